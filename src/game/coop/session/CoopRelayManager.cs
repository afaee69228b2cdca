using Marrowgate.Platform.Network;

/// <summary>Sets a co-op session up and takes it down, and readies the arena when it loads. It outlives every scene.</summary>
public sealed partial class CoopRelayManager : Component
{
    public const string DisconnectMessageKey = "CoopDisconnectMessage";
    public const string SessionFullReason = "Session is full.";

    private const float SecondSetUpDelay = 0.25f;

    public Label? joinCodeText;
    public Label? statusText;

    /// <summary>Peers in a session, the host included.</summary>
    public int maxClients = 2;

    public string relayConnectionType = NetworkSession.Dtls;

    public event Action<string>? JoinCodeChanged;

    public event Action<string>? StatusChanged;

    public static CoopRelayManager? Instance { get => field.Alive(); private set; }

    /// <summary>The last join code that this peer obtained as a host.</summary>
    public string? CurrentJoinCode { get; private set; }

    /// <summary>The host or join under way, which a scene load abandons.</summary>
    private CancellationTokenSource? starting;

    public static string FormatJoinCode(string? code) => "JOIN CODE: " + (string.IsNullOrEmpty(code) ? "-" : code);

    /// <summary>Ends the session and loads the lobby, which shows the message once.</summary>
    public static void ShutdownToLobby(string message)
    {
        Preferences.SetString(DisconnectMessageKey, message);
        Preferences.Save();
        NetworkSession.Shutdown();
        SceneManager.Load(SceneRoutes.CoopLobby);
    }

    public static Vector2 GetSpawnPositionForClient(ulong clientId) =>
        CoopGameSceneBootstrap.StartOffset(isFirst: clientId == NetworkSession.HostClientId);

    /// <summary>Whether a notice that a client has gone means that this peer, a guest, has lost its host.</summary>
    public static bool IsHostLoss(ulong clientId) => NetworkSession.IsGuest && clientId == NetworkSession.HostClientId;

    /// <summary>Whether a notice that a client has gone means that this peer, the host, has lost its guest.</summary>
    public static bool IsGuestLoss(ulong clientId) => NetworkSession.IsHost && clientId != NetworkSession.HostClientId;

    /// <summary>What the guest's lobby says once it is back there, about the host it has just lost.</summary>
    public static string HostLossLine() => CoopFarewell.GuestLobbyLine(NetworkSession.LastLoss, NameOf(NetworkSession.HostClientId));

    /// <summary>The name that a peer goes by here: its player's in the arena, or its entry's in the lobby.</summary>
    public static string? NameOf(ulong clientId)
    {
        if (CoopPlayerNetwork.ActivePlayers.Find(player => player.OwnerId == clientId) is { } player)
            return player.Name;
        IReadOnlyList<CoopLobbyPlayerData> entries = World.Find<CoopLobbyManager>()?.Players ?? [];
        return entries.Where(entry => entry.ClientId == clientId).Select(entry => entry.Name).FirstOrDefault();
    }

    public Approval ApproveConnection(ulong clientId) => NetworkSession.ConnectedClients.Count < maxClients
        ? Approval.Accept(GetSpawnPositionForClient(clientId))
        : Approval.Refuse(SessionFullReason);

    protected override void OnCreate()
    {
        if (!Singletons.IsTheOne(this, Instance))
            return;

        Instance = this;
        SceneObject.KeepAcrossScenes();
        SceneManager.SceneLoaded += HandleSceneLoaded;
    }

    protected override void OnEnabled()
    {
        NetworkSession.ClientDisconnected += HandleClientDisconnected;
        NetworkSession.RoomClosed += HandleRoomClosed;
        NetworkSession.CodeRefused += HandleCodeRefused;
    }

    protected override void OnDisabled()
    {
        NetworkSession.ClientDisconnected -= HandleClientDisconnected;
        NetworkSession.RoomClosed -= HandleRoomClosed;
        NetworkSession.CodeRefused -= HandleCodeRefused;
    }

    protected override void OnDestroyed() => SceneManager.SceneLoaded -= HandleSceneLoaded;

    private static IEnumerator<Wait> StartCoopArena()
    {
        yield return Wait.Frame;
        CoopGameSceneBootstrap.Apply();
        yield return Wait.Seconds(SecondSetUpDelay);
        CoopGameSceneBootstrap.Apply();
        CoopStageManager.Instance?.EnsureStartedServerAuth();
    }

    private void HandleSceneLoaded(string scene)
    {
        AbandonAttempt();
        if (scene == SceneRoutes.CoopGame)
            StartRoutine(StartCoopArena());
    }

    private void HandleClientDisconnected(ulong clientId)
    {
        if (!IsHostLoss(clientId))
            return;
        if (CoopGameUI.Instance is { } hud)
            hud.ShowHostDisconnectedThenReturn();
        else
            ShutdownToLobby(HostLossLine());
    }

    /// <summary>
    /// A host still waiting in the lobby is told why its code is dead, and is free to host again under a new one; one
    /// already playing plays on, and is told on its HUD that nobody can join it any more.
    /// </summary>
    private void HandleRoomClosed(string reason)
    {
        if (SceneManager.ActiveScene == SceneRoutes.CoopLobby)
        {
            NetworkSession.Shutdown();
            SetJoinCode("");
        }
        CoopGameUI.Instance?.ShowRoomGone(reason);

        // Nothing failed as the host started: the reason names what took the room, and the way on.
        SetStatus(reason);
    }

    /// <summary>Only the lobby offers the new code that the words speak of, and only a host still waiting needs one.</summary>
    private void HandleCodeRefused()
    {
        if (SceneManager.ActiveScene == SceneRoutes.CoopLobby && NetworkSession.HasRefusedACode)
            SetStatus(CoopStatus.CodeRefused);
    }

    private void SetJoinCode(string code)
    {
        CurrentJoinCode = code;
        joinCodeText.Alive()?.Text = FormatJoinCode(code);
        JoinCodeChanged?.Invoke(code);
    }

    private void SetStatus(string status)
    {
        statusText.Alive()?.Text = status;
        StatusChanged?.Invoke(status);
    }
}
