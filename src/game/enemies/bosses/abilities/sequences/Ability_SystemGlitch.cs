/*
 * Supplies the settings and the three attacks of a sequence whose timing is run by
 * SequenceAbility. The base takes the count and beat in Initialize to work out how long the
 * ability lasts, calls Flicker during the telegraph, and then calls Perform as each beat runs out.
 * Rings go out at once, while a dash lasts over several frames and reports back to Ram after each
 * step.
 */
namespace Drossvale.Abilities;

/// <summary>Blinks in and out, then runs through bursts, dashes and pulses.</summary>
public class Ability_SystemGlitch : SequenceAbility<Ability_SystemGlitch.AttackType>
{
    private const float DashReach = 0.5f;
    private const float DashForce = 3f;

    public int attackCount = 2;
    public float attackInterval = 1f;
    public int burstDamage = 2;
    public int dashDamage = 3;
    public float bulletLifetime = 5f;

    /// <summary>
    /// The order matters: the base passes the numeric value modulo 3 to PlayAttackAnimation, so
    /// Burst, Dash and Pulse ask for animations 0, 1 and 2.
    /// </summary>
    public enum AttackType
    {
        Burst,
        Dash,
        Pulse,
    }

    protected override int AttacksPerUse => attackCount;

    protected override float Beat => attackInterval;

    protected override float FlickerInterval => 0.03f;

    /// <summary>
    /// Used only when attackPattern is empty, so Dash comes up only if a pattern set elsewhere
    /// names it.
    /// </summary>
    protected override AttackType[] DefaultPattern => [AttackType.Burst, AttackType.Pulse];

    protected override void Flicker() => SetRendererEnabled(BodyRenderers, Clock.Frame % 3 != 0);

    protected override void ExecuteAbility()
    {
        base.ExecuteAbility();
        // The last flicker may have fallen on a frame divisible by 3 and left the body hidden.
        SetRendererEnabled(BodyRenderers, true);
    }

    protected override void Perform(AttackType attack)
    {
        switch (attack)
        {
            case AttackType.Burst:
                FireRing(count: 5, speed: 8f, Scaled(burstDamage), bulletLifetime);
                break;
            case AttackType.Dash:
                Dash(speed: 12f, seconds: 0.2f, Ram);
                break;
            case AttackType.Pulse:
                FireRing(count: 8, speed: 6f);
                break;
        }
    }

    private void Ram(Vector2 direction) =>
        BossStrikes.PlayerWithin(Position, DashReach)?.TryTakeEnemyDamage(Scaled(dashDamage), false, direction * DashForce);
}
