namespace Marrowgate.Platform.Graphics;

/// <summary>Alignments as points.</summary>
public static class Alignments
{
    /// <summary>The alignment as a fraction of a box from its bottom left.</summary>
    public static Vector2 Fraction(this Alignment alignment) => new((int)alignment % 3 / 2f, 1f - (int)alignment / 3 / 2f);
}
