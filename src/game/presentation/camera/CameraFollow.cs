/// <summary>Follows the player smoothly, and on request flies to a point of interest, zooms in and comes back.</summary>
public sealed class CameraFollow : Component
{
    private const float FocusZoom = 0.7f;
    private const float FocusLegSeconds = 0.5f;

    public Transform? target;
    public float smoothTime = 0.2f;
    public float promotionZoomMultiplier = 0.82f;
    public float promotionZoomInDuration = 0.18f;
    public float promotionHoldDuration = 0.28f;
    public float promotionZoomOutDuration = 0.22f;

    /// <summary>
    /// Speed that SmoothDamp keeps between frames; it must outlive each call, or the follow would
    /// start from rest every frame.
    /// </summary>
    private Vector2 velocity;
    private Camera? cam;

    public bool IsFocusing { get; private set; }

    public void FocusOn(Transform? focusTarget) => TakeCamera(focusTarget, Focus);

    public void PlayPromotionPulse(Transform? focusTarget) => TakeCamera(focusTarget, PromotionPulse);

    protected override void OnCreate() => cam = Camera.Main;

    protected override void OnLateFrame()
    {
        // While a move runs, its routine writes Position itself, so following stays out of the way
        // until IsFocusing drops.
        if (target.Alive() is { } followed && !IsFocusing)
            Position = Maths.SmoothDamp(Position, followed.Position, ref velocity, smoothTime, Clock.Delta);
    }

    protected override void OnDisabled()
    {
        if (IsFocusing)
            SetFocusing(false);
    }

    private void TakeCamera(Transform? focusTarget, Func<Camera, Transform, IEnumerator<Wait>> move)
    {
        // Leaves before anything is stopped, so a request for a dead target does not disturb a
        // move already running.
        if (focusTarget.Alive() is not { } goal || cam.Alive() is not { } camera)
            return;
        StopAllRoutines();
        SetFocusing(true);
        StartRoutine(move(camera, goal));
    }

    private IEnumerator<Wait> Focus(Camera camera, Transform focusTarget)
    {
        var start = new View(Position, camera.OrthographicSize);
        // The target's position is read once, so the close view stays fixed. An orthographic size
        // of 5 shrinks to 3.5, which shows less of the world and looks like a zoom in.
        var close = new View(focusTarget.Position, start.Size * FocusZoom);
        yield return Wait.For(Tween.Over(FocusLegSeconds, t => Blend(camera, start, close, t)));
        yield return Wait.Seconds(FocusLegSeconds);
        yield return Wait.For(Tween.Over(FocusLegSeconds, t => Blend(camera, close, start, t)));
        camera.OrthographicSize = start.Size;
        SetFocusing(false);
    }

    private IEnumerator<Wait> PromotionPulse(Camera camera, Transform focusTarget)
    {
        var start = new View(Position, camera.OrthographicSize);
        var close = new View(focusTarget.Position, start.Size * promotionZoomMultiplier);
        // Worked out anew at each step of the way back, so the camera lands where the target is by
        // then; if the target dies, it heads for the starting centre instead.
        View End() => start with { Center = focusTarget.Alive()?.Position ?? start.Center };
        // Real time keeps the pulse moving while HitStopManager holds the time scale at 0. With
        // the default durations it takes 0.18 + 0.28 + 0.22 = 0.68 seconds.
        yield return Wait.For(Tween.OverRealTime(promotionZoomInDuration, t => Blend(camera, start, close, t)));
        yield return Wait.RealSeconds(promotionHoldDuration);
        yield return Wait.For(Tween.OverRealTime(promotionZoomOutDuration, t => Blend(camera, close, End(), t)));
        camera.OrthographicSize = start.Size;
        SetFocusing(false);
    }

    private void Blend(Camera camera, View from, View to, float t)
    {
        Position = Maths.Lerp(from.Center, to.Center, t);
        camera.OrthographicSize = Maths.Lerp(from.Size, to.Size, t);
    }

    /// <summary>
    /// Both flags change together: IsFocusing stops the following, and LockCameraZoom is held for
    /// exactly as long.
    /// </summary>
    private void SetFocusing(bool focusing) => StressSystem.LockCameraZoom = IsFocusing = focusing;

    private readonly record struct View(Vector2 Center, float Size);
}
