namespace Marrowgate.Platform.Network;

/// <summary>The host's side of a session: who is in it, and what they ask of it.</summary>
internal sealed partial class HostPeer(Allocation allocation) : SessionPeer(allocation)
{
    /// <summary>How long a guest may hold a seat without saying hello.</summary>
    private const int HelloLimitMs = 5000;

    /// <summary>However much a guest sends, the frame goes on.</summary>
    private const int MostMessagesPerFrame = 1024;

    private readonly List<(SecureLink Link, long Deadline)> arrivals = [];
    private readonly Dictionary<ulong, SecureLink> guests = [];
    private ulong lastClientId = NetworkSession.HostClientId;
    private bool hasReportedRelayLoss;
    private int codesRefused;

    protected override IEnumerable<SecureLink> Links => guests.Values;

    public void Broadcast(WireWriter message)
    {
        foreach (var link in guests.Values)
            link.Send(message.Bytes);
    }

    public void Send(ulong clientId, WireWriter message) => guests.GetValueOrDefault(clientId)?.Send(message.Bytes);

    /// <summary>Sends a guest away.</summary>
    public void Disconnect(ulong clientId) => Disconnect(clientId, PeerLoss.Refused);

    private void Disconnect(ulong clientId, PeerLoss why)
    {
        if (!guests.Remove(clientId, out var link))
            return;

        link.Dismiss();
        Clients.Remove(clientId);
        foreach (var owned in Objects.Values.Where(spawned => spawned.OwnerId == clientId).ToList())
            Despawn(owned, destroy: true);
        NetworkSession.RaiseDisconnected(clientId, why);
    }

    protected override bool Connect()
    {
        var approval = Approve(LocalClientId);
        if (!approval.IsApproved)
            return false;

        var placed = NetworkObject.FindUnspawned();
        Admit(LocalClientId, approval);
        SpawnPlaced(placed);
        return true;
    }

    protected override void Receive()
    {
        while (Allocation.TakeLink() is { } link)
            arrivals.Add((link, Environment.TickCount64 + HelloLimitMs));
        arrivals.RemoveAll(arrival => !IsStopped && TryGreet(arrival.Link, arrival.Deadline));

        foreach (var (clientId, link) in guests.ToList())
            ReceiveFrom(clientId, link);

        NoteRefusedCodes();

        if (Allocation.IsLost && !IsStopped && !hasReportedRelayLoss)
            ReportRelayLoss();
    }

    protected override void Handle(MessageKind kind, WireReader message, ulong sender)
    {
        if (kind == MessageKind.Call)
            ReadAddressee(message)?.ReceiveCall(message, sender, toHost: true);
        else if (kind == MessageKind.Goodbye)
            Disconnect(sender, ReadFarewell(message));
    }

    /// <summary>
    /// Whether a wrong code was tried for this room while nobody was in it, since it opened or since a guest last came
    /// in: a colleague who got in, or is in, needs no new code, whoever else mistyped.
    /// </summary>
    public bool HasRefusedACode { get; private set; }

    private void NoteRefusedCodes()
    {
        if (Allocation.WrongGuesses == codesRefused || IsStopped)
            return;
        codesRefused = Allocation.WrongGuesses;
        HasRefusedACode |= guests.Count == 0;
        NetworkSession.RaiseCodeRefused();
    }

    /// <summary>Whatever took the room, the player is told, since its code no longer opens anything.</summary>
    private void ReportRelayLoss()
    {
        hasReportedRelayLoss = true;
        var reason = Judge(Allocation.Loss) == PeerLoss.StoodStill
            ? OnlineException.StoodStill
            : Allocation.GoneBecause ?? OnlineException.RelayLost;
        Log.Warning($"[Network] {reason}");
        NetworkSession.RaiseRoomClosed(reason);
    }

    private static Approval Approve(ulong clientId) => NetworkSession.Approve?.Invoke(clientId) ?? Approval.Accept(Vector2.Zero);

    private void ReceiveFrom(ulong clientId, SecureLink link)
    {
        // Read first: whatever arrived before the loss is then sure to be handled before it.
        var wasLost = link.IsLost;
        for (var count = 0; count < MostMessagesPerFrame && !IsStopped && guests.ContainsKey(clientId); count++)
        {
            if (link.Receive() is not { } message)
                break;
            Dispatch(message, clientId);
        }

        if (wasLost && !IsStopped)
            Disconnect(clientId, link.SentTooMuch ? PeerLoss.OtherSentTooMuch : Judge(Allocation.Loss));
    }

    /// <summary>Answers an arrival once it has spoken, and tells whether it is dealt with.</summary>
    private bool TryGreet(SecureLink link, long deadline)
    {
        var message = link.Receive();
        if (message is null && !link.IsLost && Environment.TickCount64 < deadline)
            return false;

        if (message is [(byte)MessageKind.Hello])
            Log.Guard(() => Greet(link));
        else
            link.Dismiss();
        return true;
    }

    private void Greet(SecureLink link)
    {
        var clientId = ++lastClientId;
        var approval = Approve(clientId);
        if (!approval.IsApproved)
        {
            link.Send(Message(MessageKind.Refused).WriteText(approval.Reason).Bytes);
            link.Dismiss();
            return;
        }

        guests[clientId] = link;
        Send(clientId, Message(MessageKind.Welcome).WriteUInt64(clientId).WriteText(announcedScene ?? SceneManager.ActiveScene));
        foreach (var spawned in Objects.Values)
            Send(clientId, SpawnMessage(spawned));
        Admit(clientId, approval);
        Send(clientId, Message(MessageKind.CaughtUp));
    }

    private void Admit(ulong clientId, Approval approval)
    {
        Clients.Add(clientId);
        HasRefusedACode &= clientId == LocalClientId;
        if (NetworkSession.PlayerTemplate is { } template)
            SpawnPlayer(template, clientId, approval.PlayerPosition);
        NetworkSession.RaiseConnected(clientId);
    }
}
