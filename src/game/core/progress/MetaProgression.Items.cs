// Weapons and armor, each known by its place in its catalogue.
public static partial class MetaProgression
{
    public const string SelectedWeaponKey = "SelectedWeapon";
    public const string SelectedWeaponIdKey = "SelectedWeaponId";
    public const string SelectedArmorKey = "SelectedArmor";
    public const string WeaponLevelKey = "WeaponLevel";
    public const string ArmorLevelKey = "ArmorLevel";

    private const string UnlockedWeaponKey = "UnlockedWeapon";
    private const string UnlockedArmorKey = "UnlockedArmor";

    /// <summary>
    /// Read from the active table at each use, so a changed cap applies at once to levels already
    /// stored.
    /// </summary>
    public static int MaxUpgradeLevel => GameBalanceConfig.Active.maxPermanentUpgradeLevel;

    public static int SelectedWeapon
    {
        get => Preferences.GetInt(SelectedWeaponKey);
        // Negative places become 0, but there is no upper check here, as the size of the catalogue
        // is known only to EnsureDefaults.
        set => Store(SelectedWeaponKey, Math.Max(0, value));
    }

    public static int SelectedArmor
    {
        get => Preferences.GetInt(SelectedArmorKey);
        set => Store(SelectedArmorKey, Math.Max(0, value));
    }

    /// <summary>
    /// Kept under its own key beside the index. Setting the id does not move SelectedWeapon, so the
    /// caller has to keep the two in step.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static string SelectedWeaponId
    {
        get => Preferences.GetString(SelectedWeaponIdKey);
        set
        {
            Preferences.SetString(SelectedWeaponIdKey, value);
            Preferences.Save();
        }
    }

    /// <summary>
    /// Follows the selection at the moment of the call, so select the weapon before reading or
    /// setting its level.
    /// </summary>
    public static int WeaponLevel
    {
        get => GetWeaponLevel(SelectedWeapon);
        set => SetWeaponLevel(SelectedWeapon, value);
    }

    public static int ArmorLevel
    {
        get => GetArmorLevel(SelectedArmor);
        set => SetArmorLevel(SelectedArmor, value);
    }

    public static int GetWeaponLevel(int index) => ReadLevel(GetWeaponLevelKey(index));

    public static int GetArmorLevel(int index) => ReadLevel(GetArmorLevelKey(index));

    /// <summary>
    /// Out of range levels are clamped, not refused: with a cap of 10, setting 12 stores 10 and
    /// setting -1 stores 0.
    /// </summary>
    public static void SetWeaponLevel(int index, int level) => Store(GetWeaponLevelKey(index), ClampLevel(level));

    public static void SetArmorLevel(int index, int level) => Store(GetArmorLevelKey(index), ClampLevel(level));

    public static bool IsWeaponMaxed(int index) => GetWeaponLevel(index) >= MaxUpgradeLevel;

    public static bool IsArmorMaxed(int index) => GetArmorLevel(index) >= MaxUpgradeLevel;

    public static bool AddPermanentWeaponUpgrade() => AddPermanentWeaponUpgrade(SelectedWeapon);

    /// <summary>
    /// False means that the item was already at the cap and nothing was stored, so a caller can
    /// tell whether the upgrade took effect.
    /// </summary>
    public static bool AddPermanentWeaponUpgrade(int index) => TryRaiseLevel(GetWeaponLevelKey(index));

    public static bool AddPermanentArmorUpgrade() => AddPermanentArmorUpgrade(SelectedArmor);

    public static bool AddPermanentArmorUpgrade(int index) => TryRaiseLevel(GetArmorLevelKey(index));

    public static bool IsWeaponOwned(int index) => IsOwned(UnlockedWeaponKey, index);

    public static bool IsArmorOwned(int index) => IsOwned(UnlockedArmorKey, index);

    /// <summary>
    /// Ownership is a 1 under the item's own key: UnlockWeapon(3) writes it to UnlockedWeapon_3.
    /// </summary>
    public static void UnlockWeapon(int index) => Store(ItemKey(UnlockedWeaponKey, index), 1);

    public static void UnlockArmor(int index) => Store(ItemKey(UnlockedArmorKey, index), 1);

    /// <summary>Makes the store fit catalogues of these sizes.</summary>
    public static void EnsureDefaults(int weaponCount, int armorCount)
    {
        // The first item of each catalogue is always the player's, provided the catalogue has one.
        if (weaponCount > 0)
            UnlockWeapon(0);
        if (armorCount > 0)
            UnlockArmor(0);
        // Pulls back a selection that lies past the end: a stored 7 among 5 weapons becomes 4. An
        // empty catalogue gives -1, which the setter turns into 0.
        SelectedWeapon = Math.Min(SelectedWeapon, weaponCount - 1);
        SelectedArmor = Math.Min(SelectedArmor, armorCount - 1);
        MigrateLegacyGlobalItemUpgrades();
        ApplySoundSetting();
    }

    private static string GetWeaponLevelKey(int index) => ItemKey(WeaponLevelKey, index);

    private static string GetArmorLevelKey(int index) => ItemKey(ArmorLevelKey, index);

    /// <summary>
    /// Negative indexes share the key of item 0. These strings are what the saved data is found by,
    /// so changing their form loses track of existing levels and unlocks.
    /// </summary>
    private static string ItemKey(string prefix, int index) => $"{prefix}_{Math.Max(0, index)}";

    /// <summary>
    /// Item 0 counts as owned even before anything is stored, while the others need a stored 1.
    /// </summary>
    private static bool IsOwned(string prefix, int index) => Preferences.GetInt(ItemKey(prefix, index), index <= 0 ? 1 : 0) == 1;

    private static int ClampLevel(int level) => Maths.Clamp(level, 0, MaxUpgradeLevel);

    /// <summary>
    /// Clamped on reading too, so a stored level above a lowered cap reads as the cap while the
    /// stored number stays as it is.
    /// </summary>
    private static int ReadLevel(string key) => ClampLevel(Preferences.GetInt(key));

    private static bool TryRaiseLevel(string key)
    {
        // Starts from the clamped level, so a stored -2 counts as 0 and is raised to 1.
        int level = ReadLevel(key);
        if (level >= MaxUpgradeLevel)
            return false;
        Store(key, level + 1);
        return true;
    }
}
