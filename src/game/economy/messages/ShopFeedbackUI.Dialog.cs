// The "Not enough coins" dialog and its ad.
public sealed partial class ShopFeedbackUI
{
    private const string NeedMoreCoins = "You need more coins.";
    private const string AdNotReady = "Ad not ready";
    private const float CooldownRefreshSeconds = 0.25f;

    public int rewardedCoinMin = 100;
    public int rewardedCoinMax = 200;

    private Action<int>? currentRewardCallback;
    private bool rewardedAdInProgress;
    private float nextCooldownRefreshTime;

    /// <summary>
    /// A panel that was never assigned counts as closed, so OnFrame does nothing until there is
    /// one.
    /// </summary>
    private bool IsDialogOpen => notEnoughCoinsPanel is { ActiveSelf: true };

    protected override void OnFrame()
    {
        if (!IsDialogOpen)
            return;
        // This component outlives scenes, so a dialog whose freeze has gone has to be closed here.
        bool itsSceneIsGone = !PlayFreeze.IsOpen(this);
        // Escape is read only while this dialog is topmost, so a press meant for a screen above it
        // is not taken.
        if (itsSceneIsGone || (PlayFreeze.Topmost == this && Input.TakePress(Key.Escape)))
        {
            CloseNotEnoughCoinsPanel();
        }
        else if (Clock.RealTime >= nextCooldownRefreshTime)
        {
            // The countdown shows whole seconds, so four refreshes a second keep it current
            // without rebuilding the texts every frame.
            nextCooldownRefreshTime = Clock.RealTime + CooldownRefreshSeconds;
            RefreshWatchAdButton();
        }
    }

    /// <summary>
    /// Pays into the live player when there is one, and otherwise straight into the MetaProgression
    /// balance. Zero and negative amounts are ignored.
    /// </summary>
    private static void AddCoins(int amount)
    {
        if (amount <= 0)
            return;
        if (PlayerStats.Instance is { } stats)
            stats.AddCoin(amount);
        else
            MetaProgression.Coins += amount;
    }

    /// <summary>
    /// Minutes and seconds with two digits each: 125 gives "02:05". Minutes are not wrapped into
    /// hours, so 3600 gives "60:00".
    /// </summary>
    private static string FormatCooldown(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    private void OpenNotEnoughCoinsPanel(Action<int>? onRewardGranted)
    {
        ShowShopMessage(NotEnoughCoins, MessageSeconds);
        currentRewardCallback = onRewardGranted;
        if (!EnsureUi())
            return;
        titleText?.Text = NotEnoughCoins;
        bodyText?.Text = BuildNotEnoughCoinsBody();
        RefreshWatchAdButton();
        notEnoughCoinsPanel?.SetActive(true);

        // As the topmost screen it has the keys, so the shop cannot be left from under it.
        PlayFreeze.Open(this, notEnoughCoinsPanel);
    }

    private void CloseNotEnoughCoinsPanel()
    {
        rewardedAdInProgress = false;
        notEnoughCoinsPanel?.SetActive(false);
        PlayFreeze.Close(this);
    }

    private void RefreshWatchAdButton()
    {
        if (watchAdButton is null)
            return;
        // The button is hidden when there is no ad manager or no ad left in this round. While an
        // ad is running it can stay visible but cannot be pressed.
        bool available = AdManager.HasInstance && CanWatchRewardedCoins();
        watchAdButton.SceneObject.SetActive(available);
        watchAdButton.Interactable = available && !rewardedAdInProgress;
        watchAdButtonText?.Text = $"Watch Ad ({GetRewardedCoinAdsRemaining()}/{GetRewardedCoinAdLimit()})";
        if (IsDialogOpen)
            bodyText?.Text = BuildNotEnoughCoinsBody();
    }

    private string BuildNotEnoughCoinsBody() => GetRewardedCoinCooldownRemainingSeconds() is > 0 and int seconds
        ? $"{NeedMoreCoins}\nReward ads refresh in {FormatCooldown(seconds)}"
        : $"{NeedMoreCoins}\nReward ads left: {GetRewardedCoinAdsRemaining()}/{GetRewardedCoinAdLimit()}";

    private void WatchAdForCoins()
    {
        if (rewardedAdInProgress)
            return;
        // The limit is tested before the ad itself, so a player who has used up the round is told
        // so even when an ad is ready.
        if (!CanWatchRewardedCoins())
            Refuse("Ad limit reached");
        else if (AdManager.Instance is { } ads && ads.CanShowRewarded())
            ShowCoinAd(ads);
        else
            Refuse(AdNotReady);
    }

    private void Refuse(string reason)
    {
        ShowShopMessage(reason, MessageSeconds);
        RefreshWatchAdButton();
    }

    private void ShowCoinAd(AdManager ads)
    {
        // Shared by the callbacks below: it stops a second payout for the same ad, and tells
        // OnEnded whether a message about a missing reward is due.
        bool rewardGranted = false;
        rewardedAdInProgress = true;
        watchAdButton?.Interactable = false;
        BannerAdManager.HideBannerForFullscreenAd();
        ads.ShowRewarded(OnRewardEarned, onClosed: () => OnEnded(failed: false), onFailed: () => OnEnded(failed: true));

        void OnRewardEarned()
        {
            if (rewardGranted)
                return;
            rewardGranted = true;
            GrantCoins();
        }

        void OnEnded(bool failed)
        {
            rewardedAdInProgress = false;
            BannerAdManager.RestoreBannerAfterFullscreenAd();
            // After a payout the toast already shows the coins won, so it is left alone here.
            if (!rewardGranted)
                ShowShopMessage(failed ? AdNotReady : RewardedAdScreen.ClosedEarly, MessageSeconds);
            RefreshWatchAdButton();
        }
    }

    private void GrantCoins()
    {
        // The watch is counted before the coins are paid, so the reward callback and later
        // refreshes see the new remaining count.
        RegisterRewardedCoinAdWatched();
        // The defaults pass 100 and 201. A maximum set below the minimum is raised to it, so 100
        // and 50 pass 100 and 101.
        int amount = Chance.Range(Math.Max(0, rewardedCoinMin), Math.Max(rewardedCoinMin, rewardedCoinMax) + 1);
        AddCoins(amount);
        // Runs after the coins are added, so a listener that reads the balance finds the reward in
        // it.
        currentRewardCallback?.Invoke(amount);
        CloseNotEnoughCoinsPanel();
        ShowShopMessage($"+{amount} Coins", MessageSeconds);
    }
}
