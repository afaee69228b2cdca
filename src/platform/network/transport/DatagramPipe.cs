using System.Collections.Concurrent;
using Org.BouncyCastle.Tls;

namespace Marrowgate.Platform.Network;

/// <summary>Stands in for a socket under DTLS: datagrams from the relay are queued here, and those for it are handed on.</summary>
internal sealed class DatagramPipe(Action<byte[]> send) : DatagramTransport
{
    /// <summary>Minutes of traffic: a game that is only stalled catches up, and a flood cannot fill the memory.</summary>
    private const int LongestQueue = 8192;

    private readonly BlockingCollection<byte[]> inbox = new(LongestQueue);
    private readonly CancellationTokenSource closing = new();

    /// <summary>A handshake waits for its datagrams; the frame loop never does.</summary>
    public bool Waits { get; set; } = true;

    public bool HasDatagrams => inbox.Count > 0;

    public void Deliver(byte[] datagram) => inbox.TryAdd(datagram);

    public int GetReceiveLimit() => RelayProtocol.LargestPacket;

    public int GetSendLimit() => RelayProtocol.LargestPacket - RelayProtocol.HeaderSize - SecureLink.LaneHeaderSize;

    public int Receive(byte[] buf, int off, int len, int waitMillis) => Receive(buf.AsSpan(off, len), waitMillis);

    public int Receive(Span<byte> buffer, int waitMillis)
    {
        if (!TryTake(out var datagram, Waits ? waitMillis : 0))
            return -1;
        return datagram.AsSpan().TryCopyTo(buffer) ? datagram.Length : -1;
    }

    public void Send(byte[] buf, int off, int len) => Send(buf.AsSpan(off, len));

    public void Send(ReadOnlySpan<byte> buffer) => send(buffer.ToArray());

    /// <summary>What arrived before the pipe was closed is still read: a last answer may be what settles an exchange.</summary>
    private bool TryTake(out byte[] datagram, int waitMillis)
    {
        try
        {
            return inbox.TryTake(out datagram!, waitMillis, Waits ? closing.Token : CancellationToken.None);
        }
        catch (OperationCanceledException)
        {
            if (inbox.TryTake(out datagram!))
                return true;
            throw;
        }
    }

    /// <summary>Ends a handshake that is still waiting.</summary>
    public void Close() => closing.Cancel();
}
