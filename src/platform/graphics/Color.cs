/*
 * Carries tints as floats for multiplying and blending; the operators do not clamp, so a channel
 * may leave 0..1 until conversion to Pixel clamps it.
 */
namespace Marrowgate.Platform.Graphics;

/// <summary>A tint, each channel in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Cyan => new(0f, 1f, 1f);
    public static Color Yellow => new(1f, 0.922f, 0.016f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Alpha is scaled along with the colour: White * 0.5f is half-transparent grey, not opaque
    /// grey. To change opacity alone, use WithAlpha.
    /// </summary>
    public static Color operator *(Color a, float factor) => new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    /// <summary>Blends all four channels by <paramref name="t"/> clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    /// <summary>
    /// Replaces the alpha rather than multiplying it, so any earlier transparency is lost.
    /// </summary>
    public Color WithAlpha(float alpha) => this with { A = alpha };
}
