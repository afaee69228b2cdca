/// <summary>The armory's weapons.</summary>
internal sealed class WeaponShelf(ShopLoadoutManager armory) : Shelf
{
    /// <summary>
    /// Places 0 and 1 are priced as basic weapons, and from place 2 on as strong ones.
    /// </summary>
    private const int BasicWeapons = 2;
    private const int BasicBasePrice = 50;
    private const int StrongBasePrice = 150;
    private const int PricePerPlace = 25;

    public override string Noun => "weapon";
    public override int Count => armory.weaponList.Length;
    public override int Selected => MetaProgression.SelectedWeapon;

    /// <summary>
    /// Returns null for an index outside the catalogue and for an empty entry, so callers need no
    /// range check of their own. The result is a snapshot: after buying, equipping or upgrading,
    /// ask again.
    /// </summary>
    public override ShelfItem? ItemAt(int index)
    {
        if (armory.weaponList.ElementAtOrDefault(index) is not { } weapon)
            return null;
        // Read once and used twice below, so the level shown and the cost of the next upgrade
        // belong together.
        int level = MetaProgression.GetWeaponLevel(index);
        return new ShelfItem
        {
            Name = weapon.weaponName,
            Description = ItemDescriptions.FormatWeaponDescription(weapon),
            Picture = weapon.weaponSprite,
            Tint = weapon.weaponTint,
            RequiredRank = weapon.storeRequiredRank,
            Price = weapon.storeCost > 0 ? weapon.storeCost : PriceByPlace(index),
            UpgradeCost = UpgradeCost(
                level, armory.weaponUpgradeBaseCost, armory.weaponUpgradeStepCost, armory.weaponUpgradeCurveCost),
            Level = level,
            IsOwned = MetaProgression.IsWeaponOwned(index),
            IsEquipped = index == Selected,
        };
    }

    /// <summary>
    /// The index must be one for which ItemAt gave an item. The catalogue is indexed directly here,
    /// and an index out of range throws.
    /// </summary>
    public override void Unlock(int index)
    {
        MetaProgression.UnlockWeapon(index);
        Log.Info($"Weapon bought: {armory.weaponList[index]?.weaponName} index {index}");
    }

    /// <summary>Stores the id beside the index: a run looks the weapon up by its id first.</summary>
    public override void Equip(int index)
    {
        // Looked up before anything is stored, so a bad index throws and leaves the old selection
        // as it was.
        WeaponData? weapon = armory.weaponList[index];
        Log.Info($"Weapon equipped from shop: {weapon?.weaponName} index {index}");
        MetaProgression.SelectedWeapon = index;
        MetaProgression.SelectedWeaponId = weapon?.Identity ?? "";
    }

    /// <summary>
    /// False means that no level was added, and Upgrade then reports no success.
    /// </summary>
    public override bool TryRaiseLevel(int index) => MetaProgression.AddPermanentWeaponUpgrade(index);

    /// <summary>
    /// Used only for a weapon without a positive storeCost. Before clamping, places 0 and 1 cost 50
    /// and 75, and places 2 and 3 cost 150 + 25 * 2 = 200 and 225. The active balance then holds
    /// each within the bounds for its group.
    /// </summary>
    private static int PriceByPlace(int index)
    {
        GameBalanceConfig balance = GameBalanceConfig.Active;
        return index < BasicWeapons
            ? Maths.Clamp(BasicBasePrice + PricePerPlace * index, balance.basicWeaponCostMin, balance.basicWeaponCostMax)
            : Maths.Clamp(StrongBasePrice + PricePerPlace * index, balance.strongWeaponCostMin, balance.strongWeaponCostMax);
    }
}
