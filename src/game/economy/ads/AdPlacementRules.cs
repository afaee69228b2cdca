/// <summary>When each ad may be offered.</summary>
public static class AdPlacementRules
{
    /// <summary>
    /// Counts 3, 6 and 9 qualify. Zero would also pass the remainder test, which is why the count
    /// must be at least 1 as well.
    /// </summary>
    public const int GameOversPerInterstitial = 3;

    /// <summary>Seconds of real time.</summary>
    public const float MinInterstitialRunTime = 120f;

    /// <summary>
    /// Either flag blocks another revive and also suppresses the game-over interstitial.
    /// </summary>
    private static bool ReviveUsed => RunAdState.reviveUsedThisRun || RunAdState.reviveUsedOnCurrentGameOver;

    public static bool CanUseRevive() => !ReviveUsed && CanShowRewarded();

    public static bool CanUseCoinMultiplier() =>
        RunAdState.coinsEarnedThisRun > 0 && !RunAdState.coinMultiplierUsedThisRun && CanShowRewarded();

    public static bool CanUseStartBoost() => !RunAdState.startBoostUsedThisRun && CanShowRewarded();

    public static bool CanUseLevelUpExtraChoice() => !RunAdState.levelUpExtraChoiceUsedThisLevel && CanShowRewarded();

    public static bool ShouldShowGameOverInterstitial()
    {
        // Must run before rewardedWatchedRecently is read below, or the decision could rest on an
        // outdated value.
        RunAdState.RefreshRewardedRecentState();
        return RunAdState.gameOverCount >= 1
            && RunAdState.gameOverCount % GameOversPerInterstitial == 0
            && Clock.RealTime - RunAdState.runStartTime >= MinInterstitialRunTime
            && !ReviveUsed
            && !RunAdState.rewardedWatchedRecently
            && AdManager.Instance?.CanShowInterstitial() == true;
    }

    /// <summary>
    /// Without a manager the comparison is null == true, which is false, so nothing is offered and
    /// no manager is created.
    /// </summary>
    private static bool CanShowRewarded() => AdManager.Instance?.CanShowRewarded() == true;
}
