using System.Diagnostics;
using Marrowgate.Platform.Network;
using RelayServer = Marrowgate.Platform.Network.Relay;

namespace Marrowgate.Soak;

/// <summary>
/// Two games that meet as a co-op pair does, play into the second stage, and then break: a player goes, by EXIT or by
/// closing the game, or the relay goes away. Each player still there must read the real cause within five seconds of
/// the real clock, and then reach the title by a button on its own screen.
/// </summary>
/// <param name="ByExit">Whether the player who goes presses EXIT, rather than closing the game.</param>
internal sealed record CoopFault(int Seed, CoopBreak Break, bool ByExit) : Job(Seed)
{
    private const string Host = "Ada";
    private const string Guest = "Winifred";

    /// <summary>Mid-stage: some way into the second one, so that both players have seen a stage change first.</summary>
    private const int FaultStage = 2;
    private const int KillsIntoStage = 3;

    private const float PlaySpeed = 16f;
    private const float ReachingSeconds = 120f;
    private const double TellingSeconds = 5;
    private const int PollMs = 20;

    protected override void Play(Outcome outcome)
    {
        RelayServer relay = RelayServer.TryStart(new RelayOptions { Port = 0, LoopbackOnly = true })
            ?? throw new InvalidOperationException("No port for the relay.");
        string address = $"127.0.0.1:{relay.Port}";
        int seed = Seed;
        HeadlessPeer host = new(() => CoopMeeting.Options(address, seed, bestGear: true));
        HeadlessPeer guest = new(() => CoopMeeting.Options(address, seed + 1, bestGear: true));
        try
        {
            CoopMeeting.Meet(host, guest);
            PlayIntoTheStage(host, guest);
            foreach ((HeadlessPeer peer, string who, string[] told) in Bring(host, guest, relay))
                Check(peer, who, told, outcome);
            outcome.BroughtFault = true;
        }
        finally
        {
            if (!host.HasQuit)
                outcome.Stuck.AddRange(host.Ask(_ => CoopWatch.Found));
            outcome.Errors.AddRange([.. host.Errors.Select(error => "host: " + error), .. guest.Errors.Select(error => "guest: " + error)]);
            Parallel.ForEach([host, guest], peer => peer.Dispose());
            relay.Dispose();
        }
    }

    private static void PlayIntoTheStage(HeadlessPeer host, HeadlessPeer guest)
    {
        (host.Speed, guest.Speed) = (PlaySpeed, PlaySpeed);
        host.WaitUntil(_ => CoopStageManager.Instance is { } stages
            && (stages.CurrentStage.Value > FaultStage || (stages.CurrentStage.Value == FaultStage && stages.CurrentKills.Value >= KillsIntoStage)), ReachingSeconds);

        // From here on a second is a second, as the player reading the screen has it.
        (host.Speed, guest.Speed) = (1f, 1f);
    }

    /// <summary>Breaks the game, and gives each player still in it with the words that may tell it what happened.</summary>
    private List<(HeadlessPeer Peer, string Who, string[] Told)> Bring(HeadlessPeer host, HeadlessPeer guest, RelayServer relay)
    {
        PeerLoss how = ByExit ? PeerLoss.Left : PeerLoss.Closed;
        switch (Break)
        {
            case CoopBreak.GuestLeaves:
                Go(guest);
                return [(host, "host", [CoopFarewell.HostNotice(how, Guest)])];
            case CoopBreak.HostQuits:
                Go(host);
                return [(guest, "guest", GuestWords(how))];
            default:
                relay.Dispose();
                return [(host, "host", [CoopFarewell.HostNotice(PeerLoss.RelayLost, Guest)]), (guest, "guest", GuestWords(PeerLoss.RelayLost))];
        }
    }

    /// <summary>The guest reads it on the arena's notice, and once more in the lobby it is taken back to.</summary>
    private static string[] GuestWords(PeerLoss how) => [CoopFarewell.GuestNotice(how, Host), CoopFarewell.GuestLobbyLine(how, Host)];

    private void Go(HeadlessPeer peer)
    {
        if (ByExit)
            peer.Do(game => game.Click("EXIT"));
        else
            peer.Dispose();
    }

    private static void Check(HeadlessPeer peer, string who, string[] told, Outcome outcome)
    {
        var since = Stopwatch.StartNew();
        while (!peer.Ask(game => told.Any(game.Shows)))
        {
            if (since.Elapsed.TotalSeconds > TellingSeconds)
            {
                outcome.Untold.Add($"The {who} was not told \"{told[0]}\" within {TellingSeconds} s: {peer.Ask(game => game.DescribeScreen())}");
                return;
            }
            Thread.Sleep(PollMs);
        }

        try
        {
            peer.WaitUntil(game => CoopPilot.TryLeaveForTheTitle(game), CoopMeeting.CatchUpSeconds);
            peer.WaitUntil(_ => SceneManager.ActiveScene == SceneRoutes.Menu, CoopMeeting.CatchUpSeconds);
        }
        catch (TimeoutException timeout)
        {
            outcome.Untold.Add($"The {who} found no way to the title: {timeout.Message}");
        }
    }
}
