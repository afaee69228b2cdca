using Marrowgate.Content.Art;

namespace Marrowgate.Content.Scenes;

/// <summary>The top of the HUD's middle: the stage, the spawn timer and the enemies left, and the stage's banner.</summary>
public static class StageReadout
{
    /// <summary>
    /// Where the stage's banner may stand, over the middle of the screen: above the worker, unless a sign stands there,
    /// then higher, then below the worker, clear of the first run's hints at the bottom.
    /// </summary>
    private static readonly float[] BannerHeights = [216f, 300f, -200f];

    public static void Build(RunParts run)
    {
        Transform tape = UiKit.Image("StageTape", run.Hud, Color.White, Skin.Tape, takesPointer: false)
            .At(Alignment.Top, 0f, -18f, 420f, 66f).Transform;
        run.Flow.stageText = tape.Text("StageText", "", TextSize.Body, Ink.Light).Filling(new Edges(18f, 3f, 18f, 3f));
        run.Flow.waveTimerText = run.Hud.Text("WaveTimerText", "", TextSize.Body, Ink.Gold)
            .At(Alignment.Top, 0f, -87f, 420f, 42f);
        run.EnemiesLeftText = run.Hud.Text("EnemyLeftText", "", TextSize.Small, Ink.Light)
            .At(Alignment.Top, 0f, -130f, 420f, 33f);
        run.Flow.waveStartText =
            run.Hud.Text("WaveStartText", "", 1.5f * TextSize.Title, Ink.Gold).At(Alignment.Center, 0f, BannerHeights[0], 900f, 132f);
        run.Flow.waveStartText.SceneObject.Add(new ClearOfSigns(run.Flow.waveStartText, BannerHeights));
        run.Flow.waveTimerText.SceneObject.SetActive(false);
        run.Flow.waveStartText.SceneObject.SetActive(false);
    }
}
