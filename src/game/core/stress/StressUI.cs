/// <summary>The small stress bar that hovers over whoever it follows, and shakes and throbs when stress is high.</summary>
public sealed partial class StressUI : Component
{
    /// <summary>By default the parent.</summary>
    public Transform? target;

    public Camera? targetCamera;
    public Canvas? canvas;
    public CanvasGroup? canvasGroup;

    /// <summary>The part that shakes; by default the whole bar.</summary>
    public Transform? barRoot;

    /// <summary>By default the image of the child "Fill".</summary>
    public Image? fillImage;

    public Vector2 worldOffset = new(0f, 1.2f);
    public bool smoothFollow = true;
    public float followSpeed = 18f;
    public float stress;
    public float maxStress = 100f;
    public float panicThreshold = 80f;

    private bool wasPanicking;
    /// <summary>
    /// The eased position without the shake. Easing from Position instead would carry each frame's
    /// jitter into the next.
    /// </summary>
    private Vector2 lastFollowPosition;

    public event Action<float>? StressChanged;

    public event Action? PanicStarted;

    public event Action? PanicEnded;

    public float Stress => stress;

    public float NormalizedStress => maxStress > 0f ? Maths.Clamp01(stress / maxStress) : 0f;

    public Transform? Target { get => target; set => target = value; }

    public Camera? TargetCamera { get => targetCamera; set => targetCamera = value; }

    private bool ShakesAsAWhole => barRoot is null || barRoot == Transform;

    /// <summary>
    /// Raises StressChanged first, then a panic event only when the threshold is crossed. With the
    /// threshold at 80, going 70, 85, 90 starts panic once, and exactly 80 is not yet panic.
    /// </summary>
    public void SetStress(float value)
    {
        float previous = stress;
        stress = Maths.Clamp(value, 0f, maxStress);
        if (!Maths.Approximately(previous, stress))
            StressChanged?.Invoke(stress);

        bool isPanicking = stress > panicThreshold;
        if (isPanicking == wasPanicking)
            return;
        // Stored before the event, so that a handler which sets the stress again is compared with
        // the new state.
        wasPanicking = isPanicking;
        (isPanicking ? PanicStarted : PanicEnded)?.Invoke();
    }

    public void SetStress01(float normalizedValue) => SetStress(Maths.Clamp01(normalizedValue) * maxStress);

    public void AddStress(float amount) => SetStress(stress + amount);

    public void SetMaxStress(float value, bool keepNormalizedValue)
    {
        // Must be read before maxStress changes. For stress 50 of 100 and a new maximum of 200,
        // keeping the share gives 100; otherwise the stress stays 50, and is cut only if it
        // exceeds the new maximum.
        float share = NormalizedStress;
        maxStress = MathF.Max(1f, value);
        SetStress(keepNormalizedValue ? maxStress * share : stress);
    }

    /// <summary>
    /// Looks up only what has not been set, then puts the bar in its first place and look without
    /// easing, so it doesn't glide or fade in from a stale state.
    /// </summary>
    protected override void OnCreate()
    {
        canvas ??= Get<Canvas>();
        canvasGroup ??= Get<CanvasGroup>();
        barRoot ??= Transform;
        target ??= Transform.Parent;
        targetCamera ??= Camera.Main;
        fillImage ??= Transform.Find("Fill")?.SceneObject.Get<Image>();
        canvas?.InWorld = true;

        // Agitate scales from this, so it has to be taken before the first throb.
        baseScale = Transform.LocalScale;
        Position = lastFollowPosition = target is null ? Position : target.Position + worldOffset;
        ShowFill(blend: 1f);
        ShowVisibility(blend: 1f);
    }

    protected override void OnLateFrame()
    {
        // Once the target is gone the bar stays where it was, but still turns with the camera.
        if (target.Alive() is { } followed)
        {
            // At speed 18 a frame of 1/60 second covers about 26% of the way and one of 1/30 about
            // 45%, the same as two of the shorter ones.
            float blend = smoothFollow ? Easing(followSpeed) : 1f;
            lastFollowPosition = Maths.Lerp(lastFollowPosition, followed.Position + worldOffset, blend);
            Position = lastFollowPosition + (ShakesAsAWhole ? feedbackOffset : Vector2.Zero);
        }

        // A destroyed camera is replaced by the current main one, so the bar keeps facing the view
        // after a change of camera.
        targetCamera = targetCamera.Alive() ?? Camera.Main;
        if (targetCamera is not null)
            Transform.Rotation = targetCamera.Transform.Rotation;
    }

    /// <summary>How much of the remaining way to go in this frame, whatever the frame rate.</summary>
    private static float Easing(float speed) => 1f - MathF.Exp(-speed * Clock.Delta);
}
