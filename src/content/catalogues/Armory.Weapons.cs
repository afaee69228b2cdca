using Marrowgate.Content.Art;
using Marrowgate.Content.Audio;

namespace Marrowgate.Content.Catalogues;

/// <summary>Everything that the worker can carry or wear. Saves know an item by its place here, so only ever append.</summary>
public static partial class Armory
{
    /// <summary>How far from the worker's middle a weapon is gripped.</summary>
    private const float Grip = 0.25f;

    // Bonuses stop at 2.35 times a weapon's own damage and 2.1 times its own rate, with five shots at most. So damage
    // over interval sets how far a weapon can go, and damage alone how well it restarts from a late checkpoint.
    // The two that hit an area gain nothing from extra shots and land no critical hits, and hit that much harder.
    // In a full room what carries a worker is how many enemies fall each second and how fast the worker walks, more than
    // the weight of one hit; so each weapon on sale is quicker on its feet or hits more of the crowd than the one before.
    private static readonly (WeaponData Data, AudioClip[] Sounds)[] Rack =
    [
        Weapon(WeaponArt.Stapler, Sounds.Stapler, new()
        {
            weaponId = "stapler", weaponName = "Stapler", projectileLabel = "Staples",
            storeDescription = "Standard issue. Attaches one problem at a time to the wall.",
            behavior = WeaponBehavior.SingleShot, damage = 5f, fireRate = 0.7f, range = 7.5f,
            projectileSpeed = 13f, spread = 6f, critChance = 0.08f,
        }),
        Weapon(WeaponArt.RubberBands, Sounds.RubberBands, new()
        {
            weaponId = "rubber_bands", weaponName = "Rubber Bands", projectileLabel = "Bands",
            storeDescription = "Three in quick succession. The other two are following up on the first.",
            storeRequiredRank = 0, storeCost = 125,
            behavior = WeaponBehavior.BurstShot, damage = 7.5f, fireRate = 1.05f, range = 8f, burstCount = 3, burstInterval = 0.1f,
            projectileSpeed = 15f, spread = 6f, critChance = 0.08f, moveSpeedModifier = 0.25f,
        }),
        Weapon(WeaponArt.PaperClips, Sounds.PaperClips, new()
        {
            weaponId = "paper_clips", weaponName = "Paper Clips", projectileLabel = "Clips",
            storeDescription = "Thrown by the handful. Copies in everyone standing nearby.",
            storeRequiredRank = 1, storeCost = 300,
            behavior = WeaponBehavior.SpreadShot, damage = 34f, fireRate = 0.7f, range = 8f, projectileCount = 4,
            projectileSpeed = 13f, spread = 12f, critChance = 0.1f, moveSpeedModifier = 0.3f,
        }),
        Weapon(WeaponArt.Keyboard, Sounds.Keyboard, new()
        {
            weaponId = "keyboard", weaponName = "Keyboard", projectileLabel = "Keys", weaponType = WeaponType.Melee,
            storeDescription = "Swung in a wide arc. The most direct form of written communication.",
            storeRequiredRank = 1, storeCost = 350,
            behavior = WeaponBehavior.Cleave, damage = 57f, fireRate = 0.7f, range = 5.6f, aoeRadius = 5.4f, contactArc = 240f,
            critChance = 0f, moveSpeedModifier = 0.25f,
        }),
        Weapon(WeaponArt.HolePunch, Sounds.HolePunch, new()
        {
            weaponId = "hole_punch", weaponName = "Hole Punch", projectileLabel = "Chads",
            storeDescription = "Rated for forty sheets or five colleagues. Punches two holes at once, straight through.",
            storeRequiredRank = 2, storeCost = 400,
            behavior = WeaponBehavior.PiercingShot, damage = 150f, fireRate = 0.5f, range = 8.5f, projectileCount = 2, pierceCount = 5,
            projectileSpeed = 14f, spread = 6f, critChance = 0.12f, moveSpeedModifier = 0.45f,
        }),
        Weapon(WeaponArt.Megaphone, Sounds.Megaphone, new()
        {
            weaponId = "megaphone", weaponName = "Megaphone", projectileLabel = "Announcements", weaponType = WeaponType.AoE,
            storeDescription = "Addresses the whole room at once. Attendance is not optional.",
            storeRequiredRank = 3, storeCost = 1200,
            behavior = WeaponBehavior.Pulse, damage = 400f, fireRate = 0.7f, range = 5f, aoeRadius = 4.8f,
            critChance = 0f, moveSpeedModifier = 0.3f,
        }),
        Weapon(WeaponArt.LaserPointer, Sounds.LaserPointer, new()
        {
            weaponId = "laser_pointer", weaponName = "Laser Pointer", projectileLabel = "Bullet points",
            storeDescription = "Makes its points in threes, from far away. Next slide.",
            storeRequiredRank = 3, storeCost = 1250,
            behavior = WeaponBehavior.BurstShot, damage = 150f, fireRate = 0.5f, range = 11f, projectileCount = 3, burstCount = 2, burstInterval = 0.07f,
            projectileSpeed = 18f, spread = 10f, critChance = 0.2f, moveSpeedModifier = 0.3f,
        }),
        Weapon(WeaponArt.GoldenPen, Sounds.GoldenPen, new()
        {
            weaponId = "golden_pen", weaponName = "Golden Pen", projectileLabel = "Signatures",
            storeDescription = "Signs in triplicate, through the whole pile. Whatever it signs has left the company.",
            storeRequiredRank = 4, storeCost = 2250,
            behavior = WeaponBehavior.PiercingShot, damage = 400f, fireRate = 0.6f, range = 10f, projectileCount = 3, pierceCount = 5,
            projectileSpeed = 17f, spread = 14f, critChance = 0.25f, critMultiplier = 2.3f, moveSpeedModifier = 0.3f,
        }),
    ];

    /// <summary>By rank and price; the first is owned from the start.</summary>
    public static WeaponData[] Weapons { get; } = [.. Rack.Select(entry => entry.Data)];

    /// <summary>What a weapon sounds like; silence for one that is not in the catalogue.</summary>
    public static AudioClip[] SoundsOf(WeaponData? weapon) => Array.Find(Rack, entry => entry.Data == weapon).Sounds ?? [];

    private static (WeaponData, AudioClip[]) Weapon(WeaponLook look, AudioClip[] sounds, WeaponData weapon)
    {
        float length = look.Held.Size.X;
        weapon.weaponSprite = look.Held;
        weapon.projectileSprite = look.Shot;
        weapon.visualLocalScale = Vector2.One;
        weapon.visualLocalPosition = new Vector2(Grip + length / 2f, 0f);

        // Inside the weapon rather than at its tip, so that an enemy at arm's length is still in front of the muzzle.
        weapon.firePointLocalPosition = new Vector2(Grip + length / 4f, 0f);
        return (weapon, sounds);
    }
}
