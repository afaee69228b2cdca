/// <summary>Pays the coins earned in this run once more for a rewarded ad, once a run.</summary>
public sealed class GameOverCoinMultiplierAdHook : Component
{
    private bool requestInProgress;

    public void WatchAdForDoubleCoins() => TryDoubleCoinsWithRewardedAd();

    public void TryWatchAdForDoubleCoins(Action? onSuccess = null, Action? onFailed = null) =>
        TryDoubleCoinsWithRewardedAd(onSuccess, onFailed);

    public void TryDoubleCoinsWithRewardedAd(Action? onSuccess = null, Action? onFailed = null)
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
        AdManager.Instance?.ShowRewarded(OnRewardEarned, OnEnded, OnEnded);

        void OnRewardEarned()
        {
            if (rewardApplied || !TryDoubleCoins())
                return;
            rewardApplied = true;
            onSuccess?.Invoke();
        }

        void OnEnded()
        {
            requestInProgress = false;
            if (!rewardApplied)
                onFailed?.Invoke();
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
