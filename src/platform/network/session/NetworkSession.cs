namespace Marrowgate.Platform.Network;

/// <summary>This peer's part in an online game. The host owns all state; guests see it and send it calls.</summary>
public static class NetworkSession
{
    public const ulong HostClientId = 0;

    /// <summary>The one connection type there is: DTLS from peer to peer, keyed by the join code.</summary>
    public const string Dtls = "dtls";

    /// <summary>Raised on the host for every client, its own included, and on a guest once it has the host's whole state.</summary>
    public static event Action<ulong>? ClientConnected;

    /// <summary>
    /// Raised on the host after a guest's player object is gone. A guest that loses its host, or is refused, hears
    /// <see cref="HostClientId"/> while its session still runs; the session then shuts down by itself. Either way
    /// <see cref="LastLoss"/> tells why.
    /// </summary>
    public static event Action<ulong>? ClientDisconnected;

    /// <summary>
    /// Raised on the host when its room at the relay is gone, with the reason for the player: too many guests failed to
    /// show that they knew the code, the relay closed it, or the relay stopped or cannot be reached. The host's own game
    /// goes on, but nobody can join it any more, and a guest still linked through that room loses its link.
    /// </summary>
    public static event Action<string>? RoomClosed;

    /// <summary>
    /// Raised on the host each time a guest's code for its room is found wrong. The relay turns away an address whose
    /// codes keep failing, even with the right one, so a colleague who mistyped may need a new code.
    /// </summary>
    public static event Action? CodeRefused;

    /// <summary>Made for each approved client, owned by it, and kept across scene loads.</summary>
    public static Template? PlayerTemplate { get; set; }

    /// <summary>The templates whose copies the host may spawn. Both peers list them, each under a name of its own.</summary>
    public static IReadOnlyList<Template> SpawnableTemplates { get; set; } = [];

    /// <summary>Asked on the host about every client id, its own included. Without it everyone is let in.</summary>
    public static Func<ulong, Approval>? Approve { get; set; }

    public static bool IsRunning => Peer is not null;

    /// <summary>
    /// On the host: whether a wrong code was tried for the running session's room while nobody was in it, since it
    /// opened or since a guest last came in.
    /// </summary>
    public static bool HasRefusedACode => Peer is HostPeer { HasRefusedACode: true };

    public static bool IsHost => Peer is HostPeer;

    /// <summary>This peer joined a host, or is about to.</summary>
    public static bool IsGuest => Peer is GuestPeer;

    public static ulong LocalClientId => Peer?.LocalClientId ?? HostClientId;

    /// <summary>The connected clients, the host first. A guest knows only of the host and itself.</summary>
    public static IReadOnlyList<ulong> ConnectedClients => Peer?.Clients ?? [];

    /// <summary>Why the peer of the last <see cref="ClientDisconnected"/> is gone. It outlasts the session that lost it.</summary>
    public static PeerLoss LastLoss { get; private set; }

    /// <summary>Why the host refused this peer's last attempt to join; empty when it did not.</summary>
    public static string RefusalReason { get; internal set; } = "";

    internal static SessionPeer? Peer { get; private set; }

    /// <summary>Starts hosting, and spawns the host's player and the scene's network objects. False when a session runs.</summary>
    public static bool StartHost(Allocation allocation, string connectionType = Dtls) =>
        Start(allocation, connectionType, () => allocation.IsHost ? new HostPeer(allocation) : null);

    /// <summary>Starts connecting to the host of a joined allocation. False when a session runs.</summary>
    public static bool StartClient(Allocation allocation, string connectionType = Dtls) =>
        Start(allocation, connectionType, () => GuestPeer.From(allocation));

    /// <summary>
    /// Tells the other peers that this player leaves, sends what is pending, despawns everything and leaves. Objects
    /// placed in the scene stay; the others go.
    /// </summary>
    public static void Shutdown() => Stop(PeerLoss.Left);

    /// <summary>Ends a session whose other end is already gone, so that there is nobody to say goodbye to.</summary>
    internal static void End() => Stop(farewell: null);

    /// <summary>On the host: loads a scene on every peer.</summary>
    public static void LoadScene(string name) => RequireHost("load a scene for everyone")?.LoadScene(name);

    /// <summary>On the host: sends a guest away.</summary>
    public static void Disconnect(ulong clientId) => RequireHost("disconnect a client")?.Disconnect(clientId);

    internal static HostPeer? RequireHost(string deed)
    {
        if (Peer is not HostPeer)
            Log.Error($"[Network] Only the host of a running session can {deed}.");
        return Peer as HostPeer;
    }

    internal static Template? FindTemplate(string? name) =>
        SpawnableTemplates.Prepend(PlayerTemplate).FirstOrDefault(template => template is not null && template.Name == name);

    internal static void RaiseConnected(ulong clientId) => Log.Guard(() => ClientConnected?.Invoke(clientId));

    internal static void RaiseDisconnected(ulong clientId, PeerLoss why)
    {
        LastLoss = why;
        Log.Guard(() => ClientDisconnected?.Invoke(clientId));
    }

    internal static void RaiseCodeRefused() => Log.Guard(() => CodeRefused?.Invoke());

    internal static void RaiseRoomClosed(string reason) => Log.Guard(() => RoomClosed?.Invoke(reason));

    private static bool Start(Allocation allocation, string connectionType, Func<SessionPeer?> createPeer)
    {
        if (IsRunning || connectionType != Dtls || createPeer() is not { } peer)
        {
            if (Peer?.Allocation != allocation)
                allocation.Release();
            return false;
        }

        Peer = peer;
        RefusalReason = "";
        Engine.Quitting += CloseWithGame;
        allocation.Releasing = () => peer.SayGoodbye(PeerLoss.Closed);
        if (!peer.Start())
            End();
        return IsRunning;
    }

    private static void CloseWithGame() => Stop(PeerLoss.Closed);

    private static void Stop(PeerLoss? farewell)
    {
        if (Peer is not { IsStopped: false } peer)
            return;

        Engine.Quitting -= CloseWithGame;
        peer.Stop(farewell);
        Peer = null;
    }
}
