/// <summary>The arrow that bobs over office equipment while it can be used.</summary>
public sealed class InteractableVisualIndicator : Component
{
    /// <summary>
    /// One below the fill, so that the larger dark triangle shows only as a rim around it.
    /// </summary>
    private const int OutlineOrder = 79;
    private const int FillOrder = 80;
    private const float OutlineScale = 1.18f;

    /// <summary>
    /// Shared by the outlines and fills of all indicators, and painted once on first need. Colour
    /// and size therefore belong to the renderers, never to the sprite.
    /// </summary>
    private static Sprite? arrowSprite;

    public SceneObject? indicatorObject;
    public Vector2 verticalOffset = new(0f, 1.75f);
    public Vector2 indicatorScale = new(0.72f);
    public bool animate = true;
    public float bobHeight = 0.06f;
    public float bobSpeed = 3.5f;
    public Color availableColor = new(0.22f, 1f, 0.38f);
    public Color unavailableColor = new(1f, 1f, 1f, 0.25f);
    public Color outlineColor = new(0.02f, 0.08f, 0.03f, 0.95f);
    public bool hideWhenUnavailable = true;

    /// <summary>
    /// Set last by EnsureIndicator, and so also the sign that the indicator has been built.
    /// </summary>
    private SpriteRenderer? fillRenderer;
    private SpriteRenderer? outlineRenderer;
    /// <summary>
    /// Remembers the last state asked for, so that OnCreate can apply it again instead of assuming
    /// one.
    /// </summary>
    private bool available = true;

    /// <summary>
    /// May be called before OnCreate, as it builds the arrow itself when there is none yet.
    /// </summary>
    public void SetAvailable(bool isAvailable)
    {
        available = isAvailable;
        EnsureIndicator();
        // With hideWhenUnavailable off the arrow stays in view and only takes the unavailable
        // colour.
        indicatorObject?.SetActive(available || !hideWhenUnavailable);
        fillRenderer?.Color = available ? availableColor : unavailableColor;
        // The outline keeps its own colour and fades along with the fill: by default its alpha
        // goes from 0.95 to 0.95 * 0.25, about 0.24.
        outlineRenderer?.Color = outlineColor.WithAlpha(outlineColor.A * (available ? 1f : unavailableColor.A));
    }

    protected override void OnCreate() => SetAvailable(available);

    protected override void OnFrame()
    {
        if (!animate || indicatorObject is not { IsActive: true })
            return;
        // Worked out from verticalOffset every frame and not added to the last position, so the
        // arrow cannot drift. By default it swings between 1.69 and 1.81 in height, about once in
        // 1.8 seconds.
        indicatorObject.Transform.LocalPosition = verticalOffset + Vector2.UnitY * bobHeight * MathF.Sin(Clock.Time * bobSpeed);
    }

    /// <summary>A triangle that stands on its tip.</summary>
    private static Sprite GetArrowSprite()
    {
        const int pixels = 64, tipRow = 8, height = 48, halfWidth = 24;
        return arrowSprite ??= Shapes.Painted(pixels, (x, rowFromTop) =>
        {
            // Rows are counted from the top, so this turns them round: row 55 is the tip at 0, and
            // row 7 the flat upper edge at 48.
            int aboveTip = pixels - 1 - rowFromTop - tipRow;
            // The half width grows evenly with the height above the tip: at 24 it is 24 / 48 * 24
            // = 12, which paints columns 20 to 44.
            int reach = Maths.RoundToInt((float)aboveTip / height * halfWidth);
            return aboveTip is >= 0 and <= height && Math.Abs(x - pixels / 2) <= reach ? 1f : 0f;
        });
    }

    private void EnsureIndicator()
    {
        if (fillRenderer is not null)
            return;
        // An object assigned beforehand is kept, but its position and scale are still overwritten
        // below.
        indicatorObject ??= SceneObject.Child("InteractableIndicator");
        indicatorObject.Transform.LocalPosition = verticalOffset;
        indicatorObject.Transform.LocalScale = indicatorScale;
        outlineRenderer = GetOrCreateRenderer(indicatorObject, "ArrowOutline", OutlineOrder, OutlineScale);
        fillRenderer = GetOrCreateRenderer(indicatorObject, "ArrowFill", FillOrder, 1f);
    }

    private static SpriteRenderer GetOrCreateRenderer(SceneObject indicator, string childName, int sortingOrder, float scale)
    {
        // Looks for a child of that name first, so that an indicator which already has its parts
        // does not get them twice.
        SceneObject child = indicator.Transform.Find(childName)?.SceneObject ?? indicator.Child(childName);
        (child.Transform.LocalPosition, child.Transform.LocalRotation) = (Vector2.Zero, 0f);
        child.Transform.LocalScale = new Vector2(scale);
        SpriteRenderer renderer = child.GetOrAdd<SpriteRenderer>();
        (renderer.Sprite, renderer.SortingOrder) = (GetArrowSprite(), sortingOrder);
        return renderer;
    }
}
