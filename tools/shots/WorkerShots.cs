namespace Marrowgate.Shots;

/// <summary>The worker's own screens and gear.</summary>
public static class WorkerShots
{
    public static void LevelUp(Studio studio)
    {
        HeadlessHost game = studio.Start(SceneRoutes.Game, () => Preferences.SetInt("TutorialCompleted", 1));
        game.Run(6f);
        PlayerXP.Instance!.AddXP(PlayerXP.Instance.xpToNextLevel);
        game.RunUntil(() => PlayFreeze.IsFrozen);
        game.Run(2f);
        studio.Snap("level-up");
    }
}
