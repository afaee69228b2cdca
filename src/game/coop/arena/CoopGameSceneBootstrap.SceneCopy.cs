// Switching the single-player game off.
public static partial class CoopGameSceneBootstrap
{
    /// <summary>
    /// The arena's builder also calls this, before anything wakes: a manager that had even one frame would start a
    /// stage, use up the pending boost and save.
    /// </summary>
    public static void SwitchOffSinglePlayer(IEnumerable<SceneObject> objects)
    {
        List<Component> components = [.. objects.SelectMany(sceneObject => sceneObject.Components)];
        DisableAll<GameManager>(components);
        DisableAll<GameLevelSystem>(components);
        DisableAll<WaveManager>(components);
        DisableAll<LevelManager>(components);
        DisableAll<BossManager>(components);
        DisableAll<EnemySpawner>(components);
        DisableAll<PlayerXP>(components);
        DisableAll<PlayerStats>(components);
        DisableAll<PlayerMechanicSystem>(components);
        DisableAll<StressSystem>(components);
        DisableAll<MiniBossRewardManager>(components);

        DeactivateAll<ElevatorDoor>(components);
        DeactivateAll<CoopElevatorTrigger>(components);
        DeactivateAll<ShopManager>(components);
        DeactivateAll<PlayerController>(components);
        DeactivateAll<Canvas>(components.OfType<Canvas>().Where(canvas => !IsKept(canvas.SceneObject)));
    }

    private static void ConfigureCoopSceneCopy()
    {
        CaptureCopiedPlayerStart();
        SwitchOffSinglePlayer(World.Objects(includeInactive: true));
        World.FindAll<Coin>(includeInactive: true).ForEach(coin => coin.SceneObject.Destroy());
        World.FindAll<XPOrb>(includeInactive: true).ForEach(orb => orb.SceneObject.Destroy());
    }

    /// <summary>What outlives the scene is no part of the copy: the players' nameplates, and canvases that later scenes need.</summary>
    private static bool IsKept(SceneObject canvas) =>
        canvas.Name is CoopGameUI.CanvasName or MobileControlsUI.CanvasName
        || canvas.GetInParent<InteractiveObject>() is not null
        || canvas.Transform.Root.SceneObject.IsPersistent;

    private static void DisableAll<T>(IEnumerable<Component> components)
        where T : Component
    {
        foreach (T component in components.OfType<T>())
            component.Enabled = false;
    }

    private static void DeactivateAll<T>(IEnumerable<Component> components)
        where T : Component
    {
        foreach (T component in components.OfType<T>())
            component.SceneObject.SetActive(false);
    }
}
