/// <summary>The one table of tuning numbers, and the formulas that turn a stage into multipliers, caps and prices.</summary>
public sealed partial class GameBalanceConfig
{
    public const string ResourcePath = "GameBalanceConfig";

    private const int LastEarlyStage = 20;
    private const int FirstFinaleStage = 81;
    private const int FirstBossStage = 10;

    /// <summary>Before the endgame a boss always takes at least this share of the damage.</summary>
    private const float LeastEarlyBossDamageTaken = 0.55f;

    /// <summary>The table of a game that ships none.</summary>
    private static GameBalanceConfig? defaults;

    public bool showBalanceDebugPanel;
    public bool logBossTimeToKill = true;
    public bool logEncounterBalanceInEditor = true;
    public bool logShopPricesInEditor = true;

    /// <summary>
    /// The table that ships with the game, or without one the defaults. The shipped one is asked of the resources each
    /// time rather than kept here, so that it lasts exactly as long as they do: a game that changes its table (as a test
    /// does) changes nobody else's.
    /// </summary>
    public static GameBalanceConfig Active => Assets.Load<GameBalanceConfig>(ResourcePath) ?? (defaults ??= new GameBalanceConfig());

    public bool IsEndgameLevel(int level) => level >= Math.Max(1, endgameStartLevel);

    public float GetEnemyHpMultiplier(int wave) =>
        Growth(enemyHpGrowthPerWave, wave) * InEndgame(wave, additionalEnemyHpMultiplier);

    public float GetEnemyDamageMultiplier(int wave) =>
        Growth(enemyDamageGrowthPerWave, wave) * InEndgame(wave, additionalEnemyDamageMultiplier);

    public float GetEnemySpeedMultiplier(int wave) => Growth(enemySpeedGrowthPerWave, wave);

    public float GetMiniBossLevelHpMultiplier(int level) =>
        Growth(miniBossLevelHpGrowthPerWave, level) * InEndgame(level, miniBossEndgameHpMultiplier);

    public float GetMiniBossLevelDamageMultiplier(int level) =>
        Growth(miniBossLevelDamageGrowthPerWave, level) * InEndgame(level, additionalEnemyDamageMultiplier);

    public float GetBossLevelHpMultiplier(int level) =>
        Growth(bossLevelHpGrowthPerWave, level)
        * InEndgame(level, bossEndgameHpMultiplier)
        * AtLastStage(level, finalBossHpMultiplier);

    public float GetBossLevelDamageMultiplier(int level) =>
        Growth(bossLevelDamageGrowthPerWave, level)
        * InEndgame(level, additionalEnemyDamageMultiplier)
        * AtLastStage(level, finalBossDamageMultiplier);

    public float GetSpawnRateLevelFactor(int level) =>
        MathF.Max(0.1f, Growth(enemySpawnRateGrowthPerWave, level) * InEndgame(level, endgameSpawnRateMultiplier));

    public int GetMaxEnemiesAlive(int wave)
    {
        int band = wave switch
        {
            >= FirstFinaleStage => finaleMaxEnemiesAlive,
            _ when IsEndgameLevel(wave) => endgameMaxEnemiesAlive,
            <= LastEarlyStage => earlyMaxEnemiesAlive,
            _ => midMaxEnemiesAlive,
        };
        return Math.Min(band, maxEnemiesAlive);
    }

    /// <summary>Seconds of spawning in a stage. Each fallback stands in for a number that the table leaves at 0.</summary>
    public float GetWaveSpawnDuration(
        int level, float fallbackBaseDuration, float fallbackDurationPerLevel, float fallbackMaxDuration)
    {
        float shortest = baseWaveDuration > 0f ? baseWaveDuration : fallbackBaseDuration;
        float step = waveDurationPerLevel > 0f ? waveDurationPerLevel : fallbackDurationPerLevel;
        float longest = maxWaveDuration > 0f ? maxWaveDuration : fallbackMaxDuration;
        float bonus = IsEndgameLevel(level) ? MathF.Max(0f, endgameWaveDurationBonus) : 0f;
        return MathF.Max(shortest, MathF.Min(shortest + step * StagesClimbed(level) + bonus, longest));
    }

    public int GetEncounterBaseHp(int baseHp, bool miniBoss, bool bigBoss) => bigBoss
        ? ClampFloorFirst(baseHp, bigBossBaseHpFloor, bigBossBaseHpCeiling)
        : Math.Max(1, miniBoss ? Math.Max(baseHp, miniBossBaseHpFloor) : baseHp);

    public float GetBossDamageTakenMultiplier(int level)
    {
        if (IsEndgameLevel(level))
            return bossDamageTakenMultiplier;
        float towardsEndgame = Maths.InverseLerp(FirstBossStage, endgameStartLevel - 1, level);
        float least = MathF.Max(bossDamageTakenMultiplier, LeastEarlyBossDamageTaken);
        return Maths.Lerp(bossEarlyDamageTakenMultiplier, least, towardsEndgame);
    }

    public int GetMiniBossCount(int level) => IsEndgameLevel(level) ? Math.Max(1, endgameMiniBossCount) : 1;

    public bool ShouldGrantLevelUpStatReward(int playerLevel, int stageLevel, bool forceReward)
    {
        (int interval, float chance) = IsEndgameLevel(stageLevel)
            ? (endgameLevelUpStatRewardInterval, endgameLevelUpStatRewardChance)
            : (levelUpStatRewardInterval, levelUpStatRewardChance);
        return forceReward || (playerLevel % Math.Max(1, interval) == 0 && Chance.Value <= chance);
    }

    public float GetDiminishedRunBuffAmount(float amount, int currentTier)
    {
        int steps = currentTier - runBuffDiminishingStartTier + 1;
        return steps <= 0 ? amount : amount * MathF.Max(runBuffMinimumFactor, MathF.Pow(runBuffDiminishingFactor, steps));
    }

    private static int StagesClimbed(int level) => Math.Max(0, level - 1);

    private static float Growth(float perStage, int level) => 1f + perStage * StagesClimbed(level);

    /// <summary>Never below 1 or the floor, even where the ceiling lies lower.</summary>
    private static int ClampFloorFirst(int value, int floor, int ceiling) =>
        Math.Max(Math.Max(1, floor), Math.Min(value, ceiling));

    private float InEndgame(int level, float factor) => IsEndgameLevel(level) ? factor : 1f;

    private float AtLastStage(int level, float factor) => level >= maxLevel ? factor : 1f;
}
