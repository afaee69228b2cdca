namespace Marrowgate.Bench;

/// <summary>What picking up a coin costs its frame, with the save on a real disk and the writer idle in between.</summary>
internal static class SaveBench
{
    private const int Saves = 1000;
    private const int MillisecondsBetween = 5;

    public static void Measure()
    {
        using var folder = new ScratchFolder();
        using HeadlessHost game = HeavyScene.Start(store: new FileStore(folder.Path));
        var timings = new Timings(Saves);
        for (int i = 0; i < Saves; i++)
        {
            Thread.Sleep(MillisecondsBetween);
            game.Step();
            timings.Take(1, SaveCoin);
        }

        Report.RequireNoErrors(game);
        Report.Note($"a save: {timings}");
        Report.Figure("save_p99_us", timings.Percentile(99) * 1000);
    }

    private static void SaveCoin()
    {
        PlayerStats.Instance!.AddCoin(1);
        Preferences.EndFrame();
    }
}
