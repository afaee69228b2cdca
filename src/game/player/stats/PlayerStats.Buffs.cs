// The four buffs that last for one run. A tier counts how many of a kind were taken.
public sealed partial class PlayerStats
{
    /// <summary>
    /// Sums amounts that were already diminished, so it cannot be worked out again as tier times
    /// the nominal amount.
    /// </summary>
    public float bonusDamage;

    /// <summary>Seconds off the shot interval.</summary>
    public float bonusFireRate;

    public float bonusSpeed;
    public int bonusMaxHP;
    public int damageBuffTier;
    public int fireRateBuffTier;
    public int speedBuffTier;
    public int maxHPBuffTier;

    private Label? buffText;

    public void AddDamageBuff(float amount, string message) => AddDiminished(ref bonusDamage, ref damageBuffTier, amount, message);

    public void AddFireRateBuff(float amount, string message) =>
        AddDiminished(ref bonusFireRate, ref fireRateBuffTier, amount, message);

    public void AddSpeedBuff(float amount, string message) => AddDiminished(ref bonusSpeed, ref speedBuffTier, amount, message);

    /// <summary>
    /// Unlike the other three buffs, hit points are added whole whatever the tier; a negative
    /// amount adds nothing but still counts as a tier.
    /// </summary>
    public void AddMaxHPBuff(int amount, string message)
    {
        bonusMaxHP += Math.Max(0, amount);
        maxHPBuffTier++;
        PlayerController.Instance?.UpdateHPUI();
        AnnounceBuff(message);
    }

    /// <summary>Shows nothing: the buff row and the status line have taken over from a scene's old buff text.</summary>
    public void ShowBuff(string msg, Color color) => HideBuffText();

    public void RefreshProgressionBuffIcons()
    {
        if (BuffIconManager.EnsureInstance() is not { } row)
            return;
        ShowIcon(row, RunBuffLook.Damage, damageBuffTier);
        ShowIcon(row, RunBuffLook.FireRate, fireRateBuffTier);
        ShowIcon(row, RunBuffLook.Speed, speedBuffTier);
        ShowIcon(row, RunBuffLook.MaxHP, maxHPBuffTier);
    }

    /// <summary>
    /// A tier of 0 takes the icon away, so a refresh after ClearRunBuffs removes all four.
    /// </summary>
    private static void ShowIcon(BuffIconManager row, RunBuffLook buff, int tier)
    {
        if (tier <= 0)
            row.Hide(buff.Id);
        else
            row.ShowRuntime(buff.Id, buff.Label, buff.Tint, tier, 1, 0f, false);
    }

    private void AddDiminished(ref float bonus, ref int tier, float amount, string message)
    {
        // The tier goes in before it is raised, so it counts the earlier buffs of this kind: 0 for
        // the first, 1 for the second. Raising it first would shift each amount by one step.
        bonus += GameBalanceConfig.Active.GetDiminishedRunBuffAmount(amount, tier);
        tier++;
        AnnounceBuff(message);
    }

    private void AnnounceBuff(string message)
    {
        if (!string.IsNullOrEmpty(message))
            ShowBuff(message, Color.White);
        RefreshProgressionBuffIcons();
        // Comes last, once the bonus and tier are raised, so that what is saved and announced
        // includes this buff.
        SaveAndNotify();
    }

    private void HideBuffText() => buffText.Alive()?.SceneObject.SetActive(false);

    /// <summary>
    /// Resets the fields only: the icons keep their old tiers until RefreshProgressionBuffIcons
    /// runs, and nothing is saved here.
    /// </summary>
    private void ClearRunBuffs()
    {
        bonusDamage = bonusFireRate = bonusSpeed = 0f;
        bonusMaxHP = damageBuffTier = fireRateBuffTier = speedBuffTier = maxHPBuffTier = 0;
    }
}
