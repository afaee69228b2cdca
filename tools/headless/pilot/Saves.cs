using Marrowgate.Content.Catalogues;

namespace Marrowgate.Headless;

/// <summary>Writes the saves that a long career would have left. Call these before the first scene.</summary>
public static class Saves
{
    private const int TopRank = 4;

    /// <summary>The dearest weapon and armor, fully upgraded.</summary>
    public static void GiveBestGear() => GiveGear(Armory.Weapons.Length - 1, Armory.Armors.Length - 1, MetaProgression.MaxUpgradeLevel);

    public static void GiveGear(int weapon, int armor, int level)
    {
        MetaProgression.UnlockWeapon(weapon);
        MetaProgression.UnlockArmor(armor);
        (MetaProgression.SelectedWeapon, MetaProgression.SelectedArmor) = (weapon, armor);
        MetaProgression.SelectedWeaponId = Armory.Weapons[weapon].weaponId;
        MetaProgression.WeaponLevel = MetaProgression.ArmorLevel = level;
    }

    /// <summary>A run left at a stage, with the rank of someone who got there without dying.</summary>
    public static void ResumeAt(int stage)
    {
        MetaProgression.SaveCheckpoint(stage - (stage - 1) % 5);
        MetaProgression.SaveRunStage(stage);
        Preferences.SetInt(MetaProgression.RankKey, Math.Min((stage + 4) / 10, TopRank));
    }
}
