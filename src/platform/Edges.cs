namespace Marrowgate.Platform;

/// <summary>A width for each side of a rectangle: a padding or a nine-slice border.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float all)
        : this(all, all, all, all)
    {
    }

    public Vector2 Low => new(Left, Bottom);
    public Vector2 High => new(Right, Top);
    public Vector2 Total => Low + High;

    public Rect Shrink(Rect rect) => new(rect.Min + Low, rect.Size - Total);
}
