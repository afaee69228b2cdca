using Marrowgate.Platform.Network;

/// <summary>
/// The co-op HUD: the stage, the kills left, both players' health, warnings, game over, and what became of the other
/// player: a guest that loses its host is told why and taken back to the lobby; a host that loses its guest plays on
/// and is told why.
/// </summary>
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

    /// <summary>The host-lost screen's heading and its account of what happened.</summary>
    public Label? lossHeadingText;
    public Label? lossBodyText;

    /// <summary>On the host: what became of its guest, while nobody has taken the guest's place.</summary>
    public Label? partnerNoticeText;
    public Button? restartButton;
    public Button? exitButton;

    /// <summary>The game-over screen's way out, beside the restart.</summary>
    public Button? menuButton;

    private float refreshTimer;
    private Routine? waitingRoutine;
    private Routine? disconnectRoutine;

    /// <summary>The other player's name, kept while the player is there, since its player is gone by the time it is missed.</summary>
    private string? partnerName;

    /// <summary>The host has been told that its room is gone.</summary>
    private bool hasToldRoomGone;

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

    /// <summary>Tells the guest how its host was lost, then takes it back to the lobby, which says it once more.</summary>
    public void ShowHostDisconnectedThenReturn()
    {
        PeerLoss loss = NetworkSession.LastLoss;
        string host = CoopRelayManager.NameOf(NetworkSession.HostClientId) ?? partnerName ?? "";
        lossHeadingText?.Text = CoopFarewell.GuestHeading(loss);
        lossBodyText?.Text = CoopFarewell.GuestNotice(loss, host);
        hostDisconnectedPanel?.SetActive(true);
        disconnectRoutine?.Stop();
        string lobbyLine = CoopFarewell.GuestLobbyLine(loss, host);
        disconnectRoutine = After(Wait.RealSeconds(HostLostSeconds), () => CoopRelayManager.ShutdownToLobby(lobbyLine));
    }

    /// <summary>Tells the host how its guest was lost; the game goes on, and the line stays until someone joins.</summary>
    public void ShowPartnerGone(PeerLoss loss)
    {
        Show(partnerNoticeText, CoopFarewell.HostNotice(loss, partnerName));
        hasToldRoomGone = CoopFarewell.TellsOfRoomGone(loss);
    }

    /// <summary>
    /// Tells a host that its room is gone, so that nobody can join it any more. A guest cut off with the room has
    /// already been named in words that say so, and those stay.
    /// </summary>
    public void ShowRoomGone(string reason)
    {
        if (hasToldRoomGone)
            return;
        Show(partnerNoticeText, CoopFarewell.RoomGoneNotice(OnlineException.RoomLossCause(reason)));
        hasToldRoomGone = true;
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

    protected override void OnEnabled()
    {
        NetworkSession.ClientConnected += HandleClientConnected;
        NetworkSession.ClientDisconnected += HandleClientDisconnected;
    }

    protected override void OnDisabled()
    {
        NetworkSession.ClientConnected -= HandleClientConnected;
        NetworkSession.ClientDisconnected -= HandleClientDisconnected;
    }

    protected override void OnFrame()
    {
        refreshTimer -= Clock.RealDelta;
        if (refreshTimer > 0f)
            return;
        refreshTimer = RefreshSeconds;
        RefreshPlayerHealthText(playerOneHpText, 0, "P1");
        RefreshPlayerHealthText(playerTwoHpText, 1, "P2");
        RefreshFromStage(CoopStageManager.Instance);
        partnerName = CoopPlayerNetwork.ActivePlayers.Find(player => !player.IsLocalOwner)?.Name ?? partnerName;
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
        else if (CoopRelayManager.IsGuestLoss(clientId))
            ShowPartnerGone(NetworkSession.LastLoss);
    }

    /// <summary>A newcomer in the guest's place makes the word of the guest's going no longer true.</summary>
    private void HandleClientConnected(ulong clientId)
    {
        if (!CoopRelayManager.IsGuestLoss(clientId))
            return;
        Hide(partnerNoticeText);
        hasToldRoomGone = false;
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
        Hide(partnerNoticeText);
        gameOverPanel?.SetActive(false);
        hostDisconnectedPanel?.SetActive(false);
    }
}
