/// <summary>Prints the player's standing, weapon and armor into whichever of its labels a scene provides.</summary>
public sealed class StatsUI : Component
{
    /// <summary>
    /// A scene may leave any of these labels null. The assignments through "?." then do nothing,
    /// and the text on their right is not even built.
    /// </summary>
    public Label? killsText;
    public Label? deathsText;
    public Label? coinText;
    public Label? bonusText;
    public Label? hpText;
    public Label? damageText;
    public Label? speedText;
    public Label? fireRateText;
    public Label? rangeText;
    public Label? stageText;
    public Label? CritChanceText;
    public Label? CritDamageText;
    public Label? weaponInfoText;
    public Label? armorInfoText;
    public Label? mechanicText;
    public Label? rankText;

    /// <summary>
    /// Looked up once in OnFirstFrame. Until then they are null and UpdateUI returns without
    /// printing.
    /// </summary>
    private PlayerController? player;
    private WeaponSystem? weapon;
    private GameLevelSystem? levelSystem;

    /// <summary>A hidden panel lets the changes pass, and catches up when it is shown.</summary>
    public void UpdateUI()
    {
        // The "!" marks below rest on these checks. They also cover a player or weapon that is
        // destroyed while the panel still listens.
        if (!SceneObject.IsActive || PlayerStats.Instance is not { } stats || player.Alive() is null || weapon.Alive() is null)
            return;
        ShowStanding(stats);
        ShowBody(player!);
        ShowWeapon(weapon!);
    }

    /// <summary>
    /// Catches up on what changed while the panel was hidden. An enabling that comes before
    /// OnFirstFrame finds no player yet and prints nothing.
    /// </summary>
    protected override void OnEnabled() => UpdateUI();

    protected override void OnFirstFrame()
    {
        player = PlayerController.Instance;
        weapon = WeaponSystem.Instance;
        levelSystem = World.Find<GameLevelSystem>();
        // Prints once by hand, after the references are set, because changes raised before the
        // subscriptions below were not heard.
        UpdateUI();
        PlayerController.OnStatsChanged += UpdateUI;
        WeaponSystem.OnWeaponChanged += UpdateUI;
        PlayerStats.OnStatsChanged += UpdateUI;
    }

    /// <summary>
    /// The events belong to the types and not to this panel, so a handler left behind would keep
    /// the panel in memory and go on calling it. Removing one that was never added does nothing.
    /// </summary>
    protected override void OnDestroyed()
    {
        PlayerController.OnStatsChanged -= UpdateUI;
        WeaponSystem.OnWeaponChanged -= UpdateUI;
        PlayerStats.OnStatsChanged -= UpdateUI;
    }

    /// <summary>
    /// Level 3 gives "Name +3", while level 0 gives the bare name.
    /// </summary>
    private static string WithLevel(string name, int level) => level > 0 ? $"{name} +{level}" : name;

    private void ShowStanding(PlayerStats stats)
    {
        killsText?.Text = $"Kills: {stats.enemiesKilled}";
        deathsText?.Text = $"Deaths: {stats.deaths}";
        coinText?.Text = $"Money: {stats.coins}";
        bonusText?.Text = $"BONUS\nDMG +{stats.bonusDamage:F1}\nSPD +{stats.bonusSpeed:F1}\nAS +{stats.bonusFireRate:F2}";
        if (levelSystem is not null)
            stageText?.Text = $"Stage: {levelSystem.gameLevel}";
        // An empty list has no valid index to clamp to, so the label then keeps its text.
        if (stats.rankNames.Length > 0)
            rankText?.Text = stats.GetRoleName(stats.rankNames.ClampIndex(stats.rank)).ToUpperInvariant();
        if (PlayerMechanicSystem.Instance is { } abilities)
            mechanicText?.Text = abilities.GetMechanicText();
    }

    private void ShowBody(PlayerController body)
    {
        hpText?.Text = $"HP: {body.CurrentHP} / {body.MaxHP}";
        speedText?.Text = $"SPD: {body.MoveSpeed:F1}";

        // The clamped index picks both the armor and its level, so the two agree even when the
        // saved selection lies outside the list.
        int index = body.armorList.ClampIndex(MetaProgression.SelectedArmor);
        if (armorInfoText is null || body.armorList.Nearest(index) is not { } armor)
            return;
        int level = MetaProgression.GetArmorLevel(index);
        // Health and speed grow by a fixed step for each level, while crit and damage reduction
        // come from the armor alone. Both are fractions: 0.05 prints as "%5".
        armorInfoText.Text = $"Armor: {WithLevel(armor.armorName, level)}"
            + $"\n+HP: {armor.bonusHP + PlayerController.ArmorHPPerLevel * level}"
            + $" | +SPD: {armor.moveSpeed + PlayerController.ArmorSpeedPerLevel * level:F1}"
            + $" | +Crit: %{armor.critChance * 100f:F0} | DR: %{armor.damageReduction * 100f:F0}";
    }

    private void ShowWeapon(WeaponSystem held)
    {
        // FireRate is the wait between shots in seconds, as TickFiring uses it, so it is inverted
        // for display: 0.25 prints as 4.0.
        float shotsPerSecond = 1f / held.FireRate;
        damageText?.Text = $"DMG: {held.Damage:F1}";
        fireRateText?.Text = $"AS: {shotsPerSecond:F1}";
        rangeText?.Text = $"Range: {held.Range:F1}";
        CritChanceText?.Text = $"Crit: %{held.critChance * 100f:F0}";
        CritDamageText?.Text = $"Crit DMG: x{held.critMultiplier:F1}";

        int index = held.weaponList.ClampIndex(MetaProgression.SelectedWeapon);
        if (weaponInfoText is null || held.weaponList.Nearest(index) is not { } data)
            return;
        // Name and behavior come from the selected row, but damage, rate and projectile count are
        // the weapon system's current values.
        weaponInfoText.Text = $"Weapon: {WithLevel(data.weaponName, MetaProgression.GetWeaponLevel(index))}"
            + $"\nDMG: {held.Damage:F1} | AS: {shotsPerSecond:F1} | x{held.ProjectileCount} | {data.behavior.DisplayName()}";
    }
}
