/// <summary>Hangs about near the player, whom its aura slows and stresses.</summary>
public sealed class EnemyClock : EnemyBehaviorBase
{
    /// <summary>The share of the aura's range at which the clock is close enough.</summary>
    private const float CloseEnough = 0.8f;

    private const float Pace = 0.7f;
    private const float TickInterval = 0.5f;
    private const float SlowSeconds = 0.6f;

    public float auraRange = 3f;
    public float slowAmount = 0.4f;
    public float stressPerSecond = 2f;

    private float tickTimer;

    public override void Tick(EnemyController enemy, Transform player)
    {
        float distance = enemy.DistanceToPlayer(player);
        if (distance > CloseEnough * auraRange)
            enemy.Move(enemy.DirectionTo(player) * Pace);
        else
            enemy.StopMovement();

        if (distance <= auraRange)
            TickAura(player);
    }

    private void TickAura(Transform player)
    {
        tickTimer += Clock.Delta;
        if (tickTimer < TickInterval)
            return;
        tickTimer = 0f;
        if (player.SceneObject.Get<PlayerController>() is not { } victim)
            return;
        victim.ApplySlow(slowAmount, SlowSeconds);
        StressSystem.Instance?.AddStress(stressPerSecond * TickInterval);
    }
}
