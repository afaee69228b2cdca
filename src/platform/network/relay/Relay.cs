using System.Net.Sockets;
using LiteNetLib;

namespace Marrowgate.Platform.Network;

/// <summary>Pairs a host with its guests by room name and forwards their packets, on threads of its own.</summary>
public sealed partial class Relay : IDisposable
{
    public const int DefaultPort = 27940;

    /// <summary>How often the relay tidies up, and how long a peer that was told goodbye has to hang up.</summary>
    private const int TidyIntervalMs = 1000;

    /// <summary>How long a relay that stops waits for its peers to hang up on their own.</summary>
    private const int FarewellWaitMs = 500;

    private readonly Lock gate = new();
    private readonly RelayOptions options;
    private readonly LiteNetManager socket;
    private readonly Timer tidying;
    private readonly Dictionary<string, RelayRoom> rooms = [];
    private readonly Queue<(LiteNetPeer Peer, long Deadline)> leaving = [];

    private Relay(RelayOptions options)
    {
        this.options = options;
        attempts = new AttemptLimiter(options.AttemptsPerMinute);
        tidying = new Timer(_ => Tidy(), null, TidyIntervalMs, TidyIntervalMs);

        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += HandleRequest;
        events.NetworkReceiveUnconnectedEvent += (sender, data, _) => HandleUnconnected(sender, data.GetRemainingBytesSpan());
        events.NetworkReceiveEvent += (peer, data, delivery) => HandlePacket(peer, data.GetRemainingBytesSpan(), delivery);
        events.PeerDisconnectedEvent += (peer, info) => HandleDisconnect(peer, info.Reason);

        socket = RelayProtocol.CreateSocket(events, tags);
        socket.UnconnectedMessagesEnabled = true;
        socket.IPv6Enabled = !options.IsLocal && Socket.OSSupportsIPv6;
    }

    public int Port => socket.LocalPort;

    public int RoomCount
    {
        get
        {
            lock (gate)
                return rooms.Count;
        }
    }

    internal bool HasPeers => socket.ConnectedPeersCount > 0;

    /// <summary>The players' lines that the relay tags, those it dropped a moment ago included.</summary>
    internal int LinesKept => tags.LineCount;

    /// <summary>Proved greetings that were counted against their address's attempts.</summary>
    internal long AttemptsTaken
    {
        get
        {
            lock (gate)
                return attemptsTaken;
        }
    }

    /// <summary>The addresses that the relay keeps a count of attempts for.</summary>
    internal int AddressesKept
    {
        get
        {
            lock (gate)
                return attempts.AddressCount;
        }
    }

    /// <summary>Starts a relay, or gives null when its port cannot be opened.</summary>
    public static Relay? TryStart(RelayOptions options)
    {
        var relay = new Relay(options);
        if (relay.socket.Start(options.AddressV4, options.AddressV6, options.Port))
            return relay;
        relay.Dispose();
        return null;
    }

    /// <summary>Tells everyone in a room that the relay is going, and gives them a moment to hear it before the line goes.</summary>
    public void Dispose()
    {
        tidying.Dispose();
        lock (gate)
        {
            foreach (var member in rooms.Values.SelectMany(room => room.Members.Values))
                member.Send(RelayPacket.Goodbye, member.Seat, [(byte)RoomFarewell.RelayStopping]);
        }
        SpinWait.SpinUntil(() => !HasPeers, FarewellWaitMs);
        socket.Stop();
    }

    private byte[] IdleFarewell() =>
        [(byte)RoomFarewell.Idle, .. new WireWriter().WriteUInt32((uint)options.IdleRoomLimit.TotalSeconds).Bytes];

    /// <summary>Forgets every line the relay dropped, however recently, as its tidying does once their moment is over.</summary>
    internal void ForgetDroppedLines()
    {
        lock (gate)
        {
            while (closedLines.TryDequeue(out var closed))
                Forget(closed);
        }
    }

    private void Tidy()
    {
        lock (gate)
        {
            attempts.ForgetQuietAddresses();
            searches.ForgetQuietAddresses();
            ForgetOldLines();
            ForgetLateComebacks();
            AnnounceTheHeard();
            foreach (var room in rooms.Values.Where(room => room.HasBeenIdleFor(options.IdleRoomLimit)).ToList())
                SendAway(room.Members[RelayRoom.HostSeat], IdleFarewell());
            while (leaving.TryPeek(out var next) && next.Deadline <= Environment.TickCount64)
                leaving.Dequeue().Peer.Disconnect();
        }
    }
}
