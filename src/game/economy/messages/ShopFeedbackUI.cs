/// <summary>The toast and the "Not enough coins" dialog that every shop shares. It outlives scenes.</summary>
public sealed partial class ShopFeedbackUI : Component
{
    public const string NotEnoughCoins = "Not enough coins";

    private const float MessageSeconds = 1.5f;
    private const float ShortestMessageSeconds = 0.1f;

    public SceneObject? messageRoot;
    public Image? messageBackgroundImage;
    public Label? messageText;
    public SceneObject? notEnoughCoinsPanel;
    public Image? overlayImage;
    public Image? panelImage;
    public Label? titleText;
    public Label? bodyText;
    public Button? okButton;
    public Image? okButtonImage;
    public Button? watchAdButton;
    public Image? watchAdButtonImage;
    public Label? watchAdButtonText;

    public Sprite? messageBackgroundSprite;
    public Sprite? panelSprite;
    public Sprite? buttonSprite;
    public Sprite? watchAdButtonSprite;

    /// <summary>
    /// The pending hide of the toast now showing, or null when none is waiting.
    /// </summary>
    private Routine? hideMessageRoutine;
    /// <summary>
    /// Keeps the warning to one for each component, however often the fallback has to be built.
    /// </summary>
    private bool missingUiWarningLogged;

    /// <summary>
    /// A destroyed component reads as null, so EnsureInstance then finds or creates another instead
    /// of returning a dead one.
    /// </summary>
    public static ShopFeedbackUI? Instance { get => field.Alive(); private set; }

    public static void ResetStatics() => Instance = null;

    /// <summary>
    /// Claims at once, so the result is registered as Instance and wired even if its own OnCreate
    /// has not done so.
    /// </summary>
    public static ShopFeedbackUI EnsureInstance() => Instance ?? Singletons.FindOrCreate<ShopFeedbackUI>().Claim();

    public static void ShowShopMessage(string? message) => EnsureInstance().ShowShopMessage(message, MessageSeconds);

    /// <summary>Opens the dialog. <paramref name="onRewardGranted"/> hears how many coins its ad paid, if one is watched.</summary>
    public static void ShowNotEnoughCoinsPanel(Action<int>? onRewardGranted) =>
        EnsureInstance().OpenNotEnoughCoinsPanel(onRewardGranted);

    /// <summary>Replaces the toast's text and shows it for some seconds of real time.</summary>
    public void ShowShopMessage(string? message, float duration)
    {
        // Blank text leaves a toast that is already up as it is. EnsureUi comes second, so a blank
        // message never builds the fallback.
        if (string.IsNullOrWhiteSpace(message) || !EnsureUi())
            return;
        messageRoot?.SetActive(true);
        // Placed right away instead of waiting for OnLateFrame, which moves the toast only while
        // it is active.
        if (messageRoot?.Transform is LayoutRect toast)
            PlaceToast(toast);
        messageText?.Text = message;
        // Without this, the previous message's timer would hide the new one early. A second
        // message sent 1 second into a 1.5 second toast would vanish after half a second.
        hideMessageRoutine?.Stop();
        hideMessageRoutine = StartRoutine(HideMessageAfterDelay(MathF.Max(ShortestMessageSeconds, duration)));
    }

    protected override void OnCreate()
    {
        // A duplicate leaves before Claim, so it neither replaces Instance nor is kept across
        // scenes.
        if (!Singletons.IsTheOne(this, Instance))
            return;

        Claim();
        HideImmediate();
    }

    /// <summary>
    /// Reached from both OnCreate and EnsureInstance, so it can run more than once on the same
    /// component.
    /// </summary>
    private ShopFeedbackUI Claim()
    {
        SceneObject.KeepAcrossScenes();
        WireButtons();
        ApplyConfiguredSprites();
        return Instance = this;
    }

    private void WireButtons()
    {
        okButton?.AddListener(CloseNotEnoughCoinsPanel);
        watchAdButton?.AddListener(WatchAdForCoins);
    }

    /// <summary>
    /// A configured sprite wins. Where none is set, the toast, panel and OK images keep what they
    /// have, while the watch-ad image takes the common button sprite.
    /// </summary>
    private void ApplyConfiguredSprites()
    {
        messageBackgroundImage?.Sprite = messageBackgroundSprite ?? messageBackgroundImage.Sprite;
        panelImage?.Sprite = panelSprite ?? panelImage.Sprite;
        okButtonImage?.Sprite = buttonSprite ?? okButtonImage.Sprite;
        watchAdButtonImage?.Sprite = watchAdButtonSprite ?? buttonSprite;
    }

    private void HideImmediate()
    {
        messageRoot?.SetActive(false);
        notEnoughCoinsPanel?.SetActive(false);
    }

    private IEnumerator<Wait> HideMessageAfterDelay(float duration)
    {
        // Real time, so the toast still goes away while game time is stopped.
        yield return Wait.RealSeconds(duration);
        hideMessageRoutine = null;
        messageRoot?.SetActive(false);
    }

    private bool EnsureUi()
    {
        // The Alive checks matter because this component outlives scenes: elements placed in a
        // scene can be destroyed while the fields still refer to them. If any of the three is
        // gone, a whole new set is built.
        if (messageText.Alive() is not null && messageRoot.Alive() is not null && notEnoughCoinsPanel.Alive() is not null)
            return true;
        if (!missingUiWarningLogged)
            Log.Warning("Shop message UI is not assigned.");
        missingUiWarningLogged = true;
        BuildFallbackUi();
        return messageText is not null && messageRoot is not null;
    }
}
