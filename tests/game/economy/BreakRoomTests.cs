/*
 * Checks the shop opened during a run: the offers it deals, their prices and effects, the limits
 * on rerolls and purchases, and the dialog for missing coins. xUnit creates a new instance for
 * each test, so the field initialiser gives each its own game, which Dispose ends. Open shows the
 * shop with a callback that counts in handBacks how often control is returned. Time stands still
 * until the shop is left.
 */
using static ShopManager.ShopOfferType;

namespace Marrowgate.Tests.Game;

public sealed class BreakRoomTests : IDisposable
{
    private readonly TestGame game =
        TestGame.Start(SceneRoutes.Game, () => Preferences.SetInt("TutorialCompleted", 1)).WithAdsLoaded();
    private int handBacks;

    private static ShopManager Shop => World.Find<ShopManager>(includeInactive: true)!;

    private static PlayerStats Stats => PlayerStats.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADealIsThreeDifferentOffersFromWhatTheStageAllows()
    {
        // Deals the shop 400 times at one stage. Each deal is copied, so that the next opening
        // cannot change it.
        List<ShopManager.ShopOffer> Deals(int stage) => [.. Enumerable.Range(0, 400).SelectMany(_ =>
        {
            Shop.OpenShop(stage, ShopTrigger.MiniBossReward, null);
            Assert.Equal(3, Shop.Offers.DistinctBy(offer => offer.type).Count());
            return Shop.Offers.ToArray();
        })];

        List<ShopManager.ShopOffer> early = Deals(4);
        Assert.DoesNotContain(early, offer => offer.type == FireRateBuff);
        // Offers are drawn at random, hence ranges. A deal holds a type at most once, so the count
        // is the number of deals out of 400 with a damage buff.
        Assert.InRange(early.Count(offer => offer.type == DamageBuff), 50, 100);
        Assert.InRange(Deals(10).Count(offer => offer.type == DamageBuff), 200, 280);
        // Distinct leaves five entries only because each type has a single price within a stage.
        Assert.Equal([218, 63, 145, 89, 55], Deals(5).Distinct().OrderBy(offer => offer.type).Select(offer => offer.cost));
    }

    /// <summary>
    /// The digits are the tiers of damage, speed, fire rate and maximum health; healing raises
    /// none.
    /// </summary>
    [Theory]
    [InlineData(DamageBuff, "1 0 0 0")]
    [InlineData(SpeedBuff, "0 1 0 0")]
    [InlineData(FireRateBuff, "0 0 1 0")]
    [InlineData(MaxHpBuff, "0 0 0 1")]
    [InlineData(Heal, "0 0 0 0")]
    public void AnOfferCostsItsPriceAndGivesWhatItSays(ShopManager.ShopOfferType type, string tiers)
    {
        PlayerController player = PlayerController.Instance!;
        // The player is hurt first, so that healing has something to restore and differs from a
        // mere rise of the maximum.
        player.TakeDamageNoStress(30);
        (int hp, int maxHp) = (player.CurrentHP, player.MaxHP);
        Stats.AddCoin(1000);
        // The deal is random, so the shop is reopened until the middle offer has the wanted type.
        // Stage 10 is used because fire rate is not dealt at stage 4.
        do
            Open(10);
        while (Shop.Offers[1].type != type);
        int cost = Shop.Offers[1].cost;
        game.Click("Offer2");

        int extraHp = type == MaxHpBuff ? 5 : 0;
        Assert.True(game.Shows($"Coins: {1000 - cost}"));
        Assert.Equal(tiers, $"{Stats.damageBuffTier} {Stats.speedBuffTier} {Stats.fireRateBuffTier} {Stats.maxHPBuffTier}");
        Assert.Equal((type == Heal ? maxHp : hp + extraHp, maxHp + extraHp), (player.CurrentHP, player.MaxHP));
    }

    [Fact]
    public void RerollsAndPurchasesRunOutAndLeavingHandsBackOnce()
    {
        Stats.AddCoin(1000);
        Open(5);
        // Three rerolls cost 55, 90 and 125, leaving 730 coins. The fourth press is refused and
        // takes nothing.
        for (int press = 0; press < 4; press++)
            game.Tap(Key.R);
        Assert.Equal(1000 - 55 - 90 - 125, Stats.coins);
        Assert.True(game.Shows("REROLL [160]  0 LEFT") && game.Shows("Max rerolls"));

        game.Click("Offer1");
        game.Click("Offer3");
        Assert.True(game.Shows("BOSS BREAK ROOM  STAGE 5  - RUN ONLY  BUY 2/2"));
        // Two were bought, but the purchase limit closes the third offer as well.
        Assert.Equal(3, game.Labels.Count(label => label.Text == "SOLD OUT"));
        Assert.Equal(0f, Clock.TimeScale);

        game.Tap(Key.Enter);
        // Enter has already left the shop, so this second call must not hand back again.
        Shop.ContinueRun();
        Assert.Equal((1, 1f), (handBacks, Clock.TimeScale));
    }

    [Fact]
    public void TheCoinsDialogHasTheKeysAndItsAdPaysTheRun()
    {
        Open(5);
        game.Click("Offer1");
        // With the dialog open, Escape closes only the dialog; the next Escape, after the ad,
        // leaves the shop.
        game.Tap(Key.Escape);
        Assert.True(Shop.IsOpen && game.FindButton("OK") is null);

        game.Click("Offer1");
        game.Click("WatchAdButton");
        game.WatchAd();
        Assert.InRange(Stats.coins, 100, 200);
        Assert.Equal((Stats.coins, 0f), (RunAdState.coinsEarnedThisRun, Clock.TimeScale));

        game.Tap(Key.Escape);
        Assert.Equal((1, 1f), (handBacks, Clock.TimeScale));
    }

    private void Open(int stage)
    {
        Shop.OpenShop(stage, ShopTrigger.BossReward, () => handBacks++);
        game.Step();
    }
}
