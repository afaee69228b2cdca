/*
 * Carries one boss's texts, abilities, timings and multipliers as plain mutable fields with
 * defaults. No code here validates, clamps or applies a value, so each takes effect only where it
 * is read.
 */
namespace Drossvale.Abilities;

/// <summary>The description and tuning of one boss, as data.</summary>
public sealed class BossConfig
{
    public string bossName = "Boss Name";
    public string bossDescription = "Boss description";
    public bool isMiniBoss;
    public BossAbilityData[] abilities = [];
    public float abilityCheckInterval = 0.5f;
    public float minTimeBetweenAbilities = 2f;
    public bool usePriorityBasedSelection = true;
    public bool hasPhase2 = true;
    public float phase2HPThreshold = 0.5f;
    public float hpMultiplier = 1f;
    public float damageMultiplier = 1f;
    public float speedMultiplier = 1f;
}
