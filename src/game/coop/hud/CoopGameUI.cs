using Marrowgate.Platform.Network;

/// <summary>The co-op HUD: the stage, the kills left, both players' health, warnings, game over and the loss of the host.</summary>
public sealed partial class CoopGameUI : Component
{
    public const string CanvasName = "CoopCanvas";

    private const string BossMessage = "BOSS INCOMING";
    private const string WaitingMessage = "Waiting for host to enter elevator";
    private const float RefreshSeconds = 0.1f;
    private const float WaitingSeconds = 2.25f;
    private const float HostLostSeconds = 1.5f;

    public Label? stageText;
    public Label? killCounterText;
    public Label? playerOneHpText;
    public Label? playerTwoHpText;
    public Label? bossWarningText;
    public Label? waitingForHostText;
    public SceneObject? gameOverPanel;
    public SceneObject? hostDisconnectedPanel;
    public Button? restartButton;
    public Button? exitButton;

    /// <summary>The game-over screen's way out, beside the restart.</summary>
    public Button? menuButton;

    private float refreshTimer;
    private Routine? waitingRoutine;
    private Routine? disconnectRoutine;

    public static CoopGameUI? Instance { get => field.Alive(); private set; }

    public void RefreshFromStage(CoopStageManager? stage)
    {
        if (stage is null)
            return;
        Show(stageText, $"STAGE: {stage.CurrentStage.Value}");
        Show(killCounterText, $"ENEMY LEFT: {Math.Max(0, stage.KillTarget.Value - stage.CurrentKills.Value)}");
        gameOverPanel?.SetActive(stage.GameOver.Value);
    }

    public void ShowBossWarning(bool active, int bossCount)
    {
        if (active)
            Show(bossWarningText, bossCount > 1 ? "DOUBLE " + BossMessage : BossMessage);
        else
            Hide(bossWarningText);
    }

    public void ShowGameOver() => gameOverPanel?.SetActive(true);

    public void ShowWaitingForHost()
    {
        Show(waitingForHostText, WaitingMessage);
        waitingRoutine?.Stop();
        waitingRoutine = After(Wait.RealSeconds(WaitingSeconds), () => Hide(waitingForHostText));
    }

    public void ShowHostDisconnectedThenReturn()
    {
        hostDisconnectedPanel?.SetActive(true);
        disconnectRoutine?.Stop();
        disconnectRoutine = After(
            Wait.RealSeconds(HostLostSeconds), static () => CoopRelayManager.ShutdownToLobby(CoopRelayManager.HostLostMessage));
    }

    protected override void OnCreate()
    {
        Instance = this;
        EnsureFallbackUi();
        EnsureControlButtons();
        MobileControlsUI.EnsureInstance();
        WireButtons();
        HideTransientMessages();
    }

    protected override void OnEnabled() => NetworkSession.ClientDisconnected += HandleClientDisconnected;

    protected override void OnDisabled() => NetworkSession.ClientDisconnected -= HandleClientDisconnected;

    protected override void OnFrame()
    {
        refreshTimer -= Clock.RealDelta;
        if (refreshTimer > 0f)
            return;
        refreshTimer = RefreshSeconds;
        RefreshPlayerHealthText(playerOneHpText, 0, "P1");
        RefreshPlayerHealthText(playerTwoHpText, 1, "P2");
        RefreshFromStage(CoopStageManager.Instance);
    }

    private static void Show(Label? text, string value)
    {
        text?.SceneObject.SetActive(true);
        text?.Text = value;
    }

    private static void Hide(Label? text) => text?.SceneObject.SetActive(false);

    private static void RefreshPlayerHealthText(Label? text, int index, string label) =>
        text?.Text = CoopPlayerNetwork.ActivePlayers.ElementAtOrDefault(index) is { } player
            ? $"{label} HP: {player.HP.Value} / {player.MaxHP.Value}"
            : $"{label} HP: -- / --";

    private static void RestartRun()
    {
        PlayFreeze.SetTimeScale(1f);
        if (NetworkSession.IsHost)
            CoopStageManager.Instance?.RestartRunServerAuth();
        else if (CoopStageManager.Instance is { IsSpawned: true } stage)
            stage.RequestRestartServerRpc();
    }

    private static void ExitToMenu()
    {
        PlayFreeze.SetTimeScale(1f);
        NetworkSession.Shutdown();
        SceneManager.Load(SceneRoutes.Menu);
    }

    private void HandleClientDisconnected(ulong clientId)
    {
        if (CoopRelayManager.IsHostLoss(clientId))
            ShowHostDisconnectedThenReturn();
    }

    private void WireButtons()
    {
        CoopFallbackUi.Wire(restartButton, RestartRun);
        CoopFallbackUi.Wire(exitButton, ExitToMenu);
        CoopFallbackUi.Wire(menuButton, ExitToMenu);
    }

    private void HideTransientMessages()
    {
        Hide(bossWarningText);
        Hide(waitingForHostText);
        gameOverPanel?.SetActive(false);
        hostDisconnectedPanel?.SetActive(false);
    }
}
