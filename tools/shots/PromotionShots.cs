namespace Marrowgate.Shots;

/// <summary>The promotion ladder and the first run's hints.</summary>
public static class PromotionShots
{
    public static void Promotion(Studio studio)
    {
        HeadlessHost game = studio.Start(SceneRoutes.Game);
        game.Run(1.5f);
        studio.Snap("tutorial");

        TutorialManager.Instance!.CompleteTutorial();
        game.Tap(Key.Escape);
        Input.MovePointer(game.FindButton("PromoteCard")!.Center);
        game.Step();
        studio.Snap("promotion-preview");

        // The pause button ignores a second press that comes too soon after the first.
        game.Run(0.3f);
        game.Tap(Key.Escape);
        PlayerStats.Instance!.Promote();
        game.Run(1.5f);
        studio.Snap("promotion");
    }
}
