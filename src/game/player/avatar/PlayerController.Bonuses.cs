// What the avatar brings into a run: the bonuses kept across runs, and its armor.
public sealed partial class PlayerController
{
    public const int ArmorHPPerLevel = 4;
    public const float ArmorSpeedPerLevel = 0.08f;

    private const string PermanentHPKey = "PermanentHPBonus";
    private const string PermanentSpeedKey = "PermanentSpeedBonus";

    /// <summary>The share of the maximum HP at and below which a speed-burst armor kicks in.</summary>
    private const float BurstHealthShare = 0.35f;

    public ArmorData?[] armorList = [];
    public int permanentHPBonus;
    public float permanentSpeedBonus;
    public float armorCritBonus;

    private int armorHPBonus;
    private float armorSpeedBonus;
    private float armorDamageReduction;
    private ArmorPassiveType armorPassiveType;
    private float armorPassiveValue;
    private float armorPassiveTimer;
    private float armorBurstSpeedBonus;

    /// <summary>
    /// Saved at once, so the bonus outlasts a run that is cut short. The display is refreshed as
    /// well because it shows hit points.
    /// </summary>
    public void AddPermanentHP(int amount)
    {
        permanentHPBonus += amount;
        SavePermanentStats();
        UpdateHPUI();
    }

    public void AddPermanentSpeed(float amount)
    {
        permanentSpeedBonus += amount;
        SavePermanentStats();
    }

    public void SavePermanentStats()
    {
        Preferences.SetInt(PermanentHPKey, permanentHPBonus);
        Preferences.SetFloat(PermanentSpeedKey, permanentSpeedBonus);
        Preferences.Save();
    }

    public float GetArmorCrit() => armorCritBonus;

    /// <summary>
    /// Every bonus is assigned afresh, not added, so this can be called again after a change of
    /// armor. An armor with 10 bonus hit points at level 3 gives 10 + 4 * 3 = 22, and a speed of
    /// 0.5 gives 0.74. With no armor all bonuses fall to zero.
    /// </summary>
    public void ApplySelectedArmor()
    {
        int index = MetaProgression.SelectedArmor;
        ArmorData? armor = armorList.Nearest(index);
        int level = armor is null ? 0 : MetaProgression.GetArmorLevel(index);
        armorHPBonus = (armor?.bonusHP ?? 0) + ArmorHPPerLevel * level;
        armorSpeedBonus = (armor?.moveSpeed ?? 0f) + ArmorSpeedPerLevel * level;
        armorCritBonus = armor?.critChance ?? 0f;
        armorDamageReduction = armor?.damageReduction ?? 0f;
        armorPassiveType = armor?.passiveType ?? ArmorPassiveType.None;
        armorPassiveValue = armor?.passiveValue ?? 0f;
        // Cleared so that a burst or a half-finished regeneration second does not carry over from
        // the armor worn before.
        armorPassiveTimer = armorBurstSpeedBonus = 0f;

        ShowArmor(armor);
        if (armor is not null)
            SetHP(currentHP);
    }

    private void LoadPermanentStats()
    {
        // Older saves held the totals, which stand in until the bonuses have keys of their own.
        int legacyHP = Preferences.GetInt("BaseHP", defaultBaseMaxHP);
        float legacySpeed = Preferences.GetFloat("BaseSpeed", defaultBaseMoveSpeed);
        // An old total of 14 over a default of 10 gives a bonus of 4. With no old total the
        // default stands in and the bonus is 0, and a total below the default also gives 0, not a
        // penalty.
        permanentHPBonus = Preferences.GetInt(PermanentHPKey, Math.Max(0, legacyHP - defaultBaseMaxHP));
        permanentSpeedBonus = Preferences.GetFloat(PermanentSpeedKey, MathF.Max(0f, legacySpeed - defaultBaseMoveSpeed));
    }

    private void TickArmorPassive()
    {
        // A passive whose value is zero or less counts as none at all.
        ArmorPassiveType passive = armorPassiveValue > 0f ? armorPassiveType : ArmorPassiveType.None;
        // Worked out anew on every call, so the burst ends as soon as healing lifts the avatar
        // above the threshold. With a maximum of 20 it holds at 7 hit points and below.
        bool bursts = passive == ArmorPassiveType.MoveSpeedBurst && currentHP <= BurstHealthShare * MaxHP;
        armorBurstSpeedBonus = bursts ? armorPassiveValue : 0f;
        if (passive != ArmorPassiveType.Regen)
            return;

        armorPassiveTimer += Clock.Delta;
        if (armorPassiveTimer < 1f)
            return;
        armorPassiveTimer = 0f;
        // Heals once a second in whole points: a value of 0.3 still gives 1, and 2.6 gives 3.
        Heal(Math.Max(1, Maths.RoundToInt(armorPassiveValue)));
    }
}
