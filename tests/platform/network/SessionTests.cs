/*
 * Checks whole sessions from meeting to parting: calls, shared variables, scene changes, refusals
 * and lost lines. Session gives a host, a guest and the code; Do and Ask then act on one peer, and
 * WaitUntil lets news cross the line before the other is checked. Heard returns what a peer was
 * told, in order, beginning with its connections, which some tests slice off. AssertSameState
 * compares the two ends.
 */
using Marrowgate.Platform.Network;

namespace Marrowgate.Tests.Platform;

public class SessionTests : OnlineTest
{
    [Fact]
    public void TwoPlayersMeetWithNoSetUpAndAThirdIsTurnedAway()
    {
        var (host, guest, code) = Session();

        // The inner bracket is subtracted from the class, which leaves 22 letters and digits that
        // a code may hold.
        Assert.Matches("^[A-Z0-9-[01258BGILOQSVZ]]{12}$", code);
        Assert.Equal(["connected 0", "connected 1"], Heard(host));
        Assert.Equal((1UL, Vector2.UnitX), guest.Ask(_ => (NetworkSession.LocalClientId, Playground.OwnPawn.Position)));
        Assert.Equal("Session is full.", TryJoin(Peer(), code));
        // A peer whose session is running cannot start a second one.
        Assert.Equal("not started", Host(host));

        guest.Do(_ => Playground.Board.Sign("Bo", 3));
        host.WaitUntil(_ => Playground.Board.Roster.Contains(new RosterEntry(1, "Bo", 3, false)));
        AssertSameState(host, guest);
    }

    [Fact]
    public void CallsReachWhomTheyShouldInOrderWithTheVariables()
    {
        var (host, guest, _) = Session();
        // This announcement appears in neither list below: one made by a guest reaches nobody.
        guest.Do(_ => Playground.Board.Announce("from the guest"));
        host.Do(_ =>
        {
            Playground.Board.Announce("all");
            Playground.Board.Sign("Al", 0);
            Playground.Board.Whisper(0, "host");
            Playground.Board.Whisper(1, "guest");
        });

        guest.WaitUntil(_ => Playground.Heard.Count >= 3);
        // The signing falls between the two calls, so the counts of 0 and 1 show that calls and
        // variable changes arrive in the order they were made.
        Assert.Equal(["all with 0 signed", "host with 1 signed"], Heard(host)[2..]);
        Assert.Equal(["all with 0 signed", "guest with 1 signed"], Heard(guest)[1..]);

        var errors = guest.Ask(game =>
        {
            // Both acts are refused on the guest itself, as its own errors show, and neither may
            // alter the state.
            Playground.Pawns[0].Steer(Vector2.One);
            Playground.OwnPawn.Health.Value = 999;
            return game.TakeErrors().ToArray();
        });
        Assert.Equal("Only the owner can invoke a ServerRpc that requires ownership!", errors[0]);
        Assert.Contains("Pawn.Health", errors[1]);
        AssertSameState(host, guest);
    }

    [Fact]
    public void AGuestFollowsTheHostsSceneAndALatecomerCatchesUp()
    {
        var (host, guest, code) = Session();
        host.Do(_ =>
        {
            Playground.SpawnEnemy(Vector2.Zero);
            NetworkSession.LoadScene(Playground.Arena);
        });
        // The scene does not change at once. Spawning before it has would put the pawns into the
        // scene that is about to go.
        host.WaitUntil(_ => SceneManager.ActiveScene == Playground.Arena);
        host.Do(_ =>
        {
            foreach (var name in "abc")
                Playground.Board.Sign($"{name}", 0);
            // The roster goes from a, b, c to b, c and then to b, z, so an addition, a removal and
            // a replacement all have to be carried over.
            Playground.Board.Roster.RemoveAt(0);
            Playground.Board.Roster[1] = new RosterEntry(0, "z", 9, true);
            Playground.SpawnEnemy(Vector2.One).NetworkObject!.Despawn();
            var boss = Playground.SpawnEnemy(new Vector2(-70.3f, 4));
            (boss.Health.Value, boss.Transform.LocalScale) = (520, new Vector2(0.75f));
        });
        AssertSameState(host, guest);

        Quit(guest);
        // The two left are the host's pawn and the boss: the old scene's enemy, the despawned one
        // and the guest's pawn must all be gone.
        host.WaitUntil(_ => Playground.Heard.Contains("disconnected 1") && Playground.Pawns.Count == 2, seconds: 3);
        var latecomer = Peer();
        Join(latecomer, code);

        AssertSameState(host, latecomer);
        // Health and scale were set after the boss was spawned, so a latecomer must be given
        // present values and not those at spawning.
        Assert.EndsWith(":0:520:0.75", latecomer.Ask(_ => Playground.Pawns[1].ToString()));
    }

    [Fact]
    public void AHostsLastWordsArriveAndItsCodeDiesWithIt()
    {
        var (host, guest, code) = Session();
        host.Do(_ =>
        {
            // The shutdown follows in the same turn, so the call must still go out before the link
            // closes.
            Playground.Board.Announce("bye");
            NetworkSession.Shutdown();
        });

        guest.WaitUntil(_ => !NetworkSession.IsRunning, seconds: 3);
        Assert.Equal(["connected 1", "bye with 0 signed", "disconnected 0"], Heard(guest));
        Assert.Equal((0, false), guest.Ask(_ => (Playground.Pawns.Count, Playground.Board.IsSpawned)));
        Assert.Equal("No game found for that code.", TryJoin(guest, code));
        Assert.Contains("no session runs", host.Ask(game =>
        {
            Playground.Board.Sign("Al", 0);
            return game.TakeErrors().Single();
        }));

        // The roles are swapped to show that both peers can start afresh after a session has
        // ended.
        Join(host, Host(guest));
        AssertSameState(guest, host);
    }

    [Fact]
    public void ARefusedGuestHearsWhy()
    {
        var (host, guest) = (Peer(), Peer());
        var code = Host(host);
        host.Do(_ => NetworkSession.Approve = _ => Approval.Refuse("Not today."));

        // The answer is not compared here, as the host's reason is read from RefusalReason once
        // the guest has been disconnected.
        TryJoin(guest, code);

        guest.WaitUntil(_ => Playground.Heard.Contains("disconnected 0"));
        Assert.Equal("Not today.", guest.Ask(_ => NetworkSession.RefusalReason));
        Assert.Equal(["connected 0"], Heard(host));
    }

    [Fact]
    public void ASilentPeerCountsAsGoneButAStalledOneDoesNot()
    {
        var (hostLine, guestLine) = (Line(), Line());
        // Three sessions run side by side: one loses its host's line, one its guest's, and in the
        // third both lines stay whole while the guest's game stands still.
        var (_, abandoned, _) = Session(hostLine, Line());
        var (host, _, code) = Session(Line(), guestLine);
        var (patient, stalled, _) = Session();
        var stranded = Peer(Line(LinkConditions.Cut));

        stalled.Speed = 0;
        hostLine.Conditions = guestLine.Conditions = LinkConditions.Cut;
        Assert.Equal("The relay cannot be reached.", Host(stranded));

        abandoned.WaitUntil(_ => Playground.Heard.Contains("disconnected 0"));
        host.WaitUntil(_ => Playground.Heard.Contains("disconnected 1"));
        Join(Peer(Line()), code);
        // Asked last, after both silent peers have been given up, so the stalled guest has been
        // still for at least as long as they were silent.
        Assert.Equal(2, patient.Ask(_ => NetworkSession.ConnectedClients.Count));
    }
}
