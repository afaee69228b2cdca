using System.Net;
using LiteNetLib;

namespace Marrowgate.Platform.Network;

/// <summary>A peer in a room, with what it may still send.</summary>
internal sealed class RelayMember(LiteNetPeer peer, RelayRoom room, byte seat, int bytesPerSecond)
{
    private const int BurstSeconds = 4;

    /// <summary>Charged on top of each packet, so that a flood of empty ones counts too.</summary>
    private const int PacketOverhead = 32;

    /// <summary>A peer with this many packets waiting for it has stopped reading.</summary>
    private const int LongestBacklog = 2048;

    private readonly Allowance reliable = new(bytesPerSecond * BurstSeconds, bytesPerSecond);
    private readonly Allowance unreliable = new(bytesPerSecond * BurstSeconds, bytesPerSecond);

    public LiteNetPeer Peer => peer;

    public RelayRoom Room => room;

    public IPAddress Origin { get; } = AttemptLimiter.Origin(peer.Address);

    public byte Seat => seat;

    public bool IsHost => seat == RelayRoom.HostSeat;

    /// <summary>The greeting that the peer was let in with, which alone takes its line up again should it lose it at once.</summary>
    public byte[] Greeting { get; init; } = [];

    /// <summary>Whether the peer was let in for free, on coming straight back after losing its line.</summary>
    public bool CameBack { get; init; }

    /// <summary>Whether the host has tested this guest's guess at the code.</summary>
    public bool HasTestedAGuess { get; set; }

    /// <summary>Whether the host found that this guest knew the code, which makes the seat the guest's.</summary>
    public bool IsProved { get; set; }

    /// <summary>Whether a join from elsewhere found no place to try the code while this guest held one.</summary>
    public bool KeptSomeoneOut { get; set; }

    /// <summary>
    /// Whether the room has yet to hear of this guest: one let in on a line it came back to says nothing to the host
    /// until a datagram tagged on that line shows that the player is there, and not a recording of its greeting.
    /// </summary>
    public bool IsUnheard { get; set; }

    /// <summary>How many tagged datagrams the line had read when the peer was let in on it.</summary>
    public long ReadWhenLetIn { get; init; }

    /// <summary>When the relay let the peer in.</summary>
    public long AdmittedAt { get; } = Environment.TickCount64;

    /// <summary>Whether anything came from the peer since it was let in.</summary>
    public bool HasSent { get; private set; }

    public bool IsBackedUp => peer.GetPacketsCountInReliableQueue(ordered: true) > LongestBacklog;

    public bool MaySend(RelayPacket kind, int size)
    {
        HasSent = true;
        return (kind == RelayPacket.Unreliable ? unreliable : reliable).TrySpend(size + PacketOverhead);
    }

    public void Send(RelayPacket kind, byte about, ReadOnlySpan<byte> payload = default) =>
        RelayProtocol.Send(peer, kind, about, payload);
}
