using System.Diagnostics;
using Marrowgate.Content.Art;
using Marrowgate.Platform.Network;

namespace Marrowgate.Shots;

/// <summary>Co-op: the profile, then the lobby and the arena of a host whose guest plays in a second game beside it.</summary>
public static class CoopShots
{
    private static CoopLobbyManager Lobby => World.Find<CoopLobbyManager>()!;

    public static void Profile(Studio studio)
    {
        HeadlessHost game = studio.Start(SceneRoutes.CoopProfile, () => Preferences.SetString(CoopProfileManager.PlayerNameKey, "Ada"));
        game.Click("TYPE 3");
        game.Run(1f);
        studio.Snap("coop-profile");
    }

    public static void Session(Studio studio)
    {
        HeadlessHost host = studio.Start(SceneRoutes.CoopLobby, () => Sign("Ada", 4));
        Task hosting = Lobby.HostGame();
        Play(host, until: () => hosting.IsCompleted);
        string code = CoopRelayManager.Instance!.CurrentJoinCode!;

        // The guest's name is longer than a nameplate holds, to show how it is cut.
        using var guest = new HeadlessPeer(() => new HostOptions { Scene = SceneRoutes.CoopLobby, Prepare = () => Sign("Winifred Ashby", 2) });
        guest.Await(async _ =>
        {
            CoopLobbyManager lobby = Lobby;
            lobby.joinCodeInput!.Text = code;
            await lobby.JoinGame();
            return lobby.IsDestroyed;
        });
        // READY does nothing on the guest until the lobby's list has reached it.
        Play(host, until: () => Lobby.Players.Count == 2 && guest.Ask(_ => World.Find<CoopLobbyManager>()?.Players.Count == 2));
        guest.Do(_ => Lobby.ToggleReady());
        Play(host, until: () => Lobby.Players.Any(entry => entry.IsReady));
        Play(host, seconds: 0.5f);
        studio.Snap("coop-lobby");

        Lobby.ToggleReady();
        Play(host, until: () => Lobby.Players.All(entry => entry.IsReady));
        host.Click("START GAME");
        Play(host, until: () => CoopPlayerNetwork.ActivePlayers.Count == 2 && CoopStageManager.Instance is { IsSpawned: true });
        guest.Do(_ => HeadlessHost.HoldKeysTowards(new Vector2(1f, 0.4f)));
        host.Steer(new Vector2(-1f, -0.3f));
        Play(host, seconds: 1.2f);
        guest.Do(_ => HeadlessHost.HoldKeysTowards(Vector2.Zero));
        host.Steer(Vector2.Zero);
        Play(host, seconds: 2f);
        studio.Snap("coop-arena");
        studio.Save("coop-nameplates", AroundThePlayers(studio.Photograph()));
        ShowNames(studio, host);
    }

    /// <summary>
    /// The nameplates at their hardest: the longest name of wide letters and one with accents side by side, then a long
    /// name cut short under the player on whom the other stands.
    /// </summary>
    private static void ShowNames(Studio studio, HeadlessHost host)
    {
        var (ada, win) = (CoopPlayerNetwork.ActivePlayers[0], CoopPlayerNetwork.ActivePlayers[1]);
        (ada.PlayerName.Value, win.PlayerName.Value) = (new string('W', CoopProfile.LongestName), "Zoë Ñúñez");
        Play(host, seconds: 0.5f);
        Bitmap apart = AroundThePlayers(studio.Photograph());

        ada.PlayerName.Value = "Winifred Ashby";
        win.Position = ada.Position + new Vector2(0f, 1.6f);
        Play(host, seconds: 0.5f);
        Bitmap stacked = AroundThePlayers(studio.Photograph());

        var sheet = new ContactSheet(apart.Width + stacked.Width + 72, zoom: 1);
        sheet.Entry("SIDE BY SIDE", apart);
        sheet.Entry("ONE JUST ABOVE THE OTHER", stacked);
        studio.Save("coop-names", sheet, Palette.Of('K'));

        // The longest names, one of letters that take four bytes each, side by side in the fight.
        (ada.PlayerName.Value, win.PlayerName.Value) = (string.Concat(Enumerable.Repeat("🎯🧲", CoopProfile.LongestName / 2)), "łukasz żółtowski");
        win.Position = ada.Position + new Vector2(2.4f, 0f);
        Play(host, seconds: 1.5f);
        studio.Snap("coop-names-fight");
    }

    /// <summary>The part of the picture that holds both players with their names, for reading the nameplates up close.</summary>
    private static Bitmap AroundThePlayers(Bitmap whole)
    {
        const int Margin = 120;
        Vector2[] feet = [.. CoopPlayerNetwork.ActivePlayers.Select(player => Camera.Main!.WorldToScreen(player.Position))];
        var (left, right) = ((int)feet.Min(place => place.X) - Margin, (int)feet.Max(place => place.X) + Margin);
        var (top, bottom) = (whole.Height - (int)feet.Max(place => place.Y) - Margin, whole.Height - (int)feet.Min(place => place.Y) + Margin);
        (left, top) = (Math.Max(0, left), Math.Max(0, top));
        return whole.Cropped(left, top, Math.Min(whole.Width, right) - left, Math.Min(whole.Height, bottom) - top);
    }

    private static void Sign(string name, int type)
    {
        OnlineServices.RelayAddress = "";
        Preferences.SetString(CoopProfileManager.PlayerNameKey, name);
        Preferences.SetInt(CoopProfileManager.PlayerTypeIndexKey, type);
    }

    /// <summary>Plays at the pace of the real clock, which the sockets keep, until something is so or the time is up.</summary>
    private static void Play(HeadlessHost game, Func<bool>? until = null, float seconds = 15f)
    {
        for (Stopwatch played = Stopwatch.StartNew(); until?.Invoke() != true; Thread.Sleep(1000 / 60))
        {
            if (played.Elapsed.TotalSeconds > seconds)
            {
                if (until is null)
                    return;
                throw new TimeoutException($"The co-op session stalled. {game.DescribeScreen()}");
            }

            game.Step();
        }
    }
}
