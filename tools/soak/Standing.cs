namespace Marrowgate.Soak;

/// <summary>
/// What a quit or a restart must keep of a run: the hit points, the level and its experience, the level of every level-up
/// pick, the coins earned, the lasting stats (which hold the start boost) and the stress. A promotion still pending is
/// not kept, and takes its hit points and stats with it.
/// </summary>
internal readonly record struct Standing(int HP, int Level, int Experience, string Picks, int RunCoins, string Stats, float Stress)
{
    /// <summary>What the first frames of the resumed stage may add to the stress by themselves.</summary>
    private const float StressDrift = 1f;

    private const string PromotionPending = "promotion pending";

    /// <summary>Once the run has ended there is nothing left to keep, and the next run starts afresh.</summary>
    public static bool MayQuit =>
        SceneManager.ActiveScene == SceneRoutes.Game && PlayerController.Instance is not null && !GameManager.RunHasEnded;

    /// <summary>Whether the meter stands at its top, where it breaks the player down.</summary>
    public bool AtTopStress => Stress >= GameBalanceConfig.Active.maxStress;

    public static Standing Now()
    {
        PlayerController player = PlayerController.Instance!;
        PlayerStats? stats = PlayerStats.Instance;
        int pending = stats?.PendingPromotionHP ?? 0;
        UpgradeData[] upgrades = UpgradeManager.Instance?.allUpgrades ?? [];
        return new Standing(
            Math.Max(1, player.CurrentHP - pending),
            PlayerXP.Instance?.level ?? 0,
            PlayerXP.Instance?.currentXP ?? 0,
            string.Join(' ', upgrades.Select(upgrade => $"{upgrade.upgradeName} {upgrade.level}")),
            RunAdState.coinsEarnedThisRun,
            stats is not null && stats.rank > MetaProgression.Rank ? PromotionPending : LastingStats(player),
            StressSystem.Instance?.stress ?? 0f);
    }

    /// <summary>Out of whatever passes, such as a coffee; rounded, for a resume adds the same bonuses in another order.</summary>
    private static string LastingStats(PlayerController player) => WeaponSystem.Instance is { } weapon
        ? $"damage {weapon.LastingDamageWith(0f):0.###} interval {weapon.LastingFireRateWith(0f):0.###} speed {player.LastingSpeedWith(0f):0.###}"
        : "";

    /// <summary>The stats of a run left with a promotion pending come back without it, and are not compared.</summary>
    public bool Keeps(Standing resumed) =>
        this with { Stress = 0f } == resumed with { Stress = 0f, Stats = Stats == PromotionPending ? Stats : resumed.Stats }
        && MathF.Abs(Stress - resumed.Stress) <= StressDrift;
}
