/*
 * Holds the texts, base values, multipliers and categories that describe one boss ability, each
 * with a default. It computes nothing: whoever reads it has to combine a base value with its
 * multiplier.
 */
namespace Drossvale.Abilities;

/// <summary>The description and tuning of one boss ability, as data.</summary>
public sealed class BossAbilityData
{
    public string abilityName = "Ability Name";
    public string description = "What this ability does";
    public string iconName = "ability_icon";
    public float cooldown = 5f;
    public float telegraphDuration = 1f;
    public float abilityDuration = 1f;
    public int baseDamage = 5;
    public float damageRadius = 3f;
    public int projectileCount = 1;
    public float projectileSpeed = 8f;
    /// <summary>
    /// A cooldown multiplier above 1 makes an ability rarer and one below 1 more frequent: 5 × 1.5
    /// = 7.5 against 5 × 0.7 = 3.5.
    /// </summary>
    public float miniBossCooldownMultiplier = 1.5f;
    public float miniBossDamageMultiplier = 0.5f;
    public float miniBossRadiusMultiplier = 0.7f;
    public float phase2DamageMultiplier = 1.5f;
    public float phase2CooldownMultiplier = 0.7f;
    public AbilityType abilityType = AbilityType.AOE;
    public TargetingType targetingType = TargetingType.Player;
    public float priority = 1f;

    /// <summary>
    /// Members are numbered by position, so inserting one shifts the values after it.
    /// </summary>
    public enum AbilityType
    {
        AOE,
        Projectile,
        Dash,
        Summon,
        Debuff,
        Buff,
        Pattern,
    }

    public enum TargetingType
    {
        Player,
        PlayerDirection,
        Random,
        Self,
        AllDirections,
    }
}
