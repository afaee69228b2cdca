using System.Collections.Concurrent;
using System.Net;
using LiteNetLib.Layers;

namespace Marrowgate.Platform.Network;

/// <summary>
/// Stands between a socket and the networking library. Once a line is open to an address, whatever comes from there
/// without a good tag is dropped unanswered before the library sees it, and whatever goes there is tagged, so that no
/// datagram forged in a player's or a relay's name can end, reset or reroute their link.
/// </summary>
internal sealed class LineTagLayer() : PacketLayerBase(TaggedLine.TagSize)
{
    /// <summary>The library's marks for a request to connect and for a message outside any connection, in the low bits of a datagram's first byte.</summary>
    private const byte ConnectRequest = 6;
    private const byte UnconnectedMessage = 9;

    private const byte PacketKindBits = 0x1f;

    private readonly ConcurrentDictionary<(IPAddress, int), TaggedLine> lines = [];

    /// <summary>
    /// The last untagged request to connect that this thread passed on, for the relay to keep with the line it opens:
    /// the library asks for the connection on the thread that received it.
    /// </summary>
    [ThreadStatic]
    private static ((IPAddress, int) From, byte[] Datagram)? lastRequest;

    /// <summary>
    /// Where the datagram that this thread is handing to the library came from, how long it was, and whether it came on a
    /// line: whatever the library sends there on this thread meanwhile is its answer.
    /// </summary>
    [ThreadStatic]
    private static ((IPAddress, int) From, int Length, bool OnALine)? lastHeard;

    /// <summary>
    /// On a player's socket, the one address it speaks to: whatever comes from anywhere else is dropped, and from there,
    /// until its line is open, all but a message outside any connection, which its ticket comes in.
    /// </summary>
    private (IPAddress, int)? onlyPeer;

    public int LineCount => lines.Count;

    /// <summary>Makes this a player's socket, which hears its relay alone.</summary>
    public void HearOnly(IPEndPoint relay) => onlyPeer = Normal(relay);

    public TaggedLine? Line(IPEndPoint address) => lines.GetValueOrDefault(Normal(address));

    /// <summary>Opens the line, with the request that asked for it when that came through this thread.</summary>
    public void Open(IPEndPoint address, TaggedLine line)
    {
        var key = Normal(address);
        if (line.Request is null && lastRequest is var (from, datagram) && from.Equals(key))
            line.Request = datagram;
        line.ClosedAt = 0;
        lines[key] = line;
    }

    /// <summary>
    /// The line stays tagged a while, for the library's last words on it and a quick return of the same player, but
    /// what comes untagged from its address is a stranger's again. Gives the line it closed, if one was open.
    /// </summary>
    public TaggedLine? Close(IPEndPoint address)
    {
        if (!lines.TryGetValue(Normal(address), out var line) || line.ClosedAt != 0)
            return null;
        line.ClosedAt = Environment.TickCount64;
        return line;
    }

    /// <summary>Forgets the line, unless another has taken its address since.</summary>
    public void Forget(IPEndPoint address, TaggedLine line) =>
        lines.TryRemove(new KeyValuePair<(IPAddress, int), TaggedLine>(Normal(address), line));

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        var datagram = data.AsSpan(0, length);
        var key = Normal(endPoint);
        if (onlyPeer is { } only && (!key.Equals(only) || (!lines.ContainsKey(key) && !IsKind(datagram, UnconnectedMessage))))
        {
            lastHeard = null;
            length = 0;
            return;
        }

        if (!lines.TryGetValue(key, out var line))
        {
            TakeAsStrangers(key, datagram);
            return;
        }

        var opened = line.Open(datagram);
        if (opened >= 0)
        {
            lastHeard = (key, length, true);
            length = opened;
        }
        else if (line.ClosedAt != 0)
        {
            TakeAsStrangers(key, datagram);
        }
        else if (IsRepeatedRequest(line, datagram) || line.IsRefusal(datagram))
        {
            lastHeard = (key, length, true);
        }
        else
        {
            lastHeard = null;
            length = 0;
        }
    }

    /// <summary>
    /// Tags what goes on an open line. Whoever has no open line may be anyone who forged an address: an answer to what
    /// came from there goes untagged, and only when it is no longer than what drew it.
    /// </summary>
    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
        var key = Normal(endPoint);
        lines.TryGetValue(key, out var line);
        if (line is not { ClosedAt: 0 } && lastHeard is ({ } from, var heard, false) && from.Equals(key))
        {
            if (length > heard)
                length = 0;
        }
        else if (line is not null && IsTagged(data.AsSpan(offset, length)))
        {
            length = line.Seal(data.AsSpan(offset), length);
        }
    }

    /// <summary>
    /// The request to connect goes as it is, for the relay opens the line only once it has read it. What the library
    /// still says on its own on a line the relay dropped, its last words to the player, is tagged.
    /// </summary>
    private static bool IsTagged(ReadOnlySpan<byte> datagram) => !IsConnectRequest(datagram);

    /// <summary>What comes from nobody with an open line is passed on as it is, and a request to connect is noted.</summary>
    private static void TakeAsStrangers((IPAddress, int) from, ReadOnlySpan<byte> datagram)
    {
        lastRequest = IsConnectRequest(datagram) ? (from, datagram.ToArray()) : null;
        lastHeard = (from, datagram.Length, false);
    }

    private static bool IsConnectRequest(ReadOnlySpan<byte> datagram) => IsKind(datagram, ConnectRequest);

    private static bool IsKind(ReadOnlySpan<byte> datagram, byte kind) => datagram.Length > 0 && (datagram[0] & PacketKindBits) == kind;

    /// <summary>
    /// The request that opened a line comes again, byte for byte, while its answer is on the way, when the player's
    /// socket was not ready for that answer, or when the player lost the line at once. The library takes it for the same
    /// connection and answers it again, and any other request is dropped.
    /// </summary>
    private static bool IsRepeatedRequest(TaggedLine line, ReadOnlySpan<byte> datagram) =>
        line.Request is { } request && datagram.SequenceEqual(request);

    /// <summary>By value: the library hands over its own kinds of address, which do not compare as plain ones do.</summary>
    private static (IPAddress, int) Normal(IPEndPoint address) =>
        (address.Address.IsIPv4MappedToIPv6 ? address.Address.MapToIPv4() : address.Address, address.Port);
}
