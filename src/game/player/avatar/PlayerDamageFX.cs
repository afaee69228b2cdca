/// <summary>Flashes a full-window image and fades it out, in real time.</summary>
public sealed class PlayerDamageFX : Component
{
    public Image? flashImage;

    private Routine? fade;

    public static PlayerDamageFX? Instance { get => field.Alive(); private set; }

    /// <summary>The red flash of a hit.</summary>
    public void Play() => Play(Color.Red, 0.3f, 0.5f);

    public void Play(Color color, float duration, float maxAlpha)
    {
        fade?.Stop();
        if (flashImage is not { } image)
            return;
        image.Color = color.WithAlpha(0f);
        fade = StartRoutine(Tween.OverRealTime(duration, t => image.Color = color.WithAlpha(maxAlpha * (1f - t))));
    }

    protected override void OnCreate() => Instance = this;
}
