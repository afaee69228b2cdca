/// <summary>The flow of a run: knows the stage, starts it as a wave, a miniboss or a boss, and routes what follows it.</summary>
public sealed partial class GameLevelSystem : Component
{
    /// <summary>The current stage.</summary>
    public int gameLevel = 1;

    /// <summary>
    /// OnFirstFrame replaces this with the balance table's value, so a number set in the scene
    /// lasts only until then.
    /// </summary>
    public int maxLevel = 99;
    public Label? stageText;
    public Label? waveTimerText;
    public Label? waveStartText;
    public SceneObject? shopPanel;

    /// <summary>The button that leaves the break-room shop.</summary>
    public SceneObject? continueButton;

    /// <summary>Where the elevator appears.</summary>
    public Transform? exitPoint;

    public Template? doorPrefab;
    public Template[] bossPrefabs = [];
    public MiniBossRewardManager? miniBossRewardManager;
    public MechanicType lastBossMechanic;

    private LevelManager levelManager = null!;
    private WaveManager waveManager = null!;
    private BossManager bossManager = null!;
    private EnemySpawner? spawner;
    private ShopManager? shopManager;
    /// <summary>
    /// True from the opening of the shop until ReturnFromShop or SetRuntimeLevel clears it; no
    /// stage can start meanwhile.
    /// </summary>
    private bool waitingForShopResolution;
    private bool runCompleted;

    /// <summary>
    /// Alive makes a destroyed manager read as null, so the one in the next scene can take its
    /// place in OnCreate.
    /// </summary>
    public static GameLevelSystem? Instance { get => field.Alive(); private set; }

    /// <summary>
    /// Gives the current stage, whether or not it is a checkpoint. Before OnCreate has set the
    /// counter it falls back to gameLevel.
    /// </summary>
    public int checkpointLevel => levelManager?.CurrentLevel ?? gameLevel;

    public void StartStageForCurrentLevel()
    {
        if (waitingForShopResolution || runCompleted)
            return;
        ShowCurrentStage();
        HideTransientScreens();

        // With intervals of 10 and 5 and a cap of 99, stage 7 is a wave, 5 a miniboss, and 10 and
        // 99 are bosses. Stage 10 divides by both intervals, but IsMiniBossLevel excludes bosses,
        // so the three cases never overlap.
        if (levelManager.IsBossLevel(gameLevel))
        {
            waveManager.ClearTexts();
            SpawnBigBoss();
        }
        else if (levelManager.IsMiniBossLevel(gameLevel))
        {
            waveManager.StartMiniBossStage();
        }
        else
        {
            waveManager.StartWaveStage(gameLevel);
        }
    }

    public void StartNextWave() => StartStageForCurrentLevel();

    public void PauseWave() => waveManager.Pause();

    public void ResumeWave() => waveManager.Resume();

    public bool IsWaveActive() => waveManager.IsWaveActive();

    public void UpdateUI() => stageText?.Text = $"STAGE {gameLevel} / {maxLevel}";

    public void SaveCurrentRunStage() => MetaProgression.SaveRunStage(gameLevel);

    /// <summary>Sets the counter to any stage, without starting it.</summary>
    public void SetRuntimeLevel(int level)
    {
        // Initialize is used instead of TryAdvanceTo because it can also go back. It clamps the
        // number, so 150 becomes 99 under a cap of 99, and gameLevel is read back from the counter
        // for that reason.
        levelManager.Initialize(level, maxLevel);
        gameLevel = levelManager.CurrentLevel;
        SaveCurrentRunStage();
        waitingForShopResolution = false;
        HideTransientScreens();
        UpdateUI();
    }

    /// <summary>
    /// The elevator is only told the next stage; the counter stays put until HandleElevatorEntered
    /// is called with a target.
    /// </summary>
    public void SpawnExitDoor() => bossManager.SpawnElevator(levelManager.PeekNextLevel());

    public void SpawnBossExitDoor() => SpawnExitDoor();

    public void SpawnPostBossExitDoor() => SpawnExitDoor();

    public void SpawnBigBoss() => bossManager.StartBossEncounter(gameLevel);

    protected override void OnCreate()
    {
        // A second manager destroys its own object and returns before it adds helpers or touches
        // Instance, so the first one stays in charge.
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        // Helpers already on the object are reused with the settings they carry, and missing ones
        // are added with their defaults. They are fetched here so that OnFirstFrame can initialize
        // them.
        levelManager = SceneObject.GetOrAdd<LevelManager>();
        waveManager = SceneObject.GetOrAdd<WaveManager>();
        bossManager = SceneObject.GetOrAdd<BossManager>();
    }

    protected override void OnFirstFrame()
    {
        spawner = World.Find<EnemySpawner>();
        shopManager = World.Find<ShopManager>(includeInactive: true);
        // The cap must be known before the counter starts, because the saved stage is clamped to
        // it. Both helpers in turn need their spawner and labels before the first stage starts at
        // the end of this method.
        maxLevel = GameBalanceConfig.Active.maxLevel;
        levelManager.Initialize(MetaProgression.SavedRunStage, maxLevel);
        waveManager.Initialize(this, spawner, waveTimerText, waveStartText);
        bossManager.Initialize(this, spawner, exitPoint, doorPrefab, bossPrefabs);
        PixelFontUtility.Apply(stageText, forceBold: true);
        StartStageForCurrentLevel();
    }

    protected override void OnFrame() => waveManager.Tick();

    private void ShowCurrentStage()
    {
        // The counter in LevelManager is the authority and gameLevel its copy, refreshed here
        // before the label and the background use it.
        gameLevel = levelManager.CurrentLevel;
        UpdateUI();
        if (levelManager.IsBossLevel(gameLevel))
            BackgroundManager.Instance?.SetBossByLevel(gameLevel);
        else
            BackgroundManager.Instance?.SetNormalByLevel(gameLevel);
    }

    private void HideTransientScreens()
    {
        shopPanel?.SetActive(false);
        continueButton?.SetActive(false);
        // After the run is completed the victory panel belongs to CompleteRun and must not be
        // hidden again.
        if (!runCompleted)
            victoryPanel?.SetActive(false);
    }
}
