using System.Diagnostics;
using Marrowgate.Platform.Network;
using RelayServer = Marrowgate.Platform.Network.Relay;

namespace Marrowgate.Soak;

/// <summary>
/// Two games that meet as a co-op pair does, play into the second stage, and then break: a player goes, by EXIT or by
/// closing the game, the relay goes away, or the guest's game stands still for longer than the relay waits. Each player
/// still there must read the real cause within five seconds of the real clock (a game that stood still, of running
/// again), and then reach the title by a button on its own screen. Or, in the lobby, the guest mistypes the code until
/// it is turned away: both must read how to go on, and meet under a new code.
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

    /// <summary>How long the guest's game stands still: far longer than the relay waits for a silent line.</summary>
    private static readonly TimeSpan StillFor = TimeSpan.FromSeconds(20);

    /// <summary>Wrong codes from one address after which the relay turns it away from the room.</summary>
    private const int Mistypes = 3;

    /// <summary>A join gives up within ten seconds, whatever the network does.</summary>
    private const double JoinSeconds = 12;

    protected override void Play(Outcome outcome)
    {
        RelayServer relay = RelayServer.TryStart(new RelayOptions { Port = 0, LoopbackOnly = true })
            ?? throw new InvalidOperationException("No port for the relay.");
        using var guestLine = new LossyProxy(relay.Port);
        string address = $"127.0.0.1:{relay.Port}";
        string guestAddress = guestLine.Address;
        int seed = Seed;
        HeadlessPeer host = new(() => CoopMeeting.Options(address, seed, bestGear: true));
        HeadlessPeer guest = new(() => CoopMeeting.Options(guestAddress, seed + 1, bestGear: true));
        try
        {
            if (Break == CoopBreak.WrongCodes)
            {
                MistypeTheCode(host, guest, outcome);
                return;
            }

            CoopMeeting.Meet(host, guest);
            PlayIntoTheStage(host, guest);
            foreach ((HeadlessPeer peer, string who, string[] told, Task running) in Bring(host, guest, relay, guestLine))
            {
                running.Wait();
                Check(peer, who, told, outcome);
            }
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

    /// <summary>
    /// Breaks the game, and gives each player still in it with the words that may tell it what happened, and the moment
    /// from which it can be told: at once, or once its game runs again.
    /// </summary>
    private List<(HeadlessPeer Peer, string Who, string[] Told, Task Running)> Bring(
        HeadlessPeer host, HeadlessPeer guest, RelayServer relay, LossyProxy guestLine)
    {
        PeerLoss how = ByExit ? PeerLoss.Left : PeerLoss.Closed;
        switch (Break)
        {
            case CoopBreak.GuestLeaves:
                Go(guest);
                return [(host, "host", [CoopFarewell.HostNotice(how, Guest)], Task.CompletedTask)];
            case CoopBreak.HostQuits:
                Go(host);
                return [(guest, "guest", GuestWords(how), Task.CompletedTask)];
            case CoopBreak.GuestStandsStill:
                // The relay was well all along: the host lost a guest gone quiet, the guest lost its line by its own stillness.
                return
                [
                    (host, "host", [CoopFarewell.HostNotice(PeerLoss.LineLost, Guest)], Task.CompletedTask),
                    (guest, "guest", GuestWords(PeerLoss.StoodStill), StandStill(guest, guestLine)),
                ];
            default:
                relay.Dispose();
                return
                [
                    (host, "host", [CoopFarewell.HostNotice(PeerLoss.RelayStopped, Guest)], Task.CompletedTask),
                    (guest, "guest", GuestWords(PeerLoss.RelayStopped), Task.CompletedTask),
                ];
        }
    }

    /// <summary>
    /// Stops the game, sockets and all, as a stop signal or a closed lid would: its frames stand, and nothing goes in or
    /// out on its line until it runs again.
    /// </summary>
    private static Task StandStill(HeadlessPeer peer, LossyProxy line)
    {
        line.Conditions = LinkConditions.Cut;
        Task still = Task.Run(() => peer.Do(_ => Thread.Sleep(StillFor)));
        return Task.Run(() =>
        {
            Thread.Sleep(StillFor - TimeSpan.FromMilliseconds(100));
            line.Conditions = default;
            still.Wait();
        });
    }

    /// <summary>
    /// The guest mistypes the host's code until its address is turned away from the room, then types it right; both
    /// players must read what happened and how to go on, and the host's new code must let the guest in.
    /// </summary>
    private static void MistypeTheCode(HeadlessPeer host, HeadlessPeer guest, Outcome outcome)
    {
        host.Do(game =>
        {
            game.KeepsInfoLines = false;
            CoopPilot.SignIn(game, Host, 4);
            CoopPilot.PressHostGame(game);
        });
        guest.Do(game =>
        {
            game.KeepsInfoLines = false;
            CoopPilot.SignIn(game, Guest, 2);
        });
        host.WaitUntil(_ => CoopPilot.ShownJoinCode is not null);
        string code = host.Ask(_ => CoopPilot.ShownJoinCode!);

        for (int typo = 0; typo < Mistypes; typo++)
            TryJoin(guest, Mistyped(code, typo), CoopStatus.JoinFailed + OnlineException.WrongSecret, outcome);
        outcome.BroughtFault = true;
        TryJoin(guest, code, CoopStatus.JoinFailed + OnlineException.TurnedAway, outcome);
        Told(host, "host", CoopStatus.CodeRefused, outcome);

        host.Do(CoopPilot.PressHostGame);
        if (!Within(host, _ => CoopPilot.ShownJoinCode is { } shown && shown != code && CoopPilot.ShownStatus == CoopStatus.HostReady, TellingSeconds))
        {
            outcome.Untold.Add($"HOST GAME gave the host no new code: {host.Ask(game => game.DescribeScreen())}");
            return;
        }

        string fresh = host.Ask(_ => CoopPilot.ShownJoinCode!);
        guest.Do(game => CoopPilot.PressJoinGame(game, fresh));
        foreach ((HeadlessPeer peer, string who) in new[] { (guest, "guest"), (host, "host") })
        {
            if (!Within(peer, _ => CoopPilot.SeesBothPlayers, CoopMeeting.CatchUpSeconds))
                outcome.Untold.Add($"The {who} did not meet the other under the new code: {peer.Ask(game => game.DescribeScreen())}");
        }

        foreach ((HeadlessPeer peer, string who) in new[] { (guest, "guest"), (host, "host") })
            LeaveForTheTitle(peer, who, outcome);
    }

    /// <summary>A mistyped code: one letter of its secret half swapped for another letter of the code.</summary>
    private static string Mistyped(string code, int typo)
    {
        int at = code.Length / 2 + typo % (code.Length / 2);
        char other = code.First(letter => letter != code[at]);
        return code[..at] + other + code[(at + 1)..];
    }

    /// <summary>
    /// Presses JOIN GAME with a code, and checks the status that the attempt ends in. The lobby logs the failure it
    /// shows; any other error counts.
    /// </summary>
    private static void TryJoin(HeadlessPeer guest, string code, string expected, Outcome outcome)
    {
        guest.Do(game => CoopPilot.PressJoinGame(game, code));
        if (!Within(guest, _ => CoopPilot.ShownStatus is { } status && status.StartsWith(CoopStatus.JoinFailed, StringComparison.Ordinal), JoinSeconds))
            outcome.Untold.Add($"The guest's join with \"{code}\" did not end: {guest.Ask(game => game.DescribeScreen())}");
        else
            Told(guest, "guest", expected, outcome);

        string shown = "CoopRelayManager: " + expected;
        outcome.Errors.AddRange(guest.Ask(game => game.TakeErrors().ToArray()).Where(error => error != shown).Select(error => "guest: " + error));
    }

    /// <summary>Whether the player reads the words within the time a player would wait for them.</summary>
    private static void Told(HeadlessPeer peer, string who, string words, Outcome outcome)
    {
        if (!Within(peer, game => game.Shows(words), TellingSeconds))
            outcome.Untold.Add($"The {who} was not told \"{words}\" within {TellingSeconds} s: {peer.Ask(game => game.DescribeScreen())}");
    }

    private static bool Within(HeadlessPeer peer, Func<HeadlessHost, bool> condition, double seconds)
    {
        for (var since = Stopwatch.StartNew(); !peer.Ask(condition); Thread.Sleep(PollMs))
        {
            if (since.Elapsed.TotalSeconds > seconds)
                return false;
        }
        return true;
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
        if (Within(peer, game => told.Any(game.Shows), TellingSeconds))
            LeaveForTheTitle(peer, who, outcome);
        else
            outcome.Untold.Add($"The {who} was not told \"{told[0]}\" within {TellingSeconds} s: {peer.Ask(game => game.DescribeScreen())}");
    }

    private static void LeaveForTheTitle(HeadlessPeer peer, string who, Outcome outcome)
    {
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
