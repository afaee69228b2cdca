using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Marrowgate.Platform.Network;
using RelayServer = Marrowgate.Platform.Network.Relay;

namespace Marrowgate.Tests.Relay;

public class ForgedDatagramTests
{
    private static readonly RelayOptions OnLoopback = new() { Port = 0, LoopbackOnly = true };

    /// <summary>How the networking library marks a datagram outside any connection.</summary>
    private const byte UnconnectedMessage = 9;

    [Fact]
    public void NoDatagramForgedInAPlayersOrTheRelaysNameCutsALink()
    {
        using var forger = Forger.TryOpen();
        if (forger is null)
            Assert.Skip("Forging a source address takes a raw socket, which only the superuser may open.");

        using var relay = RelayServer.TryStart(OnLoopback)!;
        var shapes = ForgedDatagrams.Shapes(RelayTests.OnTheWire(relay), new Random(3));
        using var host = RelayVisitor.Host(relay.Port);
        using var guest = RelayVisitor.Join(relay.Port, host.Room);
        host.HearArrivalOf(guest);

        var relayAt = new IPEndPoint(IPAddress.Loopback, relay.Port);
        foreach (var player in new[] { host, guest }.Select(visitor => visitor.Connection.LocalEndPoint!))
        {
            // The player's own request to connect, again, is taken for the connection it already has.
            foreach (var shape in shapes.Append(relay.LineTo(player)!.Request!))
            {
                forger.Send(shape, from: player, to: relayAt);
                forger.Send(shape, from: relayAt, to: player);
            }
        }

        guest.Say(0, "still here");
        Assert.Equal((RelayPacket.Reliable, guest.Seat, "still here"), host.Hear());
        host.Say(guest.Seat, "so am I");
        Assert.Equal("so am I", guest.Hear().Text);
        Assert.False(host.Connection.HasEnded || guest.Connection.HasEnded);
        Assert.Equal(1, relay.RoomCount);
    }

    /// <summary>A player's socket hears its relay alone: whatever anyone else sends it draws no answer.</summary>
    [Fact]
    public void APlayersSocketAnswersNobodyButItsRelay()
    {
        using var relay = RelayServer.TryStart(OnLoopback)!;
        using var host = RelayVisitor.Host(relay.Port);
        using var stranger = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var random = new Random(8);
        byte[][] shapes =
        [
            .. Enumerable.Range(0, 256).Select(first => new[] { (byte)first }),
            .. Enumerable.Range(0, 256).Select(first => (byte[])[(byte)first, .. random.GetItems<byte>([0, 1, 2, 255], 63)]),
            .. ForgedDatagrams.Shapes(RelayTests.OnTheWire(relay), random),
        ];

        var answers = 0;
        foreach (var shape in shapes)
        {
            stranger.Send(shape, host.Connection.LocalEndPoint!);
            answers += Answers(stranger, TimeSpan.FromMilliseconds(2));
        }
        answers += Answers(stranger, TimeSpan.FromMilliseconds(500));

        Assert.Equal(0, answers);
        host.Connection.Send(RelayPacket.Stay, 0);
        Assert.False(host.Connection.HasEnded);
    }

    private static int Answers(UdpClient socket, TimeSpan wait)
    {
        var answers = 0;
        while (socket.Client.Poll(wait, SelectMode.SelectRead))
        {
            IPEndPoint? from = null;
            try
            {
                socket.Receive(ref from);
                answers++;
            }
            catch (SocketException)
            {
                // The other end's port was closed; nothing was said.
            }
        }
        return answers;
    }

    /// <summary>A player takes no answer to its question for a ticket but the one that gives back its own value.</summary>
    [Fact]
    public void NoTicketAnswerForgedInTheRelaysNameHoldsUpAPlayer()
    {
        using var forger = Forger.TryOpen();
        if (forger is null)
            Assert.Skip("Forging a source address takes a raw socket, which only the superuser may open.");

        using var relay = RelayServer.TryStart(OnLoopback)!;
        var relayAt = new IPEndPoint(IPAddress.Loopback, relay.Port);
        var shapes = ForgedDatagrams.AnswersLike(TicketAnswer(relayAt), new Random(6));
        void Forge(IPEndPoint player, IPEndPoint _) => shapes.ForEach(shape => forger.Send(shape, from: relayAt, to: player));
        RelayConnection.AskingForTicket += Forge;
        try
        {
            var clock = Stopwatch.StartNew();
            using var host = RelayVisitor.Host(relay.Port);
            using var guest = RelayVisitor.Join(relay.Port, host.Room);
            host.HearArrivalOf(guest);
            Assert.InRange(clock.Elapsed.TotalSeconds, 0, 2);
            guest.Say(0, "in at once");
            Assert.Equal((RelayPacket.Reliable, guest.Seat, "in at once"), host.Hear());
        }
        finally
        {
            RelayConnection.AskingForTicket -= Forge;
        }
    }

    /// <summary>The relay's true answer to a question of someone else's, as it went on the wire.</summary>
    private static byte[] TicketAnswer(IPEndPoint relayAt)
    {
        using var asker = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        asker.Client.ReceiveTimeout = 2000;
        asker.Send([UnconnectedMessage, .. RelayProtocol.AskForTicket(RandomNumberGenerator.GetBytes(AddressProof.NonceSize))], relayAt);
        IPEndPoint? from = null;
        return asker.Receive(ref from);
    }

    [Fact]
    public void AGoodbyeCountsOnlyOnTheReliablePath()
    {
        using var relay = RelayServer.TryStart(OnLoopback)!;
        using var host = RelayVisitor.Host(relay.Port);
        using var guest = RelayVisitor.Join(relay.Port, host.Room);
        host.HearArrivalOf(guest);

        guest.Connection.SendUnreliably(RelayPacket.Goodbye, 0);
        host.Connection.SendUnreliably(RelayPacket.GuestLeft, guest.Seat);
        host.Connection.SendUnreliably(RelayPacket.Goodbye, 0);

        guest.Say(0, "still here");
        Assert.Equal((RelayPacket.Reliable, guest.Seat, "still here"), host.Hear());
        Assert.Equal(1, relay.RoomCount);
    }
}
