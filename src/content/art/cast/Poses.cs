namespace Marrowgate.Content.Art.Cast;

/// <summary>Ways to get another frame out of a drawing.</summary>
internal static class Poses
{
    /// <summary>Shorter and wider by some pixels, or taller and thinner when they are negative.</summary>
    public static Bitmap Squashed(this Bitmap figure, int pixels) =>
        figure.Resized(figure.Width + pixels / 2 * 2, figure.Height - pixels);

    /// <summary>Fallen on its back, head to the left.</summary>
    public static Bitmap Toppled(this Bitmap figure) =>
        Bitmap.Generate(figure.Height, figure.Width, (x, y) => figure[figure.Width - 1 - y, x]);

    /// <summary>Paints a part with its middle at a point.</summary>
    public static Bitmap DrawCentered(this Bitmap figure, Bitmap part, int x, int y) =>
        figure.Draw(part, x - part.Width / 2, y - part.Height / 2);
}
