/*
 * Checks the shop for weapons and armour, from whole sessions of clicks down to price steps and
 * description texts. Two tests use the designed Shop scene, and two build a ShopLoadoutManager
 * through Place to choose their own catalogue. The price test reads the shelves directly, and the
 * description tests start no game. Coins, levels and selections are kept in the static
 * MetaProgression, which the tests set up beforehand and read back afterwards.
 */
using Marrowgate.Content.Catalogues;

namespace Marrowgate.Tests.Game;

public sealed class ArmoryTests
{
    [Fact]
    public void AWeaponBoughtEquippedAndUpgradedIsInHandInTheNextRun()
    {
        WeaponData weapon = Armory.Weapons[1];
        // The coins cover the weapon and one upgrade for 150 exactly, so the session has to end at
        // MONEY 0.
        using var game = TestGame.Start(SceneRoutes.Shop, () => MetaProgression.Coins = weapon.storeCost + 150);

        // Whichever frame the process is killed after, the store holds the coins or what they bought.
        game.Stepped += () =>
        {
            Dictionary<string, object> saved = game.Options.Store.Load();
            int Saved(string key) => (int)saved.GetValueOrDefault(key, 0);
            // What was bought is turned back into its price. After the purchase the store holds
            // 150 coins and the weapon, after the upgrade no coins and both, so the sum stays the
            // same. A key not saved yet counts as 0.
            int bought = Saved("UnlockedWeapon_1") * weapon.storeCost + Saved("WeaponLevel_1") * 150;
            Assert.Equal(weapon.storeCost + 150, Saved("Coins") + bought);
        };
        game.Click("NextButton");
        game.Click($"BUY {weapon.storeCost}");
        Assert.True(game.Shows("OWNED +0"));
        game.Click("EQUIP");
        game.Click("UPGRADE + 150");
        Assert.True(game.Shows("EQUIPPED +1") && game.Shows("MONEY 0") && game.Shows($"{weapon.weaponName} increased to +1."));

        game.Click("PLAY");
        Assert.Same(weapon, WeaponSystem.Instance!.SelectedWeaponData);
        // Base damage times the global multiplier is the figure without an upgrade; the damage in
        // hand has to lie clearly above it.
        Assert.True(WeaponSystem.Instance.Damage > weapon.damage * GameBalanceConfig.Active.globalPlayerDamageMultiplier + 0.5f);
    }

    [Fact]
    public void TheCarouselGoesRoundAndALockedItemNamesItsRank()
    {
        // Plenty of coins, so that only the rank can keep the item locked.
        using var game = TestGame.Start(SceneRoutes.Shop, () => MetaProgression.Coins = 9999);
        game.Click("ARMORS");
        // Going back from the first armour wraps round to the sixth, and NextButton below wraps
        // from there to the first.
        game.Click("PreviousButton");
        Assert.True(game.Shows("6 / 6") && game.Shows("LOCKED - RANK 5"));
        // The ?? yields whichever button exists, so the result is null only if both are missing.
        Assert.Null(game.FindButton("BuyButton") ?? game.FindButton("EquipButton"));
        game.Click("NextButton");
        Assert.True(game.Shows("1 / 6") && game.Shows("EQUIPPED +0"));
    }

    [Fact]
    public void ThePlainScreenSellsByItsCardsEvenAfterTheSkinnedMessagesWerePlaced()
    {
        // The empty slot keeps its place, so Big Ruler has index 2. Its blank weaponId makes the
        // name serve as the id.
        WeaponData?[] weapons = [new() { weaponName = "Pen" }, null, new() { weaponName = "Big Ruler", weaponId = " " }];
        ArmorData?[] armors = [new() { armorName = "Tie" }, new() { armorName = "Suit", storeRequiredRank = 2 }];
        using var game = TestGame.Start(SceneRoutes.Menu, () => MetaProgression.Coins = 220);
        SceneManager.Register("Bare", () => Place(weapons, armors));
        game.Load("Bare");

        // The first click on a card buys, spending all 220 coins without changing the selection;
        // the second click equips.
        game.Click("BIG RULER");
        Assert.Equal((0, 0), (MetaProgression.Coins, MetaProgression.SelectedWeapon));
        game.Click("BIG RULER");
        Assert.Equal((2, "Big Ruler"), (MetaProgression.SelectedWeapon, MetaProgression.SelectedWeaponId));
        game.Click("ARMORS");
        game.Click("SUIT");
        // Ranks are stored from zero but shown from one: storeRequiredRank 2 reads as rank 3.
        Assert.True(game.Shows("Reach rank 3 to unlock Suit."));

        SceneObject card = game.FindButton("SUIT")!.SceneObject;
        List<Label> texts = card.GetAllInChildren<Label>();
        Assert.False(texts[0].TextArea.Overlaps(texts[1].TextArea));
    }

    [Fact]
    public void RefusalsSayWhyAndCostNothing()
    {
        ShopLoadoutManager armory = null!;
        using var game = TestGame.Stage(() => armory = Place([new(), new() { weaponName = "Pen", storeCost = 500 }], []));
        // One coin short of the Pen's 500, so a refusal for lack of money is tested right at its
        // limit.
        MetaProgression.Coins = 499;
        MetaProgression.SetWeaponLevel(0, MetaProgression.MaxUpgradeLevel);
        (Action Try, string Answer)[] attempts =
        [
            (armory.BuyCurrent, "Already owned"),
            (armory.UpgradeCurrent, "Max level"),
            (armory.EquipCurrent, "Already owned"),
            (() => armory.EquipWeapon(1), "Buy Pen first."),
            (armory.NextItem + (Action)armory.UpgradeCurrent, "Buy Pen before upgrading it."),
            (armory.BuyCurrent, "Not enough coins"),
            (() => armory.SelectWeapon(-1), "Not enough coins"),
            (armory.ShowArmors + (Action)armory.PreviousItem + armory.UpgradeCurrent + armory.BuyCurrent, "Not enough coins"),
        ];

        // The attempts share one armory and build on each other, so their order matters. NextItem
        // in the fifth moves on to the Pen, which the sixth then fails to buy. The last two, an
        // index of -1 and the empty armour list, do nothing and leave the previous message
        // standing. Actions joined by + run from left to right.
        foreach ((Action attempt, string answer) in attempts)
        {
            attempt();
            Assert.Equal((answer, 499), (armory.statusText!.Text, MetaProgression.Coins));
        }
    }

    [Fact]
    public void PricesFollowThePlaceInTheCatalogueAndUpgradesTheLevel()
    {
        using var game = TestGame.Stage();
        // Each list repeats one and the same item, so differences in price can only come from its
        // place.
        var armory = new ShopLoadoutManager
        {
            weaponList = [.. Enumerable.Repeat(new WeaponData(), 13)],
            armorList = [.. Enumerable.Repeat(new ArmorData(), 5)],
        };
        // Place and level are equal for the first five items, so a single reading shows the
        // upgrade costs of levels 0 to 4.
        for (int level = 0; level < 5; level++)
        {
            MetaProgression.SetWeaponLevel(level, level);
            MetaProgression.SetArmorLevel(level, level);
        }

        static ShelfItem[] Items(Shelf shelf) => [.. Enumerable.Range(0, shelf.Count).Select(index => shelf.ItemAt(index)!)];
        (ShelfItem[] weapons, ShelfItem[] armors) = (Items(new WeaponShelf(armory)), Items(new ArmorShelf(armory)));
        // From the fourth weapon on, each place adds 25 until 420 caps the price: 400 is followed
        // by 420, not 425. Armour adds 110 a place without reaching a cap here.
        Assert.Equal([80, 80, 220, 225, 250, 275, 300, 325, 350, 375, 400, 420, 420], weapons.Select(item => item.Price));
        Assert.Equal([100, 210, 320, 430, 540], armors.Select(item => item.Price));
        // Only the first five weapons were given levels. Weapons and armour share a ceiling of
        // 520, reached at level 3.
        Assert.Equal([150, 255, 430, 520, 520], weapons[..5].Select(item => item.UpgradeCost));
        Assert.Equal([130, 220, 370, 520, 520], armors.Select(item => item.UpgradeCost));
    }

    /// <summary>
    /// Two sentences are kept, each ending in a full stop, and a text without words gives way to
    /// one for the behaviour. A long sentence is cut after at most 44 characters, back to the last
    /// whole word and without its comma. In the last case that would leave only "A", so the long
    /// word itself is cut.
    /// </summary>
    [Theory]
    [InlineData("One. Two!\r\nThree? Four.", "One.\nTwo.")]
    [InlineData(" ", "Area pulse weapon.")]
    [InlineData("?!", "Area pulse weapon.")]
    [InlineData("This sentence runs on for long enough, unquestionably so", "This sentence runs on for long enough...")]
    [InlineData("A abcdefghijklmnopqrstuvwxyzabcdefghijklmnopqrstuvwxyz", "A abcdefghijklmnopqrstuvwxyzabcdefghijklmnop...")]
    public void ADescriptionIsTwoShortSentencesAndTheFigures(string source, string shown)
    {
        var weapon = new WeaponData { storeDescription = source, behavior = WeaponBehavior.Pulse, moveSpeedModifier = -0.1f };
        Assert.Equal(
            shown + "\nSTATS: DMG 5   RATE 0.9   RNG 10\nTYPE: Pulse   SPD -0.1",
            ItemDescriptions.FormatWeaponDescription(weapon));
    }

    /// <summary>
    /// A sentence that is cut ends in three dots, so their absence shows that each catalogue
    /// sentence fits.
    /// </summary>
    [Fact]
    public void NoDescriptionInTheCatalogueIsCutShort() => Assert.All(
        Armory.Weapons.Select(ItemDescriptions.FormatWeaponDescription)
            .Concat(Armory.Armors.Select(ItemDescriptions.FormatArmorDescription)),
        description => Assert.DoesNotContain("...", description));

    private static ShopLoadoutManager Place(WeaponData?[] weapons, ArmorData?[] armors) =>
        new SceneObject("Armory").Add(new ShopLoadoutManager { weaponList = weapons, armorList = armors });
}
