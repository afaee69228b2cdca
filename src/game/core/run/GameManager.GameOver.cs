// Dying, and the one revive that an ad can buy.
public sealed partial class GameManager
{
    public const float RewardedContinueHealthPercent = 0.5f;
    public const float RewardedContinueInvincibleDuration = 3f;

    private const float SlowMotionScale = 0.05f;
    private const float SlowMotionSeconds = 0.6f;
    private const float LastLookSeconds = 0.4f;

    /// <summary>
    /// IsOver also covers a victory and the slow motion, so a late hit cannot end the run a second
    /// time.
    /// </summary>
    public void GameOver()
    {
        if (!IsOver)
            StartRoutine(GameOverRoutine());
    }

    public void RewardContinue() => TryContinueWithRewardedAd();

    public void RewardContinueWithAd() => RewardContinue();

    /// <param name="onClosedUnrewarded">When given, runs in place of <paramref name="onUnavailableOrUnrewarded"/> for an ad
    /// that was shown and closed before its reward.</param>
    public void TryContinueWithRewardedAd(
        Action? onCompleted = null, Action? onUnavailableOrUnrewarded = null, Action? onClosedUnrewarded = null)
    {
        // Without a callback of its own, an ad closed early is reported like one that was
        // unavailable.
        var attempt = new ReviveAttempt(onCompleted, onUnavailableOrUnrewarded, onClosedUnrewarded ?? onUnavailableOrUnrewarded);
        if (RunAdState.reviveUsedThisRun || RunAdState.reviveUsedOnCurrentGameOver)
        {
            GameplayFeedback.ShowStatus("REVIVE USED", Color.Yellow);
            onUnavailableOrUnrewarded?.Invoke();
        }
        else if (AdManager.Instance is { } ads && ads.IsRewardedAdReady())
        {
            // All three callbacks share the one attempt. The reward only marks it; the revive
            // waits until the ad closes or fails, so play does not resume behind it.
            ads.ShowRewarded(
                () => OnReviveAdRewardEarned(attempt), () => OnReviveAdClosed(attempt, attempt.OnClosedUnrewarded), () => OnReviveAdFailed(attempt));
        }
        else
        {
            GameplayFeedback.ShowStatus("AD NOT READY", Color.Yellow);
            OnReviveAdFailed(attempt);
        }
    }

    /// <summary>
    /// Clears the stored run at the moment of death, before the panel shows, so quitting there
    /// leaves no run to resume. The coins in RunAdState stay in memory, and the log still reads
    /// them.
    /// </summary>
    private static void EndRunInDeath()
    {
        RunAdState.RegisterGameOver();
        PlayerStats? stats = PlayerStats.Instance;
        stats?.AddDeath();
        stats?.ResetRunProgressAfterDeath();
        MetaProgression.EndRun();
        FirebaseAnalyticsManager.LogPlayerDeath(CurrentStage, "game_over");
        FirebaseAnalyticsManager.LogRunEnd(CurrentStage, stats?.runKills ?? 0, RunAdState.coinsEarnedThisRun, "death");
    }

    private static void OnReviveAdRewardEarned(ReviveAttempt attempt) => attempt.RewardEarned = true;

    private IEnumerator<Wait> GameOverRoutine()
    {
        // Set before the first wait, so that IsOver holds until the panel opens, one real second
        // later (0.6 + 0.4).
        gameOverRoutineRunning = true;
        if (isPaused)
            ClosePauseMenu();
        EndRunInDeath();

        PlayFreeze.SetTimeScale(SlowMotionScale);
        // Counted in real time: at a scale of 0.05, 0.6 game seconds would last 12.
        yield return Wait.RealSeconds(SlowMotionSeconds);
        PlayFreeze.SetTimeScale(1f);
        yield return Wait.RealSeconds(LastLookSeconds);

        PlayFreeze.Open(this, gameOverPanel);
        // Raised before the routine's flag drops, which leaves no gap in IsOver.
        gameOverActive = true;
        gameOverRoutineRunning = false;
        gameOverPanel?.SetActive(true);
        BannerAdManager.EnsureInstance().ShowBanner();
    }

    private void OnReviveAdClosed(ReviveAttempt attempt, Action? unrewarded)
    {
        CompleteReviveIfRewarded(attempt);
        if (!attempt.Completed)
            unrewarded?.Invoke();
    }

    /// <summary>
    /// A failure after the reward was earned still revives; otherwise the caller's fallback runs.
    /// </summary>
    private void OnReviveAdFailed(ReviveAttempt attempt)
    {
        if (!attempt.RewardEarned)
            Log.Info("[Ads] Revive ad not ready.");
        OnReviveAdClosed(attempt, attempt.OnUnrewarded);
    }

    private void CompleteReviveIfRewarded(ReviveAttempt attempt)
    {
        if (!attempt.RewardEarned || attempt.Completed)
            return;
        // Marked before the revive and the callback run, so a repeated close or failure cannot
        // grant it twice.
        attempt.Completed = true;
        CompleteRevive();
        attempt.OnCompleted?.Invoke();
    }

    private void CompleteRevive()
    {
        PlayFreeze.Close(this, 1f);
        gameOverActive = false;
        BannerAdManager.HideBannerIfAvailable();
        // EndRun deleted the stored mark at death, so it is written again here; a resumed run then
        // knows its revive is spent.
        RunAdState.MarkReviveUsed();
        gameOverPanel?.SetActive(false);

        // The cached player may be gone by now, hence the two fallbacks.
        cachedPlayer = cachedPlayer.Alive() ?? PlayerController.Instance ?? World.Find<PlayerController>();
        StressSystem.Instance?.SetStress(0f);
        cachedPlayer?.Revive(RewardedContinueHealthPercent, RewardedContinueInvincibleDuration);

        // Last, for the run only counts as going on once the player stands again.
        SaveRunProgress();
    }

    /// <summary>
    /// State of one ad request, changed in place by its callbacks.
    /// </summary>
    private sealed record ReviveAttempt(Action? OnCompleted, Action? OnUnrewarded, Action? OnClosedUnrewarded)
    {
        public bool RewardEarned { get; set; }
        public bool Completed { get; set; }
    }
}
