/// <summary>The armory's armor.</summary>
internal sealed class ArmorShelf(ShopLoadoutManager armory) : Shelf
{
    /// <summary>
    /// Used when an armor has no positive storeCost of its own. The first place costs 100 and the
    /// fourth, index 3, costs 100 + 110 * 3 = 430.
    /// </summary>
    private const int BasePrice = 100;
    private const int PricePerPlace = 110;

    public override string Noun => "armor";
    public override int Count => armory.armorList.Length;
    public override int Selected => MetaProgression.SelectedArmor;

    public override ShelfItem? ItemAt(int index)
    {
        // ElementAtOrDefault gives null for a negative index or one past the end, so these are
        // handled like an empty entry.
        if (armory.armorList.ElementAtOrDefault(index) is not { } armor)
            return null;
        // The level drives the upgrade cost: at level 0 the step and curve parts vanish, leaving
        // the base cost, clamped to the active balance's limits.
        int level = MetaProgression.GetArmorLevel(index);
        return new ShelfItem
        {
            Name = armor.armorName,
            Description = ItemDescriptions.FormatArmorDescription(armor),
            Picture = armor.armorSprite,
            Tint = armor.armorTint,
            RequiredRank = armor.storeRequiredRank,
            Price = armor.storeCost > 0 ? armor.storeCost : BasePrice + PricePerPlace * index,
            UpgradeCost = UpgradeCost(level, armory.armorUpgradeBaseCost, armory.armorUpgradeStepCost, armory.armorUpgradeCurveCost),
            Level = level,
            IsOwned = MetaProgression.IsArmorOwned(index),
            IsEquipped = index == Selected,
        };
    }

    /// <summary>
    /// Neither rank nor price is checked here, so the caller must settle both before unlocking.
    /// </summary>
    public override void Unlock(int index) => MetaProgression.UnlockArmor(index);

    public override void Equip(int index) => MetaProgression.SelectedArmor = index;

    public override bool TryRaiseLevel(int index) => MetaProgression.AddPermanentArmorUpgrade(index);
}
