// Buying and rerolling.
public sealed partial class ShopManager
{
    private const string PurchaseLimitReached = "Purchase limit reached";

    private static readonly Color PurchaseColor = new(0.35f, 0.9f, 1f);

    /// <summary>
    /// The limit is for one visit, because OpenShop sets the count back to 0.
    /// </summary>
    private bool IsSoldOut => purchasesThisShop >= Balance.maxPurchasesPerShop;

    /// <summary>
    /// These three name a slot, not a kind: BuyHeal buys whatever was dealt to slot 0, the one
    /// shown in healText.
    /// </summary>
    public void BuyHeal() => BuyOffer(0);

    public void BuyBuff() => BuyOffer(1);

    public void BuyCoinRain() => BuyOffer(2);

    public void BuyOffer(int slot)
    {
        // A closed shop, a slot with nothing in it or a missing player ends the call without a
        // message.
        if (!isOpen || slot < 0 || slot >= offers.Count || PlayerStats.Instance is not { } stats)
            return;
        if (IsSoldOut)
        {
            ShowShopFeedback(PurchaseLimitReached);
        }
        else if (TryPay(stats, offers[slot].cost))
        {
            // The order matters. The count goes up first so that Redeal sees a limit just reached
            // and deals nothing, and the offer is applied before Redeal clears the list it is read
            // from.
            purchasesThisShop++;
            ApplyOffer(offers[slot]);
            Redeal();
        }
    }

    public void RerollOffers()
    {
        if (!isOpen)
            return;
        // The refusals are tested before paying, so none of them costs coins. A sold out shop
        // refuses too, since a new deal would come out empty.
        if (rerollCount >= maxRerolls)
        {
            ShowShopFeedback("Max rerolls");
        }
        else if (IsSoldOut)
        {
            ShowShopFeedback(PurchaseLimitReached);
        }
        else if (PlayerStats.Instance is not { } stats)
        {
            ShowShopFeedback("Shop unavailable");
        }
        else if (TryPay(stats, GetRerollCost()))
        {
            // Raised after paying and before Redeal, so that this reroll has the price that was
            // shown and the header shows the next one. It does not count as a purchase.
            rerollCount++;
            Redeal();
            stats.ShowBuff("REROLL", Color.White);
        }
    }

    /// <summary>
    /// Takes the amounts from the same balance that BuildRunOfferPool used for the descriptions, so
    /// the effect matches the text. The coins are already spent when this runs.
    /// </summary>
    private static void ApplyOffer(ShopOffer offer)
    {
        (PlayerStats? stats, PlayerController? player) = (PlayerStats.Instance, PlayerController.Instance);
        switch (offer.type)
        {
            case ShopOfferType.DamageBuff:
                stats?.AddDamageBuff(Balance.shopDamageBuffAmount, $"RUN DMG +{Balance.shopDamageBuffAmount:0.##}");
                break;
            case ShopOfferType.SpeedBuff:
                stats?.AddSpeedBuff(Balance.shopSpeedBuffAmount, $"RUN SPD +{Balance.shopSpeedBuffAmount:0.##}");
                break;
            case ShopOfferType.FireRateBuff:
                stats?.AddFireRateBuff(Balance.shopFireRateBuffAmount, $"RUN RATE +{Balance.shopFireRateBuffAmount:0.###}");
                break;
            case ShopOfferType.MaxHpBuff:
                // The maximum goes up before the heal, which gives the added HP room when the
                // player is already at full health.
                stats?.AddMaxHPBuff(Balance.shopMaxHpBuffAmount, $"RUN HP +{Balance.shopMaxHpBuffAmount}");
                player?.Heal(Balance.shopMaxHpBuffAmount);
                break;
            case ShopOfferType.Heal:
                player?.HealFull();
                stats?.ShowBuff("FULL HEAL", Color.Green);
                break;
        }

        GameplayFeedback.ShowStatus($"{offer.title}: {offer.description}", PurchaseColor);
        // Comes last, when the coins are spent and the buff is added, so one save holds both.
        stats?.Save();
    }

    private static void ShowShopFeedback(string message)
    {
        ShopFeedbackUI.ShowShopMessage(message);
        GameplayFeedback.ShowStatus(message, Color.Yellow);
    }

    private bool TryPay(PlayerStats stats, int cost)
    {
        // A balance equal to the cost is enough: 30 coins pay for an offer at 30. This shop spends
        // through PlayerStats, while the armory spends through MetaProgression.
        if (stats.coins < cost)
        {
            ShowNotEnoughCoinsPanel();
            return false;
        }

        stats.SpendCoin(cost);
        return true;
    }

    /// <summary>Coins earned from the dialog's ad bring a fresh deal with them.</summary>
    private void ShowNotEnoughCoinsPanel() => ShopFeedbackUI.ShowNotEnoughCoinsPanel(_ => Redeal());
}
