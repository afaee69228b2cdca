/// <summary>Runs up to the player and bites from just out of touch.</summary>
public sealed class EnemyShredder : EnemyBehaviorBase
{
    private const float BiteReach = 1.5f;
    private const float BiteInterval = 1.2f;

    private float attackTimer;

    public override void Tick(EnemyController enemy, Transform player)
    {
        attackTimer -= Clock.Delta;
        if (enemy.DistanceToPlayer(player) > BiteReach)
        {
            enemy.Move(enemy.DirectionTo(player));
            return;
        }

        if (attackTimer <= 0f)
        {
            attackTimer = BiteInterval;
            player.SceneObject.Get<PlayerController>()?.TryTakePlainHit(enemy.GetCurrentDamage());
        }

        enemy.StopMovement();
    }
}
