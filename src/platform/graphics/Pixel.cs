namespace Marrowgate.Platform.Graphics;

/// <summary>A colour as a picture stores it, eight bits to a channel. The default is transparent.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(Pixel pixel) => new(pixel.R / 255f, pixel.G / 255f, pixel.B / 255f, pixel.A / 255f);

    public static implicit operator Pixel(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Pixel Hex(int rgb, byte alpha = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    /// <summary>This pixel painted over another.</summary>
    public Pixel Over(Pixel below)
    {
        if (A == 255 || below.A == 0)
            return this;
        int showing = below.A * (255 - A) / 255;
        int alpha = A + showing;
        return new Pixel(
            (byte)((R * A + below.R * showing) / alpha),
            (byte)((G * A + below.G * showing) / alpha),
            (byte)((B * A + below.B * showing) / alpha),
            (byte)alpha);
    }

    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);
}
