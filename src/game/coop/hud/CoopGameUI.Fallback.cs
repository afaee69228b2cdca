/*
 * Builds the parts of the co-op HUD that the scene leaves out. OnCreate first calls
 * EnsureFallbackUi, which makes the stats, the messages and both full-screen panels in one go when
 * one of five texts is missing, then EnsureControlButtons, which adds the exit button. Both work
 * on the canvas named CanvasName and leave their results in the HUD's fields, so they have to run
 * before the buttons are wired and the messages hidden.
 */
using static CoopFallbackUi;

// What is built when the scene does not bring it.
public sealed partial class CoopGameUI
{
    /// <summary>
    /// Inactive canvases count too, so a hidden one is reused rather than joined by a second of the
    /// same name. Null when there is none.
    /// </summary>
    private static Canvas? FindCoopCanvas() =>
        World.FindAll<Canvas>(includeInactive: true).Find(canvas => canvas.SceneObject.Name == CanvasName);

    private static Label CreateStat(string objectName, Transform panel, string value)
    {
        Label text = CreateText(objectName, panel, value, 30f, new Vector2(540f, 42f));
        text.Alignment = Alignment.Left;
        return text;
    }

    private static SceneObject CreatePanel(Transform parent, string label)
    {
        LayoutRect panel = UiKit.Image(label.Replace(" ", "") + "Panel", parent, Color.Black.WithAlpha(0.72f)).Rect.Stretch();
        CreateText("Label", panel, label, 54f, new Vector2(900f, 100f));
        return panel.SceneObject;
    }

    private static Button CreateHudButton(Transform parent, string label, float width, float height) =>
        CreateButton(parent, label, new Vector2(width, height), 20f, face: new Color(0.9f, 0.93f, 1f, 0.92f));

    private void EnsureFallbackUi()
    {
        // One missing text is enough to build the whole set, and fields that the scene had already
        // filled are then pointed at the new objects.
        Label?[] essentials = [stageText, killCounterText, playerOneHpText, playerTwoHpText, bossWarningText];
        if (essentials.All(text => text is not null))
            return;

        Canvas canvas = FindCoopCanvas() ?? Canvas.CreateOverlay(CanvasName);
        Transform root = CreateRect("CoopGameUiRoot", canvas.Transform).Stretch();
        CreateStats(root);
        CreateMessages(root);
        gameOverPanel = CreatePanel(root, "GAME OVER");
        CreateGameOverButtons(gameOverPanel.Transform);
        hostDisconnectedPanel = CreatePanel(root, CoopFarewell.HostLeftHeading);
        // CreatePanel names its heading "Label", and this lookup relies on it: under another name
        // the field would be null and ShowHostDisconnectedThenReturn would skip the heading.
        lossHeadingText = hostDisconnectedPanel.Transform.Find("Label")?.SceneObject.Get<Label>();
        lossBodyText = CreateText("Body", hostDisconnectedPanel.Transform, "", 28f, new Vector2(1500f, 54f));
        lossBodyText.Rect.AnchoredPosition = new Vector2(0f, -92f);
    }

    private void CreateStats(Transform root)
    {
        // Four lines of 42 with three gaps of 8 take 192 of the panel's 212 in height.
        LayoutRect panel = CreateRect("StatsPanel", root).Place(Alignment.TopLeft, 30f, -30f, 560f, 212f);
        UiKit.Column(panel.SceneObject, 8f, Alignment.TopLeft);
        // These texts are only a start: OnFrame rewrites the health lines, and the stage and kill
        // lines once there is a CoopStageManager.
        stageText = CreateStat("StageText", panel, "STAGE: 1");
        killCounterText = CreateStat("EnemyLeftText", panel, "ENEMY LEFT: 25");
        playerOneHpText = CreateStat("PlayerOneHpText", panel, "P1 HP: 100 / 100");
        playerTwoHpText = CreateStat("PlayerTwoHpText", panel, "P2 HP: 100 / 100");
    }

    private void CreateMessages(Transform root)
    {
        bossWarningText = CreateText("BossWarningText", root, BossMessage, 42f);
        bossWarningText.Color = new Color(1f, 0.18f, 0.18f);
        bossWarningText.Rect.Place(Alignment.Top, -360f, -40f, 720f, 62f);

        waitingForHostText = CreateText("WaitingForHostText", root, WaitingMessage, 28f);
        waitingForHostText.Color = new Color(1f, 0.9f, 0.35f);
        waitingForHostText.Rect.Place(Alignment.Bottom, -480f, 82f, 960f, 54f);

        // Only a guest waits for its host, and only a host is told of its guest's going: the two never show together.
        partnerNoticeText = CreateText("PartnerNoticeText", root, "", 28f);
        partnerNoticeText.Color = waitingForHostText.Color;
        partnerNoticeText.Rect.Place(Alignment.Bottom, 0f, 82f, 1500f, 54f);
    }

    private void CreateGameOverButtons(Transform panel)
    {
        LayoutRect buttons = CreateRow("Buttons", panel, new Vector2(390f, 58f));
        buttons.AnchoredPosition = new Vector2(0f, -92f);
        restartButton = CreateHudButton(buttons, "RESTART", 190f, 54f);
        menuButton = CreateHudButton(buttons, "MENU", 150f, 54f);
    }

    private void EnsureControlButtons()
    {
        // After a full build restartButton is already set, so this comes down to whether the scene
        // brought an exit. Without the canvas nothing is made.
        if ((restartButton is not null && exitButton is not null) || FindCoopCanvas() is not { } canvas)
            return;
        LayoutRect controls = CreateRect("CoopControlButtons", canvas.Transform).Place(Alignment.TopRight, -28f, -28f, 148f, 54f);
        UiKit.Row(controls.SceneObject, 10f, Alignment.Right);
        exitButton = CreateHudButton(controls, "EXIT", 128f, 50f);
        exitButton.Navigable = false;
    }
}
