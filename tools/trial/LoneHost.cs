namespace Marrowgate.Trial;

/// <summary>
/// A whole game hosts through a relay whose idle limit is cut short, and waits alone in its lobby until the relay gives
/// its room up. What counts is how soon the lobby says so, as the player would read it.
/// </summary>
internal static class LoneHost
{
    /// <summary>Well short of the game's own word to the relay that it is still there, so the room does go.</summary>
    public const int IdleLimitS = 3;

    private const float ToldLimitS = 30;

    /// <summary>
    /// Seconds from the moment the relay could first have closed the room, its idle limit after HOST GAME was pressed,
    /// to the lobby's telling; the relay's own tidying, once a second, is counted in.
    /// </summary>
    public static double TimeToBeTold(Trials trials)
    {
        using var relay = new RelayUnderTrial(IdleLimitS);
        var address = relay.Address;
        using var host = new HeadlessPeer(() => new HostOptions
        {
            Scene = SceneRoutes.CoopProfile,
            Prepare = () => OnlineServices.RelayAddress = address,
        });

        host.Do(game => CoopPilot.SignIn(game, "Ada", 0));
        var pressed = Stopwatch.StartNew();
        host.Do(CoopPilot.PressHostGame);
        host.WaitUntil(_ => CoopPilot.ShownJoinCode is not null && CoopPilot.ShownStatus == "Host ready.");
        host.WaitUntil(_ => CoopPilot.ShownJoinCode is null && CoopPilot.ShownStatus != "Host ready.", ToldLimitS);
        var told = pressed.Elapsed.TotalSeconds - IdleLimitS;

        var status = host.Ask(_ => CoopPilot.ShownStatus);
        Trials.Note($"lone host: the lobby read \"{status}\"");
        if (status?.Contains("HOST GAME", StringComparison.Ordinal) != true)
            trials.Fail($"The lone host's lobby gave no way on: \"{status}\"");
        foreach (var error in host.Errors)
            trials.Fail($"lone host: {error}");
        return told;
    }
}
