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

    /// <summary>A line that is silent this long is cut, at either end.</summary>
    public const int SilenceLimitMs = 4000;

    private const int ConnectRetryMs = 250;
    private const int ConnectAttempts = 12;

    private static ReadOnlySpan<byte> Greeting => "Marrowgate/4"u8;

    private static int ArgumentStart => Greeting.Length + 1;

    public static byte[] Request(RelayRequest request, ReadOnlySpan<byte> argument) => [.. Greeting, (byte)request, .. argument];

    /// <summary>
    /// What the answer to a request for a ticket carries: the proof (the asker's value and the ticket), then the relay's
    /// half of the line's key.
    /// </summary>
    public const int TicketAnswerSize = AddressProof.Size + LineKeys.Size;

    /// <summary>Asks for a ticket, with a value of the asker's own that the answer must give back, in as many bytes as the answer will take.</summary>
    public static byte[] AskForTicket(ReadOnlySpan<byte> nonce) =>
        Request(RelayRequest.Prove, [.. nonce, .. new byte[TicketAnswerSize - nonce.Length]]);

    /// <summary>Puts the proof and the player's half of its line's key in front of a request's own argument.</summary>
    public static byte[] WithTicket(byte[] request, ReadOnlySpan<byte> proof, ReadOnlySpan<byte> lineKey) =>
        [.. request.AsSpan(0, ArgumentStart), .. proof, .. lineKey, .. request.AsSpan(ArgumentStart)];

    public static bool IsRequest(ReadOnlySpan<byte> bytes, RelayRequest request, out ReadOnlySpan<byte> argument) =>
        TryRead(bytes, out var read, out argument) && read == request;

    public static bool TryRead(ReadOnlySpan<byte> bytes, out RelayRequest request, out ReadOnlySpan<byte> argument)
    {
        var matches = bytes.Length > Greeting.Length && bytes.StartsWith(Greeting);
        request = matches ? (RelayRequest)bytes[Greeting.Length] : default;
        argument = matches ? bytes[ArgumentStart..] : default;
        return matches;
    }

    public static void Send(LiteNetPeer peer, RelayPacket kind, byte seat, ReadOnlySpan<byte> payload = default) =>
        Send(peer, kind, seat, payload, Delivery(kind));

    public static void Send(LiteNetPeer peer, RelayPacket kind, byte seat, ReadOnlySpan<byte> payload, DeliveryMethod delivery)
    {
        ReadOnlySpan<byte> packet = [(byte)kind, seat, .. payload];
        peer.Send(packet, delivery);
        peer.NetManager.TriggerUpdate();
    }

    /// <summary>Only game data goes unreliably; everything else, a goodbye above all, counts only on the reliable path.</summary>
    public static DeliveryMethod Delivery(RelayPacket kind) =>
        kind == RelayPacket.Unreliable ? DeliveryMethod.Unreliable : DeliveryMethod.ReliableOrdered;

    /// <summary>Makes a socket whose events are raised at once on its own threads, however long a frame takes.</summary>
    public static LiteNetManager CreateSocket(EventBasedLiteNetListener events, LineTagLayer? tags = null)
    {
        NetDebug.Logger = new SilentLogger();
        return new LiteNetManager(events, tags)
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
