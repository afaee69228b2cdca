using LiteNetLib;

namespace Marrowgate.Platform.Network;

/// <summary>
/// What a relay and its peers agree on. A request is the greeting, a <see cref="RelayRequest"/> and its argument;
/// a packet is a <see cref="RelayPacket"/>, the seat of the guest it concerns and a payload that the relay cannot read.
/// </summary>
internal static class RelayProtocol
{
    public const int HeaderSize = 2;

    /// <summary>Fits one datagram on any network, so nothing is ever fragmented.</summary>
    public const int LargestPacket = 980;

    public const int MostGuests = 8;

    /// <summary>A relay inside a game takes the first free one of these ports, and a search asks them all.</summary>
    public const int FirstLocalPort = Relay.DefaultPort + 1;
    public const int LocalPortCount = 16;

    private const int SilenceLimitMs = 4000;
    private const int ConnectRetryMs = 250;
    private const int ConnectAttempts = 12;

    private static ReadOnlySpan<byte> Greeting => "Marrowgate/1"u8;

    public static byte[] Request(RelayRequest request, ReadOnlySpan<byte> argument) => [.. Greeting, (byte)request, .. argument];

    public static bool IsRequest(ReadOnlySpan<byte> bytes, RelayRequest request, out ReadOnlySpan<byte> argument)
    {
        var matches = bytes.Length > Greeting.Length && bytes.StartsWith(Greeting) && bytes[Greeting.Length] == (byte)request;
        argument = matches ? bytes[(Greeting.Length + 1)..] : default;
        return matches;
    }

    public static void Send(LiteNetPeer peer, RelayPacket kind, byte seat, ReadOnlySpan<byte> payload = default)
    {
        var delivery = kind == RelayPacket.Unreliable ? DeliveryMethod.Unreliable : DeliveryMethod.ReliableOrdered;
        ReadOnlySpan<byte> packet = [(byte)kind, seat, .. payload];
        peer.Send(packet, delivery);
        peer.NetManager.TriggerUpdate();
    }

    /// <summary>Makes a socket whose events are raised at once on its own threads, however long a frame takes.</summary>
    public static LiteNetManager CreateSocket(EventBasedLiteNetListener events)
    {
        NetDebug.Logger = new SilentLogger();
        return new LiteNetManager(events)
        {
            UnsyncedEvents = true,
            AutoRecycle = true,
            IPv6Enabled = false,
            MaxFragmentsCount = 1,
            PingInterval = 500,
            DisconnectTimeout = SilenceLimitMs,
            ReconnectDelay = ConnectRetryMs,
            MaxConnectAttempts = ConnectAttempts,
        };
    }

    /// <summary>The library would print a line for each bad datagram, so any stranger could flood the terminal.</summary>
    private sealed class SilentLogger : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args)
        {
        }
    }
}
