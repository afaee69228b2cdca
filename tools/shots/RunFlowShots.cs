/*
 * Starts a run at a chosen stage and pushes it straight into the state to be photographed, by
 * moving the worker, setting the stress or calling the level system. StartAt saves the stage and
 * marks the tutorial as completed. The short runs between steps give the game time to react before
 * the snap.
 */
namespace Marrowgate.Shots;

/// <summary>The office, stress, and the screens that pause, reward and end a run.</summary>
public static class RunFlowShots
{
    public static void Office(Studio studio)
    {
        HeadlessHost game = StartAt(studio, stage: 1);
        game.Run(2.5f);
        // Stands the worker beside the dispenser for a while, then beside the coffee machine, and
        // only then returns him to the origin for the picture.
        PlayerController.Instance!.Position = Nearest<WaterDispenser>() + new Vector2(0.8f, 0f);
        game.Run(3f);
        PlayerController.Instance.Position = Nearest<CoffeeMachine>() + new Vector2(0.8f, -0.5f);
        game.Run(1.1f);
        PlayerController.Instance.Position = Vector2.Zero;
        game.Run(0.6f);
        studio.Snap("office");
    }

    public static void Stress(Studio studio)
    {
        HeadlessHost game = StartAt(studio, stage: 3);
        game.Run(6f);
        StressSystem.Instance!.SetStress(86f);
        game.Run(1.2f);
        studio.Snap("stress");
    }

    /// <summary>
    /// The banner of a stage that starts with the worker just below the relief zone, whose sign then stands where the
    /// banner would.
    /// </summary>
    public static void StageBanner(Studio studio)
    {
        HeadlessHost game = StartAt(studio, stage: 6);
        PlayerController.Instance!.Position = World.FindNamed("ReliefZone_Sign")!.Transform.Position - new Vector2(0f, 3f);
        game.Run(0.6f);
        studio.Snap("stage-banner");
    }

    public static void Pause(Studio studio)
    {
        HeadlessHost game = StartAt(studio, stage: 3);
        game.Run(5f);
        game.Tap(Key.Escape);
        game.Run(1f);
        studio.Snap("pause");
    }

    public static void MiniBossReward(Studio studio)
    {
        HeadlessHost game = StartAt(studio, stage: 5);
        game.Run(3f);
        // Loops over a copy, because an enemy that dies and leaves ActiveEnemies would otherwise
        // change the collection during the loop and make it throw.
        foreach (EnemyController enemy in EnemyController.ActiveEnemies.ToList())
            enemy.TakeDamage(99_999);
        game.RunUntil(() => game.FindButton("WeaponButton") is not null);
        game.Run(3f);
        studio.Snap("miniboss-reward");
    }

    public static void Victory(Studio studio)
    {
        HeadlessHost game = StartAt(studio, stage: 98);
        // The run starts from stage 98, and the counter is moved to 99 before the boss is reported
        // killed, so no boss has to be fought.
        GameLevelSystem.Instance!.SetRuntimeLevel(99);
        GameLevelSystem.Instance.OnBossKilled(MechanicType.None);
        game.Run(2f);
        studio.Snap("victory");
    }

    private static HeadlessHost StartAt(Studio studio, int stage) => studio.Start(SceneRoutes.Game, () =>
    {
        Preferences.SetInt("TutorialCompleted", 1);
        MetaProgression.SaveRunStage(stage);
    });

    /// <summary>
    /// Nearest to the world's origin, not to the worker. With no such component in the scene MinBy
    /// throws, since a Vector2 cannot be null.
    /// </summary>
    private static Vector2 Nearest<T>()
        where T : Component => World.FindAll<T>().Select(thing => thing.Position).MinBy(place => place.Length());
}
