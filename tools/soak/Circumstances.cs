namespace Marrowgate.Soak;

/// <summary>What a run was under when it was left, which a quit must keep though it passes or was paid for.</summary>
internal readonly record struct Circumstances(bool Coffee, bool Boost, bool HighStress)
{
    /// <summary>The rush of a coffee, which adds damage that lasts only for its seconds.</summary>
    public static bool IsUnderCoffee => WeaponSystem.Instance is { } weapon && weapon.Damage > weapon.LastingDamageWith(0f);

    public static Circumstances Now() => new(
        IsUnderCoffee,
        RunAdState.startBoostsTaken.Length > 0,
        StressSystem.Instance?.stress >= GameBalanceConfig.Active.highStressThreshold);

    public void Count(Outcome outcome)
    {
        outcome.QuitsUnderCoffee += Coffee ? 1 : 0;
        outcome.QuitsUnderBoost += Boost ? 1 : 0;
        outcome.QuitsUnderHighStress += HighStress ? 1 : 0;
    }
}
