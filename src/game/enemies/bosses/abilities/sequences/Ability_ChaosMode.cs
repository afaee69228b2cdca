namespace Drossvale.Abilities;

/// <summary>Flashes through every colour, then switches between bursts, spins, dashes and pulses.</summary>
public class Ability_ChaosMode : SequenceAbility<Ability_ChaosMode.AttackType>
{
    private const float SpinRadius = 2f;

    /// <summary>The share of a beat that a spin lasts.</summary>
    private const float SpinLength = 0.8f;

    public int attackSwitches = 4;
    public float switchInterval = 0.8f;
    public int burstDamage = 3;
    public int spinDamage = 5;

    private GroundMark? spinMark;
    private bool spinning;

    public enum AttackType
    {
        Burst,
        Spin,
        Dash,
        Pulse,
    }

    protected override int AttacksPerUse => attackSwitches;

    protected override float Beat => switchInterval;

    protected override float FlickerInterval => 0.05f;

    protected override AttackType[] DefaultPattern => [AttackType.Burst, AttackType.Spin, AttackType.Pulse];

    public override void Initialize(bool miniBoss)
    {
        base.Initialize(miniBoss);
        spinMark = GroundMark.Create("Spin_Telegraph", Transform);
    }

    protected override void Flicker() => TintBody(new Color(Chance.Value, Chance.Value, Chance.Value), 1f);

    /// <summary>A spin's ground fills during the beat before it, and stays lit while it turns.</summary>
    protected override void TickAbility()
    {
        base.TickAbility();
        if (spinning)
            return;
        if (Nullable.Equals(NextAttack, AttackType.Spin))
            spinMark?.Grow(SpinRadius, GroundMark.Danger, BeatProgress);
        else
            spinMark?.Hide();
    }

    protected override void EndAbility()
    {
        base.EndAbility();
        if (!spinning)
            spinMark?.Hide();
    }

    protected override void Perform(AttackType attack)
    {
        switch (attack)
        {
            case AttackType.Burst:
                FireRing(count: 8, speed: 10f, Scaled(burstDamage));
                break;
            case AttackType.Spin:
                Spin();
                break;
            case AttackType.Dash when enemy is not null:
                Dash(speed: 15f, seconds: 0.3f);
                break;
            case AttackType.Pulse:
                FireRing(count: 12, speed: 8f);
                break;
        }
    }

    private void Spin()
    {
        float seconds = switchInterval * SpinLength;
        spinning = true;
        spinMark?.Grow(SpinRadius, GroundMark.Danger, 1f);
        EachFrameFor(seconds, () =>
            BossStrikes.PlayerWithin(Position, SpinRadius)?.TryTakePlainHit(Math.Max(1, Scaled(spinDamage * Clock.Delta))));
        After(seconds, () =>
        {
            spinning = false;
            spinMark?.Hide();
        });
    }
}
