using Marrowgate.Content.Audio;
using Marrowgate.Desktop;

namespace Marrowgate.Bench;

/// <summary>The most memory that the real program holds, from its menu through half a minute of the heavy scene.</summary>
internal static class MemoryBench
{
    private const float Seconds = 30f;

    public static void Measure()
    {
        using var folder = new ScratchFolder();
        using IEnumerator<bool> script = Play().GetEnumerator();
        DesktopHost.Run(folder.Path, afterEachFrame: () =>
        {
            if (!script.MoveNext())
                Application.Quit();
        });
        Report.Figure("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0));
    }

    /// <summary>Yields once for each frame.</summary>
    private static IEnumerable<bool> Play()
    {
        // Without a sound card no tune is ever made, and by the last stage a player has heard them all.
        Task music = Task.Run(() => Array.ForEach([.. Music.Arena, .. Music.Boss], track => track.Prepare().Wait()));
        HeavyScene.WriteSave(HeavyScene.LastStage - 1);
        SceneManager.Load(SceneRoutes.Game);
        while (PlayerXP.Instance is null)
            yield return true;

        HeavyScene.BeginLastStage(HeavyScene.FullCrowd);
        for (float end = Clock.RealTime + Seconds; Clock.RealTime < end || !music.IsCompleted;)
            yield return true;
    }
}
