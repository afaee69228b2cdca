/// <summary>Plods after the player and slams the floor around itself.</summary>
public sealed class Boss_Tank : BossBrain
{
    private const float WarningTime = 0.8f;
    private const int Phase2ExtraDamage = 3;

    public float slamCooldown = 4f;
    public float slamRadius = 3f;
    public int slamDamage = 8;
    public float moveMultiplier = 0.55f;

    private GroundMark? warning;
    private float slamTimer;

    protected override void Think(EnemyController enemy, Vector2 target)
    {
        enemy.Move(Towards(target) * moveMultiplier);
        warning ??= GroundMark.Create("Tank_Telegraph", Transform);
        // IsDue advances the timer before the branch below reads it. With the default cooldown of
        // 4 the mark grows from 3.2 seconds on; in phase two the cooldown is 2.8 and it grows from
        // 2.
        if (IsDue(ref slamTimer, slamCooldown))
            Slam(enemy);
        else if (slamTimer > slamCooldown - WarningTime)
            warning.Grow(slamRadius, GroundMark.Danger, Maths.InverseLerp(slamCooldown - WarningTime, slamCooldown, slamTimer));
    }

    protected override void EnterPhase2()
    {
        // Set outright, so it replaces any configured value, while the cooldown and the radius
        // change from theirs: 4 becomes 2.8 and 3 becomes 3.75.
        moveMultiplier = 0.7f;
        slamCooldown *= 0.7f;
        slamRadius += 0.75f;
    }

    private void Slam(EnemyController enemy)
    {
        BossStrikes.Slam(Position, slamRadius, slamDamage + (IsPhase2 ? Phase2ExtraDamage : 0), enemy.hitKnockbackForce);
        PlayerController.Instance?.CameraShake(0.08f, 0.12f);
        // The mark is kept for the next slam, so it must be hidden or it would stay at its last
        // size until then.
        warning?.Hide();
        GroundMark.Flash(Transform, slamRadius);
    }
}
