using Marrowgate.Platform.Network;

namespace Marrowgate.Soak;

/// <summary>How two games of a co-op job meet: from the profile screen to the arena, by the buttons and a code read off the screen.</summary>
internal static class CoopMeeting
{
    /// <summary>How long one peer is given to show what the other already shows, or to answer a button.</summary>
    public const float CatchUpSeconds = 5f;

    public static HostOptions Options(string relay, int seed, bool bestGear) => new()
    {
        Seed = seed,
        Scene = SceneRoutes.CoopProfile,
        Prepare = () =>
        {
            OnlineServices.RelayAddress = relay;
            if (bestGear)
                Saves.GiveBestGear();
        },
    };

    /// <summary>From the profile screen to the arena, by the buttons and a join code read off the host's screen.</summary>
    public static void Meet(HeadlessPeer host, HeadlessPeer guest)
    {
        host.Do(game =>
        {
            game.KeepsInfoLines = false;
            CoopPilot.SignIn(game, "Ada", 4);
            CoopPilot.PressHostGame(game);
        });
        guest.Do(game =>
        {
            game.KeepsInfoLines = false;
            CoopPilot.SignIn(game, "Winifred", 2);
        });
        host.WaitUntil(_ => CoopPilot.ShownJoinCode is not null);
        string code = host.Ask(_ => CoopPilot.ShownJoinCode!);
        guest.Do(game => CoopPilot.PressJoinGame(game, code));

        foreach (HeadlessPeer peer in new[] { guest, host })
        {
            peer.WaitUntil(_ => CoopPilot.SeesBothPlayers);
            peer.Do(CoopPilot.PressReady);
        }

        host.WaitUntil(_ => CoopPilot.MayStart);
        host.Do(CoopPilot.PressStartGame);
        host.Do(game =>
        {
            CoopWatch.Start(game);
            CoopPilot.TakeOver(game);
        });
        guest.Do(game => CoopPilot.TakeOver(game));
        foreach (HeadlessPeer peer in new[] { host, guest })
            peer.WaitUntil(_ => SceneManager.ActiveScene == SceneRoutes.CoopGame && CoopPlayerNetwork.ActivePlayers.Count == 2);
    }
}
