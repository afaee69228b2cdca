/// <summary>Turns one pointer's drag into a direction of length at most 1.</summary>
public sealed class MobileJoystick(Image baseImage, LayoutRect knobRect) : Component, IPointerHandler
{
    private const float RestAlpha = 0.22f;
    private const float HeldAlpha = 0.34f;

    /// <summary>
    /// Half the pad's shorter side, read once on construction: a pad of 260 gives 130. Resizing the
    /// pad later does not change it.
    /// </summary>
    private readonly float radius = MathF.Min(baseImage.Rect.SizeDelta.X, baseImage.Rect.SizeDelta.Y) / 2f;
    private int? activePointerId;

    public Vector2 Value { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        // The first finger owns the stick until it lifts, and a second one landing on the pad is
        // ignored.
        if (activePointerId is not null)
            return;
        // Must be set before the call below, which drops events of any other pointer. That call
        // makes an off-centre touch steer at once, without a drag.
        activePointerId = pointer.PointerId;
        OnPointerDrag(pointer);
        baseImage.Color = baseImage.Color.WithAlpha(HeldAlpha);
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        if (pointer.PointerId != activePointerId)
            return;
        // With a radius of 130, a drag 65 to the right gives a Value of (0.5, 0), and one of 195
        // is held at the rim and gives (1, 0).
        knobRect.AnchoredPosition = baseImage.Rect.ToLocal(pointer.Position).ClampedTo(radius);
        Value = radius > 0f ? knobRect.AnchoredPosition / radius : Vector2.Zero;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.PointerId == activePointerId)
            ResetInput();
    }

    public void ResetInput()
    {
        // Also run during a pause. A finger still down is then disowned, and its drags do nothing
        // until it presses again.
        activePointerId = null;
        Value = knobRect.AnchoredPosition = Vector2.Zero;
        baseImage.Color = baseImage.Color.WithAlpha(RestAlpha);
    }
}
