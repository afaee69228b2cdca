/// <summary>The hit flash: one flat tint for a moment.</summary>
public sealed class FlashEffect : TintEffect
{
    public Color flashColor = Color.White;
    public float flashDuration = 0.08f;

    protected override float Length => flashDuration;

    public void Play() => Play(flashColor);

    public void Play(Color tintColor) => Begin(tintColor);

    protected override float WeightAt(float seconds) => 1f;
}
