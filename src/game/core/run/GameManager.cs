/// <summary>Everything around the stages of a run: its start, the pause menu, the game over, the revive and leaving.</summary>
public sealed partial class GameManager : Component
{
    public SceneObject? gameOverPanel;
    public SceneObject? pausePanel;
    public bool isPaused;
    public bool isSoundOn = true;

    /// <summary>The least real time between two toggles of the pause menu.</summary>
    public float pauseToggleCooldown = 0.15f;

    public bool gameOverActive;
    public bool gameOverRoutineRunning;
    public bool runCompleted;

    private float lastPauseToggleTime = -10f;

    /// <summary>
    /// Until then the run's coins and boosts are those of the run before, and saving them would overwrite this run's own.
    /// </summary>
    private bool hasStartedRun;
    private PlayerController? cachedPlayer;
    private GameLevelSystem? cachedLevelSystem;

    public static GameManager? Instance { get => field.Alive(); private set; }

    /// <summary>
    /// True from the player's death, or the victory, until a revive. Whatever waits in real time asks this before it
    /// moves the run on or saves it.
    /// </summary>
    public static bool RunHasEnded => Instance is { } manager && (manager.IsOver || PlayerController.Instance?.IsDead == true);

    private static int CurrentStage => GameLevelSystem.Instance?.gameLevel ?? 0;

    private bool IsOver => runCompleted || gameOverActive || gameOverRoutineRunning;

    public void TogglePause()
    {
        if (isPaused)
            ResumeGame();
        else if (!RunHasEnded && TryTakePauseToggle())
            Pause();
    }

    public void ResumeGame()
    {
        if (IsOver || !TryTakePauseToggle())
            return;
        ClosePauseMenu();
        FirebaseAnalyticsManager.LogResumeClicked(CurrentStage);
    }

    /// <summary>Part of every save of the run's standing, from this scene's start on.</summary>
    public void SaveRunAdState()
    {
        if (hasStartedRun)
            RunAdState.SaveRun();
    }

    public void ToggleSound() => MetaProgression.SoundEnabled = isSoundOn = !isSoundOn;

    public void MarkRunCompleted()
    {
        gameOverActive = false;
        gameOverRoutineRunning = false;
        runCompleted = true;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        BannerAdManager.HideBannerIfAvailable();
        RunAdState.NewRun();
        hasStartedRun = true;
        cachedPlayer = World.Find<PlayerController>();
        cachedLevelSystem = World.Find<GameLevelSystem>();
        MetaProgression.ApplySoundSetting();
        isSoundOn = MetaProgression.SoundEnabled;

        // A boost is a share of stats that the others only work out in their own first frames.
        After(Wait.Frame, RunStartBoosts.ApplyPendingBoost);
        TutorialManager.EnsureInstance().ShowStartupHints();
    }

    private bool TryTakePauseToggle()
    {
        if (Clock.RealTime - lastPauseToggleTime < pauseToggleCooldown)
            return false;
        lastPauseToggleTime = Clock.RealTime;
        return true;
    }

    private void Pause()
    {
        isPaused = true;
        PlayFreeze.Open(this, pausePanel);
        pausePanel?.SetActive(true);
        FirebaseAnalyticsManager.LogPauseOpened(CurrentStage);
    }

    private void ClosePauseMenu()
    {
        isPaused = false;
        PlayFreeze.Close(this, 1f);
        pausePanel?.SetActive(false);
    }
}
