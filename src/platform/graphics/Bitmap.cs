/*
 * Keeps a picture as one row-major array. Painting blends into this bitmap and returns it so that
 * calls can be chained, while the reshaping methods build a new bitmap through Generate and leave
 * this one unchanged. They read through the indexer, whose transparent answer outside the grid
 * lets a crop reach past the edges.
 */
namespace Marrowgate.Platform.Graphics;

/// <summary>A grid of pixels to paint on, with (0, 0) at the top left. Painting outside it is ignored.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width => width;
    public int Height => height;

    /// <summary>The pixels, row by row from the top.</summary>
    public Pixel[] Pixels { get; } = new Pixel[width * height];

    public Pixel this[int x, int y]
    {
        get => Contains(x, y) ? Pixels[y * width + x] : default;
        set
        {
            if (Contains(x, y))
                Pixels[y * width + x] = value;
        }
    }

    public static Bitmap Generate(int width, int height, Func<int, int, Pixel> pixelAt)
    {
        var bitmap = new Bitmap(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                bitmap.Pixels[y * width + x] = pixelAt(x, y);
        }

        return bitmap;
    }

    /// <summary>Paints a rectangle over this bitmap.</summary>
    public Bitmap Fill(int left, int top, int fillWidth, int fillHeight, Pixel pixel)
    {
        for (int y = top; y < top + fillHeight; y++)
        {
            for (int x = left; x < left + fillWidth; x++)
                this[x, y] = pixel.Over(this[x, y]);
        }

        return this;
    }

    /// <summary>Paints another bitmap over this one.</summary>
    public Bitmap Draw(Bitmap source, int left, int top)
    {
        for (int y = 0; y < source.Height; y++)
        {
            for (int x = 0; x < source.Width; x++)
            {
                Pixel pixel = source.Pixels[y * source.Width + x];
                // Over would return a clear pixel whole when the one below is clear too, so
                // skipping it keeps the colour stored there.
                if (pixel.A > 0)
                    this[left + x, top + y] = pixel.Over(this[left + x, top + y]);
            }
        }

        return this;
    }

    public Bitmap Cropped(int left, int top, int cropWidth, int cropHeight) =>
        Generate(cropWidth, cropHeight, (x, y) => this[left + x, top + y]);

    /// <summary>
    /// A margin of 1 crops from (-1, -1), and the outside reads become the transparent rim.
    /// </summary>
    public Bitmap Padded(int margin) => Cropped(-margin, -margin, width + 2 * margin, height + 2 * margin);

    public Bitmap Mirrored() => Generate(width, height, (x, y) => this[width - 1 - x, y]);

    /// <summary>
    /// Takes the source pixel under each new pixel's centre, in whole numbers. From width 4 to 2,
    /// columns 0 and 1 read 4 / 4 = 1 and 12 / 4 = 3.
    /// </summary>
    public Bitmap Resized(int newWidth, int newHeight) =>
        Generate(newWidth, newHeight, (x, y) => this[(2 * x + 1) * width / (2 * newWidth), (2 * y + 1) * height / (2 * newHeight)]);

    public Bitmap Recolored(Func<Pixel, Pixel> change) => Generate(width, height, (x, y) => change(this[x, y]));

    /// <summary>A copy, one pixel larger on every side, with a line around everything opaque.</summary>
    public Bitmap Outlined(Pixel line)
    {
        // Coordinates are those of the larger copy, hence the shift by one. Only full alpha
        // counts, so a translucent pixel beside a solid one is replaced by the line.
        bool Solid(int x, int y) => this[x - 1, y - 1].A == 255;
        bool BesideSolid(int x, int y) => Solid(x - 1, y) || Solid(x + 1, y) || Solid(x, y - 1) || Solid(x, y + 1);
        return Generate(width + 2, height + 2, (x, y) => !Solid(x, y) && BesideSolid(x, y) ? line : this[x - 1, y - 1]);
    }

    /// <summary>
    /// As uint, a negative coordinate becomes huge, so one comparison checks both ends.
    /// </summary>
    private bool Contains(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height;
}
