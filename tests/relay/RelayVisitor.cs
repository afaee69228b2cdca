using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Marrowgate.Platform.Network;

namespace Marrowgate.Tests.Relay;

/// <summary>Speaks to a relay directly, with no game and no encryption behind it.</summary>
internal sealed class RelayVisitor : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly BlockingCollection<(RelayPacket, byte, string)> inbox = [];

    private RelayVisitor(int port, byte[] request)
    {
        Connection.Received += (kind, seat, payload) =>
        {
            if (kind == RelayPacket.Stay)
                ToldIdleLimit = TimeSpan.FromMilliseconds(new WireReader(payload).ReadUInt32());
            else
                inbox.Add((kind, seat, Encoding.ASCII.GetString(payload)));
        };
        try
        {
            Room = Connection.Open(new IPEndPoint(IPAddress.Loopback, port), request, CancellationToken.None);
        }
        catch (OnlineException)
        {
            Dispose();
            throw;
        }
    }

    public RelayConnection Connection { get; } = new();

    public string Room { get; }

    public byte Seat => Connection.Seat;

    /// <summary>The idle limit that the relay told a host when it let it in.</summary>
    public TimeSpan? ToldIdleLimit { get; private set; }

    public static RelayVisitor Host(int port, byte guests = 1) => new(port, RelayProtocol.Request(RelayRequest.Host, [guests]));

    public static RelayVisitor Join(int port, string room) =>
        new(port, RelayProtocol.Request(RelayRequest.Join, Encoding.ASCII.GetBytes(room)));

    public void Say(byte seat, string text) => Connection.Send(RelayPacket.Reliable, seat, Encoding.ASCII.GetBytes(text));

    public (RelayPacket Kind, byte Seat, string Text) Hear(TimeSpan? within = null) =>
        inbox.TryTake(out var packet, within ?? Patience) ? packet : throw new TimeoutException("The relay sent nothing.");

    /// <summary>Whether a packet of the kind comes within the time, whatever comes before it.</summary>
    public bool Hears(RelayPacket kind, TimeSpan within)
    {
        var deadline = DateTime.UtcNow + within;
        while (inbox.TryTake(out var packet, TimeSpan.FromTicks(Math.Max(0, (deadline - DateTime.UtcNow).Ticks))))
        {
            if (packet.Item1 == kind)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Hears a guest take its seat. Should the guest's first answer from the relay have come before its own socket was
    /// ready for it, the relay lost that line at once and the guest came back under a new seat: that coming and going is
    /// heard first.
    /// </summary>
    public (RelayPacket Kind, byte Seat, string Text) HearArrivalOf(RelayVisitor guest)
    {
        var heard = Hear();
        while (heard is (RelayPacket.GuestArrived, var seat, _) && seat != guest.Seat)
        {
            Assert.Equal((RelayPacket.GuestLeft, seat, ""), Hear());
            heard = Hear();
        }
        return heard;
    }

    public bool IsSentAway(TimeSpan? within = null) => SpinWait.SpinUntil(() => Connection.HasEnded, within ?? Patience);

    public void Dispose() => Connection.Dispose();
}
