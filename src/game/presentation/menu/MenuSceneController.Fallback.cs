// The plain menu and reset dialog for a scene that lacks them.
public sealed partial class MenuSceneController
{
    /// <summary>The text of the reset dialog, for a designed one to use as well.</summary>
    public const string ResetWarning =
        "This will permanently delete all your progress, coins, upgrades, unlocked characters, weapons, "
        + "and saved settings related to progression. This action cannot be undone.";

    private static readonly Color PanelColor = new(0.1f, 0.12f, 0.2f, 0.98f);
    private static readonly Color ResetRed = new(0.82f, 0.18f, 0.18f);

    /// <summary>
    /// The object is named after its label unless a name is given. Buttons whose caption is written
    /// later by RefreshTexts pass an empty label, and so need a name of their own.
    /// </summary>
    private static Button CreateMenuButton(Transform parent, string label, Action onClick, string? objectName = null) =>
        Tinted(UiKit.Button(objectName ?? label + "Button", parent, label, new Vector2(320f, 58f), 26f, onClick));

    /// <summary>
    /// For a settings panel without a vertical stack, where nothing else would place the button.
    /// The caption is there to stretch, since UiKit.Button adds a label.
    /// </summary>
    private static Button CreateManualSettingsButton(Transform parent, string objectName, Vector2 anchoredPosition, Vector2 size, Action onClick)
    {
        Button button = Tinted(UiKit.Button(objectName, parent, "", size, 28f, onClick));
        button.SceneObject.Rect.AnchoredPosition = anchoredPosition;
        button.Caption()!.Rect.Stretch(new Edges(18f, 0f, 18f, 0f));
        return button;
    }

    private static Button Tinted(Button button)
    {
        // Only these three states change; the others keep the colours the button came with.
        button.Colors = button.Colors with { Normal = UiKit.ButtonFace, Highlighted = Color.White, Pressed = new Color(0.76f, 0.82f, 0.9f) };
        return button;
    }

    /// <summary>
    /// A canvas that the scene already has is used with its own scaling; only one created here is
    /// scaled to the menu's reference size.
    /// </summary>
    private Canvas EnsureCanvas()
    {
        canvas = UiKit.FirstCanvas();
        if (canvas is null)
            ConfigureCanvasScaler(canvas = Canvas.CreateOverlay("Canvas"));
        return canvas;
    }

    /// <summary>
    /// The buttons get their actions as they are created, so WireAssignedUi is not run for this
    /// menu. The subtitle is written once here and is not among the texts that RefreshTexts renews.
    /// </summary>
    private void BuildFallbackMenu()
    {
        LayoutRect root = UiKit.Image("MenuRoot", EnsureCanvas().Transform, new Color(0.07f, 0.09f, 0.16f, 0.94f)).Rect.Stretch(new Edges(48f));
        UiKit.Label("Title", root, "MARROWGATE", 44f).Rect.Place(Alignment.Top, 0f, -36f, 900f, 80f);
        UiKit.Label("Subtitle", root, BuildProgressSummary(), 20f, bold: false).Rect.Place(Alignment.Top, 0f, -92f, 900f, 40f);

        LayoutRect buttons = SceneObject.Ui("Buttons", root).Rect.Place(Alignment.Center, 0f, 0f, 360f, 430f);
        // Five buttons of 58 with four gaps of 14 take 346 of the holder's 430.
        UiKit.Column(buttons.SceneObject, 14f).ControlsWidth = true;
        CreateMenuButton(buttons, "START", StartGame);
        CreateMenuButton(buttons, "CO-OP", OpenCoopProfile);
        CreateMenuButton(buttons, "SHOP", OpenShop);
        CreateMenuButton(buttons, "SETTINGS", ShowSettings);
        CreateMenuButton(buttons, "QUIT", QuitGame);
        BuildFallbackSettingsPanel(root);
    }

    /// <summary>
    /// Fills the same fields that a designed menu would assign, so that ShowSettings, HideSettings
    /// and RefreshTexts serve both. With a title of 40, five buttons of 58, five gaps of 14 and 48
    /// of padding, the column comes to 448 of the panel's 460, so one more button needs a taller
    /// panel.
    /// </summary>
    private void BuildFallbackSettingsPanel(Transform parent)
    {
        LayoutRect panel = UiKit.Image("SettingsPanel", parent, PanelColor).Rect.Place(Alignment.Center, 0f, 0f, 520f, 460f);
        // Set before the two Ensure calls below, which look for their buttons in this field and
        // add them to it. They also need the stack of the next line, since its direction decides
        // how a button is made.
        settingsPanel = panel.SceneObject;
        settingsPanel.Add(new LayoutStack { Padding = new Edges(24f), Spacing = 14f, ChildAlignment = Alignment.Top, ControlsWidth = true });
        UiKit.Label("SettingsTitle", panel, "SETTINGS", 30f).Rect.SizeDelta = new Vector2(420f, 40f);

        soundButton = CreateMenuButton(panel, "", ToggleSound, "SoundButton");
        soundButtonText = soundButton.Caption();
        // Called between the sound and reset buttons, because the order of creation is the order
        // in the column.
        EnsureMobileControlsLayoutButton();
        EnsureStartStageOneButton();
        CreateMenuButton(panel, "RESET PROGRESS", OpenResetProgressConfirmation);
        CreateMenuButton(panel, "BACK", HideSettings);
        settingsPanel.SetActive(false);
    }

    /// <summary>
    /// Keeps a dialog that the scene assigned and builds one otherwise, on the known canvas, else
    /// the menu's, else a new one. It leaves the dialog hidden, so a caller that wants it seen must
    /// activate it afterwards.
    /// </summary>
    private void EnsureResetProgressConfirmationPanel()
    {
        resetProgressConfirmationPanel ??= BuildResetDialog(canvas ??= FindMenuCanvas() ?? EnsureCanvas());
        WireResetProgressConfirmation();
        resetProgressConfirmationPanel.SetActive(false);
    }

    /// <summary>
    /// Returns the dimmer rather than the dialog: it holds the dialog, so one switch shows or hides
    /// both, and as it covers the canvas and takes the pointer, the menu behind cannot be clicked
    /// meanwhile.
    /// </summary>
    private SceneObject BuildResetDialog(Canvas parent)
    {
        LayoutRect dimmer = UiKit.Image("ResetProgressConfirmationPanel", parent.Transform, new Color(0f, 0f, 0f, 0.62f)).Rect.Stretch();
        LayoutRect dialog = UiKit.Image("Dialog", dimmer, PanelColor).Rect.Place(Alignment.Center, 0f, 0f, 720f, 360f);

        // The anchors set next span the dialog's width, which turns the width of -64 into an
        // inset: 720 - 64 leaves 656.
        LayoutRect title = UiKit.Label("Title", dialog, "Reset Progress?", 34f).Rect.Place(Alignment.Top, 0f, -28f, -64f, 52f);
        (title.AnchorMin, title.AnchorMax) = (Vector2.UnitY, Vector2.One);
        LayoutRect body = UiKit.Label("Body", dialog, ResetWarning, 22f, bold: false).Rect.Place(Alignment.Center, 0f, -34f, -80f, 130f);
        (body.AnchorMin, body.AnchorMax) = (new Vector2(0f, 0.5f), Vector2.One);

        LayoutRect buttons = SceneObject.Ui("Buttons", dialog).Rect.Place(Alignment.Bottom, 0f, 34f, 500f, 64f);
        UiKit.Row(buttons.SceneObject, 18f);
        cancelResetProgressButton = CreateDialogButton(buttons, "Cancel", CancelResetProgress);
        confirmResetProgressButton = CreateDialogButton(buttons, "Reset", ConfirmResetProgress);
        PaintRed(confirmResetProgressButton);
        return dimmer.SceneObject;
    }

    private static Button CreateDialogButton(Transform row, string label, Action onClick)
    {
        Button button = CreateMenuButton(row, label, onClick);
        // Replaces the menu size of 320, as two buttons of 220 and a gap of 18 make 458 and fit
        // the row of 500.
        button.SceneObject.Rect.PreferredSize = button.SceneObject.Rect.SizeDelta = new Vector2(220f, 58f);
        return button;
    }

    /// <summary>
    /// Needs a button that has a target graphic and a label, as those of UiKit do. It must run
    /// after the button was tinted, or the tint would replace the red.
    /// </summary>
    private static void PaintRed(Button button)
    {
        button.TargetGraphic!.Color = ResetRed;
        button.Colors = button.Colors with
        {
            Normal = ResetRed,
            Highlighted = new Color(0.94f, 0.25f, 0.25f),
            Pressed = new Color(0.62f, 0.1f, 0.1f),
        };
        button.Caption()!.Color = Color.White;
    }
}
