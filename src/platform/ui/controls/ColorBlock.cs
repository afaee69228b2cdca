namespace Marrowgate.Platform.Ui;

/// <summary>What a control multiplies its graphic's colour by in each of its states.</summary>
public readonly record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled)
{
    public static ColorBlock Default => new(
        Color.White, new Color(0.92f, 0.92f, 0.92f), new Color(0.76f, 0.76f, 0.76f), new Color(1f, 0.88f, 0.5f), new Color(0.7f, 0.7f, 0.7f, 0.55f));
}
