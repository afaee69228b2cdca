// The trickle of ordinary enemies that keeps up during a miniboss or boss fight.
public sealed partial class EnemySpawner
{
    /// <summary>How much of the stage's gain in spawn rate the trickle shares.</summary>
    private const float PressureSpeedUp = 0.35f;

    private const int DoubleSpawnStage = 30;
    private const float DoubleSpawnChance = 0.35f;

    public bool spawnPressureDuringBosses = true;
    public float miniBossPressureSpawnInterval = 4.4f;
    public float bossPressureSpawnInterval = 3.6f;
    public int miniBossPressureMaxEnemies = 5;
    public int bossPressureMaxEnemies = 8;

    private float bossPressureTimer;

    public void EndBigBoss()
    {
        isBigBossActive = false;
        levelSystem.Alive()?.ResumeWave();
    }

    private void TickBossPressure()
    {
        if (!spawnPressureDuringBosses)
            return;
        // The timer keeps running while the field is full, so a replacement can come on the first
        // frame with room.
        bossPressureTimer += Clock.Delta;
        int stage = Math.Max(1, Stage);
        int target = PressureTarget(stage);
        // SpawnFromPool refuses at the cap, so the cap is raised to fit the target plus one boss.
        // It is never lowered here.
        maxEnemyCount = Math.Max(maxEnemyCount, target + 1);
        if (CountLiving(IsOrdinary) >= target || bossPressureTimer < PressureInterval(stage))
            return;

        bossPressureTimer = 0f;
        SpawnFromPool(CameraEdgePoint());
        // The living are counted again because the first spawn may have filled the last place.
        if (isBigBossActive && stage >= DoubleSpawnStage && CountLiving(IsOrdinary) < target && Chance.Value < DoubleSpawnChance)
            SpawnFromPool(CameraEdgePoint());
    }

    /// <summary>
    /// The divisions are whole-number ones: a boss fight at stage 40 gives 40 / 20 + 5 = 7, and the
    /// default limit of 8 is reached at stage 60.
    /// </summary>
    private int PressureTarget(int stage) =>
        isBigBossActive ? Math.Min(stage / 20 + 5, bossPressureMaxEnemies) : Math.Min(stage / 18 + 3, miniBossPressureMaxEnemies);

    private float PressureInterval(int stage)
    {
        // A stage factor of 2 gives 1.35, which cuts 3.6 seconds to about 2.67. The floor of 0.1
        // keeps the divisor positive.
        float speedUp = MathF.Max(0.1f, 1f + PressureSpeedUp * (GameBalanceConfig.Active.GetSpawnRateLevelFactor(stage) - 1f));
        return (isBigBossActive ? bossPressureSpawnInterval : miniBossPressureSpawnInterval) / speedUp;
    }
}
