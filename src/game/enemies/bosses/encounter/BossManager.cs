/// <summary>Places the elevator before a boss stage, brings the boss in after its comic, and tidies up after the fight.</summary>
public sealed class BossManager : Component
{
    private const int StagesPerBoss = 10;

    /// <summary>How far from the player the boss appears, in half-widths of the view.</summary>
    private const float EntranceDistance = 1.15f;

    private EnemySpawner? spawner;
    private Transform? exitPoint;
    private Template? doorPrefab;
    private Template?[] bossPrefabs = [];
    private SceneObject? currentDoor;
    /// <summary>
    /// Set while an encounter is being brought in, so that a new start can stop the old one. It is
    /// cleared when the routine reaches its end, not when the boss dies.
    /// </summary>
    private Routine? encounterRoutine;

    public GameLevelSystem? Owner { get; private set; }

    /// <summary>The boss of the running encounter.</summary>
    public EnemyController? CurrentBoss { get => field.Alive(); private set; }

    /// <summary>Which entry of a list with one for each boss belongs to a stage. Later stages reuse the last.</summary>
    public static int RosterIndex(int level, int count) => Maths.Clamp(level / StagesPerBoss - 1, 0, count - 1);

    public void Initialize(
        GameLevelSystem? gameLevelSystem,
        EnemySpawner? enemySpawner,
        Transform? elevatorPoint,
        Template? elevatorPrefab,
        Template?[]? prefabs)
    {
        Owner = gameLevelSystem;
        spawner = enemySpawner;
        exitPoint = elevatorPoint;
        doorPrefab = elevatorPrefab;
        // A null list becomes an empty one, which lets the encounter test only the length.
        bossPrefabs = prefabs ?? [];
    }

    public void SpawnElevator(int targetLevel)
    {
        if (doorPrefab is null || exitPoint is null)
            return;
        // The arena is emptied and the spawner put to rest before the elevator appears, so no
        // fight goes on around it. Removing the old door first keeps to one elevator at a time.
        spawner?.ClearAllEnemies();
        RestSpawner();
        RemoveDoor();

        currentDoor = doorPrefab.Spawn(exitPoint.Position);
        currentDoor.Name = $"BOSS_ELEVATOR_{targetLevel}";
        if (currentDoor.Get<ElevatorDoor>() is { } door)
        {
            door.Configure(targetLevel);
            door.OpenDoor();
        }

        Camera.Main?.Get<CameraFollow>()?.FocusOn(currentDoor.Transform);
    }

    public void StartBossEncounter(int level)
    {
        // Two encounters running side by side would share the spawner's flags and CurrentBoss, so
        // the earlier one is stopped first.
        encounterRoutine?.Stop();
        encounterRoutine = StartRoutine(StartBossEncounterRoutine(level));
    }

    public void HandleBossKilled()
    {
        SoundManager.Instance?.ReturnToArenaMusic();
        CurrentBoss = null;
        // Enemies are cleared before RestSpawner, which ends by having the spawner refresh its
        // count.
        spawner?.ClearNonBossEnemies();
        RestSpawner();
        RemoveDoor();
        BossHealthBar.Instance?.Hide();

        // Play is about to freeze for the reward, and whatever hangs in the air would land in the next stage.
        SweepAway<EnemyBullet>();
        SweepAway<MarkerProjectile>();
        SweepAway<MarkerLineZone>();
    }

    private static void SweepAway<T>()
        where T : Component => World.FindAll<T>().ForEach(leftover => leftover.SceneObject.Destroy());

    private IEnumerator<Wait> StartBossEncounterRoutine(int level)
    {
        if (spawner is null || bossPrefabs.Length == 0)
            yield break;
        RemoveDoor();
        spawner.ClearAllEnemies();
        // The spawner stays off while the comic plays. SpawnBoss turns it on again once the boss
        // is registered.
        spawner.Enabled = false;
        spawner.isMiniBossActive = false;
        spawner.isBigBossActive = true;
        TutorialManager.Instance?.ShowBossHint();
        TutorialManager.Instance?.CompleteTutorial();

        // Stage 10 gives 10 / 10 - 1 = 0, the first boss, and stage 35 gives 2. With five prefabs,
        // stage 70 gives 6, which is clamped to 4. The same index picks both the comic and the
        // prefab, so the list has to keep the order of the boss types.
        int bossIndex = RosterIndex(level, bossPrefabs.Length);
        BossType bossType = BossCutsceneManager.GetBossTypeForIndex(bossIndex);
        // The callback raises this flag and the wait below polls it, so it also works if the intro
        // calls back at once.
        bool introComplete = false;
        BossCutsceneManager.EnsureInstance().PlayIntro(bossType, () => introComplete = true);
        yield return Wait.Until(() => introComplete);

        Template? prefab = bossPrefabs[bossIndex];
        if (prefab is not null)
        {
            SpawnBoss(prefab, spawner, bossType, level);
            yield return Wait.Frame;
        }

        SoundManager.Instance?.StartBossMusic();
        // An empty slot in the list brings no boss, so the flag raised above is lowered again.
        if (prefab is null)
        {
            Log.Warning($"BossManager: boss spawn did not complete for level {level}.");
            spawner.isBigBossActive = false;
        }

        encounterRoutine = null;
    }

    private void SpawnBoss(Template prefab, EnemySpawner enemySpawner, BossType bossType, int level)
    {
        // The controller may sit on a child of the prefab, so the whole object is searched.
        CurrentBoss = prefab.Spawn(Entrance()).GetInChildren<EnemyController>();
        if (CurrentBoss is not { } boss)
            return;
        // The boss learns its spawner, rank and comic before it is registered and shown, so those
        // who receive it here can already read them.
        boss.spawner = enemySpawner;
        boss.isBigBoss = true;
        boss.bossCutsceneType = bossType;
        enemySpawner.RegisterEnemy(boss);
        enemySpawner.Enabled = true;
        // The target comes first, because Show keeps the bar hidden while it has no live one.
        BossHealthBar.Instance?.SetTarget(boss);
        BossHealthBar.Instance?.Show();
        CombatPolishFeedback.PlayBossSpawned(boss, level);
    }

    private Vector2 Entrance()
    {
        // Without a player or a camera there is no view to measure, so the boss appears at the
        // elevator's point, or at the world's origin if that is missing too.
        if (PlayerController.Instance is not { } player || Camera.Main is not { } camera)
            return exitPoint?.Position ?? Vector2.Zero;
        float side = Chance.Value > 0.5f ? 1f : -1f;
        // The orthographic size is half the view's height, and the aspect turns it into half the
        // width. A size of 5 at 16:9 gives about 8.89, and 1.15 times that puts the boss some 10.2
        // units to the left or right, just past the edge when the view is centred on the player.
        return player.Position + Vector2.UnitX * side * camera.OrthographicSize * camera.Aspect * EntranceDistance;
    }

    /// <summary>
    /// The common end state for a placed elevator and a finished fight: spawner off, both boss
    /// flags down, count refreshed.
    /// </summary>
    private void RestSpawner()
    {
        if (spawner is null)
            return;
        spawner.Enabled = false;
        spawner.isMiniBossActive = false;
        spawner.isBigBossActive = false;
        spawner.RefreshEnemyCount();
    }

    private void RemoveDoor()
    {
        currentDoor?.Destroy();
        currentDoor = null;
    }
}
