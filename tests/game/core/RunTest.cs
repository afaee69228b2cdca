namespace Marrowgate.Tests.Game;

/// <summary>The shipped run scene, and the few moves that tests of the run's flow are told in.</summary>
public abstract class RunTest
{
    protected static GameLevelSystem Flow => GameLevelSystem.Instance!;

    protected static PlayerController Player => PlayerController.Instance!;

    protected static StressSystem Meter => StressSystem.Instance!;

    protected static EnemySpawner Spawner => World.Find<EnemySpawner>()!;

    protected static TestGame StartAt(int stage, Action? prepare = null, IPreferenceStore? store = null) =>
        TestGame.Start(SceneRoutes.Game, (() => MetaProgression.SaveRunStage(stage)) + prepare, store);

    /// <summary>A run in which no enemy ever comes.</summary>
    protected static TestGame StartQuietly(int stage = 1, Action? prepare = null, IPreferenceStore? store = null)
    {
        TestGame game = StartAt(stage, prepare, store);
        game.Stepped += () => World.Find<EnemySpawner>()?.ClearAllEnemies();
        return game;
    }

    protected static void Die(TestGame game)
    {
        Player.TakeDamage(9999);
        game.RunUntil(() => GameManager.Instance!.gameOverActive);
    }

    protected static void Revive(TestGame game)
    {
        GameManager.Instance!.RewardContinue();
        game.Run(4f);
        game.Tap(Key.Escape);
        game.RunUntil(() => !GameManager.RunHasEnded);
    }

    protected static void KillEveryEnemy()
    {
        foreach (EnemyController enemy in EnemyController.ActiveEnemies.ToList())
            enemy.TakeDamage(99_999);
    }

    /// <summary>Puts the player on the nearest thing of a kind.</summary>
    protected static T Visit<T>()
        where T : Component
    {
        T nearest = World.FindAll<T>().MinBy(thing => thing.Position.Length())!;
        Player.Position = nearest.Position;
        return nearest;
    }
}
