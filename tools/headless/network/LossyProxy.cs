using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Marrowgate.Headless;

/// <summary>Stands on loopback between one player and a relay, and delays, drops, counts and records their datagrams.</summary>
public sealed class LossyProxy : IDisposable
{
    private const int IpAndUdpHeaderSize = 28;

    private readonly IPEndPoint relay;
    private readonly UdpClient front = OpenSocket();
    private readonly ConcurrentDictionary<IPEndPoint, UdpClient> backs = [];
    private readonly ConcurrentQueue<byte[]> captured = [];
    private readonly PriorityQueue<Action, long> delayed = new();
    private readonly Random random;
    private volatile bool isDisposed;
    private long bytesToPlayer;
    private long bytesToRelay;

    public LossyProxy(int relayPort, LinkConditions conditions = default, int seed = 1)
    {
        relay = new IPEndPoint(IPAddress.Loopback, relayPort);
        random = new Random(seed);
        Conditions = conditions;
        Listen(front, ForwardToRelay);
        new Thread(SendWhenDue) { IsBackground = true }.Start();
    }

    /// <summary>What the player sets as its relay's address.</summary>
    public string Address => front.Client.LocalEndPoint!.ToString()!;

    public LinkConditions Conditions { get; set; }

    /// <summary>The loopback address that the relay sees each new player come from, as if from a machine of its own.</summary>
    public IPAddress Source { get; set; } = IPAddress.Loopback;

    /// <summary>Turns each datagram for the relay into those that are sent in its place.</summary>
    public Func<byte[], byte[][]>? Tamper { get; set; }

    /// <summary>Bytes sent towards the player, IP and UDP headers and dropped datagrams included.</summary>
    public long BytesToPlayer => Interlocked.Read(ref bytesToPlayer);

    /// <summary>The same, towards the relay.</summary>
    public long BytesToRelay => Interlocked.Read(ref bytesToRelay);

    /// <summary>Where the players behind this line speak from, as the relay sees them.</summary>
    public IEnumerable<IPEndPoint> RelaySide => backs.Values.Select(back => (IPEndPoint)back.Client.LocalEndPoint!);

    /// <summary>Every datagram seen so far, in both directions.</summary>
    public IReadOnlyCollection<byte[]> Captured => captured;

    public void Dispose()
    {
        isDisposed = true;
        front.Dispose();
        foreach (var back in backs.Values)
            back.Dispose();
    }

    private static UdpClient OpenSocket(IPAddress? address = null) => new(new IPEndPoint(address ?? IPAddress.Loopback, 0));

    private static void IgnoreClosedSockets(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
        }
    }

    private void Listen(UdpClient socket, Action<byte[], IPEndPoint> handle)
    {
        new Thread(() =>
        {
            while (!isDisposed)
                IgnoreClosedSockets(ReceiveOne);
        })
        { IsBackground = true }.Start();

        void ReceiveOne()
        {
            IPEndPoint? sender = null;
            var datagram = socket.Receive(ref sender);
            captured.Enqueue(datagram);
            handle(datagram, sender);
        }
    }

    private void ForwardToRelay(byte[] datagram, IPEndPoint player)
    {
        Interlocked.Add(ref bytesToRelay, datagram.Length + IpAndUdpHeaderSize);
        var back = backs.GetOrAdd(player, OpenWayBack);
        foreach (var sent in Tamper?.Invoke(datagram) ?? [datagram])
            Mistreat(() => back.Send(sent, relay));
    }

    private UdpClient OpenWayBack(IPEndPoint player)
    {
        var back = OpenSocket(Source);
        Listen(back, (datagram, _) =>
        {
            Interlocked.Add(ref bytesToPlayer, datagram.Length + IpAndUdpHeaderSize);
            Mistreat(() => front.Send(datagram, player));
        });
        return back;
    }

    private void Mistreat(Action send)
    {
        var (latency, jitter, loss) = Conditions;
        lock (delayed)
        {
            if (random.NextDouble() < loss)
                return;
            if (latency == 0 && jitter == 0)
                send();
            else
                delayed.Enqueue(send, Environment.TickCount64 + latency + random.Next(-jitter, jitter + 1));
        }
    }

    private void SendWhenDue()
    {
        while (!isDisposed)
        {
            Thread.Sleep(1);
            lock (delayed)
            {
                while (delayed.TryPeek(out _, out var dueAt) && dueAt <= Environment.TickCount64)
                    IgnoreClosedSockets(delayed.Dequeue());
            }
        }
    }
}
