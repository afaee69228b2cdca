// Older saves had one level for all weapons and one for all armor, with their bonuses baked into the permanent stats.
public static partial class MetaProgression
{
    public const string ItemUpgradeMigrationKey = "ItemUpgradeMigration_v1";
    public const float WeaponDamageBonusPerLevel = 1.2f;
    public const float WeaponFireRateBonusPerLevel = 0.05f;
    public const int ArmorHpBonusPerLevel = 4;
    public const float ArmorSpeedBonusPerLevel = 0.08f;

    /// <summary>
    /// Runs its body once per store, guarded by the flag. Each old level moves to the per-item
    /// property, and the bonus it had baked in comes off the permanent stats, or it would count
    /// twice. A weapon level of 3 takes 3 × 1.2 = 3.6 off damage and 0.15 off fire rate.
    /// </summary>
    private static void MigrateLegacyGlobalItemUpgrades()
    {
        if (Preferences.GetInt(ItemUpgradeMigrationKey) == 1)
            return;

        if (ReadLevel(WeaponLevelKey) is > 0 and int weaponLevel)
        {
            // The higher level wins, so a better one already held is not lowered.
            WeaponLevel = Math.Max(weaponLevel, WeaponLevel);
            SubtractFloatPref("PermanentDamageBonus", weaponLevel * WeaponDamageBonusPerLevel);
            SubtractFloatPref("PermanentFireRateBonus", weaponLevel * WeaponFireRateBonusPerLevel);
            Preferences.DeleteKey(WeaponLevelKey);
        }

        if (ReadLevel(ArmorLevelKey) is > 0 and int armorLevel)
        {
            ArmorLevel = Math.Max(armorLevel, ArmorLevel);
            SubtractIntPref("PermanentHPBonus", armorLevel * ArmorHpBonusPerLevel);
            SubtractFloatPref("PermanentSpeedBonus", armorLevel * ArmorSpeedBonusPerLevel);
            Preferences.DeleteKey(ArmorLevelKey);
        }

        // Comes last and is written even when nothing was converted; Store also saves the edits
        // above.
        Store(ItemUpgradeMigrationKey, 1);
    }

    /// <summary>
    /// An absent key stays absent, and the result stops at zero: 2 less 3.6 gives 0.
    /// </summary>
    private static void SubtractFloatPref(string key, float amount)
    {
        if (Preferences.HasKey(key))
            Preferences.SetFloat(key, MathF.Max(0f, Preferences.GetFloat(key) - amount));
    }

    private static void SubtractIntPref(string key, int amount)
    {
        if (Preferences.HasKey(key))
            Preferences.SetInt(key, Math.Max(0, Preferences.GetInt(key) - amount));
    }
}
