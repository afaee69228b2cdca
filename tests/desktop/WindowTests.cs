/*
 * Plays the built game in a real window and judges it by what it leaves behind: the save on disk,
 * the log, the error output and the exit code. The tests that click first rehearse in a headless
 * game to learn where the buttons are, then repeat those clicks through GameWindow. All runs of
 * one test share one temporary data directory, which is how a restart finds the earlier save. Each
 * process must have ended before Dispose deletes that directory.
 */
using System.Diagnostics;

namespace Marrowgate.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    private readonly DirectoryInfo dataHome = Directory.CreateTempSubdirectory("marrowgate-window-");

    public void Dispose() => dataHome.Delete(recursive: true);

    [Fact]
    public void TheSoundSwitchSurvivesARestartAndQuitEndsTheProgram()
    {
        // The order matters: each button is looked up only after the one before it was clicked.
        Vector2[] route = Rehearse(SceneRoutes.Menu, "SETTINGS", "SoundButton", "BACK", "QUIT");
        // The first run switches the sound off and saves 0; the second starts from that 0 and
        // switches it back to 1. Had the restart forgotten the setting, both runs would save 0.
        foreach (int expected in (int[])[0, 1])
        {
            using var window = new GameWindow(dataHome.FullName);
            Array.ForEach(route, window.Click);
            window.AwaitCleanExit();
            Assert.Equal(expected, window.Save["MasterSoundEnabled"]);
        }
    }

    [Fact]
    public void TheSystemsRequestToEndIsAQuitToo()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The request is sent as a signal.");
        Vector2[] route = Rehearse(SceneRoutes.Menu, "SETTINGS", "SoundButton");
        using var window = new GameWindow(dataHome.FullName);
        Array.ForEach(route, window.Click);

        window.Signal("TERM");

        // This demands exit code 0 and an empty error output, so a program merely killed by the
        // signal does not pass.
        window.AwaitCleanExit();
        Assert.Equal(0, window.Save["MasterSoundEnabled"]);
        Assert.Contains("(repeated", window.LogText);
    }

    [Fact]
    public void ARunIsPlayedWithTheKeyboard()
    {
        Vector2 start = Rehearse(SceneRoutes.Menu, "START")[0];
        using var window = new GameWindow(dataHome.FullName);
        window.Click(start);
        // The keys below must not be sent while the menu still has the window. The data directory
        // is new, so the first loading counts as 1.
        window.Await(() => window.Loads(SceneRoutes.Game) == 1);

        window.Hold("d", 0.5f);
        window.Tap("space");
        window.Tap("Escape");
        // The log confirms the pause before the second Escape is sent, so the two presses cannot
        // run together.
        window.Await(() => window.LogText.Contains("pause_opened"));
        window.Tap("Escape");
        window.Await(() => window.LogText.Contains("resume_clicked"));

        // The save is read from disk again at each poll. A missing entry gives null, which is not
        // above 0, so the wait goes on.
        window.Await(() => window.Save.GetValueOrDefault("Kills") is > 0);
        Assert.DoesNotContain("Exception", window.LogText);
    }

    [Fact]
    public void WithoutADisplayThereIsOneLineAndExitCodeOne()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux can lack a display.");
        using Process game = GameWindow.Launch(dataHome.FullName, ("DISPLAY", ""), ("WAYLAND_DISPLAY", ""));
        // Reading to the end before waiting keeps a full pipe from blocking the game.
        string complaint = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal("Marrowgate cannot open its window: there is no display.\n", complaint);
        Assert.Equal(1, game.ExitCode);
    }

    /// <summary>Clicks through buttons in a headless game, to learn where they are in the window.</summary>
    private static Vector2[] Rehearse(string scene, params string[] buttons)
    {
        using var game = TestGame.Start(scene);
        return Array.ConvertAll(buttons, name =>
        {
            Vector2 center = game.FindButton(name)!.Center;
            game.Click(center);
            return center;
        });
    }
}
