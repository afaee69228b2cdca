/// <summary>A soft pulse toward a glow colour and back.</summary>
public sealed class GlowEffect : TintEffect
{
    private const float SweepsPerSecond = 6f;

    public Color glowColor = new(1f, 0.95f, 0.4f);
    public float pulseDuration = 0.25f;

    protected override float Length => pulseDuration;

    public void PlayPulse() => Begin(glowColor);

    protected override float WeightAt(float seconds) => Maths.PingPong(seconds * SweepsPerSecond, 1f);
}
