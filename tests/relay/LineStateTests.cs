using System.Net;
using System.Net.Sockets;
using Marrowgate.Platform.Network;
using RelayServer = Marrowgate.Platform.Network.Relay;

namespace Marrowgate.Tests.Relay;

/// <summary>What a relay does with whatever comes in a player's name once the player's line is closed or gone.</summary>
public class LineStateTests
{
    private static readonly RelayOptions OnLoopback = new() { Port = 0, LoopbackOnly = true };

    /// <summary>The relay keeps a dropped line for some seconds, then forgets it: neither lets a recorded greeting in.</summary>
    [Fact]
    public void AGreetingSentAgainAfterItsPlayerLeftOpensNothingAndCostsNothing()
    {
        using var relay = RelayServer.TryStart(OnLoopback)!;
        using var host = RelayVisitor.Host(relay.Port);
        var guest = RelayVisitor.Join(relay.Port, host.Room);
        host.HearArrivalOf(guest);
        var gone = RelayVisitor.Host(relay.Port);
        var (guestAt, goneAt) = (guest.Connection.LocalEndPoint!, gone.Connection.LocalEndPoint!);
        var (guestGreeting, hostGreeting) = (relay.LineTo(guestAt)!.Request!, relay.LineTo(goneAt)!.Request!);
        guest.Dispose();
        gone.Dispose();
        Assert.Equal((RelayPacket.GuestLeft, guest.Seat, ""), host.Hear());
        var attempts = relay.AttemptsTaken;

        using var asGuest = new UdpClient(guestAt);
        using var asHost = new UdpClient(goneAt);
        foreach (var forgotten in new[] { false, true })
        {
            if (forgotten)
                relay.ForgetDroppedLines();
            asGuest.Send(guestGreeting, new IPEndPoint(IPAddress.Loopback, relay.Port));
            asHost.Send(hostGreeting, new IPEndPoint(IPAddress.Loopback, relay.Port));
            Thread.Sleep(300);

            Assert.Equal(1, relay.RoomCount);
            Assert.All(new[] { guestAt, goneAt }, player => Assert.NotEqual(0, relay.LineTo(player)?.ClosedAt ?? -1));
            Assert.Equal(attempts, relay.AttemptsTaken);
        }
        Assert.Throws<TimeoutException>(() => host.Hear(TimeSpan.FromMilliseconds(500)));
    }

    /// <summary>A player's next line has a key of its own, even should it bring the same half of the agreement.</summary>
    [Fact]
    public void NoTwoLinesShareAKeyAndATicketIsTakenOnce()
    {
        var (player, relay) = (new LineKeys(), new LineKeys());
        var (first, second) = (RandomProof(), RandomProof());
        var sealedOnFirst = new byte[8 + TaggedLine.TagSize];
        var length = player.ToRelay(relay.Public, first)!.Seal(sealedOnFirst, 8);

        Assert.True(relay.ToPlayer(player.Public, first)!.Open(sealedOnFirst.AsSpan(0, length)) >= 0);
        Assert.Equal(-1, relay.ToPlayer(player.Public, second)!.Open(sealedOnFirst.AsSpan(0, length)));

        var proofs = new AddressProof();
        var address = IPEndPoint.Parse("127.0.0.1:4000");
        proofs.Issue(address, RandomProof()[..AddressProof.NonceSize], out _);
        var ticket = proofs.Issue(address, RandomProof()[..AddressProof.NonceSize], out _);
        Assert.True(proofs.Holds(address, ticket, out var serial, out _));
        var spent = new SpentTickets(window: 4);
        Assert.True(spent.TrySpend(serial, proofs.Issued));
        Assert.False(spent.TrySpend(serial, proofs.Issued));
        Assert.False(new SpentTickets(window: 4).TrySpend(serial, proofs.Issued + 4));
    }

    /// <summary>While a line is closed and kept, and once it is forgotten, a stranger in its player's name is a stranger.</summary>
    [Fact]
    public void NothingInTheNameOfAPlayerWhoJustLeftDrawsALongerAnswer()
    {
        using var relay = RelayServer.TryStart(OnLoopback)!;
        using var host = RelayVisitor.Host(relay.Port);
        var guest = RelayVisitor.Join(relay.Port, host.Room);
        host.HearArrivalOf(guest);
        var guestAt = guest.Connection.LocalEndPoint!;
        guest.Dispose();
        Assert.Equal((RelayPacket.GuestLeft, guest.Seat, ""), host.Hear());

        using var stranger = new UdpClient(guestAt);
        var relayAt = new IPEndPoint(IPAddress.Loopback, relay.Port);
        var random = new Random(4);
        // Shortest first, so that an answer late for one datagram is counted against one no shorter.
        byte[][] shapes =
        [
            .. Enumerable.Range(0, 256).Select(first => new[] { (byte)first }),
            .. Enumerable.Range(0, 256).Select(first => (byte[])[(byte)first, .. random.GetItems<byte>([0, 1, 2, 255], 12)]),
            [9, .. RelayProtocol.AskForTicket(new byte[AddressProof.NonceSize])],
        ];

        var answered = 0;
        foreach (var shape in shapes)
        {
            stranger.Send(shape, relayAt);
            foreach (var answer in Answers(stranger, TimeSpan.FromMilliseconds(shape == shapes[^1] ? 500 : 3)))
            {
                Assert.InRange(answer.Length, 1, shape.Length);
                answered++;
            }
        }
        Assert.NotEqual(0, relay.LineTo(guestAt)?.ClosedAt ?? 0);
        Assert.InRange(answered, 1, shapes.Length);
    }

    /// <summary>Joins refused for want of attempts work out no key and keep no line; the dropped lines kept are few, the oldest going first.</summary>
    [Fact]
    public void OnlyPlayersLetInKeepALineAndFewDroppedOnesAreKept()
    {
        using var relay = RelayServer.TryStart(OnLoopback with { AttemptsPerMinute = 8, MostLingeringLines = 2, MaxSeatsPerAddress = 9, FirstWaitAfterNoGuess = TimeSpan.Zero })!;
        using var host = RelayVisitor.Host(relay.Port, guests: 8);
        var left = new List<IPEndPoint>();
        for (var n = 0; n < 4; n++)
        {
            using var guest = RelayVisitor.Join(relay.Port, host.Room);
            host.HearArrivalOf(guest);
            left.Add(guest.Connection.LocalEndPoint!);
        }
        Assert.True(SpinWait.SpinUntil(() => relay.LinesKept == 3, TimeSpan.FromSeconds(5)));
        Assert.Null(relay.LineTo(left[0]));
        Assert.NotNull(relay.LineTo(left[^1]));

        var refusals = Enumerable.Range(0, 12).Select(_ => Assert.Throws<OnlineException>(() => RelayVisitor.Join(relay.Port, "AAAAAA")).Message).ToList();
        Assert.StartsWith("Too many attempts.", refusals[^1]);
        Assert.Equal(3, relay.LinesKept);
        Assert.NotNull(relay.LineTo(left[^1]));
    }

    /// <summary>
    /// The relay's tidying may come just as a player who lost its line comes back on it: the player is let in on its
    /// line, or, once the line is forgotten, not let in, but never seated without one.
    /// </summary>
    [Fact]
    public void AComebackAndTheForgettingOfItsLineAgree()
    {
        using var forger = Forger.TryOpen();
        if (forger is null)
            Assert.Skip("Speaking from a player's own port takes a raw socket, which only the superuser may open.");

        using var relay = RelayServer.TryStart(OnLoopback)!;
        var relayAt = new IPEndPoint(IPAddress.Loopback, relay.Port);
        using var host = RelayVisitor.Host(relay.Port);
        using var guest = RelayVisitor.Join(relay.Port, host.Room);
        host.HearArrivalOf(guest);
        var (guestAt, request) = ComebackTests.DropLine(forger, relay, host, guest);

        // The comeback comes as the relay has found the line old enough to forget.
        var forgotten = 0;
        relay.ForgettingALine = () =>
        {
            forger.Send(request, from: guestAt, to: relayAt);
            Thread.Sleep(300);
            forgotten++;
        };
        relay.ForgetDroppedLines();

        Thread.Sleep(500);
        Assert.Equal((1, 0), (forgotten, relay.MembersWithoutALine));
    }

    private static byte[] RandomProof() => new Random().GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], AddressProof.Size);

    private static List<byte[]> Answers(UdpClient socket, TimeSpan wait)
    {
        var answers = new List<byte[]>();
        while (socket.Client.Poll(wait, SelectMode.SelectRead))
        {
            IPEndPoint? from = null;
            answers.Add(socket.Receive(ref from));
        }
        return answers;
    }
}
