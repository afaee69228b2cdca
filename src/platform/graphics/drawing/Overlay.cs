namespace Marrowgate.Platform.Graphics;

/// <summary>Immediate-mode drawing over everything else, in screen pixels with (0, 0) at the top left.</summary>
public sealed class Overlay
{
    private readonly DrawList list;
    private readonly TextLayout layout = new();

    internal Overlay(DrawList list) => this.list = list;

    /// <summary>A rectangle measured from the top as the pointer measures it, from the bottom, or the other way round.</summary>
    public static Rect Flip(Rect area) => area with { Y = Screen.Height - area.Y - area.Height };

    public void Fill(Rect area, Color color) => Picture(area, Sprite.White, color);

    /// <summary>Stretches a sprite; a nine-slice border is drawn <paramref name="borderScale"/> times its size.</summary>
    public void Picture(Rect area, Sprite sprite, Color tint, float borderScale = 2f) =>
        list.Add(sprite, Flip(area), borderScale, Matrix3x2.Identity, tint);

    /// <summary>One unwrapped text, turned about the middle of its rectangle.</summary>
    public void Text(Rect area, string text, float fontSize, Color color, Alignment alignment = Alignment.Center, float degrees = 0f)
    {
        Arrange(area.Size, text, fontSize, alignment);
        Matrix3x2 place = Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians) * Matrix3x2.CreateTranslation(Flip(area).Center);
        layout.Draw(list, place, color, outlined: null);
    }

    /// <summary>The room that one unwrapped text takes, in pixels.</summary>
    public Vector2 Measure(string text, float fontSize) => Arrange(Vector2.Zero, text, fontSize, Alignment.Center).Size;

    private TextLayout Arrange(Vector2 room, string text, float fontSize, Alignment alignment)
    {
        layout.Arrange(text, new TextFormat { FontSize = fontSize, Alignment = alignment }, Rect.Around(Vector2.Zero, room));
        return layout;
    }
}
