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

    public int LineCount => lines.Count;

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
    /// what comes untagged from its address is a stranger's again.
    /// </summary>
    public void Close(IPEndPoint address)
    {
        if (lines.TryGetValue(Normal(address), out var line))
            line.ClosedAt = Environment.TickCount64;
    }

    public void ForgetClosedBefore(long moment)
    {
        foreach (var (address, line) in lines)
        {
            if (line.ClosedAt != 0 && line.ClosedAt < moment)
                lines.TryRemove(new KeyValuePair<(IPAddress, int), TaggedLine>(address, line));
        }
    }

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        var datagram = data.AsSpan(0, length);
        if (!lines.TryGetValue(Normal(endPoint), out var line))
        {
            TakeAsStrangers(endPoint, datagram);
            return;
        }

        var opened = line.Open(datagram);
        if (opened >= 0)
            length = opened;
        else if (line.ClosedAt != 0)
            TakeAsStrangers(endPoint, datagram);
        else if (!IsRepeatedRequest(line, datagram))
            length = 0;
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
        if (lines.TryGetValue(Normal(endPoint), out var line) && IsTagged(line, data.AsSpan(offset, length)))
            length = line.Seal(data.AsSpan(offset), length);
    }

    /// <summary>
    /// The request to connect goes as it is, for the relay opens the line only once it has read it. Once the relay has
    /// dropped a line, whoever takes its address and port next is a stranger again, and is answered as one.
    /// </summary>
    private static bool IsTagged(TaggedLine line, ReadOnlySpan<byte> datagram) =>
        !IsConnectRequest(datagram) && (line.ClosedAt == 0 || !IsKind(datagram, UnconnectedMessage));

    /// <summary>What comes from nobody with a line is passed on as it is, and a request to connect is noted.</summary>
    private static void TakeAsStrangers(IPEndPoint endPoint, ReadOnlySpan<byte> datagram) =>
        lastRequest = IsConnectRequest(datagram) ? (Normal(endPoint), datagram.ToArray()) : null;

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
