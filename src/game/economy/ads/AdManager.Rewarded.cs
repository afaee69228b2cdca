/*
 * Keeps one rewarded ad ready, shows it and reports how it went. Loading goes from LoadRewardedAd
 * through the main-thread queue to KeepRewarded, which holds the ad or plans a retry. A show has
 * two signals, the reward and the end, handled by HandleReward and HandleRewardedEnded; both work
 * on the same RewardedShow, so the end knows whether the reward came. FinishRewarded then runs the
 * outcome and loads the next ad. RewardedAdAvailabilityChanged tells listeners when to ask about
 * readiness and loading again.
 */
using Marrowgate.Platform.Ads;

// The rewarded ad.
public sealed partial class AdManager
{
    /// <summary>The screens ask for readiness every frame, so each line that can answer is made only once.</summary>
    private static readonly Dictionary<(bool, bool, bool, bool), string> ReadinessLines = [];

    private FullScreenAd? rewardedAd;
    private bool loadingRewarded;
    private bool rewardedLoadErrorLogged;
    private bool rewardedShowErrorLogged;

    private string RewardedAdUnitId => TestAdUnits.Choose(testMode, androidRewardedAdUnitId, TestAdUnits.Rewarded);

    public bool CanShowRewarded()
    {
        // A missing ad gives canShow false as well, so the two values together tell a missing ad
        // from one that can't be shown.
        LogReadiness(rewardedNull: rewardedAd is null, canShow: rewardedAd is { CanShow: true });
        return CanShow(rewardedAd);
    }

    public bool IsRewardedAdReady() => CanShowRewarded();

    public bool IsRewardedAdLoading() => loadingRewarded;

    public void LoadRewardedAd()
    {
        // Allows one load at a time and none while an ad is held, so repeated calls do nothing.
        if (!initialized || loadingRewarded || rewardedAd is not null)
            return;
        loadingRewarded = true;
        Log.Info($"[AdManager] Rewarded load started. Platform: {PlatformName}, ad unit: {RewardedAdUnitId}");
        // Raised after the flag is set, so a listener that calls IsRewardedAdLoading gets true.
        RewardedAdAvailabilityChanged?.Invoke();
        try
        {
            AdService.Load(
                AdFormat.Rewarded, RewardedAdUnitId, (ad, error) => mainThreadActions.Enqueue(() => KeepRewarded(ad, error)));
        }
        catch (Exception exception)
        {
            // Cleared before the event and the retry: listeners should no longer see a load, and
            // the retry would be stopped by the flag.
            loadingRewarded = false;
            LogErrorOnce(ref rewardedLoadErrorLogged, "Rewarded ad load exception", exception);
            RewardedAdAvailabilityChanged?.Invoke();
            RetryLater(LoadRewardedAd);
        }
    }

    /// <summary>Shows the held ad. When there is none to show, <paramref name="onFailed"/> runs inside this call.</summary>
    /// <param name="onRewardEarned">Runs before <paramref name="onClosed"/> when the ad paid.</param>
    /// <param name="onClosed">Runs when the ad is dismissed, whether or not it paid.</param>
    /// <param name="onFailed">Runs in place of the other two.</param>
    public void ShowRewarded(Action? onRewardEarned, Action? onClosed, Action? onFailed)
    {
        // Returns only when the show has begun, since its end then picks the callback. No ready
        // ad, or an exception from the show, leads to onFailed below.
        if (!CanShowRewarded())
            Log.Info("[AdManager] Rewarded ad not ready. Platform: " + PlatformName);
        else if (TryShowRewarded(new RewardedShow(rewardedAd!, onRewardEarned, onClosed, onFailed)))
            return;
        FinishRewarded(onFailed);
    }

    public void ShowRewardedAd(Action? onRewardEarned, Action? onClosed, Action? onFailed) =>
        ShowRewarded(onRewardEarned, onClosed, onFailed);

    private void LogReadiness(bool rewardedNull, bool canShow)
    {
        // The key holds exactly the four values that the line prints, so there are at most 16
        // lines to keep. A value added to the text must be added here too.
        var state = (initialized, showingAd, rewardedNull, canShow);
        if (!ReadinessLines.TryGetValue(state, out string? line))
        {
            ReadinessLines[state] = line =
                $"[REWARD DEBUG] initialized={initialized} | showingAd={showingAd} | rewardedNull={rewardedNull} | canShow={canShow}";
        }

        Log.Info(line);
    }

    private void KeepRewarded(FullScreenAd? ad, string? error)
    {
        loadingRewarded = false;
        rewardedAd = error is null ? ad : null;
        Log.Info(rewardedAd is null ? "[AdManager] Rewarded failed: " + error : "[AdManager] Rewarded loaded.");
        if (rewardedAd is null)
            RetryLater(LoadRewardedAd);
        // Raised after success and failure alike, because loading has ended in both cases.
        RewardedAdAvailabilityChanged?.Invoke();
    }

    private bool TryShowRewarded(RewardedShow show)
    {
        (showingAd, rewardedAd) = (true, null);
        // The held ad has already been taken, so listeners now find none ready.
        RewardedAdAvailabilityChanged?.Invoke();
        BeginShowing(show.Ad, error => HandleRewardedEnded(show, error));
        try
        {
            Log.Info($"[AdManager] Rewarded shown. Platform: {PlatformName}, ad unit: {RewardedAdUnitId}");
            // The reward only joins the queue here, so the caller's code and the run's state are
            // not touched from inside the service's callback.
            show.Ad.Show(() => mainThreadActions.Enqueue(() => HandleReward(show)));
            return true;
        }
        catch (Exception exception)
        {
            LogErrorOnce(ref rewardedShowErrorLogged, "Rewarded ad show exception", exception);
            // Ends the begun show; the false result sends ShowRewarded on to onFailed.
            EndShowing(show.Ad);
            return false;
        }
    }

    private static void HandleReward(RewardedShow show)
    {
        // Set before the caller's callback, so the end of the show finds it whatever that callback
        // does.
        show.RewardEarned = true;
        RunAdState.MarkRewardedWatched();
        Log.Info("[AdManager] Reward earned.");
        Log.Guard(show.OnRewardEarned);
    }

    private void HandleRewardedEnded(RewardedShow show, string? error)
    {
        bool closed = error is null;
        Log.Info(closed ? "[AdManager] Rewarded closed." : "[AdManager] Rewarded failed to show: " + error);
        EndShowing(show.Ad);
        // A dismissal counts as watched even without a reward. A failed show counts only if
        // HandleReward had already marked it.
        if (closed)
            RunAdState.MarkRewardedWatched();
        // A close runs OnClosed. A failure after the reward runs nothing, since the player has
        // been paid and OnFailed would contradict that; a failure without one runs OnFailed.
        FinishRewarded(closed ? show.OnClosed : show.RewardEarned ? null : show.OnFailed);
    }

    private void FinishRewarded(Action? outcome)
    {
        Log.Guard(outcome);
        LoadRewardedAd();
        // LoadRewardedAd raises this itself when it starts a load, but not when its guard turns it
        // away, so listeners are told here in either case.
        RewardedAdAvailabilityChanged?.Invoke();
    }

    private sealed record RewardedShow(FullScreenAd Ad, Action? OnRewardEarned, Action? OnClosed, Action? OnFailed)
    {
        /// <summary>
        /// Belongs to one show, so a reward can't carry over to the next ad.
        /// </summary>
        public bool RewardEarned { get; set; }
    }
}
