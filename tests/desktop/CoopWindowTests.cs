using Marrowgate.Platform.Network;

namespace Marrowgate.Tests.Desktop;

/// <summary>A guest in the real window joins a host on this machine, by the code that the host would read out.</summary>
public sealed class CoopWindowTests : IDisposable
{
    private readonly DirectoryInfo dataHome = Directory.CreateTempSubdirectory("marrowgate-coop-window-");

    public void Dispose() => dataHome.Delete(recursive: true);

    [Fact]
    public void AGuestJoinsByCodeGetsReadyAndWalksInTheArena()
    {
        Vector2 coop = Rehearse(SceneRoutes.Menu, "CO-OP");
        Vector2 onward = Rehearse(SceneRoutes.CoopProfile, "ContinueButton");
        (Vector2 field, Vector2 join) = (Rehearse(SceneRoutes.CoopLobby, "JoinCodeInput"), Rehearse(SceneRoutes.CoopLobby, "JoinGameButton"));

        // A guest has no START GAME, and READY stands alone in the middle of its row.
        Vector2 ready = Rehearse(SceneRoutes.CoopLobby, "ReadyButton", () => World.FindNamed("StartGameButton")!.SetActive(false));

        // The host presses HOST GAME as a player would, so that hosting carries on in the host's own frames.
        using var host = new HeadlessPeer(() => new HostOptions { Scene = SceneRoutes.CoopLobby });
        host.Do(game => game.Click("HOST GAME"));
        host.WaitUntil(_ => HostSide.JoinCode != "", seconds: 15f);
        string code = host.Ask(_ => HostSide.JoinCode);

        using var guest = new GameWindow(dataHome.FullName);
        guest.Click(coop);
        guest.Await(() => guest.Loads(SceneRoutes.CoopProfile) == 1);
        guest.Click(onward);
        guest.Await(() => guest.Loads(SceneRoutes.CoopLobby) == 1);
        guest.Click(field);
        guest.Type(code);
        guest.Click(join);
        host.WaitUntil(_ => NetworkSession.ConnectedClients.Count == 2, seconds: 30f);

        host.Do(_ => HostSide.Lobby.ToggleReady());

        // READY does nothing until the lobby has reached the guest, and the guest cannot be watched but through the host.
        for (int attempt = 0; !host.Ask(_ => HostSide.CanStart); attempt++)
        {
            Assert.True(attempt < 4, "The host never saw the guest get ready.");
            guest.Click(ready);
            for (var waited = System.Diagnostics.Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < 3 && !host.Ask(_ => HostSide.CanStart);)
                Thread.Sleep(50);
        }

        host.Do(_ => HostSide.Lobby.StartGame());
        guest.Await(() => guest.Loads(SceneRoutes.CoopGame) == 1);
        host.WaitUntil(_ => HostSide.GuestPlace is not null, seconds: 30f);

        Vector2 before = host.Ask(_ => HostSide.GuestPlace!.Value);
        guest.Hold("d", 1f);
        host.WaitUntil(_ => HostSide.GuestPlace!.Value.X > before.X + 1f, seconds: 10f);
        Assert.True(host.Errors.Count == 0, string.Join('\n', host.Errors));
        Assert.DoesNotContain("Exception", guest.LogText);
    }

    /// <summary>Where a button or field sits in a headless game of the same size as the window.</summary>
    private static Vector2 Rehearse(string scene, string name, Action? arrange = null)
    {
        using var game = TestGame.Start(scene);
        arrange?.Invoke();
        game.Step();
        return World.FindAll<Selectable>().First(control => control.SceneObject.Name == name || game.FindButton(name) == control).Center;
    }

    /// <summary>Runs inside the host's own copy of the game.</summary>
    private static class HostSide
    {
        public static CoopLobbyManager Lobby => World.Find<CoopLobbyManager>()!;

        public static bool CanStart => Lobby.startGameButton!.Interactable;

        public static Vector2? GuestPlace => CoopPlayerNetwork.ActivePlayers.Find(player => !player.IsLocalOwner)?.Position;

        public static string JoinCode => CoopRelayManager.Instance?.CurrentJoinCode ?? "";
    }
}
