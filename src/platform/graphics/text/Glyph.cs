namespace Marrowgate.Platform.Graphics;

/// <summary>One character of a font: its white shape, and that shape grown by a pixel all round for outlines.</summary>
public sealed class Glyph(Bitmap shape)
{
    public Texture Face { get; } = new(shape.Padded(1), TextureFilter.Sharp);

    public Texture Outline => field ??= new Texture(Bitmap.Generate(shape.Width + 2, shape.Height + 2, Grown), TextureFilter.Sharp);

    public Bitmap Shape => shape;

    /// <summary>How far the pen moves, in the font's pixels.</summary>
    public int Advance => shape.Width + 1;

    private Pixel Grown(int x, int y)
    {
        for (int neighbour = 0; neighbour < 9; neighbour++)
        {
            if (shape[x - neighbour % 3, y - neighbour / 3].A > 0)
                return Color.White;
        }

        return default;
    }
}
