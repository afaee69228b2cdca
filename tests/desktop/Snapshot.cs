namespace Marrowgate.Tests.Desktop;

/// <summary>What a part of a display showed at one moment, as 8-bit red, green and blue, row by row from the top.</summary>
public sealed class Snapshot(int width, int height, byte[] rgb)
{
    private readonly byte[] rgb = rgb;
    public int Width => width;

    public int Height => height;

    public (byte R, byte G, byte B) this[int x, int y] => (rgb[3 * (y * width + x)], rgb[3 * (y * width + x) + 1], rgb[3 * (y * width + x) + 2]);

    /// <summary>Whether the pixel is, all but for rounding, of the colour.</summary>
    public bool Shows(int x, int y, Color color)
    {
        if (x < 0 || y < 0 || x >= width || y >= height)
            return false;
        (byte r, byte g, byte b) = this[x, y];
        return Math.Abs(r - color.R * 255f) + Math.Abs(g - color.G * 255f) + Math.Abs(b - color.B * 255f) < 12f;
    }

    /// <summary>The share of pixels that changed by more than rounding.</summary>
    public float Changed(Snapshot before)
    {
        Assert.Equal((width, height), (before.Width, before.Height));
        int changed = 0;
        for (int i = 0; i < rgb.Length; i += 3)
        {
            if (Math.Abs(rgb[i] - before.rgb[i]) + Math.Abs(rgb[i + 1] - before.rgb[i + 1]) + Math.Abs(rgb[i + 2] - before.rgb[i + 2]) > 12)
                changed++;
        }

        return changed * 3f / rgb.Length;
    }
}
