/*
 * Runs sessions over poor or recorded lines and checks how much is sent, how evenly movement is
 * drawn and what the relay could read. Each test makes its lines first and passes them to Session,
 * then judges by the line's byte count and captured datagrams or by the trails that pawns leave on
 * each peer.
 */
using System.Text;
using Marrowgate.Platform.Network;

namespace Marrowgate.Tests.Platform;

public class PoorLineTests(ITestOutputHelper output) : OnlineTest
{
    [Fact]
    public void ACrowdedFightFitsTheLineAndEndsInTheSameState()
    {
        var line = Line(LinkConditions.Poor);
        var (host, guest, _) = Session(Line(), line);
        guest.Do(_ => Playground.OwnPawn.HeldInput = Vector2.Zero);
        host.Do(_ =>
        {
            // 48 steps of 7.5 degrees close a full circle. With the two players' pawns that makes
            // the 50 awaited below, and measuring starts only once they have all arrived.
            for (var i = 0; i < 48; i++)
                Playground.SpawnEnemy(Maths.Direction(i * 7.5f) * 25f).Fights = true;
        });
        guest.WaitUntil(_ => Playground.Pawns.Count == 50);

        var (bytes, started) = (line.BytesToPlayer, host.Ask(game => game.Seconds));
        host.WaitUntil(game => game.Seconds > started + 3);
        // Bytes to kilobits per second of the host's game time: 48,000 bytes in 3 seconds would be
        // 128, the most allowed. The lower bound catches a line that carried nothing.
        var kilobits = (line.BytesToPlayer - bytes) * 8 / 1000.0 / (host.Ask(game => game.Seconds) - started);
        output.WriteLine($"{kilobits:0} kbit/s");
        Assert.InRange(kilobits, 1, 128);

        // The first two pawns are the players', so they are passed over.
        host.Do(_ => Playground.Pawns[2..].ForEach(enemy =>
        {
            enemy.Fights = false;
            enemy.Steer(Vector2.Zero);
        }));
        // Equal places four steps apart mean that a pawn has come to rest. Before that the guest,
        // who hears of moves later, could not match.
        host.WaitUntil(_ => Playground.Pawns.All(pawn => pawn.Trail[^1] == pawn.Trail[^5]));
        AssertSameState(host, guest);
        Assert.Equal(Heard(host).Count(heard => heard == "shot"), Heard(guest).Count(heard => heard == "shot"));
    }

    [Fact]
    public void AWalkIsDrawnInEvenStepsBetweenUpdates()
    {
        var (host, guest, _) = Session(Line(), Line(LinkConditions.Poor));
        host.Do(_ => Playground.OwnPawn.Steer(Vector2.UnitX));
        guest.WaitUntil(_ => Playground.Pawns[0].Position.X > 12);

        var trail = guest.Ask(_ => Playground.Pawns[0].Trail.Select(place => place.X).Where(x => x > 2).ToArray());
        // Each step is divided by the distance walked in a sixtieth of a second, so 1 is a perfect
        // step. Sorting lets the quarter points be read by index.
        var steps = trail.Zip(trail[1..], (from, to) => (to - from) / (Pawn.Speed / 60)).Order().ToArray();
        output.WriteLine($"Steps from {steps[0]:0.00} to {steps[^1]:0.00} of the true one");

        // The middle half: a busy machine may stall either peer now and then.
        Assert.InRange(steps[steps.Length / 4], 0.75, 1.25);
        Assert.InRange(steps[steps.Length * 3 / 4], 0.75, 1.25);
    }

    [Fact]
    public void TheRelaySeesNeitherNamesNorTheSecret()
    {
        const string name = "Winifred";
        var (hostLine, guestLine) = (Line(), Line());
        var (host, guest, code) = Session(hostLine, guestLine);
        guest.Do(_ => Playground.Board.Sign(name, 1));
        guest.WaitUntil(_ => Playground.Board.Roster.Count == 1);

        byte[] capture = [.. hostLine.Captured.Concat(guestLine.Captured).SelectMany(datagram => datagram)];
        bool Shows(string text) => new[] { Encoding.UTF8, Encoding.Unicode }.Any(form => capture.IndexOf(form.GetBytes(text)) >= 0);

        // The room's half must be found, which proves that the search works and gives the failures
        // to find below their meaning.
        Assert.True(Shows(code[..6]));
        Assert.False(Shows(code[6..]));
        Assert.False(Shows(name));
        Assert.All(new[] { host, guest }, peer => Assert.False(Shows(peer.Ask(_ => OnlineServices.PlayerId!))));
    }
}
