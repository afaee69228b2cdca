// What things cost.
public sealed partial class GameBalanceConfig
{
    /// <summary>The price bounds of weapons that carry no price of their own.</summary>
    public int basicWeaponCostMin = 80;

    public int basicWeaponCostMax = 150;
    public int strongWeaponCostMin = 220;
    public int strongWeaponCostMax = 420;

    /// <summary>The price bounds of armory upgrades and of break-room offers.</summary>
    public int upgradeItemCostMin = 50;

    public int upgradeItemCostMax = 520;
    public int shopBaseOfferCost = 55;
    public int shopStagePriceStep = 5;
    public int rerollBaseCost = 45;
    public int rerollCostStep = 35;
    public int rerollStagePriceStep = 2;
    public int shopOwnedUpgradePriceStep = 35;
    public float shopStrongOfferMultiplier = 1.45f;
    public float shopEndgamePriceMultiplier = 1.35f;
    public int maxPurchasesPerShop = 2;
    public float shopDamageBuffAmount = 0.65f;
    public float shopFireRateBuffAmount = 0.035f;
    public float shopSpeedBuffAmount = 0.16f;
    public int shopMaxHpBuffAmount = 5;

    /// <summary>
    /// With the defaults, a base price of 55 at level 10 with one owned level gives 55 + 50 + 35 =
    /// 140. A strong offer makes that 203 before any endgame markup, and the result is then held to
    /// the bounds of 50 and 520.
    /// </summary>
    public int GetShopOfferPrice(int basePrice, int currentLevel, int ownedLevel, bool strongOffer)
    {
        int price = Math.Max(0, basePrice)
            + Math.Max(0, shopStagePriceStep) * Math.Max(1, currentLevel)
            + Math.Max(0, shopOwnedUpgradePriceStep) * Math.Max(0, ownedLevel);
        // The two markups multiply each other. A configured multiplier below 1 counts as 1, so
        // neither setting can turn into a discount.
        float markup = (strongOffer ? MathF.Max(1f, shopStrongOfferMultiplier) : 1f) * EndgameMarkup(currentLevel);
        return ClampFloorFirst(Maths.RoundToInt(markup * price), upgradeItemCostMin, upgradeItemCostMax);
    }

    /// <summary>
    /// With the defaults, level 4 after two rerolls costs 45 + 70 + 8 = 123 before any endgame
    /// markup. Unlike an offer, a reroll has no upper bound.
    /// </summary>
    public int GetRerollCost(int currentLevel, int rerollCount)
    {
        int cost = Math.Max(0, rerollBaseCost)
            + Math.Max(0, rerollCostStep) * Math.Max(0, rerollCount)
            + Math.Max(0, rerollStagePriceStep) * Math.Max(1, currentLevel);
        // The floor of 1 keeps a reroll from being free even when every cost setting is zero or
        // negative.
        return Math.Max(1, Maths.RoundToInt(EndgameMarkup(currentLevel) * cost));
    }

    private float EndgameMarkup(int level) => InEndgame(level, MathF.Max(1f, shopEndgamePriceMultiplier));
}
