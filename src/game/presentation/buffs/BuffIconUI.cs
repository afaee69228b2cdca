/// <summary>One icon of the buff row: a picture, a level, a label, and a sweep for the time left.</summary>
public sealed partial class BuffIconUI : Component
{
    private const float PulseDuration = 0.18f;
    private const float PulseScale = 0.1f;
    private const float LevelUpDuration = 0.95f;
    private const float LevelUpScale = 0.55f;
    private const float LevelUpRise = 22f;
    /// <summary>
    /// A share of the progress, not seconds: the fade begins after 0.7 * 0.95 = 0.665 seconds.
    /// </summary>
    private const float LevelUpFadeStart = 0.7f;
    private const float ActiveScale = 1.05f;
    private const float TintBrightening = 1.18f;
    private const float SmallestSweep = 0.001f;

    private static readonly Color BoundBackground = new(0.12f, 0.16f, 0.18f, 0.82f);

    private bool isActiveState;
    /// <summary>
    /// Both timers count down, and an animation runs while its timer is above zero.
    /// </summary>
    private float pulseTimer;
    private float levelUpTimer;
    private Vector2 levelUpBasePosition;
    /// <summary>
    /// Kept apart from the label's own colour, whose alpha changes on each frame of the fade.
    /// </summary>
    private Color levelUpBaseColor = Color.White;
    /// <summary>
    /// What the number labels last showed; null before the first Bind, so that one always writes
    /// them.
    /// </summary>
    private (int Level, int Stacks, bool Active)? written;

    public string BuffId { get; private set; } = "";

    private float RestingScale => isActiveState ? ActiveScale : 1f;

    public void Bind(BuffIconData? data, int level, int stacks, float cooldownNormalized, bool active = false)
    {
        EnsureRuntimeSetup();
        BuffId = data?.buffId ?? "";
        isActiveState = active;
        Color tint = data?.tint ?? Color.White;

        backgroundImage.Color = BoundBackground;
        iconImage.Sprite = data?.icon ?? Shapes.Square;
        // Alpha is set back to 1 after brightening, so a see-through tint still gives a solid
        // picture.
        iconImage.Color = data is null ? Color.White : (tint * TintBrightening).WithAlpha(1f);
        cooldownFill.FillAmount = cooldownNormalized;
        cooldownFill.Enabled = cooldownFill.FillAmount > SmallestSweep;
        cooldownFill.Color = active ? tint.WithAlpha(0.24f) : Color.Black.WithAlpha(0.58f);
        labelText.Text = data?.shortLabel ?? "";
        labelText.SceneObject.SetActive(labelText.Text.Length > 0);

        // Running icons are bound every frame, and their numbers hardly ever change.
        if (written == (level, stacks, active))
            return;
        written = (level, stacks, active);
        levelText.Text = level > 0 ? $"Lv{level}" : "";
        // An active buff shows ON whatever its stacks; otherwise the count appears from 2 upwards,
        // as a single stack says nothing new.
        stackText.Text = active ? "ON" : stacks >= 2 ? $"{stacks}" : "";
    }

    public void PlayPulse()
    {
        EnsureRuntimeSetup();
        pulseTimer = PulseDuration;
    }

    public void PlayLevelUpPulse(string message, Color color)
    {
        EnsureRuntimeSetup();
        // Drops a pulse under way, which would otherwise resume once the level-up is over.
        pulseTimer = 0f;
        levelUpTimer = LevelUpDuration;
        levelUpText.Text = message;
        levelUpText.Color = levelUpBaseColor = color;
        levelUpText.SceneObject.SetActive(true);
    }

    protected override void OnFrame()
    {
        // The level-up goes first, and the pulse timer stands still meanwhile, so a pulse asked
        // for during it plays afterwards.
        float scale = levelUpTimer > 0f ? TickLevelUp() : pulseTimer > 0f ? TickPulse() : RestingScale;
        Transform.LocalScale = new Vector2(scale);
    }

    /// <summary>
    /// Half a sine wave: 0 at the start, 1 in the middle and 0 at the end, so the scale returns to
    /// where it began.
    /// </summary>
    private static float Swell(float progress) => MathF.Sin(progress * MathF.PI);

    private float TickPulse()
    {
        pulseTimer -= Clock.Delta;
        // With 0.09 of the 0.18 seconds left the swell is 1, which gives a scale of 1.1, or 1.15
        // for an active icon. The clamp covers the last tick, when the timer falls below zero.
        return RestingScale + Swell(1f - Maths.Clamp01(pulseTimer / PulseDuration)) * PulseScale;
    }

    private float TickLevelUp()
    {
        EnsureRuntimeSetup();
        // Runs on real time, unlike the pulse, so it plays to its end even while game time stands
        // still.
        levelUpTimer -= Clock.RealDelta;
        if (levelUpTimer <= 0f)
        {
            // Puts the text back at rest before hiding it, so no part of the rise is left over.
            levelUpText.Rect.AnchoredPosition = levelUpBasePosition;
            levelUpText.SceneObject.SetActive(false);
            return 1f;
        }

        // Halfway through, the text is 11 units up, still opaque, and the icon is at 1.55 times
        // its size; at 0.85 the alpha is down to 0.5.
        float progress = 1f - levelUpTimer / LevelUpDuration;
        levelUpText.Rect.AnchoredPosition = levelUpBasePosition + new Vector2(0f, LevelUpRise * progress);
        levelUpText.Color = levelUpBaseColor.WithAlpha(1f - Maths.InverseLerp(LevelUpFadeStart, 1f, progress));
        return 1f + Swell(progress) * LevelUpScale;
    }
}
