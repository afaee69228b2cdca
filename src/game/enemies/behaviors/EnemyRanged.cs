/// <summary>Keeps its distance and shoots.</summary>
public sealed class EnemyRanged : EnemyBehaviorBase
{
    /// <summary>The share of its preferred distance inside which the unit backs off.</summary>
    private const float TooClose = 0.75f;

    private const float RetreatPace = 0.7f;

    public float minProjectileInterval = 1.25f;
    public float stunProjectileInterval = 1.7f;

    private float fireTimer;

    public override void Tick(EnemyController enemy, Transform player)
    {
        float distance = enemy.DistanceToPlayer(player);
        if (distance > enemy.GetPreferredDistance())
            enemy.Move(enemy.DirectionTo(player));
        else if (distance < TooClose * enemy.GetPreferredDistance())
            enemy.Move(enemy.DirectionTo(player) * -RetreatPace);
        else
            enemy.StopMovement();

        fireTimer += Clock.Delta;
        if (distance > enemy.GetAttackRange() || fireTimer < FireInterval(enemy))
            return;
        enemy.TryFireProjectile(player.Position);
        fireTimer = 0f;
    }

    private float FireInterval(EnemyController enemy)
    {
        float interval = MathF.Max(minProjectileInterval, 2f * enemy.GetContactDamageCooldown());
        bool stuns = enemy.projectilePrefab?.Prototype.Get<EnemyBullet>() is { applyStun: true };
        return stuns ? MathF.Max(interval, stunProjectileInterval) : interval;
    }
}
