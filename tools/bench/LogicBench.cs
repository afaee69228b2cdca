namespace Marrowgate.Bench;

/// <summary>A frame of the heavy scene up to its finished draw list: its time, its garbage, and how it grows with the crowd.</summary>
internal static class LogicBench
{
    private const int Frames = 3600;
    private const int CrowdedFrames = 900;

    public static void Measure()
    {
        (Timings usual, double kilobytes) = Play(HeavyScene.FullCrowd, Frames);
        (Timings crowded, _) = Play(10 * HeavyScene.FullCrowd, CrowdedFrames);
        Report.Figure("logic_p99_ms", usual.Percentile(99));
        Report.Figure("alloc_kb_per_frame", kilobytes);
        Report.Figure("cost_at_10x", crowded.Mean / usual.Mean);
    }

    private static (Timings, double KilobytesPerFrame) Play(int enemies, int frames)
    {
        using HeadlessHost game = HeavyScene.Start(enemies);
        var timings = new Timings(frames);
        long before = GC.GetTotalAllocatedBytes(precise: true);
        timings.Take(frames, () => game.Step());
        double kilobytes = (GC.GetTotalAllocatedBytes(precise: true) - before) / 1024.0 / frames;

        Report.RequireNoErrors(game);
        Report.Note($"logic with {enemies} enemies: {timings}, mean {timings.Mean:0.###} ms, {kilobytes:0.#} KB a frame");
        return (timings, kilobytes);
    }
}
