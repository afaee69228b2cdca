/// <summary>Walks straight at the player.</summary>
public sealed class EnemyChase : EnemyBehaviorBase
{
    public float moveMultiplier = 1f;

    public override void Tick(EnemyController enemy, Transform player) => enemy.Move(enemy.DirectionTo(player) * moveMultiplier);
}
