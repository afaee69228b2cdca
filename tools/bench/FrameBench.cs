/*
 * Compares full heavy-scene frames with a floor made from the scene's latest draw list, both in
 * one run. Thirty turns interleave the two, and the figure is the ratio of their medians, so 1
 * would mean that a game frame takes no longer than the floor.
 */
using Marrowgate.Desktop;

namespace Marrowgate.Bench;

/// <summary>The heavy scene in the window, uncapped, in turns with the floor so that both meet the same machine.</summary>
internal static class FrameBench
{
    private const int Turns = 30;
    private const int FramesPerTurn = 30;

    public static void Measure()
    {
        using var window = new Window(flags: 0);
        using HeadlessHost game = HeavyScene.Start();
        (Timings heavy, Timings bare, int quads) = (new(), new(), 0);
        for (int turn = 0; turn < Turns; turn++)
        {
            // Half the heavy frames run before the floor and half after, 15 + 15 against 30, so a
            // machine that slows down during a turn weighs on both.
            heavy.Take(FramesPerTurn / 2, PlayFrame);
            using var floor = new Floor(game.DrawList!);
            quads += game.DrawList!.Quads.Length;
            bare.Take(FramesPerTurn, floor.Show);
            heavy.Take(FramesPerTurn / 2, PlayFrame);
        }

        Report.RequireNoErrors(game);
        string picture = Path.Combine(AppContext.BaseDirectory, "heavy.png");
        Png.Save(window.Photograph(game.DrawList!), picture);
        Report.Note($"heavy scene ({picture}): {heavy}");
        Report.Note($"floor with {quads / Turns} tiles, sprites and glyphs: {bare}");
        Report.Figure("frame_vs_floor", heavy.Median / bare.Median);

        void PlayFrame()
        {
            game.Step();
            window.Show(game.DrawList!);
        }
    }
}
