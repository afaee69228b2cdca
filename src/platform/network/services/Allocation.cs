using System.Collections.Concurrent;

namespace Marrowgate.Platform.Network;

/// <summary>A place at a relay: a host's room or a guest's seat in one. A session is started on it, and releases it.</summary>
public sealed partial class Allocation
{
    private const int LocalRelayLingerMs = 600;

    private readonly string? relayAddress;
    private readonly bool useLocalNetwork;
    private readonly CancellationTokenSource cancellation = new();
    private readonly ConcurrentDictionary<byte, SecureLink> links = [];
    private readonly ConcurrentQueue<SecureLink> opened = [];
    private readonly Lazy<Task> release;
    private readonly Lock stayGate = new();
    private Task opening = Task.CompletedTask;
    private Relay? localRelay;
    private Timer? staying;
    private int stayEveryMs = StayIntervalMs;

    internal Allocation(string? relayAddress, bool useLocalNetwork)
    {
        this.relayAddress = relayAddress;
        this.useLocalNetwork = useLocalNetwork;
        release = new Lazy<Task>(() => OnOwnThread(Close));
        Connection.Received += HandlePacket;
        Connection.Ended += LoseAllLinks;
        Engine.Quitting += ReleaseAndWait;
    }

    internal RelayConnection Connection { get; } = new();

    internal bool IsHost { get; private set; }

    internal JoinCode Code { get; private set; } = new("", "");

    internal bool IsLost => Connection.HasEnded || release.IsValueCreated;

    /// <summary>
    /// Why a link through this place went down. A guest whose relay ran in its host's game cannot tell the relay from
    /// the host, and a relay that sends a guest away does so because its host went without a word.
    /// </summary>
    internal PeerLoss Loss => (IsHost, Connection.HasEnded, Connection.WasSentAway) switch
    {
        _ when ClosedBecause is not null => PeerLoss.RoomClosed,
        _ when Connection.SawRelayStop && relayAddress is not null => PeerLoss.RelayStopped,
        (_, true, true) when Connection.EndedBecause == OnlineException.SentTooMuch => PeerLoss.SentTooMuch,
        (false, true, true) when Connection.EndedBecause == OnlineException.HostSentTooMuch => PeerLoss.OtherSentTooMuch,
        (_, false, _) => PeerLoss.LineLost,
        (true, true, true) => PeerLoss.RoomClosed,
        (false, true, false) when relayAddress is not null => PeerLoss.RelayLost,
        (false, true, _) => PeerLoss.LineLost,
        (true, true, false) => PeerLoss.RelayLost,
    };

    /// <summary>Why the host gave its room up on its own, for the player; null while it keeps it.</summary>
    internal string? ClosedBecause { get; private set; }

    /// <summary>Why the room or seat is gone, for the player: given up by this game, or lost at the relay. Null while it lasts.</summary>
    internal string? GoneBecause => ClosedBecause ?? (Connection.HasEnded ? Connection.EndedBecause : null);

    /// <summary>The session's last chance to send when the game quits.</summary>
    internal Action? Releasing { get; set; }

    /// <summary>Gives the place up without holding up the frame. What was already sent still arrives.</summary>
    public void Release() => _ = release.Value;

    /// <summary>Takes the next link whose handshake has succeeded.</summary>
    internal SecureLink? TakeLink() => opened.TryDequeue(out var link) ? link : null;

    private static Task OnOwnThread(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    private void CloseRoom(string reason)
    {
        ClosedBecause = reason;
        Release();
    }

    private void ReleaseAndWait()
    {
        Releasing?.Invoke();
        release.Value.Wait();
    }

    private void HandlePacket(RelayPacket kind, byte seat, byte[] payload)
    {
        switch (kind)
        {
            case RelayPacket.GuestArrived when IsHost && links.Count < RelayProtocol.MostGuests:
                _ = GreetAsync(seat);
                break;
            case RelayPacket.Stay when IsHost:
                StayWithin(payload);
                break;
            case RelayPacket.GuestLeft when links.TryRemove(seat, out var left):
                if (payload is [(byte)RoomFarewell.SentTooMuch])
                    left.MarkSentTooMuch();
                else
                    left.MarkLost();
                break;
            case RelayPacket.Reliable or RelayPacket.Unreliable:
                links.GetValueOrDefault(IsHost ? seat : RelayRoom.HostSeat)?.Deliver(payload);
                break;
        }
    }

    private void LoseAllLinks()
    {
        foreach (var link in links.Values)
            link.MarkLost();
    }

    private void Close()
    {
        cancellation.Cancel();
        Task.WaitAny(opening);
        staying?.Dispose();
        Connection.Dispose();
        if (localRelay is { } relay)
        {
            // The guests are still owed the host's last words.
            SpinWait.SpinUntil(() => !relay.HasPeers, LocalRelayLingerMs);
            relay.Dispose();
        }
        Engine.Quitting -= ReleaseAndWait;
    }
}
