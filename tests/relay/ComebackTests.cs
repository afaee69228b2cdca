using System.Net;
using System.Net.Sockets;
using Marrowgate.Platform.Network;
using RelayServer = Marrowgate.Platform.Network.Relay;

namespace Marrowgate.Tests.Relay;

public class ComebackTests
{
    /// <summary>What a socket that does not know the relay answers its welcome with, the second time it is asked.</summary>
    internal static readonly byte[] PeerNotFound = [15, 1];

    /// <summary>A relay on loopback where one address may be in many places at once, as every visitor here comes from one.</summary>
    private static readonly RelayOptions ManySeats = new() { Port = 0, LoopbackOnly = true, MaxSeatsPerAddress = 9 };

    /// <summary>How the networking library marks a datagram outside any connection.</summary>
    private const byte UnconnectedMessage = 9;

    /// <summary>How it marks one sent on a connection without delivery; one with nothing in it says only that the player is there.</summary>
    private const byte UnreliablePacket = 0;

    /// <summary>Only a line lost at once is given back: a player that held its place a while had it all along.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1500, false)]
    public void OnlyAPlayerWhoComesStraightBackOnALineItLostAtOnceGetsItsAttemptBack(int heldMs, bool isLetBackIn)
    {
        using var forger = OpenForger();

        using var relay = RelayServer.TryStart(new RelayOptions { Port = 0, LoopbackOnly = true, AttemptsPerMinute = 2 })!;
        var relayAt = new IPEndPoint(IPAddress.Loopback, relay.Port);
        using var host = RelayVisitor.Host(relay.Port);
        using var guest = RelayVisitor.Join(relay.Port, host.Room);
        host.HearArrivalOf(guest);
        Thread.Sleep(heldMs);
        var (guestAt, request) = DropLine(forger, relay, host, guest);
        Assert.StartsWith("Too many attempts.", Assert.Throws<OnlineException>(() => RelayVisitor.Join(relay.Port, host.Room)).Message);

        forger.Send(request, from: guestAt, to: relayAt);
        Assert.Equal(isLetBackIn, host.Hears(RelayPacket.GuestArrived, TimeSpan.FromSeconds(3)));
    }

    /// <summary>
    /// A recording of the greeting, sent in the player's name as its line was lost, takes the line up again as the player
    /// would; but nobody speaks on it, so it holds no place to try the code, the host never hears of a guest and nobody
    /// is charged for it.
    /// </summary>
    [Fact]
    public void AGreetingRecordedAndSentAgainAsItsPlayerLostItsLineSeatsNobody()
    {
        using var forger = OpenForger();

        using var relay = RelayServer.TryStart(ManySeats)!;
        var relayAt = new IPEndPoint(IPAddress.Loopback, relay.Port);
        using var host = RelayVisitor.Host(relay.Port);
        var (guestAt, request, _) = LoseAGuestsLine(forger, relay, host);

        forger.Send(request, from: guestAt, to: relayAt);
        Assert.True(SpinWait.SpinUntil(() => relay.LineTo(guestAt) is { ClosedAt: 0 }, TimeSpan.FromSeconds(2)));
        // Both places to try the code are still free.
        RelayConnection.LoopbackSource.Value = Stranger.Address(14, 1);
        using var beside = RelayVisitor.Join(relay.Port, host.Room);
        host.HearArrivalOf(beside);
        RelayConnection.LoopbackSource.Value = Stranger.Address(14, 2);
        using var another = RelayVisitor.Join(relay.Port, host.Room);
        host.HearArrivalOf(another);
        RelayConnection.LoopbackSource.Value = null;
        foreach (var joined in new[] { beside, another })
        {
            host.Connection.Send(RelayPacket.GuestLeft, joined.Seat);
            Assert.Equal((RelayPacket.GuestLeft, joined.Seat, ""), host.Hear());
        }

        Assert.True(SpinWait.SpinUntil(() => relay.LineTo(guestAt) is not { ClosedAt: 0 }, TimeSpan.FromSeconds(8)));
        Assert.Throws<TimeoutException>(() => host.Hear(TimeSpan.FromSeconds(1)));
        using var back = RelayVisitor.Join(relay.Port, host.Room);
        Assert.Equal(RelayPacket.GuestArrived, host.HearArrivalOf(back).Kind);
    }

    /// <summary>
    /// A join that kept someone out pays for its place even if it lost its line at once; its own greeting still takes the
    /// line up again, and nothing else does, not even one with the same half of the key.
    /// </summary>
    [Fact]
    public void AJoinThatLostItsLineAtOnceStillPaysForThePlaceItHeldAndOnlyItsOwnGreetingComesBack()
    {
        using var forger = OpenForger();

        using var relay = RelayServer.TryStart(ManySeats)!;
        var relayAt = new IPEndPoint(IPAddress.Loopback, relay.Port);
        using var host = RelayVisitor.Host(relay.Port);
        var guest = RelayVisitor.Join(relay.Port, host.Room);
        host.HearArrivalOf(guest);
        RelayConnection.LoopbackSource.Value = Stranger.Address(15, 1);
        using var beside = RelayVisitor.Join(relay.Port, host.Room);
        host.HearArrivalOf(beside);
        RelayConnection.LoopbackSource.Value = Stranger.Address(15, 2);
        Assert.Equal(OnlineException.SeatContested, Assert.Throws<OnlineException>(() => RelayVisitor.Join(relay.Port, host.Room)).Message);
        RelayConnection.LoopbackSource.Value = null;

        var (guestAt, greeting) = DropLine(forger, relay, host, guest);
        guest.Dispose();
        Assert.Equal(OnlineException.MustWait, Assert.Throws<OnlineException>(() => RelayVisitor.Join(relay.Port, host.Room)).Message);

        var altered = greeting.ToArray();
        altered[altered.AsSpan().IndexOf("Marrowgate/"u8) + "Marrowgate/4".Length + 1 + AddressProof.NonceSize] ^= 0xff;
        Assert.False(relay.LineTo(guestAt) is { ClosedAt: 0 });
        forger.Send(altered, from: guestAt, to: relayAt);
        Assert.False(SpinWait.SpinUntil(() => relay.LineTo(guestAt) is { ClosedAt: 0 }, TimeSpan.FromSeconds(1)));
        forger.Send(greeting, from: guestAt, to: relayAt);
        Assert.True(SpinWait.SpinUntil(() => relay.LineTo(guestAt) is { ClosedAt: 0 }, TimeSpan.FromSeconds(2)));
    }

    /// <summary>A player coming back is let past the wait that its own lost join earned, and no other.</summary>
    [Fact]
    public void AComebackIsNotLetPastAWaitItsAddressEarnedElsewhere()
    {
        using var forger = OpenForger();

        using var relay = RelayServer.TryStart(ManySeats)!;
        var relayAt = new IPEndPoint(IPAddress.Loopback, relay.Port);
        using var host = RelayVisitor.Host(relay.Port);
        var (parkedAt, greeting, _) = LoseAGuestsLine(forger, relay, host);

        // The same address holds a place from elsewhere, keeps someone out, and earns a wait.
        using var holder = RelayVisitor.Join(relay.Port, host.Room);
        host.HearArrivalOf(holder);
        RelayConnection.LoopbackSource.Value = Stranger.Address(17, 1);
        using var beside = RelayVisitor.Join(relay.Port, host.Room);
        host.HearArrivalOf(beside);
        RelayConnection.LoopbackSource.Value = Stranger.Address(17, 2);
        Assert.Equal(OnlineException.SeatContested, Assert.Throws<OnlineException>(() => RelayVisitor.Join(relay.Port, host.Room)).Message);
        RelayConnection.LoopbackSource.Value = null;
        host.Connection.Send(RelayPacket.GuestLeft, holder.Seat);
        Assert.True(holder.IsSentAway());
        Assert.Equal(OnlineException.MustWait, Assert.Throws<OnlineException>(() => RelayVisitor.Join(relay.Port, host.Room)).Message);

        forger.Send(greeting, from: parkedAt, to: relayAt);
        Assert.False(SpinWait.SpinUntil(() => relay.LineTo(parkedAt) is { ClosedAt: 0 }, TimeSpan.FromSeconds(1)));
    }

    /// <summary>
    /// A player back on its line holds no place to try the code until it speaks there; should others have taken every
    /// place by then, or its own address the one it may hold, it is sent away as it speaks, told why, and the host hears
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlayerBackOnItsLineWhoseNoPlaceIsLeftIsSentAwayAsItSpeaks(bool byItsOwnAddress)
    {
        using var forger = OpenForger();

        using var relay = RelayServer.TryStart(ManySeats)!;
        var relayAt = new IPEndPoint(IPAddress.Loopback, relay.Port);
        using var host = RelayVisitor.Host(relay.Port);
        var (guestAt, greeting, line) = LoseAGuestsLine(forger, relay, host);
        using var player = new UdpClient(guestAt);
        forger.Send(greeting, from: guestAt, to: relayAt);
        Assert.True(SpinWait.SpinUntil(() => relay.LineTo(guestAt) is { ClosedAt: 0 }, TimeSpan.FromSeconds(2)));

        IPAddress?[] others = byItsOwnAddress ? [null] : [Stranger.Address(16, 1), Stranger.Address(16, 2)];
        var joined = new List<RelayVisitor>();
        foreach (var other in others)
        {
            RelayConnection.LoopbackSource.Value = other;
            joined.Add(RelayVisitor.Join(relay.Port, host.Room));
            host.HearArrivalOf(joined[^1]);
        }
        RelayConnection.LoopbackSource.Value = null;

        forger.Send(Tagged(line, [UnreliablePacket]), from: guestAt, to: relayAt);
        Assert.True(SpinWait.SpinUntil(() => relay.LineTo(guestAt) is not { ClosedAt: 0 }, TimeSpan.FromSeconds(3)));
        Assert.Throws<TimeoutException>(() => host.Hear(TimeSpan.FromSeconds(1)));
        joined.ForEach(visitor => visitor.Dispose());

        // The goodbye, with its reason behind the seat it names, is among what the relay sent to the player's port.
        var heard = new List<byte[]>();
        while (player.Available > 0)
        {
            IPEndPoint? from = null;
            heard.Add(player.Receive(ref from));
        }
        Assert.Contains(heard, datagram => Enumerable.Range(0, datagram.Length - 2).Any(at =>
            datagram[at] == (byte)RelayPacket.Goodbye && datagram[at + 1] is > RelayRoom.HostSeat and < 9
            && datagram[at + 2] == (byte)RoomFarewell.PlacesTaken));
    }

    [Fact]
    public void WhoeverTakesThePortOfALineTheRelayDroppedIsAnsweredAsAStranger()
    {
        using var relay = RelayServer.TryStart(new RelayOptions { Port = 0, LoopbackOnly = true })!;
        var relayAt = new IPEndPoint(IPAddress.Loopback, relay.Port);
        using var host = RelayVisitor.Host(relay.Port);
        var guest = RelayVisitor.Join(relay.Port, host.Room);
        host.HearArrivalOf(guest);
        var guestAt = guest.Connection.LocalEndPoint!;
        guest.Dispose();
        Assert.Equal((RelayPacket.GuestLeft, guest.Seat, ""), host.Hear());

        // The relay hangs up a second after its goodbye, and keeps the line's key for some seconds more.
        using var next = new UdpClient(guestAt);
        next.Client.ReceiveTimeout = 250;
        byte[]? answer = null;
        for (var ask = 0; ask < 16 && answer is not { Length: > 0 }; ask++)
        {
            next.Send([UnconnectedMessage, .. RelayProtocol.AskForTicket(new byte[AddressProof.NonceSize])], relayAt);
            answer = TicketFrom(next);
        }

        Assert.Equal(RelayProtocol.TicketAnswerSize, answer?.Length);
    }

    /// <summary>The ticket in the next answer, if that is one as the relay gives a stranger; null when none came.</summary>
    private static byte[]? TicketFrom(UdpClient socket)
    {
        try
        {
            IPEndPoint? from = null;
            var answer = socket.Receive(ref from);
            return answer is [UnconnectedMessage, .. var request] && RelayProtocol.IsRequest(request, RelayRequest.Ticket, out var ticket)
                ? ticket.ToArray()
                : [];
        }
        catch (SocketException)
        {
            return null;
        }
    }

    /// <summary>Speaking from a player's own port takes a raw socket; without one, the test is skipped.</summary>
    private static Forger OpenForger()
    {
        var forger = Forger.TryOpen();
        if (forger is null)
            Assert.Skip("Speaking from a player's own port takes a raw socket, which only the superuser may open.");
        return forger;
    }

    /// <summary>A guest joins and loses its line at once; gives where it was, its greeting and its line, to come back on.</summary>
    private static (IPEndPoint GuestAt, byte[] Greeting, TaggedLine Line) LoseAGuestsLine(Forger forger, RelayServer relay, RelayVisitor host)
    {
        using var guest = RelayVisitor.Join(relay.Port, host.Room);
        host.HearArrivalOf(guest);
        var (guestAt, greeting) = DropLine(forger, relay, host, guest);
        return (guestAt, greeting, guest.Connection.Line!);
    }

    /// <summary>Has the relay drop a guest's line as a socket that does not know it would, and gives the greeting that opened it.</summary>
    internal static (IPEndPoint GuestAt, byte[] Greeting) DropLine(Forger forger, RelayServer relay, RelayVisitor host, RelayVisitor guest)
    {
        var guestAt = guest.Connection.LocalEndPoint!;
        var greeting = relay.LineTo(guestAt)!.Request!;
        forger.Send(Tagged(guest.Connection.Line!, PeerNotFound), from: guestAt, to: new IPEndPoint(IPAddress.Loopback, relay.Port));
        Assert.Equal((RelayPacket.GuestLeft, guest.Seat, ""), host.Hear());
        return (guestAt, greeting);
    }

    internal static byte[] Tagged(TaggedLine line, byte[] packet)
    {
        var buffer = new byte[packet.Length + TaggedLine.TagSize];
        packet.CopyTo(buffer, 0);
        return buffer[..line.Seal(buffer, packet.Length)];
    }
}
