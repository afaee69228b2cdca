using System.Diagnostics;
using System.Runtime.CompilerServices;
using Marrowgate.Platform.Network;
using RelayServer = Marrowgate.Platform.Network.Relay;

namespace Marrowgate.Tests.Desktop;

/// <summary>Two players at two windows: one hosts and reads the code off the screen to the other, and they play the arena.</summary>
public sealed class CoopWindowTests : IDisposable
{
    private const int CodeLength = 12;

    private static readonly TimeSpan EffectWait = TimeSpan.FromSeconds(15);

    private readonly DirectoryInfo hostHome = Directory.CreateTempSubdirectory("marrowgate-coop-host-");
    private readonly DirectoryInfo guestHome = Directory.CreateTempSubdirectory("marrowgate-coop-guest-");

    public void Dispose()
    {
        hostHome.Delete(recursive: true);
        guestHome.Delete(recursive: true);
    }

    [Fact]
    public void TheGuestTypesTheCodeOffTheHostsScreenAndWalksInTheHostsArena()
    {
        Vector2 coop = Rehearse(SceneRoutes.Menu, "CO-OP");
        (Vector2 name, Vector2 third, Vector2 onward) =
            (Rehearse(SceneRoutes.CoopProfile, "PlayerNameInput"), Rehearse(SceneRoutes.CoopProfile, "Type3Button"), Rehearse(SceneRoutes.CoopProfile, "ContinueButton"));
        (Vector2 hostGame, Vector2 field, Vector2 join) =
            (Rehearse(SceneRoutes.CoopLobby, "HostGameButton"), Rehearse(SceneRoutes.CoopLobby, "JoinCodeInput"), Rehearse(SceneRoutes.CoopLobby, "JoinGameButton"));
        (Vector2 hostReady, Vector2 start) = (Rehearse(SceneRoutes.CoopLobby, "ReadyButton"), Rehearse(SceneRoutes.CoopLobby, "StartGameButton"));

        // A guest has no START GAME, and READY stands alone in the middle of its row.
        Vector2 guestReady = Rehearse(SceneRoutes.CoopLobby, "ReadyButton", () => World.FindNamed("StartGameButton")!.SetActive(false));
        (Rect codeArea, Lettering codeLettering) = RehearseText("JoinCode");
        (Rect listArea, Lettering listLettering) = RehearseText("PlayerList");
        (Rect statusArea, Lettering statusLettering) = RehearseText("Status");
        Vector2 exit = Rehearse(SceneRoutes.CoopGame, "ExitButton");

        using RelayServer relay = RelayServer.TryStart(new RelayOptions { Port = 0, LoopbackOnly = true })!;
        (string, string) line = (OnlineServices.RelayVariable, $"127.0.0.1:{relay.Port}");
        using var host = new GameWindow(hostHome.FullName, line);
        using var guest = new GameWindow(guestHome.FullName, line);

        host.Click(coop);
        host.Await(() => host.Loads(SceneRoutes.CoopProfile) == 1);
        host.Click(onward);
        host.Await(() => host.Loads(SceneRoutes.CoopLobby) == 1);
        host.Click(hostGame);

        // The code is on the host's screen and nowhere else, so the guest's player reads it from there.
        string code = "";
        host.Await(() => (code = codeLettering.ReadAfter(host.Shot(codeArea), "JOIN CODE: ", JoinCode.Alphabet) ?? "").Length == CodeLength, "a join code on the host's screen");
        string Standing(string entry, GameWindow? window = null) => listLettering.ReadAfter((window ?? host).Shot(listArea), entry, "ADENORTY ") ?? "";
        ClickUntil(host, hostReady, () => Standing("Player  TYPE 1  ") == "READY");

        guest.Click(coop);
        guest.Await(() => guest.Loads(SceneRoutes.CoopProfile) == 1);
        guest.Click(name);
        guest.Tap("End");
        guest.Display.Do("key", "--repeat", "16", "--delay", "60", "BackSpace");
        guest.Type("Zoë");
        guest.Click(third);
        guest.Click(onward);
        guest.Await(() => guest.Loads(SceneRoutes.CoopLobby) == 1);
        guest.Click(field);
        guest.Type(code);
        guest.Click(join);

        // The guest's profile reaches the host once the lobby has reached the guest, and READY works from then on. Its
        // name, typed with an accent, reads the same on both screens.
        host.Await(() => Standing("Zoë  TYPE 3  ") == "NOT READY");
        guest.Await(() => Standing("Zoë  TYPE 3  ", guest) == "NOT READY");
        ClickUntil(guest, guestReady, () => Standing("Zoë  TYPE 3  ") == "READY");
        ClickUntil(host, start, () => host.Loads(SceneRoutes.CoopGame) == 1);
        guest.Await(() => guest.Loads(SceneRoutes.CoopGame) == 1);

        // The guest came in on the host's right, and walks on to the right.
        int[] before = [];
        guest.Await(() => Plates(guest).Length == 2, "both health bars on the guest's screen");
        host.Await(() => (before = Plates(host)).Length == 2, "both health bars on the host's screen");
        guest.Hold("d", 1.5f);
        host.Await(() => Plates(host) is [int left, int right] && right - left > before[1] - before[0] + 40, "the guest walking on the host's screen");

        // The host leaves by EXIT for the title, and the guest, back in the lobby, reads that it did.
        host.Click(exit);
        host.Await(() => host.Loads(SceneRoutes.Menu) == 2);
        guest.Await(
            () => statusLettering.ReadAfter(guest.Shot(statusArea), "Host disconnected: ", "Playerfthgam. ") == "Player left the game.",
            "why the host went, on the guest's screen");

        foreach (GameWindow window in (GameWindow[])[host, guest])
        {
            Assert.DoesNotContain("Exception", window.LogText);
            Assert.DoesNotContain(" Error: ", window.LogText);
        }
    }

    /// <summary>Clicks again while the screen shows no effect, as a player would at a game that is busy.</summary>
    /// <remarks>Only for a click whose effect shows within the wait, or a second one could take it back.</remarks>
    private static void ClickUntil(GameWindow window, Vector2 point, Func<bool> shown, [CallerArgumentExpression(nameof(shown))] string what = "")
    {
        for (int attempt = 1; ; attempt++)
        {
            window.Click(point);
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < EffectWait; Thread.Sleep(100))
            {
                if (shown())
                    return;
            }

            Assert.True(attempt < 4, $"Never happened, after {attempt} clicks: {what}");
        }
    }

    /// <summary>Where the health bars over the players' heads start, from left to right.</summary>
    private static int[] Plates(GameWindow window)
    {
        Snapshot shot = window.Shot(Screen.Area);
        var starts = new SortedSet<int>();
        for (int y = 0; y < shot.Height; y++)
        {
            for (int x = 0; x < shot.Width; x++)
            {
                if (shot.Shows(x, y, CoopPlayerNetwork.HpFillColor) && !shot.Shows(x - 1, y, CoopPlayerNetwork.HpFillColor))
                    starts.Add(x);
            }
        }

        // The rows of one bar start at the same column, or a pixel apart where the bar is drawn between pixels.
        return [.. starts.Where(x => !starts.Contains(x - 1))];
    }

    /// <summary>Where a control sits in a headless game of the same size as the window.</summary>
    private static Vector2 Rehearse(string scene, string name, Action? arrange = null)
    {
        using var game = TestGame.Start(scene);
        arrange?.Invoke();
        game.Step();
        return World.FindAll<Selectable>().First(control => control.SceneObject.Name == name || game.FindButton(name) == control).Center;
    }

    /// <summary>Where a text of the lobby is shown, and how to read it there.</summary>
    private static (Rect Area, Lettering Lettering) RehearseText(string name)
    {
        using var game = TestGame.Start(SceneRoutes.CoopLobby);
        Label text = World.FindNamed(name)!.Get<Label>()!;
        Rect area = text.SceneObject.Rect.WorldArea;
        float scale = text.FontSize / Font.NativeSize * area.Width / text.SceneObject.Rect.Size.X;
        Assert.True(MathF.Abs(scale - MathF.Round(scale)) < 0.01f, $"At this size {name} is drawn {scale} pixels to a pixel of the font.");
        return (area, new Lettering(text.Color, (int)MathF.Round(scale)));
    }
}
