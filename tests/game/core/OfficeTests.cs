/*
 * Plays through the office's equipment and loot in a running game: where the pieces stand, what
 * using them does to the player, and when their effects end. Each test starts a game through the
 * base class, puts the player or an object in place, and lets game.Run pass simulated seconds
 * between checks. The durations are therefore part of what is tested: they fall just before or
 * after the moment when something should change. The card test also depends on PlaceOffCap, which
 * has to run before its baseline stats are read.
 */
using Marrowgate.Content.Templates;

namespace Marrowgate.Tests.Game;

public sealed class OfficeTests : RunTest
{
    [Fact]
    public void TheOfficeHasSeveralOfEachPieceAndOneOfEachInSightOfTheStart()
    {
        using TestGame game = StartQuietly();
        Rect view = Camera.Main!.View;
        Component[][] kinds =
        [
            [.. World.FindAll<CoffeeMachine>()], [.. World.FindAll<PrinterInteractable>()],
            [.. World.FindAll<WaterDispenser>()], [.. World.FindAll<ReliefZone>()],
        ];
        Assert.All(kinds, pieces => Assert.True(pieces.Length > 1 && pieces.Any(piece => view.Contains(piece.Position))));
    }

    [Fact]
    public void WaterHealsAfterASecondAndAgainAfterItsCooldown()
    {
        using TestGame game = StartQuietly();
        Player.TakeDamage(50);
        Meter.SetStress(20f);
        int hurt = Player.CurrentHP;
        WaterDispenser water = Visit<WaterDispenser>();
        game.Run(0.5f);
        Assert.Equal((true, hurt, "..."), (Player.IsLocked, Player.CurrentHP, water.cooldownText!.Text));

        // Now 1.5 seconds in: the drink took effect at about 1 second and gave the player back
        // control, and the cooldown has just begun.
        game.Run(1f);
        Assert.Equal((false, hurt + 20, "10"), (Player.IsLocked, Player.CurrentHP, water.cooldownText.Text));
        Assert.True(game.Shows("HP +20 / Stress -5"));
        Assert.Equal(15f, Meter.stress, 0.2f);
        Assert.False(water.visualIndicator!.indicatorObject!.IsActive);

        // The player never left, so the dispenser starts again by itself. With a cooldown of about
        // 10 seconds it is ready at 11 and heals at 12; the checks fall at 11.5 and 12.5.
        game.Run(10f);
        Assert.Equal(hurt + 20, Player.CurrentHP);
        game.Run(1f);
        Assert.Equal(hurt + 40, Player.CurrentHP);
    }

    /// <summary>
    /// A stat is placed just off its cap, where a passing effect tips the balance: while it lasts, and once it is over, a
    /// card is dealt or withheld by what the pick would change for good.
    /// </summary>
    [Theory]
    [InlineData("coffee", UpgradeType.Damage, -1.5f, true)]
    [InlineData("crash", UpgradeType.MoveSpeed, 0.1f, false)]
    [InlineData("ability", UpgradeType.FireRate, 0.05f, true)]
    public void ACardIsJudgedOnWhatLastsNotOnWhatPasses(string effect, UpgradeType type, float offCap, bool dealt)
    {
        using TestGame game = StartQuietly();
        // Has to come before the stats are read below, because those readings are what the end of
        // the test expects to find again.
        PlaceOffCap(type, offCap);
        UpgradeManager choice = UpgradeManager.Instance!;
        UpgradeData card = choice.allUpgrades.First(upgrade => upgrade.type == type);
        (float speed, float damage, float interval) = (Player.MoveSpeed, WeaponSystem.Instance!.Damage, WeaponSystem.Instance.FireRate);

        if (effect == "ability")
            PlayerMechanicSystem.Instance!.AddMechanic(MechanicType.AttackSpeed);
        else
            Visit<CoffeeMachine>();
        // Coffee speeds the player up at first and slows him later, so 2 seconds lands in the rush
        // and 8 in the crash.
        game.Run(effect == "crash" ? 8f : 2f);
        // Proves that the effect is running; without it, the verdict on the card would say nothing
        // about passing effects.
        Assert.True(Player.MoveSpeed != speed || WeaponSystem.Instance.Damage != damage || WeaponSystem.Instance.FireRate != interval);
        // In the crash row the lasting speed is already past its cap. The crash takes 0.5 off and
        // seems to leave room, yet the card must stay withheld.
        Assert.Equal(dealt, choice.WouldChange(card));

        // Away from the machine, so that another cup cannot start while the effect wears off.
        Player.Position = new Vector2(30f, 30f);
        game.Run(16f);
        // Compared without a tolerance: an effect that left even a rounding error behind would
        // fail here.
        Assert.Equal((speed, damage, interval), (Player.MoveSpeed, WeaponSystem.Instance.Damage, WeaponSystem.Instance.FireRate));
        Assert.Equal(dealt, choice.WouldChange(card));
    }

    /// <summary>
    /// Moves one lasting stat to its cap plus offCap by adding the difference as a runtime bonus.
    /// For damage and fire rate, the cap is found by asking for the result of an absurdly large
    /// bonus.
    /// </summary>
    private static void PlaceOffCap(UpgradeType type, float offCap)
    {
        WeaponSystem weapon = WeaponSystem.Instance!;
        switch (type)
        {
            case UpgradeType.Damage:
                float cap = weapon.LastingDamageWith(1e6f);
                // The bonus is scaled by the global multiplier once added, so the wanted
                // difference is divided by it first.
                weapon.AddRuntimeDamage((cap + offCap - weapon.Damage) / GameBalanceConfig.Active.globalPlayerDamageMultiplier);
                break;
            case UpgradeType.MoveSpeed:
                Player.AddRuntimeSpeed(GameBalanceConfig.Active.moveSpeedMax + offCap - Player.LastingSpeedWith(0f));
                break;
            default:
                // FireRate is an interval that a bonus shortens, hence current minus target: an
                // offCap of 0.05 ends slightly slower than the fastest allowed.
                weapon.AddRuntimeFireRate(weapon.FireRate - (weapon.LastingFireRateWith(1e6f) + offCap));
                break;
        }
    }

    [Fact]
    public void CoffeeRushesThenCrashesAndLeavesNothingBehind()
    {
        using TestGame game = StartQuietly();
        (float speed, float damage) = (Player.MoveSpeed, WeaponSystem.Instance!.Damage);
        Visit<CoffeeMachine>();
        game.Run(2f);
        Assert.Equal(speed + 2f, Player.MoveSpeed, 0.001f);
        Assert.True(WeaponSystem.Instance.Damage > damage);
        Assert.Equal(5.9f, Meter.stress, 0.2f);

        game.Run(6f);
        Assert.Equal(speed - 0.5f, Player.MoveSpeed, 0.001f);
        game.Run(2f);
        Assert.Equal((speed, damage), (Player.MoveSpeed, WeaponSystem.Instance.Damage));
    }

    [Fact]
    public void ThePrinterFiresABurstAtTheNearestEnemy()
    {
        using TestGame game = StartAt(5);
        // Gives the stage time to spawn the enemy that the next line takes from the list.
        game.Run(0.5f);
        EnemyController target = EnemyController.ActiveEnemies[0];
        target.SetHP(9999);
        // With the player's own weapon off, the bullets counted and the damage dealt are not his.
        WeaponSystem.Instance!.Enabled = false;
        PrinterInteractable printer = Visit<PrinterInteractable>();
        game.Run(0.2f);
        Player.Position = new Vector2(-25f, 0f);

        HashSet<Bullet> sheets = [];
        // Holds the target beside the printer on every step. A bullet lives for many steps, and
        // the set counts it once.
        game.Stepped += () =>
        {
            target.Position = printer.Position + new Vector2(4f, 0f);
            sheets.UnionWith(World.FindAll<Bullet>());
        };
        game.Run(4f);
        Assert.Equal(14, sheets.Count);
        Assert.True(target.hp < 9999);
    }

    [Fact]
    public void EquipmentWithoutADesignedDialBuildsItsOwn()
    {
        using TestGame game = StartQuietly();
        var bare = new SceneObject("Printer");
        bare.Add(new CircleCollider { IsTrigger = true });
        PrinterInteractable printer = bare.Add<PrinterInteractable>();
        Assert.False(printer.cooldownCanvas!.SceneObject.IsActive);

        game.Run(6f);
        Assert.Equal(0.5f, printer.cooldownFill!.FillAmount, 0.02f);
        Assert.Equal(Vector2.One, bare.Transform.LocalScale);
    }

    [Fact]
    public void LootInReachIsCollectedAndTheRestFadesAway()
    {
        using TestGame game = StartQuietly(prepare: () => GameBalanceConfig.Active.baseWaveDuration = 99f);
        // Each kind gets one piece within reach and one beyond it: coins at 5 and 9, orbs at 2.5
        // and 3.5. The long wave set above outlasts the 40 seconds needed.
        Pickups.Coin.Spawn(new Vector2(5f, 0f));
        Pickups.XpOrb.Spawn(new Vector2(0f, 2.5f));
        SceneObject farCoin = Pickups.Coin.Spawn(new Vector2(9f, 0f));
        SceneObject farOrb = Pickups.XpOrb.Spawn(new Vector2(0f, 3.5f));
        game.Run(39f);
        Assert.Equal((1, 1), (PlayerStats.Instance!.coins, PlayerXP.Instance!.currentXP));
        Assert.Equal(0.5f, farOrb.Get<SpriteRenderer>()!.Color.A, 0.05f);

        game.Run(1.2f);
        Assert.True(farCoin.IsDestroyed && farOrb.IsDestroyed);
    }
}
