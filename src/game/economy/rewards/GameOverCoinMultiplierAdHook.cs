/// <summary>Pays the coins earned in this run once more for a rewarded ad, once a run.</summary>
public sealed class GameOverCoinMultiplierAdHook : Component
{
    private bool requestInProgress;

    public void WatchAdForDoubleCoins() => TryDoubleCoinsWithRewardedAd();

    public void TryWatchAdForDoubleCoins(Action? onSuccess = null, Action? onFailed = null) =>
        TryDoubleCoinsWithRewardedAd(onSuccess, onFailed);

    /// <param name="onClosedUnrewarded">When given, runs in place of <paramref name="onFailed"/> for an ad that was shown and
    /// closed before its reward.</param>
    public void TryDoubleCoinsWithRewardedAd(Action? onSuccess = null, Action? onFailed = null, Action? onClosedUnrewarded = null)
    {
        if (requestInProgress || !AdPlacementRules.CanUseCoinMultiplier())
        {
            GameplayFeedback.ShowStatus("AD NOT READY", Color.Yellow);
            Log.Info("[Ads] Coin multiplier ad not ready or already used.");
            onFailed?.Invoke();
            return;
        }

        bool rewardApplied = false;
        requestInProgress = true;
        AdManager.Instance?.ShowRewarded(OnRewardEarned, () => OnEnded(onClosedUnrewarded ?? onFailed), () => OnEnded(onFailed));

        void OnRewardEarned()
        {
            if (rewardApplied || !TryDoubleCoins())
                return;
            rewardApplied = true;
            onSuccess?.Invoke();
        }

        void OnEnded(Action? unrewarded)
        {
            requestInProgress = false;
            if (!rewardApplied)
                unrewarded?.Invoke();
        }
    }

    private static bool TryDoubleCoins()
    {
        if (RunAdState.coinMultiplierUsedThisRun || RunAdState.coinsEarnedThisRun <= 0 || PlayerStats.Instance is not { } stats)
            return false;
        RunAdState.coinMultiplierUsedThisRun = true;
        stats.AddCoin(RunAdState.coinsEarnedThisRun);
        return true;
    }
}
