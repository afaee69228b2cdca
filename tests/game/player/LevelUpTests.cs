/*
 * Checks the path from experience to a picked upgrade: gaining levels, opening the panel of
 * choices, counting down, and applying a card or withholding it. Tests either add experience and
 * wait for the panel or open it directly with ShowUpgrades, then compare the number of picks, the
 * panel's state and the time scale. The time scale is 0 while choosing and has to return to 1 only
 * when no other screen holds the freeze. Where the deck matters, it is replaced in Start's adjust
 * callback.
 */
namespace Marrowgate.Tests.Game;

public sealed class LevelUpTests : EmptyOffice
{
    /// <summary>
    /// Each pick raises one card's level, so the sum counts picks whichever card was taken.
    /// </summary>
    private int Picks => Run.LevelUp.allUpgrades.Sum(upgrade => upgrade.level);

    private bool IsChoosing => Run.LevelUp.panel!.IsActive;

    /// <summary>
    /// An infinite card has no level limit to retire it, so only the cap of its stat can keep it
    /// from being dealt.
    /// </summary>
    private static UpgradeData Endless(UpgradeType type) => new() { upgradeName = $"{type}", type = type, baseValue = 1f, isInfinite = true };

    /// <summary>
    /// Adds far more than a stat can take and relies on the clamp to stop at the cap. Projectiles
    /// come one at a time, so the default case repeats up to the multishot maximum.
    /// </summary>
    private static void ReachCap(UpgradeType type)
    {
        switch (type)
        {
            case UpgradeType.MaxHP: Player.AddRuntimeHP(500); break;
            case UpgradeType.Damage: Weapon.AddRuntimeDamage(500f); break;
            case UpgradeType.FireRate: Weapon.AddRuntimeFireRate(5f); break;
            case UpgradeType.MoveSpeed: Player.AddRuntimeSpeed(50f); break;
            default:
                for (int shot = 0; shot < GameBalanceConfig.Active.multishotMax; shot++)
                    Weapon.AddRuntimeProjectile();
                break;
        }
    }

    /// <summary>
    /// Returns the action that undoes the pause, the same shape as OpenAnotherScreen, so a test can
    /// use either.
    /// </summary>
    private Action PauseTheGame()
    {
        Run.Manager.TogglePause();
        Assert.True(Run.Manager.isPaused);
        return Run.Manager.ResumeGame;
    }

    [Fact]
    public void ABurstOfLevelsYieldsOnePick()
    {
        Start();
        Experience.AddXP(35);
        // Two levels consume 22 of the 35 points, 10 and then 12, which leaves 13 toward the next.
        Assert.True(Game.Shows("LV 3  13 / 14"));
        Game.Run(1.2f);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.Equal(3, Run.LevelUp.CurrentChoices.Distinct().Count());

        UpgradeData offer = Run.LevelUp.CurrentChoices[1];
        // The button is found by its full label, which includes the card's level text before the
        // pick.
        Game.Click($"{offer.upgradeName}\n{offer.GetLevelText()}");
        Game.Run(2f);
        Assert.Equal((1, 1, 1f, false), (offer.level, Picks, Clock.TimeScale, IsChoosing));
    }

    [Fact]
    public void TheCountdownWaitsUnderAnotherScreenAndThenPicks()
    {
        Start();
        Run.LevelUp.ShowUpgrades();
        Action close = OpenAnotherScreen();
        // Twelve seconds would outlast the ten-second countdown if it ran under the other screen.
        // After closing, 9 seconds bring no pick and 1.1 more bring one.
        Game.Run(12f);
        close();
        Game.Run(9f);
        Assert.Equal((0, 0f), (Picks, Clock.TimeScale));

        Game.Run(1.1f);
        Assert.Equal((1, 1f), (Picks, Clock.TimeScale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChoiceThatComesDueUnderAnotherScreenWaitsAndThenOpensWhole(bool paused)
    {
        Start();
        Experience.AddXP(10);
        // Half a second is too short for the panel to open, so the choice comes due while the
        // other screen is up.
        Game.Run(0.5f);
        Action close = paused ? PauseTheGame() : OpenAnotherScreen();
        Game.Run(12f);
        Assert.Equal((false, 0), (IsChoosing, Picks));

        close();
        Game.Run(9f);
        Assert.Equal((true, 0, 0f), (IsChoosing, Picks, Clock.TimeScale));
        // With 9 of 10 seconds gone the countdown reads 1, which shows that it began only once the
        // other screen closed.
        Assert.True(Game.Shows("1"));
        Game.Run(1.1f);
        Assert.Equal((false, 1, 1f), (IsChoosing, Picks, Clock.TimeScale));
    }

    [Fact]
    public void APickUnderAnotherFreezeLeavesPlayFrozen()
    {
        Start();
        Run.LevelUp.ShowUpgrades();
        Action close = OpenAnotherScreen();
        Game.Click("Upgrade1");
        // The pick counts at once, but time stays stopped because the other screen still holds the
        // freeze.
        Assert.Equal((1, 0f), (Picks, Clock.TimeScale));
        close();
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void CappedUpgradesDropOutUntilThereIsNothingToOffer()
    {
        Start(adjust: () => Run.LevelUp.allUpgrades = [new() { type = UpgradeType.MaxHP, baseValue = 2.5f, maxLevel = 1 }]);
        Run.LevelUp.ShowUpgrades();
        Game.Step();
        Game.Click(Assert.Single(Game.Buttons));
        // The bonus of 2.5 is applied as 2, to the current and maximum hit points alike. The
        // card's single level is then used up, so the next call finds nothing to offer and play
        // continues.
        Assert.Equal((102, 102), (Player.CurrentHP, Player.MaxHP));

        Run.LevelUp.ShowUpgrades();
        Assert.Equal((false, 1f), (IsChoosing, Clock.TimeScale));
    }

    [Theory]
    [InlineData(UpgradeType.MaxHP)]
    [InlineData(UpgradeType.Damage)]
    [InlineData(UpgradeType.FireRate)]
    [InlineData(UpgradeType.Projectile)]
    [InlineData(UpgradeType.MoveSpeed)]
    [InlineData(UpgradeType.Projectile, WeaponBehavior.Cleave)]
    public void AnUpgradeWhoseStatWouldNotChangeIsNotDealt(UpgradeType capped, WeaponBehavior behavior = WeaponBehavior.SingleShot)
    {
        // The second card must be of another type, so that one remains to be dealt once the tested
        // stat is capped.
        UpgradeType other = capped == UpgradeType.MaxHP ? UpgradeType.Damage : UpgradeType.MaxHP;
        var weapon = new WeaponData { weaponName = "Ruler", behavior = behavior, damage = 10f, fireRate = 0.5f };
        Start(weapon, adjust: () => Run.LevelUp.allUpgrades = [Endless(capped), Endless(other)]);
        Run.LevelUp.ShowUpgrades();
        int dealt = Run.LevelUp.CurrentChoices.Count;

        ReachCap(capped);
        Run.LevelUp.ShowUpgrades();
        // A cleaving weapon gains nothing from projectiles, so that card is missing even before
        // the cap is reached.
        Assert.Equal(behavior == WeaponBehavior.Cleave ? 1 : 2, dealt);
        Assert.Equal([other], Run.LevelUp.CurrentChoices.Select(card => card.type));
    }

    [Fact]
    public void ASpeedCardIsJudgedWithoutTheArmorsBurst()
    {
        Start(
            armor: new ArmorData { bonusHP = 0, moveSpeed = 0f, passiveType = ArmorPassiveType.MoveSpeedBurst, passiveValue = 2f },
            adjust: () => Run.LevelUp.allUpgrades = [Endless(UpgradeType.MoveSpeed)]);
        // Puts the speed 0.2 below the cap before the burst begins. The burst of 2 then lifts it
        // to the cap, but the card must still be dealt because the speed without the burst has
        // room.
        Player.AddRuntimeSpeed(GameBalanceConfig.Active.moveSpeedMax - 0.2f - Player.MoveSpeed);
        Player.TakeDamage(70);
        Game.Run(0.5f);
        Assert.Equal(GameBalanceConfig.Active.moveSpeedMax, Player.MoveSpeed);

        Run.LevelUp.ShowUpgrades();
        Assert.Equal([UpgradeType.MoveSpeed], Run.LevelUp.CurrentChoices.Select(card => card.type));
    }

    /// <summary>
    /// At the cap the maximum cannot grow, so the card is worth dealing only to a hurt player, whom
    /// it heals by 8.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(20, true)]
    public void AMaxHPCardAtTheCapIsDealtWhileItWouldHeal(int hurt, bool dealt)
    {
        Start(adjust: () => Run.LevelUp.allUpgrades = [new() { upgradeName = "Max HP", type = UpgradeType.MaxHP, baseValue = 8f, multiplier = 1f, isInfinite = true }]);
        ReachCap(UpgradeType.MaxHP);
        if (hurt > 0)
            Player.TakeDamage(hurt);
        int hp = Player.CurrentHP;
        Run.LevelUp.ShowUpgrades();
        Game.Step();
        Assert.Equal(dealt, IsChoosing);
        if (!dealt)
            return;

        Game.Click(Assert.Single(Game.Buttons));
        Assert.Equal(hp + 8, Player.CurrentHP);
    }

    [Fact]
    public void WithEveryStatAtItsCapNoPanelOpensButTheLevelsStillBringBuffs()
    {
        Start(save: () => Preferences.SetInt("PermanentHPBonus", 500), adjust: () => Run.LevelUp.allUpgrades = [Endless(UpgradeType.MaxHP)]);
        // An unusual time scale reveals any opening or closing of the panel, which would leave 0
        // or 1 instead of 0.5.
        PlayFreeze.SetTimeScale(0.5f);
        Experience.AddXP(2000);
        Game.Run(1.5f);

        Assert.Equal((false, 0.5f), (IsChoosing, Clock.TimeScale));
        Assert.Equal(0, Picks);
        Assert.True(Stats.damageBuffTier + Stats.fireRateBuffTier + Stats.speedBuffTier + Stats.maxHPBuffTier > 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoLevelUpFollowsTheEndOfTheRun(bool won)
    {
        Start();
        int raised = 0;
        PlayerXP.OnLevelUp += () => raised++;
        // Ten points are enough for a level, but the run ends before its level-up is announced.
        // Later experience must not raise the level either.
        Experience.AddXP(10);
        if (won)
            Run.Manager.MarkRunCompleted();
        else
            Player.TakeDamage(999);
        Game.Run(3f);

        int level = Experience.level;
        Experience.AddXP(100);
        Assert.Equal((0, level), (raised, Experience.level));
    }

    [Fact]
    public void TheAdRewardAlwaysGrantsABuff()
    {
        Start();
        for (int i = 0; i < 40; i++)
            Experience.GrantAdExtraChoiceReward();
        int[] tiers = [Stats.damageBuffTier, Stats.fireRateBuffTier, Stats.speedBuffTier, Stats.maxHPBuffTier];
        // The tiers add up to the number of rewards, so none was lost, and over 40 of them each of
        // the four buffs must turn up.
        Assert.Equal(40, tiers.Sum());
        Assert.DoesNotContain(0, tiers);
    }

    [Fact]
    public void ANewComboIsNotHiddenByTheOneJustLost()
    {
        Start();
        ComboSystem combo = new SceneObject("Combo").Add(new ComboSystem { comboText = UiKit.Label("Combo", Run.Hud, "", 30f) });
        combo.AddCombo();
        combo.AddCombo();
        Game.Run(0.8f);
        Assert.True(Game.Shows("COMBO LOST!"));

        // Starts the new combo while the message about the lost one is still showing. That
        // message's own ending must not hide the new text 0.4 seconds later.
        combo.AddCombo();
        combo.AddCombo();
        Game.Run(0.4f);
        Assert.True(Game.Shows("COMBO x2"));
        Assert.Equal(1.04f, combo.GetCoinMultiplier(), 0.0001f);
    }
}
