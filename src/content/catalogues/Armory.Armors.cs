/*
 * Defines the armors a worker can own, each with two pictures. The table pairs an armor's data
 * with its hanger picture, and the Armor helper builds each pair while putting the worn overlay
 * into the data itself. Armors then exposes the data alone in table order, so an index into it is
 * also a place in the table. PictureOf searches the same table and gives null for an armor that is
 * not there.
 */
using Marrowgate.Content.Art;

namespace Marrowgate.Content.Catalogues;

// Maximum HP stops at 220, which a CEO reaches in any armor: the dearer ones earn their price by what they shrug off.
public static partial class Armory
{
    /// <summary>
    /// Must stay above Armors in the text, since static initializers run in that order and Armors
    /// is filled from this table. Where the passive is damage reduction, regeneration or critical
    /// hits, passiveValue repeats the field for that effect: the First Aid Vest has 1 in both
    /// passiveValue and regen, and changing one leaves the other as it was. The Cardigan sets no
    /// rank, cost or passive, so the defaults of ArmorData stand.
    /// </summary>
    private static readonly (ArmorData Data, Sprite Picture)[] Wardrobe =
    [
        Armor(ArmorArt.Cardigan, new()
        {
            armorName = "Cardigan",
            storeDescription = "Protects against the air conditioning. Not much else.",
            bonusHP = 10, moveSpeed = 0.1f, critChance = 0f,
        }),
        Armor(ArmorArt.CardboardPlate, new()
        {
            armorName = "Cardboard Plate",
            storeDescription = "Double-walled and marked FRAGILE. Takes the edge off every hit.",
            storeRequiredRank = 0, storeCost = 125,
            bonusHP = 25, moveSpeed = 0f, critChance = 0f, damageReduction = 0.15f,
            passiveType = ArmorPassiveType.DamageReduction, passiveValue = 0.15f,
        }),
        Armor(ArmorArt.FirstAidVest, new()
        {
            armorName = "First Aid Vest",
            storeDescription = "You sat through the course. Patches you up each second, no form required.",
            storeRequiredRank = 1, storeCost = 350,
            bonusHP = 15, moveSpeed = 0.1f, critChance = 0f, damageReduction = 0.15f,
            passiveType = ArmorPassiveType.Regen, passiveValue = 1f, regen = 1f,
        }),
        Armor(ArmorArt.LuckyScarf, new()
        {
            armorName = "Lucky Scarf",
            storeDescription = "Has survived four restructurings. Your shots find the weak spot more often.",
            storeRequiredRank = 2, storeCost = 550,
            bonusHP = 30, moveSpeed = 0.3f, critChance = 0.2f, damageReduction = 0.3f,
            passiveType = ArmorPassiveType.CritBoost, passiveValue = 0.2f,
        }),
        Armor(ArmorArt.TrackJacket, new()
        {
            armorName = "Track Jacket",
            storeDescription = "From the company fun run. Fast, and faster when things go badly.",
            storeRequiredRank = 3, storeCost = 900,
            bonusHP = 35, moveSpeed = 0.8f, critChance = 0.08f, damageReduction = 0.45f,
            passiveType = ArmorPassiveType.MoveSpeedBurst, passiveValue = 1.5f,
        }),
        Armor(ArmorArt.GoldenParachute, new()
        {
            armorName = "Golden Parachute",
            storeDescription = "Whatever happens, you will be fine. Softens every blow and pays out health.",
            storeRequiredRank = 4, storeCost = 1900,
            bonusHP = 50, moveSpeed = 0.4f, critChance = 0.1f, damageReduction = 0.65f,
            passiveType = ArmorPassiveType.Regen, passiveValue = 2f, regen = 2f,
        }),
    ];

    /// <summary>By rank and price; the first is owned from the start.</summary>
    public static ArmorData[] Armors { get; } = [.. Wardrobe.Select(entry => entry.Data)];

    /// <summary>An armor on its hanger; its own sprite is the overlay that the worker wears.</summary>
    public static Sprite? PictureOf(ArmorData? armor) => Array.Find(Wardrobe, entry => entry.Data == armor).Picture;

    private static (ArmorData, Sprite) Armor(ArmorLook look, ArmorData armor)
    {
        // Only the overlay travels with the data; the hanger picture stays in the pair, so a
        // screen that wants it has to go through PictureOf.
        armor.armorSprite = look.Worn;
        return (armor, look.Picture);
    }
}
