/*
 * Follows a host over a single link. Each frame, Receive hands the waiting messages to Handle in
 * order: Welcome sets this peer's id and scene, Spawn messages fill Objects, and CaughtUp reports
 * the connection. A scene change pauses reading until HandleSceneLoaded resumes it, and the unread
 * messages stay in the link. A goodbye or a lost link ends the session from Receive, once the
 * messages before it are handled.
 */
namespace Marrowgate.Platform.Network;

/// <summary>A guest's side of a session: it mirrors what the host tells it, in the order it is told.</summary>
internal sealed class GuestPeer(Allocation allocation, SecureLink host) : SessionPeer(allocation)
{
    private readonly PositionReceiver positions = new();

    /// <summary>What follows a scene change is meant for the new scene, so it waits until that has loaded.</summary>
    private bool isLoadingScene;

    /// <summary>How the host said it leaves, once it has.</summary>
    private PeerLoss? farewell;

    protected override IEnumerable<SecureLink> Links => [host];

    /// <summary>
    /// Asked before each message, since handling one may stop the session or begin a scene load
    /// with more still waiting.
    /// </summary>
    private bool IsReading => !IsStopped && !isLoadingScene;

    /// <summary>Null for a host's allocation, and for one that a session has already used.</summary>
    public static GuestPeer? From(Allocation allocation) =>
        !allocation.IsHost && allocation.TakeLink() is { } link ? new GuestPeer(allocation, link) : null;

    public void Send(WireWriter message) => host.Send(message.Bytes);

    protected override bool Connect()
    {
        // Until the host names one, an id that owns nothing.
        LocalClientId = ulong.MaxValue;
        // The host greets a link only if its first message is exactly this one byte, and dismisses
        // one that stays silent for five seconds.
        Send(Message(MessageKind.Hello));
        // True means only that the attempt has begun; the host's answer comes later as Welcome or
        // Refused.
        return true;
    }

    protected override void Receive()
    {
        // Read first: whatever arrived before the loss is then sure to be handled before it.
        var wasLost = host.IsLost;
        while (IsReading && host.Receive() is { } message)
            Dispatch(message, NetworkSession.HostClientId);
        // While a scene loads, a loss goes unreported too, because messages that came before it
        // may still be unread.
        if (!IsReading)
            return;

        // Comes after the messages, so that an object spawned in this frame is already in Objects.
        positions.Receive(host, Objects);
        if (farewell is not null || wasLost)
        {
            // Raised before End, so that listeners still find the session running. If one of them
            // shuts it down, End finds no peer and does nothing.
            NetworkSession.RaiseDisconnected(NetworkSession.HostClientId, farewell ?? WhyLost());
            NetworkSession.End();
        }
    }

    protected override void Handle(MessageKind kind, WireReader message, ulong sender)
    {
        switch (kind)
        {
            case MessageKind.Welcome:
                Enter(message.ReadUInt64(), message.ReadText());
                break;
            case MessageKind.CaughtUp:
                NetworkSession.RaiseConnected(LocalClientId);
                break;
            case MessageKind.Refused:
                // Only kept here. The session ends when the host drops the link, and WhyLost then
                // reads the reason.
                NetworkSession.RefusalReason = message.ReadText() ?? "";
                break;
            case MessageKind.LoadScene:
                LoadScene(message.ReadText());
                break;
            case MessageKind.Spawn:
                Spawn(message);
                break;
            // An id that is not in Objects fails the condition, and the message is ignored.
            case MessageKind.Despawn when Objects.TryGetValue(message.ReadInt(), out var spawned):
                Despawn(spawned, destroy: true);
                break;
            case MessageKind.Variable:
                ReadAddressee(message)?.ReceiveChange(message);
                break;
            case MessageKind.Call:
                ReadAddressee(message)?.ReceiveCall(message, sender, toHost: false);
                break;
            case MessageKind.Goodbye:
                farewell ??= ReadFarewell(message);
                break;
        }
    }

    protected override void HandleSceneLoaded(string scene)
    {
        // The base first removes the objects that were destroyed with the old scene, so the
        // messages read next do not reach them.
        base.HandleSceneLoaded(scene);
        isLoadingScene = false;
    }

    private PeerLoss WhyLost() => NetworkSession.RefusalReason.Length > 0 ? PeerLoss.Refused : Judge(Allocation.Loss);

    private void Enter(ulong clientId, string? scene)
    {
        // Clients is empty until the first Welcome, so a second one changes nothing.
        if (Clients.Count > 0)
            return;

        LocalClientId = clientId;
        Clients.AddRange([NetworkSession.HostClientId, clientId]);
        if (scene != SceneManager.ActiveScene)
            LoadScene(scene);
    }

    private void LoadScene(string? name)
    {
        if (name is null || !SceneManager.Has(name))
        {
            // A guest without the host's scene cannot follow the game, so it gives up the link.
            // Receive noted IsLost before reading, so the session usually ends a frame later.
            host.MarkLost();
            return;
        }

        // Set before Load, so that a load that finishes within the call can still clear it.
        isLoadingScene = true;
        SceneManager.Load(name);
    }

    private void Spawn(WireReader message)
    {
        // The reads must keep the order in which HostPeer.SpawnMessage writes, down to the
        // variables at the end.
        var (id, ownerId, kind) = (message.ReadInt(), message.ReadUInt64(), (SpawnKind)message.ReadByte());
        var (source, position) = (message.ReadText(), message.ReadVector2());
        if (Objects.ContainsKey(id) || FindOrCreate(kind, source, position) is not { } subject)
            return;

        subject.Bind(id, ownerId, kind, source);
        Objects[id] = subject;
        // The host's values are read before BeginSpawn, so the object starts out with them.
        foreach (var variable in subject.Variables)
            variable.ReadState(message);
        subject.BeginSpawn();
    }

    private static NetworkObject? FindOrCreate(SpawnKind kind, string? source, Vector2 position)
    {
        // A placed object already exists in the guest's own scene and is matched by its path; the
        // other kinds are made from a template found by name.
        if (kind == SpawnKind.Placed)
            return NetworkObject.FindUnspawned().Find(placed => placed.Path == source);
        if (NetworkSession.FindTemplate(source) is { } template)
            return NetworkObject.Create(template, position, kind);

        Log.Warning("[Network] The host spawned a template that this peer does not list as spawnable.");
        return null;
    }
}
