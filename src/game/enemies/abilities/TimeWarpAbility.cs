/// <summary>While it lasts, pulses that slow and stress a player who is near the unit.</summary>
public sealed class TimeWarpAbility : EnemyAbility
{
    /// <summary>Each slow outlasts the gap to the next pulse by this much.</summary>
    private const float SlowOverlap = 0.1f;

    public float radius = 4f;
    public float slowAmount = 0.6f;
    public float stressPerTick = 0.75f;
    public float tickInterval = 0.4f;

    private float tickTimer;

    protected override void OnActivated() => tickTimer = 0f;

    protected override void OnActiveTick()
    {
        if (owner.PlayerTransform is null)
            return;
        tickTimer -= Clock.Delta;
        if (tickTimer > 0f)
            return;
        tickTimer = tickInterval;
        if (PlayerDistance > radius)
            return;
        Player?.ApplySlow(slowAmount, tickInterval + SlowOverlap);
        StressSystem.Instance?.AddStress(stressPerTick);
    }
}
