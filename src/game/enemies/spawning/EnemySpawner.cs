/// <summary>Fills the stage with enemies, and keeps count of those that are its own.</summary>
public sealed partial class EnemySpawner : Component
{
    public int maxEnemyCount = 60;
    public int currentEnemyCount;
    public bool isMiniBossActive;
    public bool isBigBossActive;
    public Label? enemyLeftText;

    private GameLevelSystem? levelSystem;
    private Transform? player;
    /// <summary>
    /// What the label last showed; null until the first write, so the first count is always
    /// written.
    /// </summary>
    private (int Count, bool Hidden)? shownCount;

    public int EnemyLeft => currentEnemyCount;

    /// <summary>
    /// Without a level system the spawner behaves as at stage 1.
    /// </summary>
    private int Stage => levelSystem?.gameLevel ?? 1;

    public void RefreshEnemyCount() => ShowCount(CountLiving(static _ => true));

    /// <summary>
    /// The argument is not needed: the count is taken afresh from ActiveEnemies, so repeated calls
    /// cannot make it drift.
    /// </summary>
    public void RegisterEnemy(EnemyController? enemy) => RefreshEnemyCount();

    /// <summary>
    /// The leaving unit is excluded by hand, as it may still be listed and not yet count as dead.
    /// </summary>
    public void UnregisterEnemy(EnemyController? enemy) => ShowCount(CountLiving(unit => unit != enemy));

    public void ResetWaveTimer() => timer = waveTimer = bossPressureTimer = 0f;

    /// <summary>Adds a summoned enemy, which ignores the cap and never mutates.</summary>
    public EnemyController? SpawnExternalEnemy(Template? template, Vector2 position)
    {
        if (template?.Spawn(position).GetInChildren<EnemyController>() is not { } unit)
            return null;
        // Must come before the recount, since Owns compares this field and would otherwise miss
        // the new unit.
        unit.spawner = this;
        RefreshEnemyCount();
        return unit;
    }

    /// <summary>Removes every unit of the scene, whoever spawned it, without a reward.</summary>
    public void ClearAllEnemies() => Clear(static _ => true);

    public void ClearNonBossEnemies() => Clear(IsOrdinary);

    protected override void OnFirstFrame() => FindStageAndPlayer();

    protected override void OnFrame()
    {
        if (levelSystem.Alive() is not { } stage || player.Alive() is null)
            return;
        // Recounted before either tick, so that both judge the cap by this frame's numbers.
        RefreshEnemyCount();
        // Either fight flag holds back the wave patterns, even if the stage still reports an
        // active wave.
        if (isMiniBossActive || isBigBossActive)
            TickBossPressure();
        else if (stage.IsWaveActive())
            TickWave();
    }

    private static bool IsOrdinary(EnemyController unit) => !unit.isBigBoss && !unit.isMiniBoss;

    private void FindStageAndPlayer()
    {
        // A reference that is still alive is kept and only a lost one is searched for, so this can
        // be called repeatedly.
        levelSystem = levelSystem.Alive() ?? World.Find<GameLevelSystem>();
        player = player.Alive() ?? World.FindTagged(Tags.Player)?.Transform;
    }

    private void Clear(Predicate<EnemyController> which)
    {
        // The controller may sit on a child, so the root is destroyed to take the whole enemy with
        // it.
        foreach (EnemyController unit in World.FindAll<EnemyController>().FindAll(which))
            unit.Transform.Root.SceneObject.Destroy();
        RefreshEnemyCount();
    }

    /// <summary>
    /// Units of another spawner, or of none, stay out of the count, and so do objects already
    /// marked for removal.
    /// </summary>
    private bool Owns(EnemyController unit) => unit.spawner == this && !unit.SceneObject.IsDoomed;

    private int CountLiving(Predicate<EnemyController> which)
    {
        IReadOnlyList<EnemyController> units = EnemyController.ActiveEnemies;
        int count = 0;
        for (int i = 0; i < units.Count; i++)
        {
            if (Owns(units[i]) && !units[i].IsDead && which(units[i]))
                count++;
        }

        return count;
    }

    private void ShowCount(int count)
    {
        currentEnemyCount = count;
        // Skips the label when nothing it shows has changed. The fight flag is part of the
        // comparison because it blanks the text even when the count stays the same.
        if (enemyLeftText is null || shownCount == (count, isBigBossActive))
            return;
        shownCount = (count, isBigBossActive);
        enemyLeftText.Text = isBigBossActive ? "" : $"Remaining : {count}";
    }
}
