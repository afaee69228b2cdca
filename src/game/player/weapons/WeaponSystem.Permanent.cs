// The bonuses that outlive a run: the weapon's upgrade level, and what promotions have added to every weapon.
public sealed partial class WeaponSystem
{
    public const float DamagePerLevel = 1.2f;
    public const float FireRatePerLevel = 0.05f;
    public const int LevelsPerProjectile = 4;

    private const string PermanentDamageKey = "PermanentDamageBonus";
    private const string PermanentFireRateKey = "PermanentFireRateBonus";
    private const string PermanentRangeKey = "PermanentRangeBonus";
    private const string PermanentProjectileKey = "PermanentProjectileBonus";

    /// <summary>
    /// All four bonus fields are worked out afresh from the preferences on each load and never
    /// added to in place, so repeated loads cannot pile them up. RecalculateBaseStats adds them to
    /// the weapon's own numbers.
    /// </summary>
    private float permanentDamageBonus;
    private float permanentFireRateBonus;
    private float permanentRangeBonus;
    private int permanentProjectileBonus;

    /// <summary>
    /// Fills only the bonus fields. The stats that a shot uses stay as they were until
    /// RecalculateBaseStats runs after it.
    /// </summary>
    public void LoadPermanentStats()
    {
        float damage = selectedWeaponData?.damage ?? baseDamage;
        float interval = selectedWeaponData?.fireRate ?? baseFireRate;
        float range = selectedWeaponData?.range ?? baseRange;
        int projectiles = selectedWeaponData?.projectileCount ?? baseProjectileCount;

        // Older saves held the totals, which stand in until the bonuses have keys of their own.
        float legacyDamage = MathF.Max(0f, Preferences.GetFloat("BaseDamage", damage) - damage);
        // The operands are swapped here because a faster weapon has the smaller interval: a saved
        // total of 0.8 against an interval of 1 gives a bonus of 0.2.
        float legacyFireRate = MathF.Max(0f, interval - Preferences.GetFloat("BaseFireRate", interval));
        float legacyRange = MathF.Max(0f, Preferences.GetFloat("BaseRange", range) - range);
        int legacyProjectiles = Math.Max(0, Preferences.GetInt("BaseProjectile", projectiles) - projectiles);

        int level = MetaProgression.GetWeaponLevel(GetSelectedWeaponIndex());
        // The older total counts only while the bonus key is absent, since it is passed as the
        // default. At level 5 the upgrade part is 1.2 * 5 = 6 damage.
        permanentDamageBonus = DamagePerLevel * level + Preferences.GetFloat(PermanentDamageKey, legacyDamage);
        permanentFireRateBonus = FireRatePerLevel * level + Preferences.GetFloat(PermanentFireRateKey, legacyFireRate);
        permanentRangeBonus = Preferences.GetFloat(PermanentRangeKey, legacyRange);
        // Integer division gives whole projectiles only: levels 0 to 3 add none, 4 to 7 add one,
        // and 8 adds the second.
        permanentProjectileBonus = level / LevelsPerProjectile + Preferences.GetInt(PermanentProjectileKey, legacyProjectiles);
    }

    public void AddPermanentDamage(float amount) => AddPermanent(PermanentDamageKey, amount);

    public void AddPermanentFireRate(float amount) => AddPermanent(PermanentFireRateKey, amount);

    public void AddPermanentRange(float amount) => AddPermanent(PermanentRangeKey, amount);

    public void AddPermanentProjectile()
    {
        Preferences.SetInt(PermanentProjectileKey, Preferences.GetInt(PermanentProjectileKey) + 1);
        Preferences.Save();
        ReloadStats();
    }

    /// <summary>
    /// The preference has to be written before ReloadStats, which reads it back rather than taking
    /// the amount from here.
    /// </summary>
    private void AddPermanent(string key, float amount)
    {
        Preferences.SetFloat(key, Preferences.GetFloat(key) + amount);
        Preferences.Save();
        ReloadStats();
    }

    /// <summary>
    /// The order matters: the bonuses are loaded before the stats that include them, and listeners
    /// are told last so that they read finished values.
    /// </summary>
    private void ReloadStats()
    {
        LoadPermanentStats();
        RecalculateBaseStats();
        OnWeaponChanged?.Invoke();
    }
}
