/// <summary>Plods at the player, and gains twice over from a second phase.</summary>
public sealed class EnemyTank : EnemyBehaviorBase
{
    public float moveMultiplier = 0.65f;

    public override void Tick(EnemyController enemy, Transform player) => enemy.Move(enemy.DirectionTo(player) * moveMultiplier);

    public override void OnPhase2(EnemyController enemy) => enemy.ModifySpeed(enemy.GetPhase2SpeedMultiplier());
}
