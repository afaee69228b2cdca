namespace Marrowgate.Platform.Ui;

/// <summary>
/// The transform of an interface object: a rectangle hung between two anchors of its parent's, which are fractions
/// from the bottom left. It starts 100 by 100 in the middle.
/// </summary>
public sealed class LayoutRect : Transform
{
    internal LayoutRect(SceneObject sceneObject)
        : base(sceneObject)
    {
    }

    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger than the span of the anchors the rectangle is.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f);

    /// <summary>The size that a stack gives this child on an axis it controls; unset, its label's or its own.</summary>
    public Vector2? PreferredSize { get; set; }

    /// <summary>The bottom left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size => ScreenCanvas is { } canvas ? Screen.Size / canvas.ScaleFactor : ParentArea.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Area
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>The rectangle in screen pixels, or on a world canvas in world units.</summary>
    public Rect WorldArea => Area.Transformed(WorldMatrix);

    public override Vector2 LocalPosition
    {
        get => ScreenCanvas is null ? AnchorPoint + AnchoredPosition : Screen.Size * Pivot;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The canvas on this very object, if any.</summary>
    internal Canvas? Canvas { get; set; }

    private protected override Transform? Space => ScreenCanvas is null ? Parent : null;

    private protected override Vector2 OwnScale => ScreenCanvas is { } canvas ? new Vector2(canvas.ScaleFactor) : LocalScale;

    private Canvas? ScreenCanvas => Canvas is { InWorld: false } ? Canvas : null;

    private Rect ParentArea => Parent is LayoutRect parent ? parent.Area : default;

    private Vector2 AnchorPoint => ParentArea.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Anchors the rectangle at one point of its parent, with the pivot at the same point unless given.</summary>
    public LayoutRect Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        (AnchorMin, AnchorMax, Pivot, AnchoredPosition, SizeDelta) = (anchor, anchor, pivot ?? anchor, position, size);
        return this;
    }

    public LayoutRect Place(Alignment anchor, float x, float y, float width, float height) =>
        Place(anchor.Fraction(), new Vector2(x, y), new Vector2(width, height));

    /// <summary>Spreads the anchors over the parent's width; the width that was given then adds to it.</summary>
    public LayoutRect SpanWidth()
    {
        (AnchorMin, AnchorMax) = (AnchorMin with { X = 0f }, AnchorMax with { X = 1f });
        return this;
    }

    /// <summary>Fills the parent, less an inset.</summary>
    public LayoutRect Stretch(Edges inset = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(inset.Low, -inset.High);
        return this;
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
