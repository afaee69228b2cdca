namespace Marrowgate.Shots;

/// <summary>The arena in the thick of it: an early wave, a full crowd, the minibosses, and the run abilities.</summary>
public static class FightShots
{
    public static void Wave(Studio studio)
    {
        HeadlessHost game = Fight(studio, stage: 9);
        game.Run(9f);
        game.Steer(-Vector2.UnitX);
        game.Run(1.6f);
        studio.Snap("wave");
    }

    public static void Crowd(Studio studio)
    {
        // The last stage is a boss's, so its counter is put on the wave before it.
        HeadlessHost game = Fight(studio, stage: 98, abilities: "19,11,17,");
        GameLevelSystem.Instance!.SetRuntimeLevel(99);
        game.RunUntil(() => World.Find<EnemySpawner>() is { } spawner && spawner.EnemyLeft >= spawner.maxEnemyCount);
        studio.Snap("crowd");
    }

    public static void MiniBoss(Studio studio)
    {
        HeadlessHost game = Fight(studio, stage: 5);
        game.RunUntil(() => World.Find<AoEExplosionAbility>() is { cooldownRemaining: < 0.1f, Position: var at } && at.Length() < 5f);
        studio.Snap("miniboss");
    }

    /// <summary>A run in which the worker neither gets hurt nor stops for an upgrade.</summary>
    private static HeadlessHost Fight(Studio studio, int stage, string abilities = "")
    {
        HeadlessHost game = studio.Start(SceneRoutes.Game, () =>
        {
            MetaProgression.SaveRunStage(stage);
            Preferences.SetInt("TutorialCompleted", 1);
            Preferences.SetString(PlayerMechanicSystem.SaveKey, abilities);
        });
        PlayerController.Instance!.Revive(healthPercent: 1f, invincibleDuration: 600f);
        PlayerXP.OnLevelUp = null;
        return game;
    }
}
