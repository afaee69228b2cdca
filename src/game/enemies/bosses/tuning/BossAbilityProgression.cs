/*
 * Picks a difficulty stage for the current wave and answers questions from it. OnCreate supplies a
 * default table if none was set, SetWave then selects the stage, and ApplyScaling and the getters
 * read that choice. Until SetWave has found a stage, ApplyScaling does nothing and the getters
 * return fixed fallbacks.
 */
namespace Drossvale.Abilities;

/// <summary>A table of how hard boss abilities are in each stretch of waves.</summary>
public class BossAbilityProgression : Component
{
    public ProgressionStage[] stages = [];
    public int currentWave = 1;

    /// <summary>
    /// Changes only through SetWave; assigning currentWave or stages directly leaves the old choice
    /// in force.
    /// </summary>
    private ProgressionStage? currentStage;

    public virtual void SetWave(int wave)
    {
        currentWave = wave;
        currentStage = GetStageForWave(wave);
        if (currentStage is { } stage)
            Log.Info($"🎮 Wave {wave}: {stage.stageName} | DMG: {stage.damageMultiplier}x | CD: {stage.cooldownMultiplier}x");
    }

    /// <summary>The first stage that holds the wave, else the last; none when there are no stages.</summary>
    public virtual ProgressionStage? GetStageForWave(int wave) =>
        Array.Find(stages, stage => stage.minWave <= wave && wave <= stage.maxWave) ?? stages.LastOrDefault();

    /// <summary>Scales the ability's cooldown. The stage's damage multiplier is only reported.</summary>
    public virtual void ApplyScaling(BossAbility? ability, bool isMiniBoss)
    {
        if (ability is null || currentStage is not { } stage)
            return;
        // Multiplies in place, so calling this again on the same ability compounds: at 0.8, a
        // cooldown of 5 becomes 4, then 3.2. Set the base cooldown before each call.
        ability.Cooldown *= stage.cooldownMultiplier;
        Log.Info($"📊 Applied {stage.stageName} scaling to {ability.AbilityName}: "
            + $"DMG {stage.damageMultiplier}x, CD {stage.cooldownMultiplier}x");
    }

    /// <summary>
    /// The fallbacks here and in the next three getters equal the defaults of ProgressionStage.
    /// </summary>
    public virtual int GetMiniBossAbilityCount() => currentStage?.miniBossAbilityCount ?? 1;

    public virtual int GetBigBossAbilityCount() => currentStage?.bigBossAbilityCount ?? 2;

    public virtual float GetPhase2Threshold() => currentStage?.phase2HPThreshold ?? 0.5f;

    public virtual bool IsPhase2Enabled() => currentStage?.enablePhase2Abilities ?? false;

    /// <summary>
    /// Shows multipliers as percentages with at most two decimals, so 0.7 reads 70%. The wave shown
    /// is currentWave, the stage the one last selected.
    /// </summary>
    public virtual string GetStageInfo() => currentStage is { } stage
        ? $"{stage.stageName}\nWave {currentWave}\n"
            + $"Damage: {stage.damageMultiplier * 100f:0.##}%\nCooldown: {stage.cooldownMultiplier * 100f:0.##}%"
        : "Unknown";

    protected override void OnCreate()
    {
        // Fills only an empty table, so stages set beforehand are kept. It has to run before
        // SetWave, which finds no stage in an empty table.
        if (stages.Length == 0)
            stages = DefaultStages();
    }

    /// <summary>
    /// The rows cover waves 1–5, 6–10, 11–15 and 16–999 without gaps or overlap, and a wave outside
    /// them gets the last row. The first row is made wholly of the defaults in ProgressionStage.
    /// </summary>
    private static ProgressionStage[] DefaultStages() =>
    [
        new(),
        new()
        {
            stageName = "Mid Game",
            minWave = 6,
            maxWave = 10,
            cooldownMultiplier = 1f,
            damageMultiplier = 1f,
            miniBossAbilityCount = 2,
            bigBossAbilityCount = 3,
            enablePhase2Abilities = true,
        },
        new()
        {
            stageName = "Late Game",
            minWave = 11,
            maxWave = 15,
            cooldownMultiplier = 0.8f,
            damageMultiplier = 1.2f,
            miniBossAbilityCount = 3,
            bigBossAbilityCount = 4,
            enablePhase2Abilities = true,
        },
        new()
        {
            stageName = "End Game",
            minWave = 16,
            maxWave = 999,
            cooldownMultiplier = 0.7f,
            damageMultiplier = 1.5f,
            miniBossAbilityCount = 3,
            bigBossAbilityCount = 4,
            phase2HPThreshold = 0.6f,
            phase2CooldownMultiplier = 0.8f,
        },
    ];

    /// <summary>One stretch of waves.</summary>
    public sealed class ProgressionStage
    {
        /// <summary>
        /// These defaults are the early stage and also fill in whatever another row leaves out, so
        /// changing one can alter several stages. The middle and late rows, for example, take their
        /// phase2HPThreshold of 0.5 from here.
        /// </summary>
        public string stageName = "Early Game";
        public int minWave = 1;
        /// <summary>
        /// Inclusive, like minWave: with these defaults wave 5 still belongs to the stage and wave
        /// 6 does not.
        /// </summary>
        public int maxWave = 5;
        public float cooldownMultiplier = 1.3f;
        public float damageMultiplier = 0.7f;
        public int miniBossAbilityCount = 1;
        public int bigBossAbilityCount = 2;
        public float phase2HPThreshold = 0.5f;
        public float phase2CooldownMultiplier = 1f;
        public bool enablePhase2Abilities;
    }
}
