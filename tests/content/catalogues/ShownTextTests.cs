/*
 * Passes the texts made from weapons, armors, abilities and upgrades through PlayerWords.Faults
 * and expects no faults. Most tests call the formatting methods directly; the stats panel test
 * starts a run for each item and reads the labels on the screen.
 */
using Marrowgate.Content.Catalogues;

namespace Marrowgate.Tests.Content;

/// <summary>What the game shows of its catalogues reads as words for a player.</summary>
public sealed class ShownTextTests
{
    [Fact]
    public void TheArmoryDescribesEveryItemInThePlayersWords() => AssertReadable(
        Armory.Weapons.Select(ItemDescriptions.FormatWeaponDescription).Concat(Armory.Armors.Select(ItemDescriptions.FormatArmorDescription)));

    /// <summary>
    /// A share such as 0.15 must appear as 15%, while regeneration and speed keep their plain
    /// number with a unit. Only the end of the text is compared, as the armor's other fields are
    /// left at their defaults.
    /// </summary>
    [Theory]
    [InlineData(ArmorPassiveType.DamageReduction, 0.15f, "PASSIVE: Damage Reduction 15%")]
    [InlineData(ArmorPassiveType.CritBoost, 0.2f, "PASSIVE: Crit Boost +20%")]
    [InlineData(ArmorPassiveType.Regen, 2f, "PASSIVE: Regen 2 HP/s")]
    [InlineData(ArmorPassiveType.MoveSpeedBurst, 1.5f, "PASSIVE: Speed Burst +1.5 SPD")]
    public void APassiveIsNamedWithItsValueInTheUnitThePlayerKnows(ArmorPassiveType passive, float value, string shown) =>
        Assert.EndsWith(shown, ItemDescriptions.FormatArmorDescription(new ArmorData { passiveType = passive, passiveValue = value }));

    [Fact]
    public void EveryAbilityAndUpgradeIsNamedForThePlayer()
    {
        // None stands for no ability, so it needs no name or description.
        MechanicType[] abilities = [.. Enum.GetValues<MechanicType>().Where(mech => mech != MechanicType.None)];
        AssertReadable(abilities.Select(AbilityReplaceUI.GetName).Concat(abilities.Select(PlayerMechanicSystem.GetDescription)));
        Assert.Equal("Freeze Pulse", AbilityReplaceUI.GetName(MechanicType.FreezePulse));
        AssertReadable(Upgrades.Create().SelectMany(upgrade => new[] { upgrade.upgradeName, Upgrades.CardOf(upgrade.type).Blurb }));
    }

    /// <summary>The pause menu's stats panel, with each weapon and armor of the armory held in turn.</summary>
    [Fact]
    public void TheStatsPanelNamesEveryWeaponAndArmorForThePlayer()
    {
        // Runs to the length of the longer catalogue while the shorter one stays on its last item:
        // with five weapons and three armors, item 4 pairs weapon 4 with armor 2.
        for (int item = 0; item < Math.Max(Armory.Weapons.Length, Armory.Armors.Length); item++)
        {
            using TestGame game = TestGame.Start(SceneRoutes.Game, () =>
            {
                // Marks the tutorial as done, so that its hints do not join the run.
                Preferences.SetInt("TutorialCompleted", 1);
                MetaProgression.SelectedWeapon = Math.Min(item, Armory.Weapons.Length - 1);
                MetaProgression.SelectedArmor = Math.Min(item, Armory.Armors.Length - 1);
            });
            game.Run(0.5f);
            game.Tap(Key.Escape);
            game.Step();
            // Finding the held weapon's name first proves that the panel is open; without this,
            // the check below could pass on the labels of the running game alone.
            Assert.True(game.Shows("Weapon: " + Armory.Weapons[Math.Min(item, Armory.Weapons.Length - 1)].weaponName));
            AssertReadable(game.Labels.Select(label => label.Text));
        }
    }

    private static void AssertReadable(IEnumerable<string> texts)
    {
        // Collects the faults of all the texts before asserting, so one failure lists them
        // together.
        string[] faults = [.. texts.SelectMany(PlayerWords.Faults)];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }
}
