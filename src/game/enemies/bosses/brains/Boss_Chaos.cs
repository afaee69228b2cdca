/// <summary>Follows the player and does something at random: a shot, a lurch, a pulse or, in phase two, a summons.</summary>
public sealed class Boss_Chaos : BossBrain
{
    private const float ChaseSpeed = 0.75f;
    private const float PulseRadius = 3.5f;
    private const int PulseDamage = 6;
    private const float SummonRadius = 1.5f;

    /// <summary>How long before a pulse its ground is marked. The action is drawn that early, and still comes on time.</summary>
    private const float WarningTime = 0.6f;

    /// <summary>
    /// Draw, Foresee and Act share this action number. It alone has a name because it alone is
    /// marked in advance.
    /// </summary>
    private const int Pulse = 2;

    public float actionCooldown = 2.25f;

    private float actionTimer;
    /// <summary>
    /// Null until the action is drawn in the warning time, then held, so that what was foreseen is
    /// what Act carries out.
    /// </summary>
    private int? nextAction;
    private GroundMark? warning;

    protected override void Think(EnemyController enemy, Vector2 target)
    {
        enemy.Move(Towards(target) * ChaseSpeed);
        // IsDue also advances the timer, so it must run just once a frame. With a cooldown of 2.25
        // the warning starts at 1.65 seconds; in phase two the cooldown is 1.575 and it starts at
        // 0.975.
        if (IsDue(ref actionTimer, actionCooldown))
            Act(enemy, target);
        else if (actionTimer >= actionCooldown - WarningTime)
            Foresee();
    }

    protected override void EnterPhase2() => actionCooldown *= 0.7f;

    /// <summary>
    /// The wider range of phase two lets in action 3, the summons.
    /// </summary>
    private int Draw() => Chance.Range(0, IsPhase2 ? 4 : 3);

    private void Foresee()
    {
        nextAction ??= Draw();
        if (nextAction != Pulse)
            return;
        warning ??= GroundMark.Create("Chaos_Telegraph", Transform);
        warning.Grow(PulseRadius, GroundMark.Danger, Maths.InverseLerp(actionCooldown - WarningTime, actionCooldown, actionTimer));
    }

    private void Act(EnemyController enemy, Vector2 target)
    {
        // Draws here if no frame fell within the warning time, as when one long frame carries the
        // timer from below 1.65 to past 2.25.
        int action = nextAction ?? Draw();
        nextAction = null;
        warning?.Hide();
        switch (action)
        {
            case 0:
                enemy.TryFireProjectile(target);
                break;
            case 1:
                enemy.Move(Towards(target) * enemy.dashSpeedMultiplier);
                break;
            case Pulse:
                BossStrikes.Slam(Position, PulseRadius, PulseDamage, enemy.hitKnockbackForce);
                GroundMark.Flash(Transform, PulseRadius);
                break;
            // Without a summonPrefab no case matches, and the turn passes with nothing done.
            case 3 when enemy.summonPrefab is { } minion:
                World.Find<EnemySpawner>()?.SpawnExternalEnemy(minion, Position + Chance.InsideUnitCircle * SummonRadius);
                break;
        }
    }
}
