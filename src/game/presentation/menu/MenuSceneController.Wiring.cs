// Taking over a menu that the scene brings, and completing it.
public sealed partial class MenuSceneController
{
    private static void ConfigureCanvasScaler(Canvas? targetCanvas) =>
        ResponsiveLayoutUtility.ConfigureCanvasScaler(targetCanvas, MenuReferenceWidth, MenuReferenceHeight);

    /// <summary>
    /// One assigned button is enough to count as the scene's own menu; the plain one is then not
    /// built, and main buttons that are missing stay missing.
    /// </summary>
    private bool HasAssignedUi() => (startButton ?? coopButton ?? shopButton ?? settingsButton ?? quitButton) is not null;

    private void WireAssignedUi()
    {
        // Goes first, because it finds the canvas that the panels are fitted to.
        NormalizeAssignedUiLayout();
        startButton?.AddListener(StartGame);
        coopButton?.AddListener(OpenCoopProfile);
        shopButton?.AddListener(OpenShop);
        settingsButton?.AddListener(ShowSettings);
        quitButton?.AddListener(QuitGame);
        soundButton?.AddListener(ToggleSound);
        resetProgressButton?.AddListener(OpenResetProgressConfirmation);
        backButton?.AddListener(HideSettings);
        EnsureMobileControlsLayoutButton();
        EnsureStartStageOneButton();
        mobileControlsLayoutButton?.AddListener(ToggleMobileControlsLayout);
        startStageOneButton?.AddListener(StartFromStageOne);
        WireResetProgressConfirmation();
        // Ends with the main panel up, whichever panel the scene was saved with.
        HideSettings();
    }

    private void NormalizeAssignedUiLayout()
    {
        canvas = FindMenuCanvas();
        ConfigureCanvasScaler(canvas);
        NormalizePanelRoot(mainPanel);
        NormalizePanelRoot(settingsPanel);
    }

    /// <summary>
    /// The main panel's own canvas is preferred, since the first overlay canvas of the scene may be
    /// another one.
    /// </summary>
    private Canvas? FindMenuCanvas() => mainPanel is null ? UiKit.FirstCanvas() : mainPanel.GetInParent<Canvas>();

    private void NormalizePanelRoot(SceneObject? panel)
    {
        // A panel without a layout rectangle has nothing to stretch. The others leave 110 units
        // free at the bottom for the banner and follow later screen changes through the fitter.
        if (panel?.Transform is LayoutRect)
            ResponsiveLayoutUtility.EnsureStretchFitter(panel, canvas, 0f, MenuBannerBottomReserve);
    }

    private void WireResetProgressConfirmation()
    {
        cancelResetProgressButton?.AddListener(CancelResetProgress);
        confirmResetProgressButton?.AddListener(ConfirmResetProgress);
    }

    /// <summary>
    /// A button or caption assigned in the scene is kept. Without a settings panel both stay null,
    /// which the callers allow for.
    /// </summary>
    private void EnsureMobileControlsLayoutButton()
    {
        mobileControlsLayoutButton ??= FindOrAddSetting("MobileControlsLayoutButton", new Vector2(33f, 118f), ToggleMobileControlsLayout);
        mobileControlsLayoutButtonText ??= mobileControlsLayoutButton?.Caption();
    }

    private void EnsureStartStageOneButton()
    {
        startStageOneButton ??= FindOrAddSetting("StartStageOneButton", new Vector2(33f, -18f), StartFromStageOne);
        startStageOneButtonText ??= startStageOneButton?.Caption();
    }

    /// <summary>
    /// Looks for a child of that name before it creates one, so a scene can bring the button
    /// without assigning it. A child that has no Button on it gives null, and nothing is created
    /// beside it.
    /// </summary>
    private Button? FindOrAddSetting(string objectName, Vector2 position, Action onClick)
    {
        if (settingsPanel?.Transform.Find(objectName) is { } child)
            return child.SceneObject.Get<Button>();
        if (settingsPanel?.Transform is not LayoutRect panel)
            return null;
        // A vertical stack arranges the new button itself and ignores the position; with a
        // horizontal stack or none, the button is put at the given place.
        return settingsPanel.Get<LayoutStack>() is { Horizontal: false }
            ? CreateMenuButton(panel, "", onClick, objectName)
            : CreateManualSettingsButton(panel, objectName, position, new Vector2(520f, 116f), onClick);
    }
}
