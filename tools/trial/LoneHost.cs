namespace Marrowgate.Trial;

/// <summary>
/// A whole game hosts through a relay and waits alone in its lobby, read as the player would read it: it keeps its room
/// for as long as it waits, whatever the relay's idle limit, and is told at once when the relay stops under it.
/// </summary>
internal static class LoneHost
{
    private const float ToldLimitS = 30;
    private const float MeetLimitS = 30;
    private const int LookEveryMs = 1000;

    /// <summary>Seconds from the moment the relay was told to stop, as its owner stops it, to the lobby's telling.</summary>
    public static double TimeToBeTold(Trials trials)
    {
        using var relay = new RelayUnderTrial();
        using var host = Game(relay.Address, seed: 1);
        Host(host);
        var stopped = Stopwatch.StartNew();
        relay.Stop();
        host.WaitUntil(_ => CoopPilot.ShownJoinCode is null && CoopPilot.ShownStatus != CoopStatus.HostReady, ToldLimitS);
        var told = stopped.Elapsed.TotalSeconds;

        var status = host.Ask(_ => CoopPilot.ShownStatus);
        Trials.Note($"lone host: the lobby read \"{status}\"");
        if (status?.Contains("HOST GAME", StringComparison.Ordinal) != true)
            trials.Fail($"The lone host's lobby gave no way on: \"{status}\"");
        foreach (var error in host.Errors)
            trials.Fail($"lone host: {error}");
        return told;
    }

    /// <summary>
    /// Hosts through the relay given and waits alone in the lobby for the seconds given, then has a guest's game join by
    /// the code on the host's screen, and both play for the seconds asked. Gives how long the lobby kept its room and
    /// code alone, how long the guest took to meet the host, and how long they then played, or null when they never met.
    /// </summary>
    public static (double Alone, double Met, double Held)? KeepsItsRoom(string relay, int aloneSeconds, int playSeconds)
    {
        using var host = Game(relay, seed: 1);
        var code = Host(host);
        var alone = Stopwatch.StartNew();
        while (alone.Elapsed.TotalSeconds < aloneSeconds && host.Ask(_ => CoopPilot.ShownJoinCode == code && CoopPilot.ShownStatus == CoopStatus.HostReady))
            Thread.Sleep(LookEveryMs);
        var kept = Math.Min(aloneSeconds, alone.Elapsed.TotalSeconds);
        if (kept < aloneSeconds)
        {
            Trials.Note($"lone host: the lobby read \"{host.Ask(_ => CoopPilot.ShownStatus)}\" after {kept:0} s alone");
            return (kept, 0, 0);
        }

        using var guest = Game(relay, seed: 2);
        var meeting = Stopwatch.StartNew();
        try
        {
            guest.Do(game => CoopPilot.SignIn(game, "Winifred", 2));
            guest.Do(game => CoopPilot.PressJoinGame(game, code));
            foreach (var peer in new[] { guest, host })
            {
                peer.WaitUntil(_ => CoopPilot.SeesBothPlayers, MeetLimitS);
                peer.Do(CoopPilot.PressReady);
            }
            host.WaitUntil(_ => CoopPilot.MayStart, MeetLimitS);
            var met = meeting.Elapsed.TotalSeconds;
            host.Do(CoopPilot.PressStartGame);
            foreach (var peer in new[] { host, guest })
            {
                peer.Do(game => CoopPilot.TakeOver(game));
                peer.WaitUntil(_ => InTheArenaTogether, MeetLimitS);
            }
            return (kept, met, Together(host, guest, playSeconds));
        }
        catch (TimeoutException failure)
        {
            Trials.Note($"lone host: the guest never met the host: {failure.Message}");
            return null;
        }
    }

    private static bool InTheArenaTogether => SceneManager.ActiveScene == SceneRoutes.CoopGame && CoopPlayerNetwork.ActivePlayers.Count == 2;

    /// <summary>Seconds for which both stayed in the arena together, up to those asked.</summary>
    private static double Together(HeadlessPeer host, HeadlessPeer guest, int seconds)
    {
        var playing = Stopwatch.StartNew();
        while (playing.Elapsed.TotalSeconds < seconds && host.Ask(_ => InTheArenaTogether) && guest.Ask(_ => InTheArenaTogether))
            Thread.Sleep(LookEveryMs);
        return Math.Min(seconds, playing.Elapsed.TotalSeconds);
    }

    private static HeadlessPeer Game(string relay, int seed) => new(() => new HostOptions
    {
        Seed = seed,
        Scene = SceneRoutes.CoopProfile,
        Prepare = () => OnlineServices.RelayAddress = relay,
    });

    /// <summary>Presses HOST GAME and gives the code, once the lobby shows it beside "Host ready.".</summary>
    private static string Host(HeadlessPeer host)
    {
        host.Do(game => CoopPilot.SignIn(game, "Ada", 0));
        host.Do(CoopPilot.PressHostGame);
        host.WaitUntil(_ => CoopPilot.ShownJoinCode is not null && CoopPilot.ShownStatus == CoopStatus.HostReady);
        return host.Ask(_ => CoopPilot.ShownJoinCode!);
    }
}
