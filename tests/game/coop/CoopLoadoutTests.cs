/*
 * Stages a game with chosen saved values, loads the co-op loadout once and compares it with what
 * was staged. The two theories differ in precedence: for the weapon the armory's id beats the old
 * key, for the armor the old keys beat the armory's index.
 */
namespace Marrowgate.Tests.Game;

/// <summary>What a colleague brings to co-op is read from the single-player save, old keys included, and never written.</summary>
public sealed class CoopLoadoutTests
{
    [Theory]
    [InlineData("", "", "default_weapon")]
    [InlineData("Stapler", "old_pen", "Stapler")]
    [InlineData("", "old_pen", "old_pen")]
    public void TheWeaponIsTheArmorysChoiceElseTheOldKeys(string chosen, string oldKey, string expected)
    {
        using TestGame game = TestGame.Stage(prepare: () =>
        {
            // An empty string means that the key is not written, which lets the last assertion
            // show that loading did not write it either.
            if (chosen.Length > 0)
                MetaProgression.SelectedWeaponId = chosen;
            if (oldKey.Length > 0)
                Preferences.SetString("selectedWeaponId", oldKey);
            MetaProgression.SelectedWeapon = 3;
            MetaProgression.SetWeaponLevel(3, 2);
        });

        CoopEquipmentLoadout loadout = CoopEquipmentLoader.LoadCurrentLoadout();

        Assert.Equal((expected, 3, 2), (loadout.WeaponId, loadout.WeaponIndex, loadout.WeaponLevel));
        Assert.Equal(chosen.Length > 0, Preferences.HasKey(MetaProgression.SelectedWeaponIdKey));
    }

    [Theory]
    [InlineData(null, null, 2)]
    [InlineData(null, 1, 1)]
    [InlineData(3, 1, 3)]
    [InlineData(-3, null, 0)]
    public void TheArmorPrefersTheOldKeysToTheArmorysChoice(int? oldKey, int? olderKey, int expected)
    {
        using TestGame game = TestGame.Stage(prepare: () =>
        {
            MetaProgression.SelectedArmor = 2;
            // The level goes under the expected index, so reading 4 proves that the level was
            // looked up after -3 had become 0.
            MetaProgression.SetArmorLevel(expected, 4);
            if (oldKey is { } old)
                Preferences.SetInt("selectedArmorId", old);
            if (olderKey is { } older)
                Preferences.SetInt("SelectedArmorId", older);
        });

        CoopEquipmentLoadout loadout = CoopEquipmentLoader.LoadCurrentLoadout();

        Assert.Equal((expected, 4, 2), (loadout.ArmorId, loadout.ArmorLevel, MetaProgression.SelectedArmor));
    }
}
