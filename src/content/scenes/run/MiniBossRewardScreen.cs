/*
 * Builds the modal shown after a miniboss, with one card for the selected weapon and one for the
 * selected armor. Names and pictures are looked up once, while the screen is built. The buttons
 * and their empty captions go to a MiniBossRewardManager, which run.Flow keeps for the level
 * system.
 */
using Marrowgate.Content.Art;
using Marrowgate.Content.Catalogues;

namespace Marrowgate.Content.Scenes;

/// <summary>The screen after a miniboss: a card for the weapon in hand and a card for the armor being worn.</summary>
public static class MiniBossRewardScreen
{
    public static void Build(RunParts run)
    {
        SceneObject panel = run.Screens.Modal("MiniBossRewardPanel");
        Transform folder = panel.Transform.Dialog("PERFORMANCE BONUS", 1140f, 750f).Folder;
        folder.Text("Description", "Choose one upgrade. It stays with the item for good.", TextSize.Body, Ink.Dark)
            .At(Alignment.Top, 0f, -105f, 1020f, 60f);

        WeaponData weapon = Selected(Armory.Weapons, MetaProgression.SelectedWeapon);
        ArmorData armor = Selected(Armory.Armors, MetaProgression.SelectedArmor);
        // Made ahead of the cards so that their parts can be assigned to it, and added to the
        // scene only once it holds them.
        var reward = new MiniBossRewardManager { panel = panel };
        (reward.weaponButton, reward.weaponText) = Card(folder, "WeaponButton", -255f, weapon.weaponName, weapon.weaponSprite);
        (reward.armorButton, reward.armorText) = Card(folder, "ArmorButton", 255f, armor.armorName, Armory.PictureOf(armor));
        run.Flow.miniBossRewardManager = new SceneObject("MiniBossRewardManager").Add(reward);
    }

    /// <summary>
    /// Brings an index outside the catalogue to the nearest end: with four items, 7 gives the last
    /// and -1 the first. The catalogue must hold at least one item.
    /// </summary>
    private static T Selected<T>(IReadOnlyList<T> catalogue, int index) => catalogue[Maths.Clamp(index, 0, catalogue.Count - 1)];

    private static (Button Card, Label Caption) Card(Transform folder, string name, float x, string item, Sprite? picture)
    {
        Button card = folder.BareButton(name, Skin.Card).At(Alignment.Top, x, -186f, 450f, 504f);
        card.Transform.Picture("Picture", picture).At(Alignment.Top, 0f, -72f, 240f, 192f);
        card.Transform.Text("Item", item, TextSize.Body, Ink.Pencil).At(Alignment.Top, 0f, -282f, 402f, 48f);
        // The caption's top is 504 - 150 = 354 below the card's, clear of the item name, which
        // ends at 330.
        return (card, card.Transform.Text("Caption", "", TextSize.Body, Ink.Dark).At(Alignment.Bottom, 0f, 42f, 402f, 108f));
    }
}
