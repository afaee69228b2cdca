/// <summary>Reads the single-player selection for co-op, and never writes it.</summary>
public static class CoopEquipmentLoader
{
    /// <summary>
    /// Stands in at the end of the preference lookup below, and again on the host in ReceiveProfile
    /// when a blank id arrives.
    /// </summary>
    public const string DefaultWeaponId = "default_weapon";

    /// <summary>
    /// Both indices are raised to at least 0 before the level lookups, so each level belongs to the
    /// same index that is sent with it.
    /// </summary>
    public static CoopEquipmentLoadout LoadCurrentLoadout()
    {
        int armor = GetEquippedArmorIdFromSinglePlayerSave();
        int weapon = Math.Max(0, MetaProgression.SelectedWeapon);
        return new CoopEquipmentLoadout(
            GetEquippedWeaponIdFromSinglePlayerSave(),
            weapon,
            armor,
            MetaProgression.GetWeaponLevel(weapon),
            MetaProgression.GetArmorLevel(armor));
    }

    /// <summary>
    /// The lower-case key wins, then the capitalised one, then MetaProgression; a negative result
    /// becomes 0.
    /// </summary>
    public static int GetEquippedArmorIdFromSinglePlayerSave() =>
        Math.Max(0, Preferences.GetInt("selectedArmorId", Preferences.GetInt("SelectedArmorId", MetaProgression.SelectedArmor)));

    /// <summary>
    /// Unlike the armor lookup, MetaProgression comes first here, and the preferences count only
    /// while its id is blank.
    /// </summary>
    public static string GetEquippedWeaponIdFromSinglePlayerSave() => string.IsNullOrWhiteSpace(MetaProgression.SelectedWeaponId)
        ? Preferences.GetString("selectedWeaponId", Preferences.GetString("SelectedWeaponId", DefaultWeaponId))
        : MetaProgression.SelectedWeaponId;
}
