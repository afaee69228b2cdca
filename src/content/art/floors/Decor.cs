namespace Marrowgate.Content.Art;

/// <summary>How a floor is furnished and lit. Colours are written as 0xRRGGBB.</summary>
internal sealed record Decor(string Name, string Tile, int Ground, int Rug, string Emblem, Island[] Islands)
{
    /// <summary>How much of its own colour furniture keeps. Nothing collides with it, so it must sink into the floor.</summary>
    private const float FurnitureContrast = 0.47f;

    private const float FurnitureBrightness = 0.7f;
    private const float GlowContrast = 0.45f;

    private static readonly Color Moonlight = new(0.66f, 0.69f, 0.86f);
    private static readonly Pixel[] Glowing = [.. "BClY".Select(Palette.Of)];

    public bool AfterHours { get; init; }

    /// <summary>Whether every other island gives way to a rug with the emblem, which leaves room for a boss.</summary>
    public bool Ceremonial { get; init; }

    /// <summary>A colour of the floor, made lighter or darker, under this floor's light.</summary>
    public Pixel Shade(int rgb, float brightness) => Lit((Color)Pixel.Hex(rgb) * brightness).WithAlpha(1f);

    /// <summary>A pixel of furniture, faded into the floor.</summary>
    public Pixel Dimmed(Pixel pixel)
    {
        if (pixel.A < byte.MaxValue)
            return pixel with { A = (byte)(pixel.A / 2) };
        if (Array.IndexOf(Glowing, pixel) >= 0)
            return Color.Lerp(Shade(Ground, 1f), pixel, GlowContrast);
        return Lit(Color.Lerp(Pixel.Hex(Ground), (Color)pixel * FurnitureBrightness, FurnitureContrast)).WithAlpha(1f);
    }

    /// <summary>A pixel of wall, which keeps more contrast than furniture because it does stop the player.</summary>
    public Pixel Walled(Pixel pixel)
    {
        if (pixel.A < byte.MaxValue || (AfterHours && pixel == Palette.Of('Y')))
            return pixel;
        return Lit(Color.Lerp(Pixel.Hex(Ground), pixel, 0.7f) * 0.8f).WithAlpha(1f);
    }

    private Color Lit(Color color) => AfterHours ? color * Moonlight : color;
}
