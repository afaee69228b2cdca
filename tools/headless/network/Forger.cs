using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Marrowgate.Headless;

/// <summary>
/// Sends datagrams on loopback under any source address and port it is told, as an attacker who forges them would,
/// through a raw socket. Only the superuser may open one, and it sends nowhere but to loopback.
/// </summary>
public sealed class Forger : IDisposable
{
    private const int IpHeaderSize = 20;
    private const int UdpHeaderSize = 8;
    private const byte Udp = 17;
    private const byte Hops = 64;

    private readonly Socket socket;
    private long sent;

    private Forger(Socket socket) => this.socket = socket;

    /// <summary>Datagrams sent so far.</summary>
    public long Sent => Interlocked.Read(ref sent);

    /// <summary>Opens a raw socket, or gives null where this process may not.</summary>
    public static Forger? TryOpen()
    {
        try
        {
            return new Forger(new Socket(AddressFamily.InterNetwork, SocketType.Raw, ProtocolType.Raw));
        }
        catch (SocketException)
        {
            return null;
        }
    }

    public void Send(ReadOnlySpan<byte> datagram, IPEndPoint from, IPEndPoint to)
    {
        if (!IPAddress.IsLoopback(to.Address) || !IPAddress.IsLoopback(from.Address))
            throw new ArgumentException("A forger sends on loopback only.");

        var packet = new byte[IpHeaderSize + UdpHeaderSize + datagram.Length];
        WriteIpHeader(packet, from.Address, to.Address);
        var udp = packet.AsSpan(IpHeaderSize);
        BinaryPrimitives.WriteUInt16BigEndian(udp, (ushort)from.Port);
        BinaryPrimitives.WriteUInt16BigEndian(udp[2..], (ushort)to.Port);
        BinaryPrimitives.WriteUInt16BigEndian(udp[4..], (ushort)(UdpHeaderSize + datagram.Length));
        // A checksum of zero means none, which IPv4 allows.
        datagram.CopyTo(udp[UdpHeaderSize..]);
        socket.SendTo(packet, new IPEndPoint(to.Address, 0));
        Interlocked.Increment(ref sent);
    }

    public void Dispose() => socket.Dispose();

    /// <summary>The system fills in the header's length, number and checksum.</summary>
    private static void WriteIpHeader(Span<byte> packet, IPAddress from, IPAddress to)
    {
        packet[0] = 0x45;
        packet[8] = Hops;
        packet[9] = Udp;
        from.MapToIPv4().TryWriteBytes(packet[12..], out _);
        to.MapToIPv4().TryWriteBytes(packet[16..], out _);
    }
}
