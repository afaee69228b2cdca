/// <summary>A word that pops, rises and fades over a target, in real time, and then destroys its object.</summary>
public sealed class FloatingTextEffect : Component
{
    /// <summary>
    /// These three are shares of the playing time, not seconds: at a duration of 0.95 the word is
    /// opaque from about 0.17 s to 0.59 s.
    /// </summary>
    private const float FadedInAt = 0.18f;
    private const float PulseEndsAt = 0.42f;
    private const float FadeOutFrom = 0.62f;

    public WorldText? text;
    public float duration = 0.95f;
    public Vector2 worldOffset = new(0f, 1.15f);
    public float riseDistance = 0.65f;
    public float pulseScale = 1.18f;
    public Color textColor = new(1f, 0.93f, 0.35f);

    private Transform? followTarget;
    private Vector2 startPosition;
    private Vector2 baseScale;

    public void Play(Transform? target, string message, Color color, float effectDuration)
    {
        (followTarget, textColor, duration) = (target, color, MathF.Max(effectDuration, 0.1f));
        text ??= Get<WorldText>();
        text?.Text = message;
        text?.Color = color.WithAlpha(0f);
        // The sum is null without a live target, and the word then starts from where its own
        // object stands.
        startPosition = target.Alive()?.Position + worldOffset ?? Position;
        baseScale = Transform.LocalScale == Vector2.Zero ? Vector2.One : Transform.LocalScale;
        StopAllRoutines();
        After(Wait.For(Tween.OverRealTime(duration, Show)), SceneObject.Destroy);
    }

    private void Show(float t)
    {
        // Follows a moving target; once that is destroyed, the word goes on rising from the start
        // position.
        Position = (followTarget.Alive()?.Position + worldOffset ?? startPosition) + Vector2.UnitY * Maths.Smooth(t) * riseDistance;
        // The swell peaks at t = 0.21 with 1.18 times the base scale and is over at 0.42, where
        // the clamp holds it.
        Transform.LocalScale = baseScale * (1f + (pulseScale - 1f) * MathF.Sin(MathF.PI * Maths.Clamp01(t / PulseEndsAt)));
        text?.Color = textColor.WithAlpha(t < FadedInAt ? t / FadedInAt : 1f - Maths.InverseLerp(FadeOutFrom, 1f, t));
    }
}
