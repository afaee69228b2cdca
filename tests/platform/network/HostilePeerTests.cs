/*
 * Lets guests and strangers guess codes, forge messages and send noise, and checks that the host
 * keeps its state and that an honest guest can still join. Host gives a join code, whose first six
 * characters name the room and whose last six are the secret; TryJoin returns the answer a guest
 * gets, and Session gives a pair already joined. Code passed to Do, Ask and WaitUntil sees the
 * NetworkSession and Playground of that one peer. A line's Source can be changed, which tells
 * limits kept by address from limits kept by room.
 */
using System.Diagnostics;
using System.Net;
using Marrowgate.Platform.Network;

namespace Marrowgate.Tests.Platform;

public class HostilePeerTests : OnlineTest
{
    /// <summary>
    /// Counted up for every stranger, so that no two within a test share an address and a limit by
    /// address cannot blur the result.
    /// </summary>
    private int strangers;

    [Fact]
    public void TheRoomsNameWithoutTheSecretOpensNothing()
    {
        var (host, guest) = (Peer(), Peer());
        var code = Host(host);

        // The last character becomes A, or C if it was A already: sure to be wrong, yet still a
        // letter that codes may hold. The room's half is untouched, so it is the secret that
        // fails.
        Assert.Equal("That code is wrong: check it with the host. After three wrong codes, only a new one will do.", TryJoin(guest, code[..^1] + (code[^1] == 'A' ? 'C' : 'A')));
        Assert.Equal("No game found for that code.", TryJoin(guest, "nonsense"));
        Assert.Equal(["connected 0"], Heard(host));
        Join(guest, code);
    }

    /// <summary>Those who know only the room's half of the code, and speak nonsense or nothing, test no guess at the secret.</summary>
    [Fact]
    public void StrangersWhoTestNoGuessCostTheRoomNothingAndSoonFreeItsSeat()
    {
        var (host, guest) = (Peer(Line()), Peer(Line()));
        var code = Host(host);

        byte[]?[] words = [[0, 1, 0, 9], [0, 4, 0, 1, 2, 3, 4], null];
        // The visits run one after another, as Max draws them from the sequence, and its result is
        // the longest stay. There are two more than the wrong guesses a room allows, so if they
        // counted as guesses, the room would be closed and the join below would fail.
        var held = Enumerable.Range(0, Allocation.MostWrongGuesses + 2).Select(n => SayToTheHost(code, words[n % words.Length])).Max();

        Assert.InRange(held.TotalSeconds, 0, 5);
        Join(guest, code);
    }

    [Fact]
    public void WrongSecretsNeverJoinAndTenTestedOnesCloseTheRoom()
    {
        var guestLine = Line();
        var (host, guest) = (Peer(Line()), Peer(guestLine));
        var code = Host(host);
        host.Do(_ => NetworkSession.RoomClosed += reason => Playground.Heard.Add(reason));

        var slowest = TimeSpan.Zero;
        foreach (var (wrong, n) in WrongCodes(code).Take(Allocation.MostWrongGuesses).Select((wrong, n) => (wrong, n)))
        {
            // A new address for each guess: from a single one, the limit of three would turn the
            // guest away before the room had counted ten.
            guestLine.Source = Stranger.Address(14, n);
            var attempt = Stopwatch.StartNew();
            Assert.Equal("That code is wrong: check it with the host. After three wrong codes, only a new one will do.", TryJoin(guest, wrong));
            slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, attempt.Elapsed.Ticks));
        }

        Assert.InRange(slowest.TotalSeconds, 0, 2);
        host.WaitUntil(_ => Playground.Heard.Contains("Ten wrong join codes were tried, so the room was closed. HOST GAME gives a new code."));
        // Even the right code finds nothing now, because the room itself is gone.
        Assert.Equal("No game found for that code.", TryJoin(guest, code));
        // Only the first entry is compared, as the reason for closing has been added behind it.
        Assert.Equal(["connected 0"], Heard(host)[..1]);

        // The session must end first, since a peer that still runs one cannot host again.
        host.Do(_ => NetworkSession.Shutdown());
        var fresh = Host(host);
        Assert.NotEqual(code[6..], fresh[6..]);
        Join(guest, fresh);
    }

    [Fact]
    public void AnAddressWhoseGuessesFailThreeTimesIsTurnedAwayFromThatRoom()
    {
        var guestLine = Line();
        var (host, guest) = (Peer(Line()), Peer(guestLine));
        var code = Host(host);

        guestLine.Source = Stranger.Address(15, 1);
        foreach (var wrong in WrongCodes(code).Take(3))
            Assert.Equal("That code is wrong: check it with the host. After three wrong codes, only a new one will do.", TryJoin(guest, wrong));
        // The right code is refused as well, so it is the address that is judged here. The same
        // code from the next address gets in, which shows that the room stayed open.
        Assert.Equal("Too many wrong codes for that game came from this address: ask the host for a new code.", TryJoin(guest, code));

        guestLine.Source = Stranger.Address(15, 2);
        Join(guest, code);
    }

    [Fact]
    public void AGuestsForgedAndMalformedMessagesChangeNothing()
    {
        var (host, guest, _) = Session();
        var before = host.Ask(_ => Playground.State);

        guest.Do(_ =>
        {
            // Messages are built by hand and sent straight through the guest's peer, because the
            // ordinary calls would refuse them on the guest's own side and the host's checks would
            // go untested.
            var (line, hostsPawn) = ((GuestPeer)NetworkSession.Peer!, Playground.Pawns[0]);
            line.Send(hostsPawn.Message(MessageKind.Call).WriteUInt32(Pawn.SteerCall).WriteVector2(Vector2.One));
            line.Send(hostsPawn.Message(MessageKind.Call).WriteUInt32(Pawn.ShootCall));
            line.Send(hostsPawn.Message(MessageKind.Variable).WriteByte(0).WriteInt(1));
            line.Send(SessionPeer.Message(MessageKind.Despawn).WriteInt(hostsPawn.NetworkObject!.Id));
            line.Send(SessionPeer.Message(MessageKind.LoadScene).WriteText(Playground.Arena));
            line.Send(SessionPeer.Message(MessageKind.Hello));

            var steering = Playground.OwnPawn.Message(MessageKind.Call).WriteUInt32(Pawn.SteerCall).WriteVector2(Vector2.One);
            // Every length from nothing to one byte short. The whole message is left out, since
            // steering its own pawn is a guest's right and would change the state compared below.
            for (var length = 0; length < steering.Bytes.Length; length++)
                line.Send(new WireWriter().WriteBytes(steering.Bytes[..length]));

            // The fixed seed gives the same bytes in each run. The first message is 60,000 bytes
            // long, the others 0 to 19.
            var random = new Random(1);
            for (var i = 0; i < 2000; i++)
                line.Send(new WireWriter().WriteBytes(random.GetItems<byte>([0, 1, 5, 9, 17, 255], i == 0 ? 60_000 : i % 20)));
            Playground.OwnPawn.Steer(new Vector2(float.NaN, 1));
            // Sent last over a channel that keeps order, so once the host has this signature it
            // has dealt with everything before it.
            Playground.Board.Sign("done", 0);
        });

        host.WaitUntil(_ => Playground.Board.Roster.Count == 1);
        // The marker is itself a change of state, so it has to go before the comparison.
        host.Do(_ => Playground.Board.Roster.RemoveAt(0));
        Assert.Equal(before, host.Ask(_ => Playground.State));
        Assert.True(host.Ask(_ => Playground.Pawns.All(pawn => pawn.Heading == Vector2.Zero)));
        Assert.Equal(["connected 0", "connected 1"], Heard(host));
        Assert.Equal(
            ["Only the owner can invoke a ServerRpc that requires ownership!"],
            host.Ask(game => game.Lines(LogLevel.Warning).ToArray()));
    }

    [Fact]
    public void AReplayedOrDamagedRecordIsNotActedOn()
    {
        var line = Line();
        var (host, guest, _) = Session(Line(), line);
        // Traffic up to here is skipped in the search, so that the record found is one sent after
        // the signing began.
        var earlier = line.Captured.Count;
        guest.Do(_ => Playground.Board.Sign("once", 0));
        host.WaitUntil(_ => Playground.Board.Roster.Count == 1);

        // Sent again as new packets, so that only the encryption stands in their way.
        byte[] start = [(byte)RelayPacket.Reliable, 0, (byte)RelayPacket.Reliable, 23, 254, 253];
        var datagram = line.Captured.Skip(earlier).First(seen => seen.IndexOf(start) >= 0);
        var record = datagram[(datagram.IndexOf(start) + RelayProtocol.HeaderSize)..];
        guest.Do(_ =>
        {
            var connection = NetworkSession.Peer!.Allocation.Connection;
            for (var i = 0; i < record.Length; i++)
            {
                // Each turn sends the whole record again, its first i bytes, and a copy with byte
                // i inverted, so every byte is damaged once and every shorter length is tried.
                connection.Send(RelayPacket.Reliable, 0, record);
                connection.Send(RelayPacket.Reliable, 0, record.AsSpan(..i));
                connection.Send(RelayPacket.Reliable, 0, [.. record[..i], (byte)~record[i], .. record[(i + 1)..]]);
            }
            Playground.Board.Sign("last", 0);
        });

        host.WaitUntil(_ => Playground.Board.Roster.Count > 1);
        // Exactly two entries show both that no copy of the first call was acted on and that the
        // link outlived them all.
        Assert.Equal(["once", "last"], host.Ask(_ => Playground.Board.Roster.Select(entry => entry.Name.ToString()).ToArray()));
    }

    [Fact]
    public void AGuestWhoseDatagramsTurnToNoiseLeavesTheHostPlaying()
    {
        var line = Line();
        var (host, guest, code) = Session(Line(), line);
        var random = new Random(1);
        // Each datagram becomes two: one cut short at a random length, one with 2000 bytes too
        // many. Nothing the guest sends arrives as it was.
        line.Tamper = datagram => [datagram[..random.Next(datagram.Length)], [.. datagram, .. new byte[2000]]];
        guest.Do(_ => Playground.OwnPawn.HeldInput = Vector2.Zero);

        host.WaitUntil(_ => Playground.Heard.Contains("disconnected 1"));
        // A session seats two, so this join also proves that the lost guest's seat was freed.
        Join(Peer(Line()), code);
    }

    /// <summary>
    /// Takes the seat of a code's room from an address of its own, says something that is no part of a key exchange or
    /// nothing at all, and tells how long it held the seat before it was sent away.
    /// </summary>
    private TimeSpan SayToTheHost(string code, byte[]? words)
    {
        var line = Line();
        line.Source = Stranger.Address(16, ++strangers);
        using var stranger = new RelayConnection();
        // Asking the relay for a seat takes only the room's half of the code, which is why a
        // stranger without the secret gets this far.
        stranger.Open(IPEndPoint.Parse(line.Address), RelayProtocol.Request(RelayRequest.Join, JoinCode.Parse(code)!.Room), default);
        var seated = Stopwatch.StartNew();
        if (words is not null)
            stranger.Send(RelayPacket.Reliable, RelayRoom.HostSeat, words);
        // A stranger who is never sent away fails the test after ten seconds and does not hang it.
        Assert.True(SpinWait.SpinUntil(() => stranger.HasEnded, TimeSpan.FromSeconds(10)));
        return seated.Elapsed;
    }
}
