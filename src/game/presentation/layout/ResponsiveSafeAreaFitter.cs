/// <summary>Keeps its panel stretched over the safe area, and its canvas scaled, as the screen changes.</summary>
public sealed class ResponsiveSafeAreaFitter : Component
{
    public Canvas? canvas;
    public float padding;
    public float bottomReserve;

    /// <summary>
    /// No screen has a negative size, so the first unforced comparison cannot match.
    /// </summary>
    private Vector2 lastScreenSize = new(-1f);
    private Rect lastSafeArea;

    public void Configure(Canvas? targetCanvas, float safePadding, float bottomUiReserve)
    {
        (canvas, padding, bottomReserve) = (targetCanvas, safePadding, bottomUiReserve);
        // Forced, since a new canvas or new padding shows in neither of the two values that Apply
        // compares.
        Apply(force: true);
    }

    protected override void OnEnabled() => Apply(force: true);

    protected override void OnLateFrame() => Apply(force: false);

    private void Apply(bool force)
    {
        if (Transform is not LayoutRect rect)
            return;
        canvas ??= SceneObject.GetInParent<Canvas>();
        // Both are compared, because the safe area can move while the screen size stays, as when a
        // phone is turned upside down.
        if (!force && Screen.Size == lastScreenSize && Screen.SafeArea == lastSafeArea)
            return;
        ResponsiveLayoutUtility.ConfigureCanvasScaler(canvas);
        ResponsiveLayoutUtility.ApplyStretchToSafeArea(rect, canvas, padding, bottomReserve);
        (lastScreenSize, lastSafeArea) = (Screen.Size, Screen.SafeArea);
    }
}
