/*
 * Runs the lobby screen from its opening to the start of the game. OnCreate completes and wires
 * the controls; HostGame or JoinGame then opens a session through CoopRelayManager, and OnSpawned
 * submits the local profile and starts listening to the list of players. From there the replicated
 * list leads: the ready and start buttons only send calls to the host, and RefreshUi redraws from
 * the list when it changes. The relay's events set the status and the join code separately.
 */
using Marrowgate.Platform.Network;

/// <summary>Where the two players meet: one hosts, the other joins by code, both get ready and the host starts the game.</summary>
public sealed partial class CoopLobbyManager : NetworkComponent
{
    public Button? hostGameButton;
    public Button? joinGameButton;
    public Button? readyButton;
    public Button? startGameButton;
    public Button? menuButton;
    public TextField? joinCodeInput;
    public Label? joinCodeText;
    public Label? statusText;
    public Label? playerListText;

    public async Task HostGame()
    {
        string code = await EnsureRelayManager().StartHostWithRelay();
        // The lobby may have been destroyed during the wait, and then its controls must be left
        // alone.
        if (IsDestroyed)
            return;
        if (code.Length > 0)
            SetJoinCode(code);
        // Does nothing unless the lobby has spawned by now; OnSpawned submits the profile as well,
        // so either order works.
        SubmitLocalProfile();
        RefreshUi();
    }

    public async Task JoinGame()
    {
        bool isConnecting = await EnsureRelayManager().StartClientWithRelay(joinCodeInput?.Text ?? "");
        if (IsDestroyed)
            return;
        if (isConnecting)
            SubmitLocalProfile();
        RefreshUi();
    }

    public void ToggleReady()
    {
        // Asks for the opposite of what the list says, and the screen follows only once the list
        // has changed. Without an entry the player counts as not ready, so the request is for
        // ready.
        if (IsSpawned)
            SetReadyServerRpc(!GetLocalReady());
    }

    public void StartGame()
    {
        if (IsHost && IsSpawned)
            StartGameServerRpc();
    }

    public void ReturnToMenu()
    {
        NetworkSession.Shutdown();
        SceneManager.Load(SceneRoutes.Menu);
    }

    protected override void OnCreate()
    {
        // Comes first, so that Wire and ApplyDisconnectMessage find the controls built here.
        BuildMissingControls();
        EnsureRelayManager();
        CoopFallbackUi.Wire(hostGameButton, () => _ = HostGame());
        CoopFallbackUi.Wire(joinGameButton, () => _ = JoinGame());
        CoopFallbackUi.Wire(readyButton, ToggleReady);
        CoopFallbackUi.Wire(startGameButton, StartGame);
        CoopFallbackUi.Wire(menuButton, ReturnToMenu);
        ApplyDisconnectMessage();

        // The list and the status show what the other player typed.
        playerListText?.RichText = false;
        statusText?.RichText = false;
    }

    protected override void OnSpawned()
    {
        players.Changed += HandlePlayersChanged;
        if (IsHost)
        {
            // Only the host edits the list by who comes and goes, so a guest does not subscribe.
            NetworkSession.ClientConnected += HandleClientConnected;
            NetworkSession.ClientDisconnected += HandleClientDisconnected;
        }

        SubmitLocalProfile();
        RefreshUi();

        // The host lists itself before anyone can join, so its entry came with the lobby.
        if (NetworkSession.IsGuest)
            SetStatus(CoopStatus.Joined(CoopRelayManager.NameOf(NetworkSession.HostClientId)));
    }

    /// <summary>A lobby whose session ended under it, as when its room was lost, offers no button that would do nothing.</summary>
    protected override void OnDespawned()
    {
        // Detached before the list is emptied, so the removals below do not each redraw; RefreshUi
        // does it once at the end.
        players.Changed -= HandlePlayersChanged;
        NetworkSession.ClientConnected -= HandleClientConnected;
        NetworkSession.ClientDisconnected -= HandleClientDisconnected;
        if (IsDestroyed)
            return;

        // Nobody is left in a game that is gone.
        while (players.Count > 0)
            players.RemoveAt(players.Count - 1);
        RefreshUi();
    }

    protected override void OnDestroyed()
    {
        players.Dispose();
        // The relay's events would otherwise go on calling the handlers of a destroyed lobby.
        StopListeningTo(CoopRelayManager.Instance);
    }

    /// <summary>
    /// Types are stored from 0 and shown from 1: index 0 reads TYPE 1.
    /// </summary>
    private static string Describe(CoopLobbyPlayerData entry) =>
        $"{entry.Name}  TYPE {entry.CharacterTypeIndex + 1}  {(entry.IsReady ? "READY" : "NOT READY")}\n";

    private CoopRelayManager EnsureRelayManager()
    {
        CoopRelayManager relay = CoopRelayManager.Instance ?? new SceneObject(nameof(CoopRelayManager)).Add<CoopRelayManager>();
        // This method runs on creation and again for each attempt to host or join; taking the
        // handlers off first keeps them from being added twice.
        StopListeningTo(relay);
        relay.JoinCodeChanged += SetJoinCode;
        relay.StatusChanged += SetStatus;
        return relay;
    }

    private void StopListeningTo(CoopRelayManager? relay)
    {
        relay?.JoinCodeChanged -= SetJoinCode;
        relay?.StatusChanged -= SetStatus;
    }

    private void ApplyDisconnectMessage()
    {
        string message = Preferences.GetString(CoopRelayManager.DisconnectMessageKey);
        if (string.IsNullOrWhiteSpace(message))
            return;
        // Deleted once read, so that the next visit to the lobby does not show it again.
        Preferences.DeleteKey(CoopRelayManager.DisconnectMessageKey);
        Preferences.Save();
        SetStatus(message);
    }

    private void SubmitLocalProfile()
    {
        if (IsSpawned)
            SubmitProfileServerRpc(CoopProfile.SavedName, CoopProfile.SavedType);
    }

    private bool GetLocalReady() => GetReady(NetworkSession.LocalClientId);

    private void HandlePlayersChanged(ListChange<CoopLobbyPlayerData> change) => RefreshUi();

    private void RefreshUi()
    {
        playerListText?.Text = "PLAYERS\n" + (players.Count == 0 ? "-" : string.Concat(players.Select(Describe)));
        readyButton?.Interactable = IsSpawned;
        // A guest does not see the start button; the host sees it, but can press it only when both
        // seats are filled and ready.
        startGameButton?.SceneObject.SetActive(IsHost && IsSpawned);
        startGameButton?.Interactable = CanStartGame();
    }

    private void SetJoinCode(string code) => joinCodeText?.Text = CoopRelayManager.FormatJoinCode(code);

    private void SetStatus(string value) => statusText?.Text = value;
}
