/// <summary>Follows the player and does something at random: a shot, a lurch, a pulse or, in phase two, a summons.</summary>
public sealed class Boss_Chaos : BossBrain
{
    private const float ChaseSpeed = 0.75f;
    private const float PulseRadius = 3.5f;
    private const int PulseDamage = 6;
    private const float SummonRadius = 1.5f;

    public float actionCooldown = 2.25f;

    private float actionTimer;

    protected override void Think(EnemyController enemy, Vector2 target)
    {
        enemy.Move(Towards(target) * ChaseSpeed);
        if (!IsDue(ref actionTimer, actionCooldown))
            return;
        switch (Chance.Range(0, IsPhase2 ? 4 : 3))
        {
            case 0:
                enemy.TryFireProjectile(target);
                break;
            case 1:
                enemy.Move(Towards(target) * enemy.dashSpeedMultiplier);
                break;
            case 2:
                BossStrikes.Slam(Position, PulseRadius, PulseDamage, enemy.hitKnockbackForce);
                GroundMark.Flash(Transform, PulseRadius);
                break;
            case 3 when enemy.summonPrefab is { } minion:
                World.Find<EnemySpawner>()?.SpawnExternalEnemy(minion, Position + Chance.InsideUnitCircle * SummonRadius);
                break;
        }
    }

    protected override void EnterPhase2() => actionCooldown *= 0.7f;
}
