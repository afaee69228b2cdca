using Marrowgate.Content.Art;

namespace Marrowgate.Content.Scenes;

/// <summary>The row of buff icons under the read-outs at the top left.</summary>
public static class BuffRow
{
    private const float Tile = 72f;
    private const float Badge = 20f;

    /// <summary>The picture's side inside the tile's frame, over whose corners the level and the stack count stand.</summary>
    private const float Picture = 60f;

    /// <summary>How far the lines of the level-up word stand under the tile: clear of its label, however far they rise.</summary>
    private const float LevelUpDrop = 100f;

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
        Label Text(string name, float size, Color ink, Alignment corner, float x, float y, float width = Tile, int lines = 1) =>
            icon.Text(name, "", size, ink, corner).At(corner, x, y, width, lines * (size + 3f));

        // The corners of the picture, inside the frame, hold the level and the stack count.
        const float Inset = (Tile - Picture) / 2f;
        float under = BuffIconUI.Size.Y - Tile;
        Square("Frame", Tile, Palette.Ink);
        root.Add(new BuffIconUI
        {
            backgroundImage = Square("Background", Tile - 6f, Color.Clear),
            iconImage = Square("Icon", Picture, Color.White),
            cooldownFill = Square("Cooldown", Tile - 6f, Color.Clear),
            levelText = Text("LevelText", Badge, Ink.Light, Alignment.TopRight, -Inset - 2f, -Inset, width: Picture),
            stackText = Text("StackText", Badge, Ink.Gold, Alignment.BottomRight, -Inset - 2f, under + Inset, width: Picture),
            labelText = Text("LabelText", TextSize.Small, Ink.Light, Alignment.Bottom, 0f, -9f, width: 78f),

            // Below the row, where it covers no read-out, and running off to the right of the first icon: two lines,
            // "LEVEL UP" over what it brought.
            levelUpText = Text("LevelUpText", Badge, Ink.Light, Alignment.BottomLeft, 0f, -LevelUpDrop, width: 360f, lines: 2),
        }).cooldownFill!.Fill = FillMode.CounterClockwise;
    }
}
