/// <summary>The choice after a miniboss: one permanent level for the selected weapon, or for the selected armor.</summary>
public sealed class MiniBossRewardManager : Component
{
    public SceneObject? panel;
    public Button? weaponButton;
    public Button? armorButton;
    public Label? weaponText;
    public Label? armorText;

    private PlayerController? player;
    private WeaponSystem? weapon;
    /// <summary>
    /// Lets Close run once per showing. Without it a second call would report the reward as closed
    /// again and move the run on by another stage.
    /// </summary>
    private bool isClosing;

    private static bool WeaponIsMaxed => MetaProgression.IsWeaponMaxed(MetaProgression.SelectedWeapon);

    private static bool ArmorIsMaxed => MetaProgression.IsArmorMaxed(MetaProgression.SelectedArmor);

    public void ShowReward()
    {
        isClosing = false;
        PlayFreeze.Open(this, panel);
        panel?.SetActive(true);
        // Must run before Offer, which reads the Interactable that this sets.
        ShowAvailability();
        // With either button missing the choice cannot be made, so the screen closes and the flow
        // goes on instead of staying frozen.
        if (weaponButton is null || armorButton is null)
        {
            Log.Warning("MiniBossRewardManager is missing reward buttons. Continuing stage flow.");
            Close();
            return;
        }

        Offer(weaponButton, UpgradeWeapon);
        Offer(armorButton, UpgradeArmor);
        // Neither button has a listener in this case, so the player could not leave the screen by
        // choosing.
        if (WeaponIsMaxed && ArmorIsMaxed)
        {
            ShopFeedbackUI.ShowShopMessage("All upgrades maxed");
            Close();
        }
    }

    /// <summary>
    /// Both are looked up just once, which is why the upgrades ask Alive before using them.
    /// </summary>
    protected override void OnFirstFrame() => (player, weapon) = (PlayerController.Instance, WeaponSystem.Instance);

    private static void Offer(Button button, Action upgrade)
    {
        button.RemoveAllListeners();
        if (button.Interactable)
            button.AddListener(upgrade);
    }

    /// <summary>
    /// The caption names the level the upgrade would give: at level 2 it reads "Lv 3", and from
    /// MaxUpgradeLevel on it reads "MAX".
    /// </summary>
    private static string Caption(string item, int level) =>
        $"{item} UPGRADE\n" + (level >= MetaProgression.MaxUpgradeLevel ? "MAX" : $"Lv {level + 1}");

    /// <summary>
    /// The permanent level is raised first, then copied into the run's stats, and only then is the
    /// weapon applied again, so that it is set up after the new level is in place.
    /// </summary>
    private void UpgradeWeapon() => Upgrade("weapon", MetaProgression.AddPermanentWeaponUpgrade, stats =>
    {
        stats.weaponLevel = MetaProgression.WeaponLevel;
        stats.ShowBuff($"WEAPON +{stats.weaponLevel}", Color.Red);
        weapon.Alive()?.ApplySelectedWeapon();
    });

    private void UpgradeArmor() => Upgrade("armor", MetaProgression.AddPermanentArmorUpgrade, stats =>
    {
        stats.armorLevel = MetaProgression.ArmorLevel;
        stats.ShowBuff($"ARMOR +{stats.armorLevel}", Color.Green);
        player.Alive()?.ApplySelectedArmor();
    });

    /// <summary>
    /// Without stats the screen closes before tryRaiseLevel is called, so no level is raised. A
    /// successful raise closes the screen too, while a refused one keeps it open for the other
    /// choice unless both are maxed.
    /// </summary>
    private void Upgrade(string item, Func<bool> tryRaiseLevel, Action<PlayerStats> putToUse)
    {
        if (PlayerStats.Instance is not { } stats)
        {
            Log.Warning($"MiniBossRewardManager could not find PlayerStats for {item} upgrade. Continuing stage flow.");
            Close();
        }
        else if (tryRaiseLevel())
        {
            // The new level goes into the stats before they are saved and before listeners are
            // told, so both see the raised value.
            putToUse(stats);
            stats.Save();
            PlayerStats.OnStatsChanged?.Invoke();
            Close();
        }
        else
        {
            ShopFeedbackUI.ShowShopMessage("Max level");
            ShowAvailability();
            if (WeaponIsMaxed && ArmorIsMaxed)
                Close();
        }
    }

    private void ShowAvailability()
    {
        weaponText?.Text = Caption("WEAPON", MetaProgression.WeaponLevel);
        armorText?.Text = Caption("ARMOR", MetaProgression.ArmorLevel);
        weaponButton?.Interactable = !WeaponIsMaxed;
        armorButton?.Interactable = !ArmorIsMaxed;
    }

    private void Close()
    {
        if (isClosing)
            return;
        isClosing = true;
        panel?.SetActive(false);
        // Asks for full speed whatever the scale was before, though play stays frozen while
        // another screen is open. The freeze is released before the flow is told, since the next
        // step may open the shop.
        PlayFreeze.Close(this, 1f);
        GameLevelSystem.Instance?.OnMiniBossRewardClosed();
    }
}
