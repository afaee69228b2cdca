namespace Drossvale.Abilities;

/// <summary>A run of different attacks at a steady beat, after a telegraph in which the boss flickers.</summary>
/// <typeparam name="TAttack">The kinds of attack.</typeparam>
public abstract class SequenceAbility<TAttack> : BossAbility
    where TAttack : struct, Enum
{
    /// <summary>The order of the attacks, repeated as often as needed.</summary>
    public TAttack[] attackPattern = [];

    private int currentAttackIndex;
    private float attackTimer;
    private float nextFlicker;

    protected abstract int AttacksPerUse { get; }

    protected abstract float Beat { get; }

    protected abstract float FlickerInterval { get; }

    protected abstract TAttack[] DefaultPattern { get; }

    /// <summary>The attack that the beat now running leads up to, if this use has one left.</summary>
    protected TAttack? NextAttack =>
        IsActive && currentAttackIndex < AttacksPerUse && attackPattern.Length > 0
            ? attackPattern[currentAttackIndex % attackPattern.Length]
            : null;

    /// <summary>How far the beat now running has gone, in 0..1.</summary>
    protected float BeatProgress => Beat > 0f ? Maths.Clamp01(attackTimer / Beat) : 1f;

    public override void Initialize(bool miniBoss)
    {
        base.Initialize(miniBoss);
        if (attackPattern.Length == 0)
            attackPattern = DefaultPattern;
        abilityDuration = Beat * AttacksPerUse;
    }

    protected abstract void Flicker();

    protected abstract void Perform(TAttack attack);

    protected override void StartTelegraph() => nextFlicker = 0f;

    protected override void UpdateTelegraph()
    {
        if (currentTelegraphTime < nextFlicker)
            return;
        nextFlicker = currentTelegraphTime + FlickerInterval;
        Flicker();
    }

    protected override void TickAbility()
    {
        attackTimer += Clock.Delta;
        if (attackTimer < Beat || currentAttackIndex >= AttacksPerUse || attackPattern.Length == 0)
            return;
        attackTimer = 0f;
        TAttack attack = attackPattern[currentAttackIndex++ % attackPattern.Length];
        enemy?.PlayAttackAnimation(Convert.ToInt32(attack) % 3);
        Perform(attack);
    }

    protected override void EndAbility()
    {
        base.EndAbility();
        (currentAttackIndex, attackTimer) = (0, 0f);
    }

    protected void FireRing(int count, float speed, int? damage = null, float? selfPropelledFor = null)
    {
        for (int i = 0; i < count; i++)
            Launch(enemy?.projectilePrefab, Position, Spoke(i, count) * speed, damage, selfPropelledFor);
    }

    /// <summary>Slides the boss at where the player stands now, calling <paramref name="afterStep"/> with the direction.</summary>
    protected void Dash(float speed, float seconds, Action<Vector2>? afterStep = null)
    {
        if (player is null)
            return;
        Vector2 direction = DirectionToPlayer;
        EachFrameFor(seconds, () =>
        {
            Position += direction * speed * Clock.Delta;
            afterStep?.Invoke(direction);
        });
    }

    /// <summary>Runs a step in every frame in which play goes on.</summary>
    protected void EachFrameFor(float seconds, Action step) => StartRoutine(Tween.Over(seconds, _ =>
    {
        if (Clock.Delta > 0f)
            step();
    }));
}
