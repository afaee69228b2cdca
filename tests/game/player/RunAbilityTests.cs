/*
 * Checks the abilities a run can own: how they are restored from the MECH_SAVE text, how long they
 * work and rest, and what happens when a fourth one arrives. QuietRun starts the real game scene
 * with a given save and stops its waves, so that time can pass without a fight. The tests then
 * advance the clock and compare the effect on the weapon, the player or the screen with a value
 * read before the ability took hold. Owning three abilities is the limit, so adding another opens
 * a question that freezes play until it is answered.
 */
namespace Marrowgate.Tests.Game;

public class RunAbilityTests
{
    private static PlayerMechanicSystem Abilities => PlayerMechanicSystem.Instance!;

    private static WeaponSystem Weapon => WeaponSystem.Instance!;

    /// <summary>
    /// Unreadable, empty, unknown, nonpositive and overflowing entries are dropped, and a repeated
    /// 19 counts once, leaving Regen and Chain. With four sound numbers only the first three are
    /// taken.
    /// </summary>
    [Theory]
    [InlineData("", "No Abilities")]
    [InlineData("2,17,", "Fire Aura\nAttack Speed\n")]
    [InlineData("x,19,,99,0,-3,19,99999999999,11", "Regen\nChain\n")]
    [InlineData("2,3,5,9,", "Fire Aura\nFreeze Pulse\nLifesteal\n")]
    public void ASaveRestoresWhatIsSoundInIt(string save, string owned)
    {
        using TestGame game = QuietRun(save);
        game.Run(0.5f);

        Assert.Equal(owned, Abilities.GetMechanicText());
        Assert.All(Abilities.activeMechanics, mech => Assert.True(Abilities.IsMechanicActive(mech)));
    }

    [Fact]
    public void AnAbilityCyclesThroughItsWindowAndItsCooldown()
    {
        using TestGame game = QuietRun();
        float interval = Weapon.FireRate;
        Abilities.AddMechanic(MechanicType.AttackSpeed);

        (float, bool)[] timeline = [(0.1f, true), (13.7f, true), (0.4f, false), (45.6f, false), (0.5f, true)];
        // The steps add up to 13.8 s (on), 14.2 s (off), 59.8 s (still off) and 60.3 s (on again),
        // so they close in on both ends of the window and of the cooldown.
        foreach ((float seconds, bool active) in timeline)
        {
            game.Run(seconds);
            Assert.Equal(active ? interval - 0.1f : interval, Weapon.FireRate, 0.001f);
            Assert.Equal(active, World.FindNamed("ActiveAbility_AttackSpeed") is not null);
        }
    }

    [Fact]
    public void CritBoostLastsExactlyItsWindowThroughAWeaponRecalculation()
    {
        using TestGame game = QuietRun();
        float own = Weapon.critChance;
        Abilities.AddMechanic(MechanicType.CritBoost);
        game.Run(1f);
        // Recalculating the weapon in the middle of the window must neither lose the 0.1 nor add
        // it twice, and the later subtraction must land on the weapon's own chance again.
        Weapon.ApplySelectedWeapon();
        Assert.Equal(own + 0.1f, Weapon.critChance, 0.001f);

        game.Run(14f);
        Assert.Equal(own, Weapon.critChance, 0.001f);
    }

    /// <summary>
    /// Picking Magnet gives up its 2 units of pickup range and puts Pierce, stored as 18, at the
    /// end of the save. SKIP leaves save and range as they were.
    /// </summary>
    [Theory]
    [InlineData("🧲 Magnet", "2,11,18,", 0f)]
    [InlineData("SKIP", "2,12,11,", 2f)]
    public void AFourthAbilityReplacesOneOrIsSkipped(string choice, string save, float extraRange)
    {
        using TestGame game = QuietRun("2,12,11,");
        float range = PlayerController.Instance!.pickupRange;
        game.Run(1f);
        Abilities.AddMechanic(MechanicType.Pierce);
        // One step lets the question appear and stop the clock before a button is clicked.
        game.Step();
        Assert.Equal(0f, Clock.TimeScale);
        game.Click(choice);

        Assert.Equal((save, 1f), (Preferences.GetString("MECH_SAVE"), Clock.TimeScale));
        Assert.Equal(range + extraRange, PlayerController.Instance.pickupRange);
        Assert.Equal(extraRange > 0f, game.Shows("MAG"));
    }

    [Fact]
    public void TheQuestionStaysOnTopOfTheShopUntilItIsAnswered()
    {
        using TestGame game = QuietRun("2,12,11,");
        Abilities.AddMechanic(MechanicType.Pierce);
        GameLevelSystem.Instance!.OnBossRewardClosed();
        game.Step(2);
        // While the question is open, the listed buttons all belong to its panel, so the shop
        // beneath it cannot be clicked by mistake.
        Assert.All(game.Buttons, button => Assert.True(button.Transform.IsWithin(AbilityReplaceUI.Instance!.panel!.Transform)));

        game.Click("SKIP");
        Assert.IsType<ShopManager>(PlayFreeze.Topmost);
        // Answering must not restart the clock, because the shop is still open and holds its own
        // freeze.
        Assert.Equal(0f, Clock.TimeScale);
    }

    /// <summary>A run whose stage neither brings enemies nor ends.</summary>
    private static TestGame QuietRun(string save = "")
    {
        TestGame game = TestGame.Start(SceneRoutes.Game, () => Preferences.SetString("MECH_SAVE", save));
        // The wave manager exists only once the scene has started, so it is stopped after the
        // start, whereas the save has to be in place before it.
        GameLevelSystem.Instance!.Get<WaveManager>()!.StopFlow();
        return game;
    }
}
