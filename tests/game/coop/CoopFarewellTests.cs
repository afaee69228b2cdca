/*
 * Breaks running co-op games in different ways and checks what the players who remain can read and
 * where they can go. Bring causes the break and returns a stopwatch; the tests then question each
 * HeadlessPeer until the expected words appear, and leave by the button on offer. When a game
 * stands still, Bring notes it in the standing field, and RunningAgain waits for it before that
 * peer is questioned. One further test runs no game and checks the wording of the messages
 * themselves.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Reflection;
using System.Text.RegularExpressions;
using Marrowgate.Platform.Network;

namespace Marrowgate.Tests.Game;

/// <summary>However a co-op game ends, each player still there is told why in plain words, and finds the way to the title.</summary>
public sealed partial class CoopFarewellTests : CoopTest
{
    /// <summary>A player should not wait longer than this to learn what happened.</summary>
    private const float TellingSeconds = 5f;

    /// <summary>Longer than a line waits in silence.</summary>
    private const int StillSeconds = 7;

    /// <summary>The game that stands still, if one does, and until when: it can be told nothing before it runs again.</summary>
    private (HeadlessPeer? Peer, Task Until) standing = (null, Task.CompletedTask);

    /// <summary>
    /// A new member needs its own case in Bring, since the switch passes over an unknown one
    /// without breaking anything. It also needs a row of expected texts in the theory below.
    /// </summary>
    public enum Going
    {
        GuestPressesExit,
        GuestClosesTheGame,
        HostPressesExit,
        HostClosesTheGame,
        RelayGoesAway,
        GuestStandsStill,
        HostStandsStill,
        GuestsLineGoesQuietAfterItStoodStill,
        GuestSendsTooMuch,
        HostSendsTooMuch,
    }

    /// <summary>
    /// A null text means that this side is not questioned: it is the one that left or closed its
    /// game, or, for the guest, there is nothing to expect after its own going. The heading is read
    /// first, and the lobby line once the guest is back in the lobby.
    /// </summary>
    [Theory]
    [InlineData(Going.GuestPressesExit, "Winifred left the game.", null, null)]
    [InlineData(Going.GuestClosesTheGame, "Winifred closed the game.", null, null)]
    [InlineData(Going.HostPressesExit, null, "HOST DISCONNECTED", "Host disconnected: Ada left the game.")]
    [InlineData(Going.HostClosesTheGame, null, "HOST DISCONNECTED", "Host disconnected: Ada closed the game.")]
    [InlineData(
        Going.RelayGoesAway,
        "The relay was shut down, and Winifred was cut off. Nobody can join any more.",
        "CONNECTION LOST",
        "Connection lost: the relay was shut down.")]
    [InlineData(
        Going.GuestStandsStill,
        "The line to Winifred's game went quiet.",
        "CONNECTION LOST",
        "Connection lost. This game stopped answering for longer than the relay waits, so it was cut off.")]
    [InlineData(
        Going.HostStandsStill,
        "This game stopped answering for longer than the relay waits, and Winifred was cut off. Nobody can join any more.",
        "CONNECTION LOST",
        "Connection lost: the line to Ada's game went quiet.")]
    [InlineData(
        Going.GuestsLineGoesQuietAfterItStoodStill,
        "The line to Winifred's game went quiet.",
        "CONNECTION LOST",
        "Connection lost: the relay can no longer be reached.")]
    [InlineData(
        Going.GuestSendsTooMuch,
        "Winifred's game sent more than the relay carries for one player, so the relay cut it off.",
        "CONNECTION LOST",
        "Connection lost: this game sent more than the relay carries for one player, so the relay cut it off.")]
    [InlineData(
        Going.HostSendsTooMuch,
        "This game sent more than the relay carries for one player, so the relay cut it off, and Winifred with it. Nobody can join any more.",
        "CONNECTION LOST",
        "Connection lost: Ada's game sent more than the relay carries for one player, so the relay cut it off.")]
    public void EveryoneStillPlayingIsToldHowTheGameBrokeAndFindsTheWayToTheTitle(
        Going going, string? hostReads, string? guestHeading, string? guestLobbyLine)
    {
        // Each side has a line of its own, so that one can be disturbed while the other keeps
        // working.
        var (hostLine, guestLine) = (Line(), Line());
        var (host, guest, _) = Arena(hostLine, guestLine);
        host.Do(_ => Patch());
        Stopwatch since = Bring(going, host, guest, hostLine, guestLine);

        // Each reads it on its own screen at once, whichever was told first.
        Parallel.Invoke(
            () =>
            {
                // A host that went by itself has nothing to read, and after HostClosesTheGame its
                // peer is already disposed.
                if (hostReads is null)
                    return;
                // A host that stands still must run again before it is asked anything, so its
                // waiting time starts only here.
                RunningAgain(host, since);
                host.WaitUntil(game => game.Shows(hostReads), TellingSeconds, what: hostReads);

                // Whatever else the loss brings in the frames after, such as word that the room went with the guest.
                Thread.Sleep(500);
                // The notice must still stand after that pause; a later message that replaced it
                // would hide the real cause.
                Assert.True(host.Ask(game => game.Shows(hostReads)));
                // The loss of the guest or the relay must not throw the host out of the arena,
                // where it may play on alone.
                Assert.True(host.Ask(_ => IsInArena || SceneManager.ActiveScene == SceneRoutes.CoopGame));
                LeaveBy(host, "EXIT");
            },
            () =>
            {
                if (guestHeading is null)
                    return;
                // The clock is kept because the wait below allows five seconds from its own start,
                // while the range check counts from the break, including whatever time Bring took.
                Stopwatch waited = RunningAgain(guest, since);
                guest.WaitUntil(game => game.Shows(guestHeading), TellingSeconds, what: guestHeading);
                Assert.InRange(waited.Elapsed.TotalSeconds, 0, TellingSeconds);
                // The heading in the arena is followed by the lobby, where the status line must
                // give the cause in full.
                guest.WaitUntil(_ => SceneManager.ActiveScene == SceneRoutes.CoopLobby && Lobby.statusText!.Text == guestLobbyLine, what: guestLobbyLine!);
                // The session must be over by now, not merely hidden behind the lobby.
                Assert.False(guest.Ask(_ => NetworkSession.IsRunning));
                LeaveBy(guest, "MENU");
            });
    }

    [Fact]
    public void AHostPlayingOnAloneIsToldWhenItsRelayGoesThatNobodyCanJoinAnyMore()
    {
        var (host, guest, _) = Arena();
        host.Do(_ => Patch());
        // The guest goes first, so the host is already alone when the relay stops. This stopwatch
        // is dropped, as only the second break is timed.
        Bring(Going.GuestPressesExit, host, guest);
        host.WaitUntil(game => game.Shows("Winifred left the game."), TellingSeconds);

        // The guest has left, but stopping the relay does not touch its peer, so it can still be
        // passed.
        Stopwatch since = Bring(Going.RelayGoesAway, host, guest);
        const string told = "The relay was shut down, so the code no longer works. Nobody can join any more: play on alone, or EXIT to the menu.";
        host.WaitUntil(game => game.Shows(told), TellingSeconds, what: told);
        Assert.InRange(since.Elapsed.TotalSeconds, 0, TellingSeconds);
        // The host is still in the arena, where the ways on are to play alone or to EXIT.
        Assert.False(host.Ask(game => game.Shows("HOST GAME")));
        LeaveBy(host, "EXIT");
    }

    [Fact]
    public void NoLineOfTheLobbyOrTheHudIsLibraryOrExceptionText()
    {
        // The empty name checks that a line still reads well when no name is known. None of the
        // names has a capital inside it, because IsRaw would take one such as McAda for a type's
        // name.
        string[] names = ["Ada", "", "winifred"];
        IEnumerable<string> farewells = Enum.GetValues<PeerLoss>().SelectMany(loss => names.SelectMany(name => new[]
        {
            CoopFarewell.GuestHeading(loss), CoopFarewell.GuestNotice(loss, name), CoopFarewell.GuestLobbyLine(loss, name), CoopFarewell.HostNotice(loss, name),
        }));
        // Most of these carry words that no player should see. If the second one's message were
        // passed on, IsRaw would catch both StartHost and "returned false".
        Exception[] failures =
        [
            new OnlineException("The relay cannot be reached."),
            new InvalidOperationException("StartHost returned false."),
            new SocketException((int)SocketError.AddressAlreadyInUse),
            new ObjectDisposedException(nameof(Allocation)),
            new AggregateException(new TimeoutException()),
            new NullReferenceException(),
        ];
        // Reflection finds each public constant, so a new status line is checked without being
        // added here. The cast expects these constants to be strings and throws on another kind.
        // Texts built at run time are not constants, so the failure and joining lines are added by
        // calling their methods.
        IEnumerable<string> statuses = typeof(CoopStatus).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!)
            .Concat(failures.SelectMany(failure => new[] { CoopStatus.Failure(CoopStatus.HostFailed, failure), CoopStatus.Failure(CoopStatus.JoinFailed, failure) }))
            .Concat(names.Select(CoopStatus.Joined));

        // Unlike the constants above, these reasons are listed by hand, and a new one must be
        // added. Each is checked twice: as it stands, and as the notice made from its cause.
        string[] roomsGone = [OnlineException.TooManyWrongGuesses, OnlineException.RoomIdle, OnlineException.RoomCrowdedOut, OnlineException.RelayStopped, OnlineException.RelayLost, OnlineException.StoodStill];
        IEnumerable<string> arenaRoomsGone = roomsGone.Select(reason => CoopFarewell.RoomGoneNotice(OnlineException.RoomLossCause(reason)));
        Assert.All(arenaRoomsGone, notice => Assert.DoesNotContain("HOST GAME", notice, StringComparison.Ordinal));

        // Collecting the offending texts, rather than stopping at the first, lets the failure
        // message show them.
        string[] raw = [.. farewells.Concat(statuses).Concat(roomsGone).Concat(arenaRoomsGone).Where(IsRaw)];
        Assert.Empty(raw);
        // The phrase is barred for losses that nobody chose; Left and Closed are exempt.
        Assert.All(Enum.GetValues<PeerLoss>().Except([PeerLoss.Left, PeerLoss.Closed]), loss =>
            Assert.DoesNotContain("out of office", CoopFarewell.GuestNotice(loss, "Ada"), StringComparison.Ordinal));
    }

    /// <summary>The time since this game could first be told: the break, or the moment it runs again after standing still.</summary>
    private Stopwatch RunningAgain(HeadlessPeer peer, Stopwatch sinceTheBreak)
    {
        // Only the game that stood still gets a later start. The other one could be told from the
        // moment of the break.
        if (standing.Peer != peer)
            return sinceTheBreak;
        // Waiting also brings out an exception from the standing itself, which would otherwise go
        // unnoticed.
        standing.Until.Wait();
        return Stopwatch.StartNew();
    }

    /// <summary>
    /// Breaks the game in the given way and returns the time since. The lines may be left out only
    /// for goings that do not disturb one; the two that stand still and the one that goes quiet
    /// need theirs. The clock starts before the break, so time spent causing it counts against the
    /// telling.
    /// </summary>
    private Stopwatch Bring(Going going, HeadlessPeer host, HeadlessPeer guest, LossyProxy? hostLine = null, LossyProxy? guestLine = null)
    {
        var since = Stopwatch.StartNew();
        switch (going)
        {
            case Going.GuestStandsStill:
                // The task is kept, not awaited, so the other player's screen can be read while
                // this game still stands.
                standing = (guest, StandStill(guest, guestLine!, StillSeconds));
                break;
            case Going.HostStandsStill:
                standing = (host, StandStill(host, hostLine!, StillSeconds));
                break;
            case Going.GuestsLineGoesQuietAfterItStoodStill:
                // Its line lasted while the game stood, so the relay kept it; what came after was not the game's doing.
                guest.Do(_ => Thread.Sleep(TimeSpan.FromSeconds(StillSeconds)));
                // The standing comes before the break and must not count as waiting: its 7 seconds
                // alone would exceed the 5 allowed, hence the restart after the cut.
                guestLine!.Conditions = LinkConditions.Cut;
                since.Restart();
                break;
            case Going.GuestPressesExit:
                guest.Do(game => game.Click("EXIT"));
                break;
            case Going.GuestClosesTheGame:
                // Disposing ends the game without its EXIT button, and the peer cannot be
                // questioned afterwards. That is why the row for this going expects nothing from
                // the guest.
                guest.Dispose();
                break;
            case Going.HostPressesExit:
                host.Do(game => game.Click("EXIT"));
                break;
            case Going.HostClosesTheGame:
                host.Dispose();
                break;
            case Going.RelayGoesAway:
                // Neither game is touched here; both must find out from their own connection.
                StopRelay();
                break;
            case Going.GuestSendsTooMuch:
                guest.Do(_ => SendTooMuch());
                break;
            case Going.HostSendsTooMuch:
                host.Do(_ => SendTooMuch());
                break;
        }
        return since;
    }

    /// <summary>Far more than the relay carries for one player in a burst, addressed to nothing that the other end has.</summary>
    private static void SendTooMuch()
    {
        // Twenty messages of 60,000 bytes each make 1.2 million bytes of filler, sent in one go
        // with no frame between them.
        WireWriter noise = SessionPeer.Message(MessageKind.Call).WriteInt(int.MaxValue).WriteByte(0).WriteBytes(new byte[60_000]);
        for (int i = 0; i < 20; i++)
        {
            // The two kinds of peer send differently: a host broadcasts, a guest sends on its one
            // connection. The same message serves for each round.
            if (NetworkSession.Peer is HostPeer host)
                host.Broadcast(noise);
            else
                ((GuestPeer)NetworkSession.Peer!).Send(noise);
        }
    }

    /// <summary>
    /// Checks that the button offered really leads out: the title scene must be active within the
    /// telling time.
    /// </summary>
    private static void LeaveBy(HeadlessPeer peer, string button)
    {
        peer.Do(game => game.Click(button));
        peer.WaitUntil(_ => SceneManager.ActiveScene == SceneRoutes.Menu, TellingSeconds);
    }

    /// <summary>A method's or type's name, an exception's own words, or a stack would read like this.</summary>
    private static bool IsRaw(string text) => RawWords().IsMatch(text) || text.Length == 0;

    /// <summary>
    /// The first two alternatives catch a capital after small letters inside a word, as in
    /// statusText or StartHost. Headings in full capitals such as CONNECTION LOST pass, having no
    /// small letters. The line break and the spaced "at" catch a stack trace.
    /// </summary>
    [GeneratedRegex(@"\b[a-z]+[A-Z]\w*|\b[A-Z][a-z]+[A-Z]\w*|Exception|\(\)|returned false|System\.|\n|   at ", RegexOptions.CultureInvariant)]
    private static partial Regex RawWords();
}
