using Marrowgate.Platform.Network;
using RelayServer = Marrowgate.Platform.Network.Relay;

namespace Marrowgate.Soak;

/// <summary>
/// Two games on this machine that meet through a relay of their own, each in the pilot's hands from the profile screen
/// to the arena, until their game is over or they reach the stage that counts as the end. Both peers run by the real
/// clock, as their sockets do, only faster.
/// </summary>
internal sealed record CoopPair(int Seed, bool BestGear) : Job(Seed)
{
    public const int LastStage = 100;

    /// <summary>How much faster than the real clock both games play: as fast as two games side by side keep up with.</summary>
    private const float Speed = 16f;

    /// <summary>
    /// How far apart the two peers may place a body once the host has stood still long enough for the guest to catch up.
    /// Positions travel in steps of a 64th of a unit, and a guest draws each body a moment behind, between two updates; at
    /// a settled moment only the steps remain, a tenth of this.
    /// </summary>
    private const float Tolerance = 0.05f;

    /// <summary>A long pair says how far it has got now and then.</summary>
    private const int StagesBetweenNotes = 10;

    private const int PollMs = 20;
    private const int SettleMs = 300;

    protected override void Play(Outcome outcome)
    {
        using RelayServer relay = RelayServer.TryStart(new RelayOptions { Port = 0, LoopbackOnly = true })
            ?? throw new InvalidOperationException("No port for the relay.");
        (string address, int seed, bool best) = ($"127.0.0.1:{relay.Port}", Seed, BestGear);
        using var host = new HeadlessPeer(() => CoopMeeting.Options(address, seed, best));
        using var guest = new HeadlessPeer(() => CoopMeeting.Options(address, seed + 1, best));
        try
        {
            CoopMeeting.Meet(host, guest);
            (host.Speed, guest.Speed) = (Speed, Speed);
            outcome.Runs.Add(Fight(host, guest, outcome));
            Leave(guest, host, outcome);
        }
        finally
        {
            outcome.Stuck.AddRange(host.Ask(_ => CoopWatch.Found));
            outcome.Errors.AddRange([.. host.Errors.Select(error => "host: " + error), .. guest.Errors.Select(error => "guest: " + error)]);
        }
    }

    /// <summary>Plays until the game is over or the last stage is reached, comparing the peers at every new stage.</summary>
    private RunResult Fight(HeadlessPeer host, HeadlessPeer guest, Outcome outcome)
    {
        double started = host.Ask(game => game.Seconds);
        (int stage, bool isOver) = (1, false);
        while (!isOver && stage < LastStage && !host.Ask(_ => CoopWatch.Found.Length > 0))
        {
            Thread.Sleep(PollMs);
            (int now, isOver) = host.Ask(_ => CoopStageManager.Instance is { } stages ? (stages.CurrentStage.Value, stages.GameOver.Value) : (0, false));
            if (now != stage && now > 0)
            {
                Compare(host, guest, outcome);
                stage = now;
                if (stage % StagesBetweenNotes == 0)
                    Console.Error.WriteLine($"{this}: stage {stage}");
            }

            foreach ((HeadlessPeer peer, string who) in new[] { (host, "host"), (guest, "guest") })
            {
                if (peer.Ask(_ => SceneManager.ActiveScene) != SceneRoutes.CoopGame)
                    throw new InvalidOperationException($"The {who} has left the arena at stage {stage}: {peer.Ask(_ => CoopReplica.State)}");
            }
        }

        return new RunResult(1, Math.Min(stage, LastStage), Won: stage >= LastStage, Died: isOver, host.Ask(game => game.Seconds) - started);
    }

    /// <summary>Holds the host still and waits for the guest to show what it shows, or says where they differ.</summary>
    private static void Compare(HeadlessPeer host, HeadlessPeer guest, Outcome outcome)
    {
        host.Do(_ => CoopWatch.Hold());
        Thread.Sleep(SettleMs);
        (string state, Vector2[] places) = host.Ask(_ => (CoopReplica.State, CoopReplica.Places));
        try
        {
            guest.WaitUntil(_ => CoopReplica.State == state && CoopReplica.LargestGap(CoopReplica.Places, places) <= Tolerance, CoopMeeting.CatchUpSeconds);
        }
        catch (TimeoutException)
        {
            (string seen, float gap) = guest.Ask(_ => (CoopReplica.State, CoopReplica.LargestGap(CoopReplica.Places, places)));
            outcome.Desyncs.Add($"host {state}\n    guest {seen}\n    farthest apart {gap:0.###}");
        }
        finally
        {
            host.Do(_ => CoopWatch.Release());
        }
    }

    /// <summary>Once the host's game is over, both must be able to leave its screen for the menu, the guest first.</summary>
    private static void Leave(HeadlessPeer guest, HeadlessPeer host, Outcome outcome)
    {
        if (!host.Ask(_ => CoopStageManager.Instance is { GameOver.Value: true }))
            return;
        foreach (HeadlessPeer peer in new[] { guest, host })
        {
            try
            {
                peer.WaitUntil(game => game.FindButton("MENU") is not null, CoopMeeting.CatchUpSeconds);
                peer.Do(game => CoopPilot.TryLeaveForTheTitle(game));
                peer.WaitUntil(_ => SceneManager.ActiveScene == SceneRoutes.Menu, CoopMeeting.CatchUpSeconds);
            }
            catch (TimeoutException timeout)
            {
                outcome.Stuck.Add($"No way out of the game-over screen: {timeout.Message}");
            }
        }
    }
}
