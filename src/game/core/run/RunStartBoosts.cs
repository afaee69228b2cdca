using System.Globalization;

/// <summary>What the head starts are called and what they do.</summary>
public static class RunStartBoosts
{
    private const float SpeedShare = 0.2f;
    private const float DamageShare = 0.2f;
    private const float CooldownShare = 0.15f;

    private static readonly CultureInfo Numbers = CultureInfo.InvariantCulture;

    public static RunStartBoostType GetRandomBoost() => Chance.Pick(Enum.GetValues<RunStartBoostType>());

    public static string GetDisplayName(RunStartBoostType boostType) => boostType switch
    {
        RunStartBoostType.MoveSpeed20 => "+20% Move Speed",
        RunStartBoostType.Damage20 => "+20% Damage",
        RunStartBoostType.CooldownReduction15 => "+15% Cooldown Reduction",
        RunStartBoostType.ExtraStartingUpgrade => "+1 Extra Starting Upgrade",
        _ => boostType.ToString(),
    };

    /// <summary>
    /// Gives a resumed run back the boosts that it was given before, as much as each added then, and then the boost that
    /// waits, which is kept with them.
    /// </summary>
    public static void ApplyPendingBoost()
    {
        foreach ((RunStartBoostType taken, float added) in Taken(RunAdState.startBoostsTaken))
            Give(taken, added, isResumed: true);

        RunStartBoostType boostType = default;
        if (!RunAdState.TryConsumePendingStartBoost(ref boostType))
            return;
        float amount = Give(boostType, ShareOf(boostType), isResumed: false);
        if (Enum.IsDefined(boostType))
            RunAdState.startBoostsTaken += $"{(int)boostType}:{amount.ToString("R", Numbers)},";
        PlayerStats.Instance?.Save();
    }

    public static void ApplyBoost(RunStartBoostType boostType) => Give(boostType, ShareOf(boostType), isResumed: false);

    /// <summary>What the boost adds to a run that has just started.</summary>
    private static float ShareOf(RunStartBoostType boostType) => boostType switch
    {
        RunStartBoostType.MoveSpeed20 => SpeedShare * (PlayerController.Instance?.MoveSpeed ?? 0f),
        RunStartBoostType.Damage20 => DamageShare * (WeaponSystem.Instance?.Damage ?? 0f),
        RunStartBoostType.CooldownReduction15 => CooldownShare * (WeaponSystem.Instance?.FireRate ?? 0f),
        _ => 0f,
    };

    /// <summary>The most that a boost can add, whatever the stats stood at: a share of the stat at its cap.</summary>
    private static float MostOf(RunStartBoostType boostType) => boostType switch
    {
        RunStartBoostType.MoveSpeed20 => SpeedShare * GameBalanceConfig.Active.moveSpeedMax,
        RunStartBoostType.Damage20 => DamageShare * (WeaponSystem.Instance?.LastingDamageWith(float.MaxValue) ?? 0f),
        RunStartBoostType.CooldownReduction15 =>
            CooldownShare * (WeaponSystem.Instance?.LastingFireRateWith(-float.MaxValue) ?? 0f),
        _ => 0f,
    };

    /// <summary>Adds the amount and shows the boost's icon; tells what it added.</summary>
    private static float Give(RunStartBoostType boostType, float amount, bool isResumed)
    {
        PlayerController? player = PlayerController.Instance;
        WeaponSystem? weapon = WeaponSystem.Instance;
        switch (boostType)
        {
            case RunStartBoostType.MoveSpeed20:
                player?.AddRuntimeSpeed(amount);
                ShowIcon("ad_boost_move", "MOV", new Color(0.35f, 0.9f, 1f));
                return player is null ? 0f : amount;
            case RunStartBoostType.Damage20:
                weapon?.AddRuntimeDamage(amount);
                ShowIcon("ad_boost_damage", "DMG", new Color(1f, 0.35f, 0.35f));
                return weapon is null ? 0f : amount;
            case RunStartBoostType.CooldownReduction15:
                weapon?.AddRuntimeFireRate(amount);
                ShowIcon("ad_boost_cooldown", "CDR", new Color(1f, 0.85f, 0.3f));
                return weapon is null ? 0f : amount;
            case RunStartBoostType.ExtraStartingUpgrade:
                // Its buff is one of the run's own, which a quit keeps by itself; a resumed run only shows it again.
                if (!isResumed)
                    PlayerXP.Instance?.GrantAdExtraChoiceReward();
                ShowIcon("ad_boost_upgrade", "UPG", new Color(0.75f, 0.5f, 1f));
                return 0f;
            default:
                return 0f;
        }
    }

    /// <summary>
    /// A hand-edited or torn save may hold any figures: each boost adds no less than nothing and no more than it could.
    /// </summary>
    private static IEnumerable<(RunStartBoostType, float)> Taken(string saved)
    {
        foreach (string entry in saved.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (entry.Split(':') is [string type, string added]
                && int.TryParse(type, NumberStyles.Integer, Numbers, out int number) && Enum.IsDefined((RunStartBoostType)number)
                && float.TryParse(added, NumberStyles.Float, Numbers, out float amount) && float.IsFinite(amount))
            {
                var boostType = (RunStartBoostType)number;
                yield return (boostType, Maths.Clamp(amount, 0f, MostOf(boostType)));
            }
        }
    }

    private static void ShowIcon(string buffId, string label, Color tint) =>
        BuffIconManager.EnsureInstance()
            .ShowRuntime(buffId, label, tint, level: 1, stacks: 1, cooldownNormalized: 0f, active: false);
}
