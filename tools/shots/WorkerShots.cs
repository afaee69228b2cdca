/*
 * Plays a headless game until added experience brings up a level-up, then lets the screen settle
 * for a moment before snapping it.
 */
namespace Marrowgate.Shots;

/// <summary>The worker's own screens and gear.</summary>
public static class WorkerShots
{
    public static void LevelUp(Studio studio)
    {
        // Set before the first frame; LevelUpHint leaves it out, to get the hint.
        HeadlessHost game = studio.Start(SceneRoutes.Game, () => Preferences.SetInt("TutorialCompleted", 1));
        game.Run(6f);
        PlayerXP.Instance!.AddXP(PlayerXP.Instance.xpToNextLevel);
        game.RunUntil(() => PlayFreeze.IsFrozen);
        game.Run(2f);
        studio.Snap("level-up");
    }

    /// <summary>The first run's first level-up, which brings the hint about choosing.</summary>
    public static void LevelUpHint(Studio studio)
    {
        HeadlessHost game = studio.Start(SceneRoutes.Game);
        game.Run(1.5f);
        PlayerXP.Instance!.AddXP(PlayerXP.Instance.xpToNextLevel);
        // Full opacity is awaited too, so the picture does not catch the hint half faded in.
        game.RunUntil(() => game.Shows("Choose one upgrade to grow stronger.") && World.Find<TutorialManager>()!.canvasGroup!.Alpha == 1f);
        game.Run(0.5f);
        studio.Snap("level-up-hint");
    }
}
