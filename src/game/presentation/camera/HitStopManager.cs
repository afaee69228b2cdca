/// <summary>Freezes the game for a moment of real time.</summary>
public sealed class HitStopManager : Component
{
    private Routine? current;

    public static HitStopManager? Instance { get => field.Alive(); private set; }

    public void Stop(float duration)
    {
        current?.Stop();
        PlayFreeze.SetTimeScale(0f);
        current = After(Wait.RealSeconds(duration), () => PlayFreeze.SetTimeScale(1f));
    }

    protected override void OnCreate() => Instance = this;
}
