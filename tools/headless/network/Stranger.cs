using System.Net;
using System.Net.Sockets;

namespace Marrowgate.Headless;

/// <summary>
/// Someone on a loopback address of its own who sends to a relay and counts what comes back, but never answers it:
/// what any machine would see whose address was forged on the requests.
/// </summary>
public sealed class Stranger : IDisposable
{
    private const int IpAndUdpHeaderSize = 28;

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    private readonly Thread listening;
    private long bytesSent;
    private long bytesReceived;
    private int datagramsReceived;

    public Stranger(IPAddress address)
    {
        socket.Bind(new IPEndPoint(address, 0));
        listening = new Thread(Listen) { IsBackground = true, Name = nameof(Stranger) };
        listening.Start();
    }

    /// <summary>The n-th of many addresses in one block of the loopback network, which Linux lets any socket take.</summary>
    public static IPAddress Address(int block, int n) => new([127, (byte)block, (byte)(n / 250 % 256), (byte)(n % 250 + 1)]);

    /// <summary>Bytes sent and received, IP and UDP headers included.</summary>
    public long BytesSent => Interlocked.Read(ref bytesSent);

    public long BytesReceived => Interlocked.Read(ref bytesReceived);

    public int DatagramsReceived => Volatile.Read(ref datagramsReceived);

    /// <summary>Sends one datagram from a fresh socket on the address, which is closed at once: it hears nothing back.</summary>
    public static void SendOnce(IPAddress from, byte[] datagram, IPEndPoint to)
    {
        using var once = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        once.Bind(new IPEndPoint(from, 0));
        once.SendTo(datagram, to);
    }

    public void Send(byte[] datagram, IPEndPoint to)
    {
        socket.SendTo(datagram, to);
        Interlocked.Add(ref bytesSent, datagram.Length + IpAndUdpHeaderSize);
    }

    public void Dispose()
    {
        socket.Dispose();
        listening.Join();
    }

    private void Listen()
    {
        var buffer = new byte[ushort.MaxValue];
        try
        {
            while (true)
            {
                var length = socket.Receive(buffer);
                Interlocked.Add(ref bytesReceived, length + IpAndUdpHeaderSize);
                Interlocked.Increment(ref datagramsReceived);
            }
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
        }
    }
}
