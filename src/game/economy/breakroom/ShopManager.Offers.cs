// What is on offer, and for how much.
public sealed partial class ShopManager
{
    private const int Slots = 3;
    /// <summary>
    /// Applied in CreateOffer, so the price shown and the price taken are the same raised one.
    /// </summary>
    private const int LowestCost = 10;
    /// <summary>
    /// Fire rate enters the pool from stage 5.
    /// </summary>
    private const int LastStageWithoutFireRate = 4;
    /// <summary>
    /// Up to stage 9 damage is in the pool only on a one in four chance, and from stage 10 on it is
    /// there each time.
    /// </summary>
    private const int LastStageOfRareDamage = 9;
    private const float RareDamageChance = 0.25f;

    private readonly List<ShopOffer> offers = new(Slots);

    public enum ShopOfferType
    {
        DamageBuff,
        SpeedBuff,
        FireRateBuff,
        MaxHpBuff,
        Heal,
    }

    /// <summary>The offers on display, slot by slot; none once the shop is sold out.</summary>
    public IReadOnlyList<ShopOffer> Offers => offers;

    private static GameBalanceConfig Balance => GameBalanceConfig.Active;

    private static ShopOffer CreateOffer(ShopOfferType type, string title, string description, int cost, int index) =>
        new(type, title, description, Math.Max(LowestCost, cost), index);

    private static string FormatOfferText(ShopOffer offer) => $"{offer.title}\n{offer.description}\nCost: {offer.cost} coins";

    /// <summary>
    /// Drops from the pool what is already on display, matching kind and index, then picks one of
    /// the rest at random. Run offers all carry index -1, so two slots cannot show the same kind.
    /// With no candidate left it adds nothing, and the slot reads SOLD OUT.
    /// </summary>
    private static void TryTakeRandomOffer(List<ShopOffer> pool, List<ShopOffer> output)
    {
        List<ShopOffer> candidates =
            pool.FindAll(offer => !output.Exists(taken => taken.type == offer.type && taken.index == offer.index));
        if (output.Count < Slots && candidates.Count > 0)
            output.Add(Chance.Pick(candidates));
    }

    private void RefreshOffers()
    {
        offers.Clear();
        // An empty pool is how the sold out state reaches the display: no slot finds a candidate.
        List<ShopOffer> pool = IsSoldOut ? [] : BuildRunOfferPool();
        // Deals one offer for each slot even where its label is missing, so the place in the list
        // stays the slot number that BuyOffer expects.
        foreach ((int slot, Label? text) in OfferTexts.Index())
        {
            TryTakeRandomOffer(pool, offers);
            text?.Text = slot < offers.Count ? FormatOfferText(offers[slot]) : "SOLD OUT";
        }
    }

    private List<ShopOffer> BuildRunOfferPool()
    {
        List<ShopOffer> pool = [];
        PlayerStats? stats = PlayerStats.Instance;
        (float damage, float speed) = (Balance.shopDamageBuffAmount, Balance.shopSpeedBuffAmount);
        (float fireRate, int hp) = (Balance.shopFireRateBuffAmount, Balance.shopMaxHpBuffAmount);

        // The chance is rolled anew for each deal, so a reroll can bring damage in or take it out.
        if (currentStage > LastStageOfRareDamage || Chance.Value < RareDamageChance)
            Add(ShopOfferType.DamageBuff, "DESK RAGE", $"+{damage:0.##} damage", 125, stats?.damageBuffTier, strong: true);
        // This offer, the HP buff and the heal are in each pool, which is enough to fill three
        // slots. When neither damage nor fire rate joins them, only the order of the three varies.
        Add(ShopOfferType.SpeedBuff, "COFFEE RUSH", $"+{speed:0.##} move speed", 38, stats?.speedBuffTier);
        if (currentStage > LastStageWithoutFireRate)
            Add(ShopOfferType.FireRateBuff, "FAST HANDS", $"+{fireRate:0.###} fire rate", 75, stats?.fireRateBuffTier, strong: true);
        Add(ShopOfferType.MaxHpBuff, "FIRST AID", $"+{hp} max HP and heal {hp}", 64, stats?.maxHPBuffTier);
        // A heal leaves no tier behind, so its price does not depend on earlier purchases.
        Add(ShopOfferType.Heal, "FULL HEAL", "Recover all HP now", 30, ownedTier: 0);
        return pool;

        // Without player stats the tier is null and the offer is priced as if nothing were owned.
        void Add(ShopOfferType type, string title, string description, int basePrice, int? ownedTier, bool strong = false) =>
            pool.Add(CreateOffer(type, title, description, GetOfferCost(basePrice, ownedTier ?? 0, strong), index: -1));
    }

    private int GetOfferCost(int basePrice, int ownedLevel, bool strongOffer) =>
        Balance.GetShopOfferPrice(basePrice, currentStage, ownedLevel, strongOffer);

    /// <summary>
    /// Depends on the rerolls already made, so rerollCount must be raised only after paying.
    /// </summary>
    private int GetRerollCost() => Balance.GetRerollCost(currentStage, rerollCount);

    /// <summary>One thing for sale.</summary>
    public readonly record struct ShopOffer(ShopOfferType type, string title, string description, int cost, int index);
}
