namespace Marrowgate.Content.Art.Cast;

/// <summary>The canvas that all frames of one character share. It adds the outline and the shadow on the floor.</summary>
/// <param name="Width">The width of the character at rest, in pixels.</param>
/// <param name="Height">Its height at rest.</param>
/// <param name="Waist">How far above the floor the middle of its body is.</param>
/// <param name="ShadowWidth">The width of its shadow.</param>
internal sealed record Easel(int Width, int Height, int Waist, int ShadowWidth)
{
    /// <summary>Room on every side for the outline, a hop, a squash or the shadow.</summary>
    private const int Margin = 5;

    /// <summary>The colour of a line round the shadow; by default there is none.</summary>
    public Pixel Ring { get; init; }

    /// <summary>A frame with the figure standing in the middle, <paramref name="lift"/> pixels off the floor.</summary>
    public Sprite Frame(Bitmap figure, int lift = 0, bool shadow = true)
    {
        var canvas = new Bitmap(Width + 2 * Margin, Height + 2 * Margin);
        int floor = Margin + Height;
        if (shadow)
        {
            Bitmap oval = Oval(ShadowWidth, Math.Clamp(ShadowWidth / 4, 8, 12));
            canvas.Draw(oval, (canvas.Width - oval.Width) / 2, floor + 3 - oval.Height);
        }

        Bitmap outlined = figure.Outlined(Palette.Ink);
        canvas.Draw(outlined, (canvas.Width - outlined.Width) / 2, floor + 1 - outlined.Height - lift);
        return new Sprite(canvas) { Pivot = new Vector2(0.5f, (Margin + Waist) / (float)canvas.Height) };
    }

    private Bitmap Oval(int width, int height)
    {
        Pixel shade = Palette.Of('x');
        Vector2 radius = new Vector2(width, height) / 2f;
        bool Inside(int x, int y) => (new Vector2(x + 0.5f, y + 0.5f) / radius - Vector2.One).LengthSquared() <= 1f;
        bool OnRim(int x, int y) => !(Inside(x - 1, y) && Inside(x + 1, y) && Inside(x, y - 1) && Inside(x, y + 1));
        if (Ring.A == 0)
            return Bitmap.Generate(width, height, (x, y) => Inside(x, y) ? shade : default);

        // A ring two pixels thick with a dark line round it stays readable on any carpet and in any crowd.
        bool NearRim(int x, int y) => OnRim(x, y) || OnRim(x - 1, y) || OnRim(x + 1, y) || OnRim(x, y - 1) || OnRim(x, y + 1);
        Bitmap ring = Bitmap.Generate(width, height, (x, y) => !Inside(x, y) ? default : NearRim(x, y) ? Ring : shade);
        return ring.Outlined(Palette.Ink);
    }
}
