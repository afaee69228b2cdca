using Marrowgate.Content.Audio;

namespace Marrowgate.Content.Scenes;

/// <summary>"GameScene": the arena with everyone and everything in it.</summary>
public static class RunScene
{
    public static void Build() => Assemble();

    /// <summary>Builds the scene piece by piece, each after the pieces that it refers to. The co-op arena starts from this too.</summary>
    public static RunParts Assemble()
    {
        var run = new RunParts();
        Soundtrack.Build();
        FinishRehearsal();
        Backdrop.LetGo();
        Commerce.Build();
        PlayerSetup.Build(run);
        PlayerReadouts.Build(run);
        StageReadout.Build(run);
        PauseMenu.Build(run);
        StatsPanel.Build(run);
        PromotionScreens.Build(run);
        RunPresentation.Build(run);
        LevelUpScreen.Build(run);
        ExtraRewardOffer.Build(run);

        Office.Build();
        StressMeter.Build(run);
        BuffRow.Build(run);
        Spawning.Build(run);

        Backgrounds.Build();
        BossBar.Build(run);
        CutsceneScreen.Build();

        MiniBossRewardScreen.Build(run);
        BossRewardScreen.Build(run);
        AbilityReplaceScreen.Build(run);
        BreakRoomScreen.Build(run);
        GameOverScreen.Build(run);
        VictoryScreen.Build(run);
        RunManagers.Build(run);
        return run;
    }

    /// <summary>
    /// Rendering the sounds leaves some 90 MB of garbage, whose collections stall every thread for 5 to 8 ms. A run
    /// started within the first seconds of a session waits here, in the frame that its load holds up anyway, so that
    /// those collections come before the sweep at the end of the load and none falls in the fight.
    /// </summary>
    private static void FinishRehearsal() => Rehearsal.Start().Wait();
}
