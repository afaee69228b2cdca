using Marrowgate.Content.Art;

namespace Marrowgate.Content.Scenes;

/// <summary>The row of buff icons under the read-outs at the top left.</summary>
public static class BuffRow
{
    private const float Tile = 72f;
    private const float Badge = 20f;

    public static Template Icon { get; } = new("BuffIcon", BuildIcon) { IsUi = true };

    public static void Build(RunParts run) => new SceneObject("BuffIconManager").Add(new BuffIconManager
    {
        iconPrefab = Icon,
        iconRoot = run.Hud.Row("BuffIconRoot", 6f, Alignment.TopLeft)
            .At(Alignment.TopLeft, 24f, -222f, 1200f, BuffIconUI.Size.Y).Transform,
        iconLibrary = [.. Icons.Buffs.Select(buff => new BuffIconData { buffId = buff.Key, icon = buff.Value })],
    });

    private static void BuildIcon(SceneObject root)
    {
        Transform icon = root.Transform;
        Image Square(string name, float size, Color color) =>
            UiKit.Image(name, icon, color, takesPointer: false).At(Alignment.Top, 0f, (size - Tile) / 2f, size, size);
        Label Text(string name, float size, Color ink, Alignment corner, float y, float width = Tile) =>
            icon.Text(name, "", size, ink, corner).At(corner, 0f, y, width, size + 3f);

        Square("Frame", Tile, Palette.Ink);
        root.Add(new BuffIconUI
        {
            backgroundImage = Square("Background", Tile - 6f, Color.Clear),
            iconImage = Square("Icon", 60f, Color.White),
            cooldownFill = Square("Cooldown", Tile - 6f, Color.Clear),
            levelText = Text("LevelText", Badge, Ink.Light, Alignment.TopRight, 6f),
            stackText = Text("StackText", Badge, Ink.Gold, Alignment.BottomRight, 24f),
            labelText = Text("LabelText", TextSize.Small, Ink.Light, Alignment.Bottom, -9f, width: 78f),

            // Below the row, where it covers no read-out, and running off to the right of the first icon.
            levelUpText = Text("LevelUpText", Badge, Ink.Light, Alignment.BottomLeft, -54f, width: 360f),
        }).cooldownFill!.Fill = FillMode.CounterClockwise;
    }
}
