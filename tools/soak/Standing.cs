namespace Marrowgate.Soak;

/// <summary>
/// What a quit must keep of a run: the hit points, the level and its experience, and the level of every level-up pick.
/// A promotion still pending is not kept, and takes its hit points with it.
/// </summary>
internal readonly record struct Standing(int HP, int Level, int Experience, string Picks)
{
    /// <summary>Once the run has ended there is nothing left to keep, and the next run starts afresh.</summary>
    public static bool MayQuit =>
        SceneManager.ActiveScene == SceneRoutes.Game && PlayerController.Instance is not null && !GameManager.RunHasEnded;

    public static Standing Now()
    {
        PlayerController player = PlayerController.Instance!;
        int pending = PlayerStats.Instance?.PendingPromotionHP ?? 0;
        UpgradeData[] upgrades = UpgradeManager.Instance?.allUpgrades ?? [];
        return new Standing(
            Math.Max(1, player.CurrentHP - pending),
            PlayerXP.Instance?.level ?? 0,
            PlayerXP.Instance?.currentXP ?? 0,
            string.Join(' ', upgrades.Select(upgrade => $"{upgrade.upgradeName} {upgrade.level}")));
    }
}
