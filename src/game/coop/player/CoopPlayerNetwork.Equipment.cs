// The profile and loadout that the owner sends, and the stats that the host makes of them.
public sealed partial class CoopPlayerNetwork
{
    private const float DamagePerWeaponLevel = 1.2f;
    private const float IntervalCutPerWeaponLevel = 0.05f;
    private const float ShortestInterval = 0.12f;
    private const float ShortestRange = 3.5f;
    private const float SpeedPerArmorLevel = 0.08f;
    private const int HpPerArmorLevel = 4;

    public WeaponData[] weaponList = [];
    public ArmorData[] armorList = [];

    /// <summary>
    /// Worked out anew from the replicated id and index at each read, so each peer finds the weapon
    /// in its own weaponList and no weapon data has to be sent.
    /// </summary>
    private WeaponData? Weapon => ResolveWeapon(EquippedWeaponId.Value.ToString(), EquippedWeaponIndex.Value);

    private ArmorData? Armor => ResolveArmor(EquippedArmorId.Value);

    private static int ClampLevel(int level) => Maths.Clamp(level, 0, MetaProgression.MaxUpgradeLevel);

    private static string OrDefault(string? text, string fallback) => string.IsNullOrWhiteSpace(text) ? fallback : text;

    private void SubmitLocalProfileAndEquipment()
    {
        (string? weaponId, int weaponIndex, int armorId, int weaponLevel, int armorLevel) = CoopEquipmentLoader.LoadCurrentLoadout();
        SubmitProfileAndEquipmentServerRpc(
            CoopProfile.SavedName, CoopProfile.SavedType, weaponId, weaponIndex, armorId, weaponLevel, armorLevel);
    }

    /// <summary>
    /// Runs on the host when the owner's call arrives. Names, ids, indices and levels are tidied or
    /// limited here, whatever the sender did. The variables must be written before the last line,
    /// because Weapon and Armor read them back to find the stats.
    /// </summary>
    private void ReceiveProfile(string? playerName, int typeIndex, CoopEquipmentLoadout loadout)
    {
        PlayerName.Value = CoopProfile.CleanName(playerName);
        CharacterTypeIndex.Value = CoopProfile.ClampType(typeIndex);
        EquippedWeaponId.Value = OrDefault(loadout.WeaponId, CoopEquipmentLoader.DefaultWeaponId).Trim();
        EquippedWeaponIndex.Value = Math.Max(0, loadout.WeaponIndex);
        EquippedArmorId.Value = Math.Max(0, loadout.ArmorId);
        ApplyEquipmentStats(Weapon, Armor, ClampLevel(loadout.WeaponLevel), ClampLevel(loadout.ArmorLevel));
    }

    private void ApplyEquipmentStats(WeaponData? weapon, ArmorData? armor, int weaponLevel, int armorLevel)
    {
        // A weapon of 10 damage at level 3 gives 10 + 3.6 = 13.6, rounded to 14. Without a weapon,
        // baseDamage takes the place of the 10.
        attackDamage = Maths.RoundToInt((weapon?.damage ?? baseDamage) + DamagePerWeaponLevel * weaponLevel);
        if (weapon is not null)
        {
            attackRange = MathF.Max(ShortestRange, weapon.range);
            // fireRate is used as seconds between shots, so levels shorten it: 0.45 at level 4
            // becomes 0.25, while 0.3 at level 4 would be 0.1 and is held at 0.12.
            attackInterval = MathF.Max(ShortestInterval, weapon.fireRate - IntervalCutPerWeaponLevel * weaponLevel);
        }

        // Kept between 0 and 1, so that the factor in TakeDamageServerAuth cannot turn negative.
        armorDamageReduction = Maths.Clamp01(armor?.damageReduction ?? 0f);
        moveSpeed = SpeedPerArmorLevel * armorLevel + (armor?.moveSpeed ?? 0f) + baseMoveSpeed + (weapon?.moveSpeedModifier ?? 0f);

        // Must be read before MaxHP changes. A player at full health, or with none yet, is filled
        // to the new maximum; one at 60 of 100 stays at 60 when the maximum becomes 112.
        bool refills = HP.Value >= MaxHP.Value || HP.Value <= 0;
        MaxHP.Value = Math.Max(1, BaseMaxHp + (armor?.bonusHP ?? 0) + HpPerArmorLevel * armorLevel);
        if (refills)
            HP.Value = MaxHP.Value;
    }

    /// <summary>
    /// The id decides; the index is used only when no entry in the list has that id.
    /// </summary>
    private WeaponData? ResolveWeapon(string weaponId, int weaponIndex) =>
        weaponList.WithId(weaponId) ?? weaponList.Nearest(weaponIndex);

    private ArmorData? ResolveArmor(int armorId) => armorList.Nearest(armorId);
}
