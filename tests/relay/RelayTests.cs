using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Marrowgate.Platform.Network;
using RelayServer = Marrowgate.Platform.Network.Relay;

namespace Marrowgate.Tests.Relay;

public class RelayTests
{
    private static readonly RelayOptions OnLoopback = new() { Port = 0, LoopbackOnly = true };

    [Fact]
    public void ARoomSeatsItsGuestAndDiesWithItsHost()
    {
        using var relay = RelayServer.TryStart(OnLoopback)!;
        using var host = RelayVisitor.Host(relay.Port);
        using var guest = RelayVisitor.Join(relay.Port, host.Room);
        Assert.Equal((RelayPacket.GuestArrived, guest.Seat, ""), host.HearArrivalOf(guest));
        Assert.Equal(OnlineException.SeatContested, Refusal(() => RelayVisitor.Join(relay.Port, host.Room)));
        host.Connection.Send(RelayPacket.GuessRight, guest.Seat);
        Assert.Equal("Session is full.", Refusal(() => RelayVisitor.Join(relay.Port, host.Room)));

        host.Say(guest.Seat, "last words");
        host.Dispose();

        Assert.Equal("last words", guest.Hear().Text);
        Assert.True(guest.IsSentAway());
        Assert.Equal(0, relay.RoomCount);
        Assert.Equal("No game found for that code.", Refusal(() => RelayVisitor.Join(relay.Port, host.Room)));
    }

    [Fact]
    public void AGuestCannotSpeakForAnotherOrSendItAway()
    {
        using var relay = RelayServer.TryStart(OnLoopback)!;
        using var host = RelayVisitor.Host(relay.Port, guests: 2);
        using var honest = RelayVisitor.Join(relay.Port, host.Room);
        using var liar = RelayVisitor.Join(relay.Port, host.Room);
        Assert.Equal((RelayPacket.GuestArrived, honest.Seat, ""), host.HearArrivalOf(honest));
        Assert.Equal((RelayPacket.GuestArrived, liar.Seat, ""), host.HearArrivalOf(liar));
        Assert.NotEqual(honest.Seat, liar.Seat);

        liar.Connection.Send(RelayPacket.GuestLeft, honest.Seat);
        liar.Connection.Send(RelayPacket.GuestArrived, 7);
        liar.Say(honest.Seat, new string('x', RelayProtocol.LargestPacket));
        liar.Say(honest.Seat, "it is me");

        Assert.Equal((RelayPacket.Reliable, liar.Seat, "it is me"), host.Hear());
        host.Say(honest.Seat, "still there");
        Assert.Equal("still there", honest.Hear().Text);
    }

    [Theory]
    [InlineData(9, 2, 9, "The relay has no room for another game.")]
    [InlineData(9, 9, 2, "Too many attempts. Try again in a minute.")]
    public void RoomsAndAttemptsAreBounded(int rooms, int roomsPerAddress, int attempts, string refusal)
    {
        var options = OnLoopback with { MaxRooms = rooms, MaxRoomsPerAddress = roomsPerAddress, AttemptsPerMinute = attempts };
        using var relay = RelayServer.TryStart(options)!;
        using var first = RelayVisitor.Host(relay.Port);
        using var second = RelayVisitor.Host(relay.Port);

        Assert.Equal(refusal, Refusal(() => RelayVisitor.Host(relay.Port)));
    }

    /// <summary>A guest whose join ends before its code is checked is told why, not that the host did not answer.</summary>
    [Theory]
    [InlineData(false, OnlineException.EndedUnchecked)]
    [InlineData(true, OnlineException.HostGone)]
    public async Task AGuestSentAwayBeforeItsCodeIsCheckedIsToldWhy(bool hostLeaves, string told)
    {
        using var relay = RelayServer.TryStart(OnLoopback)!;
        using var host = RelayVisitor.Host(relay.Port);
        var guest = new Allocation($"127.0.0.1:{relay.Port}", useLocalNetwork: false);
        var joining = guest.JoinAsync(JoinCode.Parse(host.Room + JoinCode.RandomHalf())!, TestContext.Current.CancellationToken);
        var (kind, seat, _) = host.Hear();
        Assert.Equal(RelayPacket.GuestArrived, kind);

        var since = Stopwatch.StartNew();
        if (hostLeaves)
            host.Dispose();
        else
            host.Connection.Send(RelayPacket.GuestLeft, seat);
        Assert.Equal(told, (await Assert.ThrowsAsync<OnlineException>(() => joining)).Message);
        Assert.InRange(since.Elapsed.TotalSeconds, 0, 2);
    }

    [Fact]
    public void AnAddressHoldsAFewSeatsAtOnce()
    {
        using var relay = RelayServer.TryStart(OnLoopback with { MaxSeatsPerAddress = 3, FirstWaitAfterNoGuess = TimeSpan.Zero })!;
        using var host = RelayVisitor.Host(relay.Port, guests: 3);
        using var first = RelayVisitor.Join(relay.Port, host.Room);
        using var second = RelayVisitor.Join(relay.Port, host.Room);

        Assert.Equal(OnlineException.TooManyPlaces, Refusal(() => RelayVisitor.Join(relay.Port, host.Room)));
        second.Dispose();
        Assert.True(second.IsSentAway());
        using var third = RelayVisitor.Join(relay.Port, host.Room);
    }

    /// <summary>Only traffic both ways, or the host's own word that its game is there, keeps a room.</summary>
    [Theory]
    [InlineData("guest", false)]
    [InlineData("host", false)]
    [InlineData("both", true)]
    [InlineData("stay", true)]
    public void ARoomIsKeptOnlyByTrafficBothWays(string talking, bool kept)
    {
        using var relay = RelayServer.TryStart(OnLoopback with { IdleRoomLimit = TimeSpan.FromSeconds(2) })!;
        using var host = RelayVisitor.Host(relay.Port);
        using var guest = RelayVisitor.Join(relay.Port, host.Room);
        host.HearArrivalOf(guest);
        for (var second = 0; second < 4; second++)
        {
            Thread.Sleep(1000);
            if (talking is "guest" or "both")
                guest.Say(0, "still here");
            if (talking is "host" or "both")
                host.Say(guest.Seat, "me too");
            if (talking is "stay")
                host.Connection.Send(RelayPacket.Stay, 0);
        }

        Assert.Equal(kept ? 1 : 0, relay.RoomCount);
        Assert.Equal(!kept, host.IsSentAway(TimeSpan.FromSeconds(kept ? 0 : 10)));
        if (!kept)
        {
            Assert.Equal("The relay closed the room after 2 seconds without hearing from this game. HOST GAME gives a new code.", host.Connection.EndedBecause);
            Assert.True(guest.IsSentAway());
        }
    }

    [Fact]
    public void AFullTableGivesTheOldestRoomThatNeverSeatedAGuestToANewHost()
    {
        using var relay = RelayServer.TryStart(OnLoopback with { MaxRooms = 3, MaxRoomsPerAddress = 9, MaxSeatsPerAddress = 9 })!;
        using var seated = RelayVisitor.Host(relay.Port);
        using var guest = RelayVisitor.Join(relay.Port, seated.Room);
        using var oldest = RelayVisitor.Host(relay.Port);
        using var younger = RelayVisitor.Host(relay.Port);

        using var newcomer = RelayVisitor.Host(relay.Port);
        Assert.True(oldest.IsSentAway());
        Assert.Equal(
            "The relay was full, and gave this room, which nobody had joined, to a newer game. HOST GAME gives a new code.",
            oldest.Connection.EndedBecause);
        Assert.False(younger.IsSentAway(TimeSpan.Zero));
        Assert.False(seated.IsSentAway(TimeSpan.Zero));
        Assert.Equal(3, relay.RoomCount);

        using var visitor = RelayVisitor.Join(relay.Port, younger.Room);
        using var other = RelayVisitor.Join(relay.Port, newcomer.Room);
        Assert.Equal("The relay has no room for another game.", Refusal(() => RelayVisitor.Host(relay.Port)));
    }

    [Fact]
    public void AStoppingRelayTellsEveryoneInARoom()
    {
        var relay = RelayServer.TryStart(OnLoopback)!;
        using var host = RelayVisitor.Host(relay.Port);
        using var guest = RelayVisitor.Join(relay.Port, host.Room);
        host.HearArrivalOf(guest);
        relay.Dispose();

        Assert.True(host.IsSentAway());
        Assert.Equal("The relay was shut down, so the code no longer works. HOST GAME gives a new code once it is back.", host.Connection.EndedBecause);
        Assert.True(guest.IsSentAway());
        Assert.True(guest.Connection.SawRelayStop);
    }

    /// <summary>
    /// A friend tries the code beside a stranger who holds the seat, as long as no one address holds every place to try
    /// it; once the host finds that the friend knew the code, the seat is the friend's and the others are sent away.
    /// </summary>
    [Fact]
    public void AFriendTriesBesideAStrangerAndWhoeverProvesTheCodeTakesTheSeat()
    {
        using var relay = RelayServer.TryStart(OnLoopback)!;
        using var host = RelayVisitor.Host(relay.Port);
        using var stranger = From(1, () => RelayVisitor.Join(relay.Port, host.Room));
        host.HearArrivalOf(stranger);
        Assert.Equal(OnlineException.SeatContested, Refusal(() => From(1, () => RelayVisitor.Join(relay.Port, host.Room))));

        using var friend = From(2, () => RelayVisitor.Join(relay.Port, host.Room));
        host.HearArrivalOf(friend);
        Assert.Equal(OnlineException.SeatContested, Refusal(() => From(3, () => RelayVisitor.Join(relay.Port, host.Room))));

        host.Connection.Send(RelayPacket.GuessTested, friend.Seat);
        host.Connection.Send(RelayPacket.GuessRight, friend.Seat);
        Assert.True(stranger.IsSentAway());
        Assert.Equal(OnlineException.SeatTaken, stranger.Connection.SentAwayBecause);
        Assert.Equal((RelayPacket.GuestLeft, stranger.Seat, ""), host.Hear());
        Assert.False(friend.IsSentAway(TimeSpan.Zero));
        Assert.Equal("Session is full.", Refusal(() => From(3, () => RelayVisitor.Join(relay.Port, host.Room))));
        host.Say(friend.Seat, "welcome");
        Assert.Equal("welcome", friend.Hear().Text);
    }

    /// <summary>
    /// A join that tested no guess while it kept someone out makes its address wait before it may join that room again,
    /// longer each time; one that kept nobody out, a tested guess, another address or another room is no reason to wait,
    /// and knowing the code ends the waiting.
    /// </summary>
    [Fact]
    public void AJoinThatKeptSomeoneOutAndTestedNoGuessMakesItsAddressWaitLongerEachTime()
    {
        var wait = TimeSpan.FromSeconds(1);
        using var relay = RelayServer.TryStart(OnLoopback with { FirstWaitAfterNoGuess = wait, MaxSeatsPerAddress = 9 })!;
        using var host = RelayVisitor.Host(relay.Port);
        using var elsewhere = RelayVisitor.Host(relay.Port);
        var others = 50;
        void Leave(RelayVisitor guest)
        {
            host.Connection.Send(RelayPacket.GuestLeft, guest.Seat);
            Assert.True(guest.IsSentAway());
            Assert.Equal((RelayPacket.GuestLeft, guest.Seat, ""), host.Hear());
        }
        void Visit(int address, RelayPacket? verdict = null, bool keepsSomeoneOut = true)
        {
            using var guest = From(address, () => RelayVisitor.Join(relay.Port, host.Room));
            host.HearArrivalOf(guest);
            if (keepsSomeoneOut)
            {
                using var beside = From(others++, () => RelayVisitor.Join(relay.Port, host.Room));
                host.HearArrivalOf(beside);
                Assert.Equal(OnlineException.SeatContested, Refusal(() => From(others++, () => RelayVisitor.Join(relay.Port, host.Room))));
                Leave(beside);
            }
            if (verdict is { } word)
                host.Connection.Send(word, guest.Seat);
            Leave(guest);
        }

        Visit(1, keepsSomeoneOut: false);
        Visit(1, keepsSomeoneOut: false);
        Visit(1);
        Assert.Equal(OnlineException.MustWait, Refusal(() => From(1, () => RelayVisitor.Join(relay.Port, host.Room))));
        using (From(1, () => RelayVisitor.Join(relay.Port, elsewhere.Room)))
            Visit(2, RelayPacket.GuessTested);
        Visit(2);

        Thread.Sleep(wait * 1.2);
        Visit(1);
        Thread.Sleep(wait * 1.2);
        Assert.Equal(OnlineException.MustWait, Refusal(() => From(1, () => RelayVisitor.Join(relay.Port, host.Room))));
        Thread.Sleep(wait);
        Visit(1, RelayPacket.GuessRight);
        Visit(1);
        Assert.Equal(OnlineException.MustWait, Refusal(() => From(1, () => RelayVisitor.Join(relay.Port, host.Room))));
    }

    [Fact]
    public void AnAddressWhoseGuessesFailThreeTimesMayNotTryThatRoomAgain()
    {
        using var relay = RelayServer.TryStart(OnLoopback with { MaxSeatsPerAddress = 9 })!;
        using var host = RelayVisitor.Host(relay.Port);
        using var elsewhere = RelayVisitor.Host(relay.Port);
        RelayConnection.LoopbackSource.Value = Stranger.Address(12, 1);
        for (var failure = 0; failure < RelayRoom.MostFailedGuessesPerAddress; failure++)
        {
            using var guesser = RelayVisitor.Join(relay.Port, host.Room);
            host.HearArrivalOf(guesser);
            host.Connection.Send(RelayPacket.GuessTested, guesser.Seat);
            if (failure == 0)
            {
                // A guess that proves right is taken back.
                host.Connection.Send(RelayPacket.GuessTested, guesser.Seat);
                host.Connection.Send(RelayPacket.GuessRight, guesser.Seat);
            }
            host.Connection.Send(RelayPacket.GuestLeft, guesser.Seat);
            Assert.True(guesser.IsSentAway());
            Assert.Equal((RelayPacket.GuestLeft, guesser.Seat, ""), host.Hear());
        }

        Assert.Equal("Too many wrong codes for that game came from this address: ask the host for a new code.", Refusal(() => RelayVisitor.Join(relay.Port, host.Room)));
        using var otherRoom = RelayVisitor.Join(relay.Port, elsewhere.Room);
        RelayConnection.LoopbackSource.Value = Stranger.Address(12, 2);
        using var otherAddress = RelayVisitor.Join(relay.Port, host.Room);
    }

    /// <summary>A /64 is one subscriber's; a /56 and a /48 each hold a few of those shares, and no more.</summary>
    [Theory]
    [InlineData("2001:db8:1:200::", 2, 0, 0, false)]
    [InlineData("2001:db8:1:200::", 1, 6, 0, true)]
    [InlineData("2001:db8:1:200::", 1, 7, 0, false)]
    [InlineData("2001:db8:1:200::", 1, 6, 24, true)]
    [InlineData("2001:db8:1:200::", 1, 6, 25, false)]
    [InlineData("192.0.2.7", 1, 0, 0, true)]
    [InlineData("192.0.2.7", 2, 0, 0, false)]
    public void EachWiderBlockOfAddressesHasAShareOfItsOwn(string asking, int inItsSlash64, int elsewhereInItsSlash56, int elsewhereInItsSlash48, bool allowed)
    {
        var origin = IPAddress.Parse(asking);
        var holders = Enumerable.Repeat(origin, inItsSlash64)
            .Concat(Enumerable.Range(1, elsewhereInItsSlash56).Select(n => IPAddress.Parse($"2001:db8:1:2{n:x2}::")))
            .Concat(Enumerable.Range(1, elsewhereInItsSlash48).Select(n => IPAddress.Parse($"2001:db8:1:{n + 16:x2}00::")))
            .Append(IPAddress.Parse("2001:db8:2::"));

        Assert.Equal(allowed, RoomShares.Allow(holders, origin, perAddress: 2));
    }

    /// <summary>A friend who knew the code may come and go as often as it likes.</summary>
    [Fact]
    public void AJoinThatProvesTheCodeCostsItsAddressNoAttempt()
    {
        using var relay = RelayServer.TryStart(OnLoopback with { AttemptsPerMinute = 2 })!;
        using var host = RelayVisitor.Host(relay.Port);
        for (var visit = 0; visit < 4; visit++)
        {
            using var friend = From(1, () => RelayVisitor.Join(relay.Port, host.Room));
            host.HearArrivalOf(friend);
            host.Connection.Send(RelayPacket.GuessTested, friend.Seat);
            host.Connection.Send(RelayPacket.GuessRight, friend.Seat);
            host.Connection.Send(RelayPacket.GuestLeft, friend.Seat);
            Assert.True(friend.IsSentAway());
            Assert.Equal((RelayPacket.GuestLeft, friend.Seat, ""), host.Hear());
        }
    }

    [Fact]
    public void GuessingUsesUpAnAddressesAttempts()
    {
        using var relay = RelayServer.TryStart(OnLoopback with { AttemptsPerMinute = 2 })!;
        using var host = RelayVisitor.Host(relay.Port);
        Refusal(() => RelayVisitor.Join(relay.Port, "AAAAAA"));

        Assert.StartsWith("Too many attempts.", Refusal(() => RelayVisitor.Join(relay.Port, host.Room)));
    }

    [Theory]
    [InlineData("127.0.0.1:4000", true)]
    [InlineData("127.0.0.1:4001", false)]
    [InlineData("127.0.0.2:4000", false)]
    [InlineData("[::1]:4000", false)]
    public void ATicketProvesTheAddressItWasSentToAndNoOther(string holder, bool holds)
    {
        var proofs = new AddressProof();
        var ticket = proofs.Issue(IPEndPoint.Parse("127.0.0.1:4000"), RandomNumberGenerator.GetBytes(AddressProof.NonceSize), out _);
        var address = IPEndPoint.Parse(holder);

        Assert.Equal(holds, proofs.Holds(address, ticket, out _, out _));
        // Another question's value, another number, or a touched hash.
        foreach (var at in new[] { 0, AddressProof.NonceSize + 1, AddressProof.Size - 1 })
        {
            var forged = ticket.ToArray();
            forged[at] ^= 1;
            Assert.False(proofs.Holds(address, forged, out _, out _));
        }
        Assert.False(proofs.Holds(address, ticket[..^1], out _, out _));
        Assert.False(new AddressProof().Holds(address, ticket, out _, out _));
    }

    [Theory]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2:ffff:1:2:3", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false)]
    [InlineData("::ffff:192.0.2.7", "192.0.2.7", true)]
    [InlineData("192.0.2.7", "192.0.2.8", false)]
    public void AnIpv6SubscriberCountsAsOneAddress(string first, string second, bool same)
    {
        var (a, b) = (IPAddress.Parse(first), IPAddress.Parse(second));
        Assert.Equal(same, AttemptLimiter.Origin(a).Equals(AttemptLimiter.Origin(b)));

        var attempts = new AttemptLimiter(perMinute: 1);
        Assert.True(attempts.Allows(a));
        Assert.Equal(!same, attempts.Allows(b));
    }

    [Fact]
    public void AFullAttemptTableForgetsAnAddressRatherThanTurnEveryoneAway()
    {
        var attempts = new AttemptLimiter(perMinute: 1);
        for (var n = 0; n < 20_000; n++)
            attempts.Allows(Stranger.Address(7, n));

        Assert.True(attempts.Allows(IPAddress.Loopback));
        Assert.True(attempts.Allows(IPAddress.IPv6Loopback));
        Assert.False(attempts.Allows(IPAddress.Loopback));
        Assert.False(attempts.Allows(IPAddress.IPv6Loopback));
        Assert.InRange(attempts.AddressCount, 1, 16_384);
    }

    /// <summary>Whoever sends more than its share is let go and told why; a guest's seat is free again.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlayerWhoFloodsTheRelayIsLetGoAndToldWhy(bool byTheHost)
    {
        using var relay = RelayServer.TryStart(OnLoopback with { BytesPerSecond = 1000, FirstWaitAfterNoGuess = TimeSpan.Zero })!;
        using var host = RelayVisitor.Host(relay.Port);
        using var guest = RelayVisitor.Join(relay.Port, host.Room);
        host.HearArrivalOf(guest);
        var flooder = byTheHost ? host : guest;

        for (var i = 0; i < 40; i++)
            flooder.Say(byTheHost ? guest.Seat : RelayRoom.HostSeat, new string('x', 900));

        Assert.True(flooder.IsSentAway());
        Assert.Equal(
            "The relay closed the room because this game sent more than the relay carries for one player. HOST GAME gives a new code.",
            flooder.Connection.EndedBecause);
        if (!byTheHost)
        {
            using var next = RelayVisitor.Join(relay.Port, host.Room);
        }
    }

    [Fact]
    public void AStrangersNoiseAndReplaysDisturbNobody()
    {
        using var relay = RelayServer.TryStart(OnLoopback)!;
        using var wiretap = new LossyProxy(relay.Port);
        using var host = RelayVisitor.Host(relay.Port);
        using var guest = RelayVisitor.Join(IPEndPoint.Parse(wiretap.Address).Port, host.Room);
        host.HearArrivalOf(guest);
        guest.Say(0, "once");
        host.Hear();

        using var stranger = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var random = new Random(1);
        foreach (var datagram in wiretap.Captured.ToList().SelectMany(seen => Mutations(seen, random)))
            stranger.Send(datagram, new IPEndPoint(IPAddress.Loopback, relay.Port));

        guest.Say(0, "twice");
        Assert.Equal((RelayPacket.Reliable, guest.Seat, "twice"), host.Hear());
    }

    [Fact]
    public void AForgedFloodFillsNothingAndHostsStillMeet()
    {
        using var relay = RelayServer.TryStart(OnLoopback)!;
        var greetings = Greetings(OnTheWire(relay));
        var roomsBefore = relay.RoomCount;

        var to = new IPEndPoint(IPAddress.Loopback, relay.Port);
        for (var n = 0; n < 2000; n++)
            greetings.ForEach(greeting => Stranger.SendOnce(Stranger.Address(9, n), greeting, to));

        using var host = RelayVisitor.Host(relay.Port);
        using var guest = RelayVisitor.Join(relay.Port, host.Room);
        Assert.Equal((RelayPacket.GuestArrived, guest.Seat, ""), host.HearArrivalOf(guest));
        Assert.Equal((roomsBefore + 1, 1), (relay.RoomCount, relay.AddressesKept));
    }

    [Fact]
    public void AStrangerDrawsAtMostOneAnswerNoLongerThanEachDatagram()
    {
        using var relay = RelayServer.TryStart(OnLoopback)!;
        var heard = OnTheWire(relay);
        var strangers = heard.Select((_, n) => new Stranger(Stranger.Address(8, n))).ToList();
        var to = new IPEndPoint(IPAddress.Loopback, relay.Port);
        for (var retry = 0; retry < 3; retry++)
        {
            for (var n = 0; n < heard.Count; n++)
                strangers[n].Send(heard[n], to);
            Thread.Sleep(200);
        }

        // The relay pings whom it lets in every half second, and sends its welcome again until it is acknowledged.
        Thread.Sleep(2000);
        strangers.ForEach(stranger => stranger.Dispose());
        Assert.All(strangers, stranger => Assert.InRange(stranger.DatagramsReceived, 0, 3));
        Assert.All(strangers, stranger => Assert.InRange(stranger.BytesReceived, 0, stranger.BytesSent));
        Assert.Contains(strangers, stranger => stranger.DatagramsReceived > 0);
    }

    /// <summary>Every datagram of a host and a guest meeting, in both directions, as a wiretap between them saw it.</summary>
    internal static List<byte[]> OnTheWire(RelayServer relay)
    {
        using var wiretap = new LossyProxy(relay.Port);
        var line = IPEndPoint.Parse(wiretap.Address).Port;
        using var host = RelayVisitor.Host(line);
        using var guest = RelayVisitor.Join(line, host.Room);
        host.HearArrivalOf(guest);
        return [.. wiretap.Captured];
    }

    private static List<byte[]> Greetings(List<byte[]> heard) =>
    [
        .. heard.Where(datagram => new[] { RelayRequest.Prove, RelayRequest.Host, RelayRequest.Join }
            .Any(kind => datagram.AsSpan().IndexOf(RelayProtocol.Request(kind, [])) >= 0)),
    ];

    /// <summary>The datagram itself, every truncation of it, it under every first byte, and noise up to the largest size.</summary>
    private static IEnumerable<byte[]> Mutations(byte[] datagram, Random random) =>
    [
        .. Enumerable.Range(0, datagram.Length + 1).Select(length => datagram[..length]),
        .. Enumerable.Range(0, 256).Select(first => (byte[])[(byte)first, .. datagram[1..]]),
        .. new[] { 1, 20, 1400, 65_000 }.Select(length => random.GetItems<byte>([0, 1, 2, 5, 12, 255], length)),
    ];

    private static string Refusal(Func<RelayVisitor> visit) => Assert.Throws<OnlineException>(visit).Message;

    /// <summary>Visits the relay from an address of the trial's own.</summary>
    private static RelayVisitor From(int address, Func<RelayVisitor> visit)
    {
        RelayConnection.LoopbackSource.Value = Stranger.Address(13, address);
        try
        {
            return visit();
        }
        finally
        {
            RelayConnection.LoopbackSource.Value = null;
        }
    }
}
