using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using LiteNetLib;

namespace Marrowgate.Platform.Network;

/// <summary>A peer's line to a relay. Its events are raised on the socket's threads.</summary>
internal sealed class RelayConnection : IDisposable
{
    private const int GoodbyeWaitMs = 600;

    /// <summary>How long each ask for a ticket waits for its answer, and how many go unanswered before giving up.</summary>
    private const int TicketWaitMs = 250;
    private const int TicketAsks = 12;

    private readonly LiteNetManager socket;
    private readonly LineTagLayer tags = new();
    private readonly LineKeys lineKeys = new();
    private readonly TaskCompletionSource<string> admission = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly ManualResetEventSlim ended = new();
    private readonly TaskCompletionSource<byte[]> ticket = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>This peer's own value in its question for a ticket, which only the relay's true answer gives back.</summary>
    private readonly byte[] nonce = RandomNumberGenerator.GetBytes(AddressProof.NonceSize);
    private IPEndPoint? relayAddress;
    private LiteNetPeer? relay;
    private string? farewell;

    public RelayConnection()
    {
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += request => request.RejectForce();
        events.NetworkReceiveUnconnectedEvent += (sender, data, _) => TakeTicket(sender, data.GetRemainingBytesSpan());
        events.NetworkReceiveEvent += (peer, data, delivery) => HandlePacket(peer, data.GetRemainingBytesSpan(), delivery);
        events.PeerDisconnectedEvent += (_, info) => End(farewell ?? Explain(info));
        socket = RelayProtocol.CreateSocket(events, tags);
        socket.UnconnectedMessagesEnabled = true;
    }

    /// <summary>
    /// The loopback address that peers started from this flow speak from, so that a trial can seat many players on
    /// one relay as if each came from a machine of its own.
    /// </summary>
    internal static AsyncLocal<IPAddress?> LoopbackSource { get; } = new();

    /// <summary>Raised with where a peer speaks from and the relay's address, just before it first asks for a ticket.</summary>
    internal static event Action<IPEndPoint, IPEndPoint>? AskingForTicket;

    public event Action<RelayPacket, byte, byte[]>? Received;

    public event Action? Ended;

    public bool HasEnded => ended.IsSet;

    /// <summary>This end of the line to the relay, once the relay has handed out its half of the key.</summary>
    internal TaggedLine? Line { get; private set; }

    /// <summary>Where this peer speaks from, as a trial on loopback sees it.</summary>
    internal IPEndPoint? LocalEndPoint { get; private set; }

    /// <summary>Whether the relay ended the line with a goodbye of its own, rather than going quiet.</summary>
    public bool WasSentAway { get; private set; }

    /// <summary>Whether the relay said goodbye because it was stopping.</summary>
    public bool SawRelayStop { get; private set; }

    /// <summary>Why the relay said goodbye, in words for the player, when it said why.</summary>
    public string? SentAwayBecause => farewell;

    /// <summary>Why the line ended, in words for the player; null while it lasts.</summary>
    public string? EndedBecause { get; private set; }

    /// <summary>Where the relay seated this peer: the host's seat, or a guest's.</summary>
    public byte Seat { get; private set; }

    /// <summary>Blocks until the relay has admitted this peer, and gives the name of its room.</summary>
    public string Open(IPEndPoint address, byte[] request, CancellationToken cancellation)
    {
        var binding = new RelayOptions { LoopbackOnly = IPAddress.IsLoopback(address.Address) };
        socket.IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6;
        var source = binding.LoopbackOnly ? LoopbackSource.Value ?? binding.AddressV4 : binding.AddressV4;
        if (!socket.Start(source, binding.AddressV6, 0))
            throw new OnlineException(OnlineException.NoSocket);
        LocalEndPoint = new IPEndPoint(source, socket.LocalPort);

        relayAddress = address;
        tags.HearOnly(address);
        var answer = AskForTicket(address, cancellation);
        var proof = answer.AsSpan(0, AddressProof.Size);
        var line = lineKeys.ToRelay(answer.AsSpan(AddressProof.Size), proof) ?? throw new OnlineException(OnlineException.Unreachable);
        line.RefusalMark = nonce;

        // From here on, only what the relay tagged is heard, or its refusal of this very request, and all but the
        // request itself goes tagged.
        tags.Open(address, Line = line);
        socket.Connect(address, RelayProtocol.WithTicket(request, proof, lineKeys.Public));
        return admission.Task.WaitAsync(cancellation).GetAwaiter().GetResult();
    }

    /// <summary>The relay lets nobody in before it has seen them receive at their address, and hands out its half of the line's key.</summary>
    private byte[] AskForTicket(IPEndPoint address, CancellationToken cancellation)
    {
        AskingForTicket?.Invoke(LocalEndPoint!, address);
        for (var ask = 0; ask < TicketAsks; ask++)
        {
            socket.SendUnconnectedMessage(RelayProtocol.AskForTicket(nonce), address);
            if (ticket.Task.Wait(TicketWaitMs, cancellation))
                return ticket.Task.Result;
        }
        throw new OnlineException(OnlineException.Unreachable);
    }

    /// <summary>Only an answer that gives back this peer's own value answers its question: any other is someone else's, or forged.</summary>
    private void TakeTicket(IPEndPoint sender, ReadOnlySpan<byte> bytes)
    {
        if (sender.Equals(relayAddress)
            && RelayProtocol.IsRequest(bytes, RelayRequest.Ticket, out var carried)
            && carried.Length == RelayProtocol.TicketAnswerSize
            && CryptographicOperations.FixedTimeEquals(carried[..AddressProof.NonceSize], nonce))
            ticket.TrySetResult(carried.ToArray());
    }

    public void Send(RelayPacket kind, byte seat, ReadOnlySpan<byte> payload = default) =>
        Send(kind, seat, payload, RelayProtocol.Delivery(kind));

    /// <summary>Sends a packet by the way given, which the relay may not take for that kind.</summary>
    internal void Send(RelayPacket kind, byte seat, ReadOnlySpan<byte> payload, DeliveryMethod delivery)
    {
        if (relay is not null && !HasEnded)
            RelayProtocol.Send(relay, kind, seat, payload, delivery);
    }

    internal void SendUnreliably(RelayPacket kind, byte seat) => Send(kind, seat, default, DeliveryMethod.Unreliable);

    /// <summary>Blocks for a moment, so that what was sent still arrives.</summary>
    public void Dispose()
    {
        Send(RelayPacket.Goodbye, RelayRoom.HostSeat);
        if (relay is not null)
            ended.Wait(GoodbyeWaitMs);
        socket.Stop();
        End(OnlineException.Unreachable);
    }

    private void HandlePacket(LiteNetPeer peer, ReadOnlySpan<byte> packet, DeliveryMethod delivery)
    {
        if (packet is not [var kind, var seat, .. var payload] || delivery != RelayProtocol.Delivery((RelayPacket)kind))
            return;

        switch ((RelayPacket)kind)
        {
            case RelayPacket.Admitted:
                relay = peer;
                Seat = seat;
                admission.TrySetResult(Encoding.ASCII.GetString(payload));
                break;
            case RelayPacket.Goodbye:
                // A relay that stops may send away again those whose host it just lost: its first word is the true one.
                if (!WasSentAway)
                    (SawRelayStop, farewell) = (payload is [(byte)RoomFarewell.RelayStopping, ..], Farewell(payload));
                WasSentAway = true;
                peer.Disconnect();
                break;
            default:
                Received?.Invoke((RelayPacket)kind, seat, payload.ToArray());
                break;
        }
    }

    /// <summary>A line that was up and then went without a word from the relay was lost on the way, or the relay with it.</summary>
    private void End(string reason)
    {
        var wasAdmitted = admission.Task.IsCompletedSuccessfully;
        if (!admission.Task.IsCompleted)
            admission.TrySetException(new OnlineException(reason));
        EndedBecause ??= wasAdmitted && reason == OnlineException.Unreachable ? OnlineException.RelayLost : reason;
        ended.Set();
        Ended?.Invoke();
    }

    private static string? Farewell(ReadOnlySpan<byte> payload)
    {
        if (payload.IsEmpty)
            return null;
        return (RoomFarewell)payload[0] switch
        {
            RoomFarewell.Idle when payload.Length >= 1 + sizeof(uint) =>
                string.Format(CultureInfo.InvariantCulture, OnlineException.RoomIdle, Span(new WireReader(payload[1..].ToArray()).ReadUInt32())),
            RoomFarewell.CrowdedOut => OnlineException.RoomCrowdedOut,
            RoomFarewell.RelayStopping => OnlineException.RelayStopped,
            RoomFarewell.SentTooMuch => OnlineException.SentTooMuch,
            RoomFarewell.HostSentTooMuch => OnlineException.HostSentTooMuch,
            RoomFarewell.SeatTaken => OnlineException.SeatTaken,
            RoomFarewell.PlacesTaken => OnlineException.SeatContested,
            RoomFarewell.HostGone => OnlineException.HostGone,
            RoomFarewell.HostSilent => OnlineException.NoAnswer,
            _ => null,
        };
    }

    private static string Span(uint seconds) => seconds switch
    {
        1 => "1 second",
        < 120 => $"{seconds} seconds",
        _ => $"{seconds / 60} minutes",
    };

    private static string Explain(DisconnectInfo info)
    {
        if (info.Reason != DisconnectReason.ConnectionRejected || !info.AdditionalData.TryGetByte(out var refusal))
            return OnlineException.Unreachable;

        return (RelayRefusal)refusal switch
        {
            RelayRefusal.UnknownRoom => OnlineException.WrongCode,
            RelayRefusal.RoomFull => "Session is full.",
            RelayRefusal.TooManyAttempts => "Too many attempts. Try again in a minute.",
            RelayRefusal.TurnedAway => OnlineException.TurnedAway,
            RelayRefusal.MustWait => OnlineException.MustWait,
            RelayRefusal.SeatContested => OnlineException.SeatContested,
            RelayRefusal.TooManyPlaces => OnlineException.TooManyPlaces,
            _ => "The relay has no room for another game.",
        };
    }
}
