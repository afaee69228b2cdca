/// <summary>Runs a timed wave: an intro, a window of spawning counted in real time, and the wait for the last enemy.</summary>
public sealed class WaveManager : Component
{
    private const string ClearText = "CLEAR";

    // These three stand in for numbers that the balance table leaves at 0.
    public float baseWaveDuration = 16f;
    public float waveDurationPerLevel = 1.75f;
    public float maxWaveDuration = 45f;

    /// <summary>
    /// Both delays are waited out in real seconds, so a changed time scale neither stretches nor
    /// shortens them.
    /// </summary>
    public float preWaveDelay = 2f;
    public float postWaveClearDelay = 1.5f;

    private GameLevelSystem? owner;
    private EnemySpawner? spawner;
    private Label? waveTimerText;
    private Label? waveStartText;
    /// <summary>
    /// The two routines are kept so that Halt can stop them; a clear left over from one stage could
    /// otherwise end the next.
    /// </summary>
    private Routine? startWaveRoutine;
    private Routine? clearRoutine;
    private float spawnTimer;
    private float spawnDuration;
    /// <summary>
    /// The number last written, so that the label changes only when the second does. Null at the
    /// start of a wave forces the first write.
    /// </summary>
    private int? secondsShown;
    private bool waveActive;
    private bool paused;
    /// <summary>
    /// True during the intro and again while a cleared wave waits to hand over; Tick counts nothing
    /// in either.
    /// </summary>
    private bool transitioning;

    public void Initialize(GameLevelSystem gameLevelSystem, EnemySpawner? enemySpawner, Label? timerText, Label? startText)
    {
        (owner, spawner, waveTimerText, waveStartText) = (gameLevelSystem, enemySpawner, timerText, startText);
        PixelFontUtility.Apply(waveTimerText, forceBold: true);
        PixelFontUtility.Apply(waveStartText, forceBold: true);
    }

    /// <summary>
    /// Stops the countdown and the check for a cleared wave, but leaves the spawner as it is. Halt
    /// lifts the pause when a new stage starts.
    /// </summary>
    public void Pause() => paused = true;

    public void Resume() => paused = false;

    public bool IsWaveActive() => waveActive && !paused;

    public void StartWaveStage(int level)
    {
        Halt();
        startWaveRoutine = StartRoutine(StartWaveRoutine(level));
    }

    public void StartMiniBossStage()
    {
        StopFlow();
        if (spawner is null)
            return;
        // Ordinary spawning is off during a miniboss stage. Tick stays out too, because StopFlow
        // has set waveActive to false, and the stage goes on through
        // GameLevelSystem.OnMiniBossKilled.
        spawner.Enabled = false;
        spawner.SpawnMiniBoss();

        // With no miniboss to kill, nothing else would ever end this stage.
        if (!spawner.isMiniBossActive)
            owner?.HandleStageCleared();
    }

    public void StopFlow()
    {
        Halt();
        ClearTexts();
    }

    public void ClearTexts()
    {
        foreach (Label? label in (ReadOnlySpan<Label?>)[waveTimerText, waveStartText])
        {
            label?.Text = "";
            label?.SceneObject.SetActive(false);
        }
    }

    public void Tick()
    {
        // The pattern also fails for a null spawner, so everything below can rely on having one.
        if (!IsWaveActive() || transitioning || spawner is not { isMiniBossActive: false, isBigBossActive: false })
            return;
        spawnTimer += Clock.RealDelta;
        // Rounds up, so 0.2 seconds left still shows 1, and "CLEAR" appears only when the window
        // has run out.
        ShowSecondsLeft(Maths.CeilToInt(MathF.Max(0f, spawnDuration - spawnTimer)));
        if (spawnTimer < spawnDuration)
            return;

        // Once the window is over this is reached every frame until the last enemy is gone. The
        // countdown may run out behind a frozen screen, but the clear waits until that screen
        // closes.
        spawner.Enabled = false;
        if (spawner.currentEnemyCount <= 0 && !PlayFreeze.IsFrozen)
            clearRoutine = StartRoutine(ClearRoutine());
    }

    private void Halt()
    {
        startWaveRoutine?.Stop();
        clearRoutine?.Stop();
        // Clears all three flags together, since a stopped routine never reaches the lines that
        // would have reset them.
        waveActive = paused = transitioning = false;
    }

    private IEnumerator<Wait> StartWaveRoutine(int level)
    {
        GameBalanceConfig balance = GameBalanceConfig.Active;
        transitioning = true;
        spawner?.maxEnemyCount = balance.GetMaxEnemiesAlive(level);
        spawner?.ResetWaveTimer();
        // The spawner is switched on before the intro delay, so enemies may arrive while the stage
        // title shows; the countdown begins only after it.
        spawner?.Enabled = true;
        waveStartText?.SceneObject.SetActive(true);
        waveStartText?.Text = $"STAGE {level}";
        yield return Wait.RealSeconds(preWaveDelay);

        waveStartText?.SceneObject.SetActive(false);
        spawnTimer = 0f;
        secondsShown = null;
        spawnDuration = balance.GetWaveSpawnDuration(level, baseWaveDuration, waveDurationPerLevel, maxWaveDuration);
        waveTimerText?.SceneObject.SetActive(true);
        // These two flags let Tick in, so they change last, after the timer and the duration have
        // been set for this wave.
        waveActive = true;
        transitioning = false;
    }

    private IEnumerator<Wait> ClearRoutine()
    {
        // With this false and transitioning true, Tick returns early and cannot start a second
        // clear during the waits.
        waveActive = false;
        transitioning = true;
        yield return Wait.RealSeconds(postWaveClearDelay);

        // Behind an open screen nothing spawns, so wave after wave would clear itself.
        yield return Wait.Until(() => !PlayFreeze.IsFrozen);
        owner?.HandleStageCleared();
    }

    private void ShowSecondsLeft(int seconds)
    {
        if (seconds != secondsShown)
            waveTimerText?.Text = seconds > 0 ? $"SPAWN: {seconds}s" : ClearText;
        secondsShown = seconds;
    }
}
