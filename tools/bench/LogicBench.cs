namespace Marrowgate.Bench;

/// <summary>A frame of the heavy scene up to its finished draw list: its time, its garbage, and how it grows with the crowd.</summary>
/// <remarks>
/// The heavy scene is the last stage, reached after hours of play, when the runtime has long since recompiled the hot
/// paths at full optimisation. A fresh process is still doing that in its first minute, in the background and faster or
/// slower with the machine's load, and those frames would time the compiler rather than the game. So the scene is first
/// played once unmeasured, the very frames that are then measured, and what they took that time is only noted.
/// </remarks>
internal static class LogicBench
{
    private const int Frames = 3600;
    private const int CrowdedFrames = 900;

    public static void Measure()
    {
        Play(HeavyScene.FullCrowd, Frames, "while the runtime still compiled the game, logic with");
        (Timings usual, double kilobytes) = Play(HeavyScene.FullCrowd, Frames);
        (Timings crowded, _) = Play(10 * HeavyScene.FullCrowd, CrowdedFrames);
        Report.Figure("logic_p99_ms", usual.Percentile(99));
        Report.Figure("alloc_kb_per_frame", kilobytes);
        Report.Figure("cost_at_10x", crowded.Mean / usual.Mean);
    }

    private static (Timings, double KilobytesPerFrame) Play(int enemies, int frames, string what = "logic with")
    {
        using HeadlessHost game = HeavyScene.Start(enemies);
        var timings = new Timings(frames);
        long before = GC.GetTotalAllocatedBytes(precise: true);
        timings.Take(frames, () => game.Step());
        double kilobytes = (GC.GetTotalAllocatedBytes(precise: true) - before) / 1024.0 / frames;

        Report.RequireNoErrors(game);
        Report.Note($"{what} {enemies} enemies: {timings}, mean {timings.Mean:0.###} ms, {kilobytes:0.#} KB a frame{Report.Load}");
        return (timings, kilobytes);
    }
}
