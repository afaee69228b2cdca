/// <summary>A rush of damage and speed, paid for with a little stress and a short crash.</summary>
public sealed class CoffeeMachine : InteractiveObject
{
    /// <summary>
    /// BoostMessageColor tints only the floating message; the icon and the buff line of the boost
    /// use plain yellow.
    /// </summary>
    private static readonly Color BoostMessageColor = new(1f, 0.86f, 0.25f);
    private static readonly Color CrashColor = new(1f, 0.45f, 0.25f);

    public float boostDuration = 6f;
    public float damageBoost = 5f;
    public float speedBoost = 2f;
    public float crashDuration = 2f;
    public float crashDamagePenalty;
    public float crashSpeedPenalty = 0.5f;
    public string boostMessage = "+Speed Boost / Energy Up";
    public string crashMessage = "Coffee Crash";

    /// <summary>
    /// Only starts the routine and returns, so the cooldown runs alongside the boost and not after
    /// it. With the default numbers the boost and crash last 6 + 2 = 8 seconds, inside the cooldown
    /// of 10.
    /// </summary>
    protected override void ApplyEffect() => StartRoutine(CoffeeRoutine());

    /// <summary>
    /// In co-op all the numbers go to the player's own component in one call, and none of the local
    /// singletons is touched. A null player gets nothing.
    /// </summary>
    protected override void ApplyCoopEffect(CoopPlayerNetwork? coopPlayer) => coopPlayer?.ApplyCoffeeBoostServerAuth(
        damageBoost, speedBoost, boostDuration, crashDamagePenalty, crashSpeedPenalty, crashDuration, boostMessage, crashMessage);

    /// <summary>Adds now and takes the same away later, so that two coffees stack.</summary>
    private static IEnumerator<Wait> ShiftStats(float damage, float speed, float seconds)
    {
        WeaponSystem.Instance?.AddPassingDamage(damage);
        PlayerController.Instance?.AddPassingSpeed(speed);
        yield return Wait.Seconds(seconds);
        // Takes back the arguments, not the public fields, so that a change to damageBoost during
        // the boost cannot leave a remainder.
        WeaponSystem.Instance?.AddPassingDamage(-damage);
        PlayerController.Instance?.AddPassingSpeed(-speed);
    }

    private IEnumerator<Wait> CoffeeRoutine()
    {
        ShowBuffIcon("interactable_coffee", "COF", Color.Yellow, boostDuration);
        ShowMessage(boostMessage, BoostMessageColor);
        PlayerStats.Instance?.ShowBuff("COFFEE BOOST!", Color.Yellow);
        PlayerController.Instance?.ReliefFeedback();
        StressSystem.Instance?.AddStress(GameBalanceConfig.Active.stressIncreaseFromCoffee);
        // Waits until the boost has been taken back, so that the crash follows it and does not
        // overlap it.
        yield return Wait.For(ShiftStats(damageBoost, speedBoost, boostDuration));

        // A crash needs a duration and at least one penalty above 0. By default the damage penalty
        // is 0 and the speed penalty 0.5, so the crash runs and slows only.
        if (crashDuration <= 0f || (crashDamagePenalty <= 0f && crashSpeedPenalty <= 0f))
            yield break;
        ShowBuffIcon("interactable_crash", "CRH", CrashColor, crashDuration);
        ShowMessage(crashMessage, CrashColor);
        PlayerStats.Instance?.ShowBuff("COFFEE CRASH!", Color.Red);
        // The penalties are positive numbers and are negated here: 0.5 takes 0.5 off the speed,
        // then gives it back after crashDuration.
        yield return Wait.For(ShiftStats(-crashDamagePenalty, -crashSpeedPenalty, crashDuration));
    }
}
