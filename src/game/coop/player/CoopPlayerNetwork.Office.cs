// What the office objects do to a player, on the host.
public sealed partial class CoopPlayerNetwork
{
    private const float SlowestSpeed = 0.1f;

    private static readonly Color HealColor = new(0.25f, 1f, 0.35f);
    private static readonly Color BoostColor = new(1f, 0.86f, 0.25f);
    private static readonly Color CrashColor = new(1f, 0.45f, 0.25f);

    /// <summary>
    /// Seconds left in which StepServerAuth neither moves the player nor lets it attack.
    /// </summary>
    private float interactionLockTimer;
    private Routine? coffeeBoostRoutine;

    /// <summary>What coffee adds to the stats just now: the boost, or the crash as a negative amount.</summary>
    private (int Damage, float Speed) activeCoffee;

    public void LockForInteractionServerAuth(float duration)
    {
        if (!IsLivingOnHost)
            return;
        // The longer lock wins and the two are not added: with 0.5 seconds left, a new lock of 0.3
        // changes nothing. A negative duration counts as 0.
        interactionLockTimer = MathF.Max(interactionLockTimer, MathF.Max(0f, duration));
        serverInput = Vector2.Zero;
        PlayInteractAnimationClientRpc();
    }

    public void HealServerAuth(int amount, string? feedbackMessage)
    {
        if (!IsLivingOnHost)
            return;
        // A negative amount heals nothing rather than doing harm, and the result stops at MaxHP.
        // The feedback is shown even when no health was gained.
        HP.Value = Maths.Clamp(HP.Value + Math.Max(0, amount), 0, MaxHP.Value);
        PlayInteractFeedbackClientRpc(OrDefault(feedbackMessage, "HEAL"), HealColor);
    }

    /// <summary>A boost and then a crash. A second cup replaces whatever is left of the first.</summary>
    public void ApplyCoffeeBoostServerAuth(
        float damageBoost,
        float speedBoost,
        float boostDuration,
        float crashDamagePenalty,
        float crashSpeedPenalty,
        float crashDuration,
        string? boostMessage,
        string? crashMessage)
    {
        if (!IsLivingOnHost)
            return;
        // A stopped routine does not reach its own clean-up, so the modifiers it left active are
        // taken off here before the new cup adds its own. Without this the first boost would stay
        // in the stats.
        coffeeBoostRoutine?.Stop();
        RemoveActiveCoffeeModifiers();
        coffeeBoostRoutine = StartRoutine(CoffeeBoostRoutine());

        IEnumerator<Wait> CoffeeBoostRoutine()
        {
            ApplyCoffeeModifiers(damageBoost, speedBoost);
            PlayInteractFeedbackClientRpc(OrDefault(boostMessage, "COFFEE BOOST"), BoostColor);
            yield return Wait.Seconds(boostDuration);
            // The boost comes off before the crash goes on, so the penalties are taken from the
            // normal stats. With 12 damage, a boost of 5 and a crash of 4, the damage runs 17, 12,
            // 8 and 12 again.
            RemoveActiveCoffeeModifiers();
            // Without a crash duration, or with neither penalty above 0, the effect ends here and
            // no crash message appears.
            if (crashDuration <= 0f || (crashDamagePenalty <= 0f && crashSpeedPenalty <= 0f))
                yield break;

            ApplyCoffeeModifiers(-crashDamagePenalty, -crashSpeedPenalty);
            PlayInteractFeedbackClientRpc(OrDefault(crashMessage, "COFFEE CRASH"), CrashColor);
            yield return Wait.Seconds(crashDuration);
            RemoveActiveCoffeeModifiers();
        }
    }

    private void ApplyCoffeeModifiers(float damage, float speed)
    {
        // The rounded damage is what gets stored, so the removal subtracts the same whole number
        // that was added.
        activeCoffee = (Maths.RoundToInt(damage), speed);
        AddToStats(activeCoffee.Damage, activeCoffee.Speed);
    }

    private void RemoveActiveCoffeeModifiers()
    {
        if (activeCoffee != default)
            AddToStats(-activeCoffee.Damage, -activeCoffee.Speed);
        // Clearing the record makes a second removal do nothing, as when a new cup comes after the
        // last one has run out.
        activeCoffee = default;
    }

    /// <summary>
    /// Shared by adding and removing, where the sign decides. Damage stays at 1 or more and speed
    /// at SlowestSpeed or more, so a heavy crash cannot stop the player or turn the walk around.
    /// </summary>
    private void AddToStats(int damage, float speed) =>
        (attackDamage, moveSpeed) = (Math.Max(1, attackDamage + damage), MathF.Max(SlowestSpeed, moveSpeed + speed));
}
