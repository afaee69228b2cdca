namespace Marrowgate.Tests.Desktop;

/// <summary>What a part of a display showed at one moment, as 8-bit red, green and blue, row by row from the top.</summary>
public sealed class Snapshot(int width, int height, byte[] rgb)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Whether the pixel is, all but for rounding, of the colour; nothing outside the snapshot is.</summary>
    public bool Shows(int x, int y, Color color)
    {
        if (x < 0 || y < 0 || x >= width || y >= height)
            return false;
        int at = 3 * (y * width + x);
        return Math.Abs(rgb[at] - color.R * 255f) + Math.Abs(rgb[at + 1] - color.G * 255f) + Math.Abs(rgb[at + 2] - color.B * 255f) < 12f;
    }
}
