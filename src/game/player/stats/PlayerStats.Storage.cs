// The ledger in the preference store.
public sealed partial class PlayerStats
{
    /// <summary>
    /// These texts are the names that saved values lie under. Changing one leaves the old value
    /// unread, and Load then gets the default.
    /// </summary>
    public const string RankKey = "Rank";
    public const string PlayerLevelKey = "PlayerLevel";
    public const string RunBonusDamageKey = "RunBonusDamage";
    public const string RunBonusFireRateKey = "RunBonusFireRate";
    public const string RunBonusSpeedKey = "RunBonusSpeed";
    public const string RunBonusMaxHpKey = "RunBonusMaxHP";
    public const string RunDamageTierKey = "RunDamageBuffTier";
    public const string RunFireRateTierKey = "RunFireRateBuffTier";
    public const string RunSpeedTierKey = "RunSpeedBuffTier";
    public const string RunMaxHpTierKey = "RunMaxHPBuffTier";
    public const string RunKillsKey = "RunKills";

    private const string KillsKey = "Kills";
    private const string DeathsKey = "Deaths";

    /// <summary>
    /// The four bonuses and their four tiers. The level, the rank and the run's kills are not among
    /// them and survive ClearSavedRunBuffs. A new buff written by WriteRunState needs its key here
    /// too, or it outlives the clearing.
    /// </summary>
    private static readonly string[] RunBuffKeys =
    [
        RunBonusDamageKey, RunBonusFireRateKey, RunBonusSpeedKey, RunBonusMaxHpKey,
        RunDamageTierKey, RunFireRateTierKey, RunSpeedTierKey, RunMaxHpTierKey,
    ];

    /// <summary>The caller saves the store.</summary>
    public static void ClearSavedRunBuffs()
    {
        foreach (string key in RunBuffKeys)
            Preferences.DeleteKey(key);
    }

    /// <summary>
    /// Writes the lasting totals at any time, but the run's own state only while the run goes on.
    /// The rank is not written here, although Load reads it, so calling this after a change of rank
    /// alone does not store that rank.
    /// </summary>
    public void Save()
    {
        Preferences.SetInt(MetaProgression.CoinsKey, coins);
        Preferences.SetInt(KillsKey, enemiesKilled);
        Preferences.SetInt(DeathsKey, deaths);

        // Coins still come in after the end, and must not carry the finished run's level and buffs into the next.
        if (!GameManager.RunHasEnded)
            WriteRunState();
        // The level is stored under the weapon selected at this moment, so weaponLevel must
        // already belong to that weapon; the armor below follows the same rule.
        MetaProgression.SetWeaponLevel(MetaProgression.SelectedWeapon, weaponLevel);
        MetaProgression.SetArmorLevel(MetaProgression.SelectedArmor, armorLevel);
        // Comes last, so that one save of the store covers the values set above.
        Preferences.Save();
    }

    /// <summary>
    /// The other systems of the run save in the same step, so that level, buffs, stress, health,
    /// experience and picks belong to the same moment. One that is absent from the scene is
    /// skipped.
    /// </summary>
    private void WriteRunState()
    {
        Preferences.SetInt(PlayerLevelKey, playerLevel);
        Preferences.SetFloat(RunBonusDamageKey, bonusDamage);
        Preferences.SetFloat(RunBonusFireRateKey, bonusFireRate);
        Preferences.SetFloat(RunBonusSpeedKey, bonusSpeed);
        Preferences.SetInt(RunBonusMaxHpKey, bonusMaxHP);
        Preferences.SetInt(RunDamageTierKey, damageBuffTier);
        Preferences.SetInt(RunFireRateTierKey, fireRateBuffTier);
        Preferences.SetInt(RunSpeedTierKey, speedBuffTier);
        Preferences.SetInt(RunMaxHpTierKey, maxHPBuffTier);
        Preferences.SetInt(RunKillsKey, runKills);
        GameManager.Instance?.SaveRunAdState();
        StressSystem.Instance?.SaveStress();
        PlayerController.Instance?.SaveRunHP(PendingPromotionHP);
        PlayerXP.Instance?.SaveExperience();
        UpgradeManager.Instance?.SavePicks();
    }

    /// <summary>
    /// Fills the fields directly and raises no OnStatsChanged. OnCreate calls it, so the values are
    /// in place before OnFirstFrame draws the buff icons from them.
    /// </summary>
    private void Load()
    {
        coins = Preferences.GetInt(MetaProgression.CoinsKey);
        enemiesKilled = Preferences.GetInt(KillsKey);
        deaths = Preferences.GetInt(DeathsKey);
        // A negative stored count is read as zero.
        runKills = Math.Max(0, Preferences.GetInt(RunKillsKey));
        playerLevel = Preferences.GetInt(PlayerLevelKey, 1);
        // Both ranks start out equal, so a death before any new promotion returns the player to
        // the loaded rank. The clamp keeps the index inside the names: a stored 9 with five names
        // becomes 4.
        committedRank = rank = rankNames.ClampIndex(Preferences.GetInt(RankKey));

        bonusDamage = Preferences.GetFloat(RunBonusDamageKey);
        bonusFireRate = Preferences.GetFloat(RunBonusFireRateKey);
        bonusSpeed = Preferences.GetFloat(RunBonusSpeedKey);
        bonusMaxHP = Preferences.GetInt(RunBonusMaxHpKey);
        damageBuffTier = Preferences.GetInt(RunDamageTierKey);
        fireRateBuffTier = Preferences.GetInt(RunFireRateTierKey);
        speedBuffTier = Preferences.GetInt(RunSpeedTierKey);
        maxHPBuffTier = Preferences.GetInt(RunMaxHpTierKey);

        weaponLevel = MetaProgression.GetWeaponLevel(MetaProgression.SelectedWeapon);
        armorLevel = MetaProgression.GetArmorLevel(MetaProgression.SelectedArmor);
    }
}
