/*
 * Runs the main menu: it starts a run, opens the co-op and shop scenes, and changes or resets what
 * is saved. RegisterSceneBootstrap hooks scene loading, so a menu scene without a controller gets
 * one. OnCreate then either wires the buttons the scene assigned or builds a plain menu, sees to
 * the reset dialog, and writes the texts last. The state shown lives in MetaProgression and
 * MobileControlsUI; the buttons change it there and RefreshTexts copies it back to the labels. The
 * scene changes to a run, co-op or the shop go through Leave.
 */
using Marrowgate.Platform.Network;

/// <summary>The main menu and its settings. It wires the scene's own menu, or builds a plain one when there is none.</summary>
public sealed partial class MenuSceneController : Component
{
    /// <summary>
    /// Keep both equal to the defaults in ResponsiveLayoutUtility: the fitter on the panels scales
    /// the canvas with those, and would override other values set here.
    /// </summary>
    private const float MenuReferenceWidth = 1920f;
    private const float MenuReferenceHeight = 1080f;
    private const float MenuBannerBottomReserve = 110f;
    private const int StageOneOfferedFromStage = 35;
    private const string MenuVideoResource = "Menu/AnimationStartScene";

    public Button? startButton;
    public Button? coopButton;
    public Button? shopButton;
    public Button? settingsButton;
    public Button? quitButton;
    public SceneObject? mainPanel;
    public SceneObject? settingsPanel;
    public Button? soundButton;
    public Button? resetProgressButton;
    public SceneObject? resetProgressConfirmationPanel;
    public Button? cancelResetProgressButton;
    public Button? confirmResetProgressButton;
    public Button? backButton;
    public Button? mobileControlsLayoutButton;
    public Button? startStageOneButton;
    public Label? progressText;
    public Label? soundButtonText;
    public Label? mobileControlsLayoutButtonText;
    public Label? startStageOneButtonText;

    private Canvas? canvas;

    /// <summary>
    /// The highest stage ever reached counts, not the current one: 34 is too low, 35 is enough.
    /// </summary>
    private static bool MayStartFromStageOne => MetaProgression.HighestStageReached >= StageOneOfferedFromStage;

    /// <summary>Sees to it that every loaded menu scene has a controller.</summary>
    public static void RegisterSceneBootstrap()
    {
        // Removing the handler first keeps it to one subscription when this is called again.
        SceneManager.SceneLoaded -= HandleSceneLoaded;
        SceneManager.SceneLoaded += HandleSceneLoaded;
    }

    public void StartGame() => Leave(SceneRoutes.Game, FirebaseAnalyticsManager.LogRunStart);

    public void OpenCoopProfile() => Leave(SceneRoutes.CoopProfile);

    public void OpenShop() => Leave(SceneRoutes.Shop, FirebaseAnalyticsManager.LogShopOpen);

    public void QuitGame() => Application.Quit();

    public void ShowSettings()
    {
        mainPanel?.SetActive(false);
        settingsPanel?.SetActive(true);
    }

    public void HideSettings()
    {
        settingsPanel?.SetActive(false);
        mainPanel?.SetActive(true);
    }

    public void ToggleSound()
    {
        MetaProgression.SoundEnabled = !MetaProgression.SoundEnabled;
        RefreshTexts();
    }

    public void ToggleMobileControlsLayout()
    {
        MobileControlsUI.ToggleControlsLayout();
        RefreshTexts();
    }

    public void SetNextRunStageOne()
    {
        // Without this check a call from elsewhere could throw away a run in progress for a player
        // who is not offered the choice.
        if (!MayStartFromStageOne)
            return;
        // A run from the first stage is a new one, with a revive, coins, boosts and calm of its own.
        MetaProgression.RunReviveUsed = false;
        MetaProgression.ForgetRunTally();
        MetaProgression.SaveRunStage(1);
        RefreshTexts();
    }

    public void StartFromStageOne()
    {
        // Checked here too, because SetNextRunStageOne returns without a word, and the game would
        // then start at the saved stage.
        if (!MayStartFromStageOne)
            return;
        SetNextRunStageOne();
        StartGame();
    }

    public void OpenResetProgressConfirmation()
    {
        // OnCreate has normally prepared the dialog; this covers a call that finds none.
        if (resetProgressConfirmationPanel is null)
            EnsureResetProgressConfirmationPanel();
        resetProgressConfirmationPanel?.SetActive(true);
    }

    public void CancelResetProgress() => resetProgressConfirmationPanel?.SetActive(false);

    public void ConfirmResetProgress()
    {
        CancelResetProgress();
        ResetProgress();
    }

    /// <summary>
    /// Erases at once, without asking; the question is put by the dialog, which comes here through
    /// ConfirmResetProgress.
    /// </summary>
    public void ResetProgress()
    {
        MetaProgression.ResetAllProgress();
        // The reset may change the stored sound setting, and the listener's volume does not follow
        // from that by itself.
        ApplySoundSwitch();
        // Loading the menu anew rebuilds its texts and buttons from the cleared progress.
        SceneManager.Load(SceneRoutes.Menu);
    }

    protected override void OnCreate()
    {
        // The time scale outlives a scene, so one left at zero by a paused game would freeze the
        // menu.
        PlayFreeze.SetTimeScale(1f);
        ShutdownCoopNetworkIfRunning();
        ConfigureMenuVideos();
        ApplySoundSwitch();
        FirebaseAnalyticsManager.LogMainMenuOpen();
        BannerAdManager.EnsureInstance()?.ShowBanner();
        if (HasAssignedUi())
            WireAssignedUi();
        else
            BuildFallbackMenu();
        // Done for both kinds of menu, so that a dialog the scene left visible is hidden before
        // the player sees it.
        EnsureResetProgressConfirmationPanel();
        // Last, since the labels and optional buttons it writes to may only have been found or
        // created by the calls above.
        RefreshTexts();
    }

    private static void HandleSceneLoaded(string scene)
    {
        if (scene == SceneRoutes.Menu)
            Singletons.FindOrCreate<MenuSceneController>();
    }

    /// <summary>
    /// The report is sent before the load, and the banner is hidden first so that it does not stay
    /// over the next scene. Time is set running again for the scene that follows.
    /// </summary>
    private static void Leave(string scene, Action? report = null)
    {
        BannerAdManager.HideBannerIfAvailable();
        report?.Invoke();
        PlayFreeze.SetTimeScale(1f);
        SceneManager.Load(scene);
    }

    private static void ShutdownCoopNetworkIfRunning()
    {
        if (NetworkSession.IsRunning)
            NetworkSession.Shutdown();
    }

    private static void ConfigureMenuVideos()
    {
        foreach (VideoPlayer player in World.FindAll<VideoPlayer>(includeInactive: true))
        {
            player.PlayOnStart = false;
            // A clip set in the scene wins and the resource only fills a gap; a player that still
            // has none is disabled.
            player.Clip ??= Assets.Load<VideoClip>(MenuVideoResource);
            player.Enabled = player.Clip is not null;
            player.Play();
        }
    }

    private static void ApplySoundSwitch() => AudioListener.Volume = MetaProgression.SoundEnabled ? 1f : 0f;

    private static string BuildProgressSummary()
    {
        // An unfinished run shows its saved stage; without one the checkpoint is shown.
        int stage = MetaProgression.HasSavedRunStage ? MetaProgression.SavedRunStage : MetaProgression.Checkpoint;
        // Rank is counted from zero, so a stored 0 reads as 1.
        return $"Coins: {MetaProgression.Coins}   Rank: {MetaProgression.Rank + 1}   Stage: {stage}";
    }

    /// <summary>
    /// Skips whatever the menu lacks, so the same call serves a designed menu, a partly assigned
    /// one and the plain one. Call it after a change to the values it shows, as nothing here
    /// watches them.
    /// </summary>
    private void RefreshTexts()
    {
        progressText?.Text = BuildProgressSummary();
        soundButtonText?.Text = MetaProgression.SoundEnabled ? "SOUND ON" : "SOUND OFF";
        mobileControlsLayoutButtonText?.Text = MobileControlsUI.ControlsLayoutLabel;

        // The side of the dash button means something only where the on-screen controls are shown.
        mobileControlsLayoutButton?.SceneObject.SetActive(MobileControlsUI.ControlsShown);
        startStageOneButton?.Interactable = MayStartFromStageOne;
        // Below stage 35 the button is hidden altogether, not just greyed out.
        startStageOneButton?.SceneObject.SetActive(MayStartFromStageOne);
        startStageOneButtonText?.Text = "START FROM STAGE 1";
    }
}
