/// <summary>The game-over screen's two offers, a revive and double coins, with the run's money and the banner.</summary>
public sealed class GameOverUI : RewardedAdScreen
{
    private const float GameOverSafePadding = 16f;
    private const float GameOverBannerBottomReserve = 110f;

    public Button? continueButton;
    public Button? coinMultiplierButton;
    public Label? runCoinsText;
    public string adNotReadyMessage = AdNotReady;

    private GameOverCoinMultiplierAdHook coinHook = null!;
    /// <summary>
    /// The offer whose ad is under way. Anything but None makes both buttons unavailable, so the
    /// two offers cannot run at once.
    /// </summary>
    private RewardedAction pendingAction;
    /// <summary>
    /// Null until the first Refresh, so the label is written then even when the run earned 0 coins.
    /// </summary>
    private int? shownCoins;

    private enum RewardedAction
    {
        None,
        ContinueWithAd,
        DoubleCoins,
    }

    public void TryContinueWithRewardedAd()
    {
        if (AdPlacementRules.CanUseRevive() && GameManager.Instance is { } game)
        {
            // Begin has to come before the request: a callback that runs during the call would
            // reset the pending action, and setting it afterwards would leave the buttons locked.
            Begin(RewardedAction.ContinueWithAd);
            game.TryContinueWithRewardedAd(OnReviveCompleted, OnReviveUnavailable, () => Finish(ClosedEarly));
        }
        else
        {
            SetStatus(adNotReadyMessage);
        }

        Refresh();
    }

    public void TryDoubleCoinsWithRewardedAd()
    {
        if (AdPlacementRules.CanUseCoinMultiplier())
        {
            Begin(RewardedAction.DoubleCoins);
            // The hook can refuse on the spot and call the second callback before returning, which
            // is why Begin comes first here too. The third is for an ad closed before its reward.
            coinHook.TryDoubleCoinsWithRewardedAd(() => Finish("Coins doubled."), () => Finish(adNotReadyMessage), () => Finish(ClosedEarly));
        }
        else
        {
            SetStatus(adNotReadyMessage);
        }

        Refresh();
    }

    /// <summary>
    /// The hook is added to this object if it has none, so the scene need not place one.
    /// </summary>
    protected override void OnCreate() => coinHook = SceneObject.GetOrAdd<GameOverCoinMultiplierAdHook>();

    protected override void OnEnabled()
    {
        LeaveRoomForBanner();
        BannerAdManager.EnsureInstance().ShowBanner();
        continueButton?.AddListener(OnContinueClicked);
        coinMultiplierButton?.AddListener(OnCoinMultiplierClicked);
        // The base call comes last because it runs the first Refresh, which then works on a screen
        // already laid out and wired.
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        BannerAdManager.HideBannerIfAvailable();
        base.OnDisabled();
        // Forgets an ad that was still pending, so the offers are not locked when the screen is
        // enabled again.
        pendingAction = RewardedAction.None;
    }

    protected override void Refresh()
    {
        // The base class calls Refresh every frame, so the text is rebuilt only when the amount
        // has changed.
        if (shownCoins != RunAdState.coinsEarnedThisRun)
        {
            shownCoins = RunAdState.coinsEarnedThisRun;
            runCoinsText?.Text = "Run Money: " + shownCoins;
        }

        bool idle = pendingAction == RewardedAction.None;
        if (continueButton is not null)
            SetReady(continueButton, idle && AdPlacementRules.CanUseRevive());
        if (coinMultiplierButton is not null)
            SetReady(coinMultiplierButton, idle && AdPlacementRules.CanUseCoinMultiplier());
    }

    private void LeaveRoomForBanner()
    {
        // Only a layout rectangle can be stretched to the safe area; with any other transform the
        // layout is left alone.
        if (Transform is not LayoutRect rect)
            return;
        Canvas? canvas = SceneObject.GetInParent<Canvas>();
        ResponsiveLayoutUtility.ConfigureCanvasScaler(canvas);
        ResponsiveLayoutUtility.ApplyStretchToSafeArea(rect, canvas, GameOverSafePadding, GameOverBannerBottomReserve);
        // Receives the same padding and banner reserve as the direct call above; changing one
        // without the other would give the screen two different layouts.
        ResponsiveLayoutUtility.EnsureStretchFitter(SceneObject, canvas, GameOverSafePadding, GameOverBannerBottomReserve);
    }

    private void OnContinueClicked() => TryContinueWithRewardedAd();

    private void OnCoinMultiplierClicked() => TryDoubleCoinsWithRewardedAd();

    /// <summary>
    /// Null keeps the status line as it is, since a successful revive has no message of its own
    /// here.
    /// </summary>
    private void OnReviveCompleted() => Finish(status: null);

    private void OnReviveUnavailable() => Finish(adNotReadyMessage);

    private void Begin(RewardedAction action)
    {
        pendingAction = action;
        // Clears the result of an earlier attempt, so it is not read as the answer to this one.
        SetStatus("");
    }

    private void Finish(string? status)
    {
        pendingAction = RewardedAction.None;
        if (status is not null)
            SetStatus(status);
        Refresh();
    }
}
