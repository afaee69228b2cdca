namespace Drossvale.Abilities;

/// <summary>Scales a boss ability's numbers by wave and by the rank of its unit.</summary>
public static class AbilityScalingExtensions
{
    public static void ApplyWaveScaling(this BossAbility ability, BossAbilityProgression? progression, bool isMiniBoss) =>
        progression?.ApplyScaling(ability, isMiniBoss);

    /// <summary>Half on a miniboss, whatever the ability's own multiplier.</summary>
    public static int GetScaledDamage(this BossAbility ability, int baseDamage) => ability.IsMiniBoss ? baseDamage / 2 : baseDamage;

    public static float GetScaledCooldown(this BossAbility ability, float baseCooldown, float waveMultiplier) =>
        baseCooldown * waveMultiplier;
}
