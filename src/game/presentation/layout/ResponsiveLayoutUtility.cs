/// <summary>Fits interfaces that were laid out for a reference resolution to the screen that they are shown on.</summary>
public static class ResponsiveLayoutUtility
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    private const float AspectTolerance = 0.01f;

    /// <summary>Scales a canvas so that the whole reference area fits the screen.</summary>
    public static void ConfigureCanvasScaler(Canvas? canvas, float referenceWidth = ReferenceWidth, float referenceHeight = ReferenceHeight)
    {
        canvas?.ReferenceResolution = new Vector2(referenceWidth, referenceHeight);
        canvas?.Match = CalculateMatchWidthOrHeight(referenceWidth, referenceHeight);
    }

    public static void ApplyStretchToSafeArea(LayoutRect? rect, Canvas? canvas, float padding = 0f, float bottomReserve = 0f)
    {
        if (rect is null)
            return;
        Rect safe = GetSafeArea();
        rect.Pivot = new Vector2(0.5f);
        rect.Stretch(new Edges(padding, padding + bottomReserve, padding, padding));
        (rect.AnchorMin, rect.AnchorMax) = (safe.Min / Screen.Size, safe.Max / Screen.Size);
        rect.LocalScale = Vector2.One;
    }

    /// <summary>Stretches a panel over the safe area now and whenever the screen changes.</summary>
    public static ResponsiveSafeAreaFitter? EnsureStretchFitter(SceneObject? target, Canvas? canvas, float padding = 0f, float bottomReserve = 0f)
    {
        ResponsiveSafeAreaFitter? fitter = target?.GetOrAdd<ResponsiveSafeAreaFitter>();
        fitter?.Configure(canvas, padding, bottomReserve);
        return fitter;
    }

    private static float CalculateMatchWidthOrHeight(float referenceWidth, float referenceHeight)
    {
        float extraWidth = (float)Screen.Width / Screen.Height - referenceWidth / MathF.Max(referenceHeight, 1f);
        return extraWidth > AspectTolerance ? 1f : extraWidth < -AspectTolerance ? 0f : 0.5f;
    }

    private static Rect GetSafeArea() => Screen.SafeArea is { Width: > 0f, Height: > 0f } safe ? safe : Screen.Area;
}
