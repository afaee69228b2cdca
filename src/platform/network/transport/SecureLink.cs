using Org.BouncyCastle.Tls;

namespace Marrowgate.Platform.Network;

/// <summary>
/// The encrypted line between the host and one guest, end to end through the relay. DTLS drops a record that arrives
/// far behind later ones, as a resent one may, so reliable and unreliable messages each have a lane of their own.
/// </summary>
internal sealed partial class SecureLink
{
    public const int LaneHeaderSize = 1;

    /// <summary>Marks the datagrams of the key exchange, which come before either lane's handshake.</summary>
    private const byte KeyLane = 0;

    /// <summary>What is left of a packet after the relay's header, the lane's and DTLS's own.</summary>
    public const int LargestRecord = 900;

    private readonly RelayConnection connection;
    private readonly byte seat;
    private readonly SecureLane reliable;
    private readonly SecureLane unreliable;
    private readonly DatagramPipe keyLane;
    private volatile bool isLost;
    private volatile bool isPastKeyExchange;

    public SecureLink(RelayConnection connection, byte seat)
    {
        this.connection = connection;
        this.seat = seat;
        reliable = CreateLane(RelayPacket.Reliable);
        unreliable = CreateLane(RelayPacket.Unreliable);
        keyLane = new DatagramPipe(datagram => connection.Send(RelayPacket.Reliable, seat, [KeyLane, .. datagram]));
    }

    public byte Seat => seat;

    /// <summary>Nothing more will arrive, though what already has can still be read.</summary>
    public bool IsLost => isLost;

    /// <summary>Runs the key exchange off the main thread, and gives the key, or null when the other end does not share it.</summary>
    public Task<byte[]?> AgreeKeyAsync(KeyExchange exchange) => Task.Factory.StartNew(
        () =>
        {
            var key = isLost ? null : exchange.Agree(keyLane);
            isPastKeyExchange = true;
            return key;
        },
        TaskCreationOptions.LongRunning);

    /// <summary>Runs the handshakes of both lanes off the main thread, and tells whether they succeeded.</summary>
    public async Task<bool> OpenAsync(Func<DatagramPipe, DtlsTransport> handshake)
    {
        await Task.WhenAll(OpenLane(reliable), OpenLane(unreliable)).ConfigureAwait(false);
        return !isLost;

        Task OpenLane(SecureLane lane) =>
            Task.Factory.StartNew(() => Attempt(() => lane.Open(handshake)), TaskCreationOptions.LongRunning);
    }

    /// <summary>Takes a payload from the relay, on the socket's thread.</summary>
    public void Deliver(byte[] payload)
    {
        if (isLost || payload is not [var lane, _, ..])
            return;
        // Nothing reads the exchange's lane once it is over, so what still comes by it would only fill the memory.
        var pipe = lane switch
        {
            KeyLane => isPastKeyExchange ? null : keyLane,
            (byte)RelayPacket.Reliable => reliable.Pipe,
            _ => unreliable.Pipe,
        };
        pipe?.Deliver(payload[LaneHeaderSize..]);
    }

    /// <summary>Has the relay send this link's guest away, after all that was sent to it.</summary>
    public void Dismiss()
    {
        Flush();
        connection.Send(RelayPacket.GuestLeft, seat);
        MarkLost();
    }

    /// <summary>Whether the relay let the other end go for sending more than it carries for one player.</summary>
    public bool SentTooMuch { get; private set; }

    public void MarkSentTooMuch()
    {
        SentTooMuch = true;
        MarkLost();
    }

    public void MarkLost()
    {
        isLost = true;
        reliable.Pipe.Close();
        unreliable.Pipe.Close();
        keyLane.Close();
    }

    private SecureLane CreateLane(RelayPacket lane) =>
        new(lane, (delivery, datagram) => connection.Send(delivery, seat, [(byte)lane, .. datagram]));

    /// <summary>DTLS reports hostile input through many kinds of exception; each means only that this link is over.</summary>
    private void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception)
        {
            MarkLost();
        }
    }
}
