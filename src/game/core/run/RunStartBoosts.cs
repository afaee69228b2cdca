/// <summary>What the head starts are called and what they do.</summary>
public static class RunStartBoosts
{
    private const float SpeedShare = 0.2f;
    private const float DamageShare = 0.2f;
    private const float CooldownShare = 0.15f;

    public static RunStartBoostType GetRandomBoost() => Chance.Pick(Enum.GetValues<RunStartBoostType>());

    public static string GetDisplayName(RunStartBoostType boostType) => boostType switch
    {
        RunStartBoostType.MoveSpeed20 => "+20% Move Speed",
        RunStartBoostType.Damage20 => "+20% Damage",
        RunStartBoostType.CooldownReduction15 => "+15% Cooldown Reduction",
        RunStartBoostType.ExtraStartingUpgrade => "+1 Extra Starting Upgrade",
        _ => boostType.ToString(),
    };

    public static void ApplyPendingBoost()
    {
        RunStartBoostType boostType = default;
        if (RunAdState.TryConsumePendingStartBoost(ref boostType))
            ApplyBoost(boostType);
    }

    public static void ApplyBoost(RunStartBoostType boostType)
    {
        PlayerController? player = PlayerController.Instance;
        WeaponSystem? weapon = WeaponSystem.Instance;
        switch (boostType)
        {
            case RunStartBoostType.MoveSpeed20:
                player?.AddRuntimeSpeed(SpeedShare * player.MoveSpeed);
                ShowIcon("ad_boost_move", "MOV", new Color(0.35f, 0.9f, 1f));
                break;
            case RunStartBoostType.Damage20:
                weapon?.AddRuntimeDamage(DamageShare * weapon.Damage);
                ShowIcon("ad_boost_damage", "DMG", new Color(1f, 0.35f, 0.35f));
                break;
            case RunStartBoostType.CooldownReduction15:
                weapon?.AddRuntimeFireRate(CooldownShare * weapon.FireRate);
                ShowIcon("ad_boost_cooldown", "CDR", new Color(1f, 0.85f, 0.3f));
                break;
            case RunStartBoostType.ExtraStartingUpgrade:
                PlayerXP.Instance?.GrantAdExtraChoiceReward();
                ShowIcon("ad_boost_upgrade", "UPG", new Color(0.75f, 0.5f, 1f));
                break;
        }
    }

    private static void ShowIcon(string buffId, string label, Color tint) =>
        BuffIconManager.EnsureInstance()
            .ShowRuntime(buffId, label, tint, level: 1, stacks: 1, cooldownNormalized: 0f, active: false);
}
