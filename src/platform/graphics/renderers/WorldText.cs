namespace Marrowgate.Platform.Graphics;

/// <summary>Outlined, unwrapped text centred on its object: a tenth of a unit high for each point of font size.</summary>
public sealed class WorldText : Renderer
{
    private const float UnitsPerPoint = 0.1f;

    private readonly TextLayout layout = new();

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 4f;
    public Color Color { get; set; } = Color.White;

    /// <summary>Unset, the default font.</summary>
    public Font? Font { get; set; }

    internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        layout.Arrange(Text, new TextFormat { Font = Font, FontSize = FontSize }, default);
        layout.Draw(list, Matrix3x2.CreateScale(UnitsPerPoint) * Transform.WorldMatrix * worldToScreen, Color, outlined: true);
    }
}
