/*
 * Starts the floor and the game in child processes by turns and reports the ratio of their median
 * times to a first frame. TimeStart keeps the clock in the parent; OpenFloor and OpenGame run in
 * the child and print a line once a frame is done, which stops that clock.
 */
using Marrowgate.Desktop;
using Raylib_cs;

namespace Marrowgate.Bench;

/// <summary>From starting a process to its first frame on screen: the game's menu, and the floor's.</summary>
internal static class StartBench
{
    private const int Starts = 9;
    private const string Shown = "shown";

    public static void Measure()
    {
        (Timings game, Timings floor) = (new(), new());
        for (int i = 0; i < Starts; i++)
        {
            floor.Add(TimeStart(nameof(OpenFloor)));
            game.Add(TimeStart(nameof(OpenGame)));
        }

        Report.Note($"first frame: the menu's after {game.Median:0} ms, the floor's after {floor.Median:0} ms");
        Report.Figure("start_vs_floor", game.Median / floor.Median);
    }

    /// <summary>Loads none of the game: a window of the same size, a background and a word.</summary>
    public static void OpenFloor()
    {
        // Raylib logs to the standard output, where its first line would stop the parent's clock
        // before anything is drawn.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitWindow(1280, 720, "Floor");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.DrawRectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Raylib_cs.Color.DarkGray);
        Raylib.DrawText("Floor", 0, 0, 100, Raylib_cs.Color.White);
        Raylib.EndDrawing();
        Console.WriteLine(Shown);
        Raylib.CloseWindow();
    }

    public static void OpenGame()
    {
        using var folder = new ScratchFolder();
        DesktopHost.Run(folder.Path, afterEachFrame: () =>
        {
            Console.WriteLine(Shown);
            Application.Quit();
        });
    }

    private static double TimeStart(string job)
    {
        var watch = Stopwatch.StartNew();
        // The callback stops the clock at the child's first line, so its closing down is not
        // counted.
        Child.Run(job, onFirstLine: watch.Stop);
        return watch.Elapsed.TotalMilliseconds;
    }
}
