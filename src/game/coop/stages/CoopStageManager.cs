/*
 * Holds the state of a co-op run and moves it from stage to stage on the host.
 * BeginStageServerAuth resets the replicated state and has the spawner fill the arena, and
 * reported kills then count towards KillTarget. Reaching the target clears the stage and sets a
 * countdown, which OnFrame runs down to begin the next one; the elevator trigger can begin it
 * sooner. Once all spawned players are dead the run halts in game over, until RestartRunServerAuth
 * begins again at stage 1.
 */
using Marrowgate.Platform.Network;

/// <summary>Runs the endless row of co-op stages on the host; its variables and calls keep both HUDs in step.</summary>
public sealed partial class CoopStageManager : CoopArenaComponent
{
    private const float RevivedHealth = 0.5f;
    private const float NoAdvancePending = -1f;

    public readonly Replicated<int> CurrentStage = Replicated.Int(1);
    public readonly Replicated<int> KillTarget = Replicated.Int(GetKillTarget(1));
    public readonly Replicated<int> CurrentKills = Replicated.Int();
    public readonly Replicated<bool> StageCleared = Replicated.Bool();
    public readonly Replicated<bool> GameOver = Replicated.Bool();

    public CoopEnemySpawner? enemySpawner;
    public SceneObject? elevatorObject;
    public float autoAdvanceDelay = 1.25f;

    private bool started;
    private float autoAdvanceTimer = NoAdvancePending;

    public static CoopStageManager? Instance { get => field.Alive(); private set; }

    /// <summary>
    /// An unassigned spawner is searched for on first use and then kept. While none is found, each
    /// use searches again.
    /// </summary>
    private CoopEnemySpawner? Spawner => enemySpawner ??= World.Find<CoopEnemySpawner>();

    public void EnsureStartedServerAuth()
    {
        // OnSpawned and every frame call this, and the started flag lets only one call through.
        // The repeated call catches the case where the object spawned before the co-op scene was
        // active.
        if (!IsServerActive || started)
            return;
        started = true;
        BeginStageServerAuth(CurrentStage.Value);
    }

    public void RegisterEnemyKilledServerAuth()
    {
        if (!IsBossStage(CurrentStage.Value))
            CountKillServerAuth();
    }

    public void RegisterBossKilledServerAuth()
    {
        if (IsEncounterStage(CurrentStage.Value))
            CountKillServerAuth();
    }

    public void NotifyPlayerDeathServerAuth()
    {
        // Deaths and departures both lead here, so the GameOver check keeps a later report from
        // ending the same run twice.
        if (IsServerActive && !GameOver.Value && CoopPlayerNetwork.AllSpawnedPlayersDead())
            SetGameOverServerAuth();
    }

    public void TryAdvanceStageFromElevatorServerAuth(CoopPlayerNetwork? player)
    {
        // The player is null when what touched the elevator belongs to no player.
        if (!IsServerActive || player is null || !StageCleared.Value || GameOver.Value)
            return;
        // Only the host's own player can advance the stage. A guest's touch changes nothing and
        // sends the waiting notice to that guest alone.
        if (player.OwnerId != NetworkSession.HostClientId)
            ShowWaitingForHostClientRpc(player.OwnerId);
        else if (CoopPlayerNetwork.AnyAlive())
            BeginStageServerAuth(CurrentStage.Value + 1);
        else
            SetGameOverServerAuth();
    }

    public void RestartRunServerAuth()
    {
        if (!IsServerActive)
            return;
        PlayFreeze.SetTimeScale(1f);
        EmptyArenaServerAuth();
        CoopGameSceneBootstrap.TryPositionCoopPlayersAtSceneStart(force: true);
        // Set here too, so that EnsureStartedServerAuth does not begin a stage of its own after a
        // restart.
        started = true;
        BeginStageServerAuth(1);
    }

    internal static void ResetStatics() => Instance = null;

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        EnsureStartedServerAuth();
        // GameOver is checked because a countdown may still be pending when the run ends, and it
        // must not start another stage.
        if (!IsServerActive || GameOver.Value || autoAdvanceTimer < 0f)
            return;
        autoAdvanceTimer -= Clock.Delta;
        if (autoAdvanceTimer <= 0f)
            BeginStageServerAuth(CurrentStage.Value + 1);
    }

    private static void ReviveDeadPlayersServerAuth()
    {
        foreach (CoopPlayerNetwork player in CoopPlayerNetwork.ActivePlayers.Where(player => player.IsDead.Value))
            player.ReviveServerAuth(RevivedHealth);
    }

    private void BeginStageServerAuth(int stage)
    {
        // The dead return only on an advance, and only while somebody still lives.
        if (stage >= 2 && CoopPlayerNetwork.AnyAlive())
            ReviveDeadPlayersServerAuth();

        // The replicated state is reset before the spawner starts, because its trickle depends on
        // StageCleared and GameOver being false, and new kills must count against the new target.
        CurrentStage.Value = stage = Math.Max(1, stage);
        CurrentKills.Value = 0;
        KillTarget.Value = GetKillTarget(stage);
        StageCleared.Value = false;
        GameOver.Value = false;
        autoAdvanceTimer = NoAdvancePending;

        SetElevatorActiveClientRpc(false);
        Spawner?.StartStageServerAuth(stage);
        // Sent for ordinary stages as well, with false and 0, so a warning from the stage before
        // does not linger.
        ShowBossWarningClientRpc(IsEncounterStage(stage), GetEncounterCount(stage));
    }

    private void CountKillServerAuth()
    {
        if (!IsServerActive || StageCleared.Value || GameOver.Value)
            return;
        // Capped at the target, so the count shown never passes it.
        CurrentKills.Value = Math.Min(KillTarget.Value, CurrentKills.Value + 1);
        if (CurrentKills.Value >= KillTarget.Value)
            ClearStageServerAuth();
    }

    private void ClearStageServerAuth()
    {
        // Set before the arena is emptied, so that a kill reported while enemies despawn is not
        // counted and cannot clear the stage again.
        StageCleared.Value = true;
        EmptyArenaServerAuth();
        SetElevatorActiveClientRpc(false);
        ShowBossWarningClientRpc(false, 0);
        // The countdown is in seconds. A delay of 0 advances on the next frame that runs it, while
        // a negative one reads as no advance pending.
        autoAdvanceTimer = autoAdvanceDelay;
    }

    private void SetGameOverServerAuth()
    {
        // Goes first for the same reason as in ClearStageServerAuth: kills and deaths reported
        // during the clean-up are then ignored.
        GameOver.Value = true;
        EmptyArenaServerAuth();
        SetElevatorActiveClientRpc(false);
        ShowGameOverClientRpc();
    }

    private void EmptyArenaServerAuth()
    {
        // Both calls are needed: stopping leaves the living enemies in place, and despawning alone
        // would let the trickle fill the arena again.
        Spawner?.StopStageServerAuth();
        Spawner?.DespawnAllServerAuth();
    }
}
