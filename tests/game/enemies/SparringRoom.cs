using Marrowgate.Content.Templates;

namespace Marrowgate.Tests.Game;

/// <summary>A player who does not fight back, and enemies made to measure.</summary>
internal static class SparringRoom
{
    public static PlayerController Player => PlayerController.Instance!;

    public static int Wounds => Player.MaxHP - Player.CurrentHP;

    /// <summary>An empty room with the player in its middle.</summary>
    public static TestGame Open()
    {
        TestGame game = TestGame.Stage(() => Worker.Player.Spawn());
        Disarm();
        return game;
    }

    /// <summary>The real run at a stage. The spawner is handed over before anything has stepped.</summary>
    public static TestGame OpenRun(int stage, Action<EnemySpawner>? arrange = null)
    {
        var game = new TestGame(new HostOptions { Scene = SceneRoutes.Game, Prepare = () => MetaProgression.SaveRunStage(stage) });
        arrange?.Invoke(World.Find<EnemySpawner>()!);
        game.Step();
        Disarm();
        game.Stepped += () => PlayerController.Instance?.HealFull();
        return game;
    }

    /// <summary>A unit without a stats asset, a look or a collider: 100 hit points, 1 damage, and rooted unless given a speed.</summary>
    public static EnemyController Dummy(float x, Action<EnemyController>? arrange = null, params Component[] parts) =>
        new Template("Dummy", root =>
        {
            (root.Tag, root.Layer) = (Tags.Enemy, Layers.Enemy);
            root.Add<Body>();
            root.Add<SpriteRenderer>();
            EnemyController unit = root.Add(new EnemyController { type = EnemyController.EnemyType.Ghost, hp = 100, damage = 1 });
            arrange?.Invoke(unit);
            foreach (Component part in parts)
                root.Add(part);
        }).Spawn(new Vector2(x, 0f)).Get<EnemyController>()!;

    public static List<EnemyController> Living() =>
        [.. EnemyController.ActiveEnemies.Where(unit => !unit.IsDead && !unit.SceneObject.IsDoomed)];

    private static void Disarm()
    {
        WeaponSystem.Instance!.Enabled = false;
        Player.meleeRange = 0f;
    }
}
