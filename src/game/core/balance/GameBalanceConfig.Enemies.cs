// The numbers of what the player is up against.
public sealed partial class GameBalanceConfig
{
    // Enemy scaling
    public int endgameStartLevel = 51;
    public float enemyHpGrowthPerWave = 0.12f;
    public float enemyDamageGrowthPerWave = 0.06f;
    public float enemySpeedGrowthPerWave = 0.01f;
    public float enemySpawnRateGrowthPerWave = 0.008f;

    /// <summary>Caps every band below.</summary>
    public int maxEnemiesAlive = 84;

    public int earlyMaxEnemiesAlive = 32;
    public int midMaxEnemiesAlive = 56;

    /// <summary>Not in use: the middle band reaches up to the endgame.</summary>
    public int lateMaxEnemiesAlive = 68;

    public int endgameMaxEnemiesAlive = 74;
    public int finaleMaxEnemiesAlive = 84;
    public float maxEnemySpeed = 5.9f;

    /// <summary>No enemy appears nearer to the player than this.</summary>
    public float spawnSafeRadius = 7.5f;

    /// <summary>Applies in the endgame.</summary>
    public float additionalEnemyHpMultiplier = 1.35f;

    /// <summary>Applies in the endgame, to minibosses and bosses too.</summary>
    public float additionalEnemyDamageMultiplier = 1.25f;

    public float endgameSpawnRateMultiplier = 1.12f;

    // Wave tuning

    /// <summary>Seconds of spawning at stage 1.</summary>
    public float baseWaveDuration = 16f;

    public float waveDurationPerLevel = 1.15f;
    public float endgameWaveDurationBonus = 6f;
    public float maxWaveDuration = 48f;

    // Boss scaling
    public float miniBossLevelHpGrowthPerWave = 0.07f;
    public float bossLevelHpGrowthPerWave = 0.045f;
    public float miniBossLevelDamageGrowthPerWave = 0.035f;
    public float bossLevelDamageGrowthPerWave = 0.025f;
    public float miniBossHpMultiplier = 5f;
    public float miniBossDamageMultiplier = 1.35f;
    public float miniBossDamageTakenMultiplier = 0.65f;
    public float miniBossMoveSpeedMultiplier = 0.95f;
    public float bossHpMultiplier = 22f;
    public float bossDamageMultiplier = 1.8f;

    /// <summary>The share of damage that a boss takes in the endgame.</summary>
    public float bossDamageTakenMultiplier = 0.38f;

    /// <summary>The share of damage that the first boss takes.</summary>
    public float bossEarlyDamageTakenMultiplier = 0.65f;

    public float bossMoveSpeedMultiplier = 0.88f;
    public float miniBossEndgameHpMultiplier = 1.5f;
    public float bossEndgameHpMultiplier = 1.75f;
    public float finalBossHpMultiplier = 1.25f;
    public float finalBossDamageMultiplier = 1.08f;
    public int bigBossBaseHpFloor = 35;
    public int bigBossBaseHpCeiling = 70;
    public int miniBossBaseHpFloor = 40;
    public int endgameMiniBossCount = 2;

    /// <summary>Coins for a dead boss.</summary>
    public int bossRewardAmount = 30;

    public float miniBossArchetypeHpMultiplier = 1f;
    public float miniBossArchetypeDamageMultiplier = 1f;
    public float miniBossArchetypeSpeedMultiplier = 1.03f;
}
