/*
 * Assembles the player from the root down: physics and picture first, then the controller and the
 * weapon, then the components that watch them. The order matters, because later parts take earlier
 * ones as arguments: the effects and the controller need the visual and its renderers, and
 * WornGear and WeaponFlourish need the weapon. Collider and weapon holder belong to the root,
 * while body, armor and pointer hang under Visual, so a punch that scales Visual leaves the first
 * two alone.
 */
using Marrowgate.Content.Art;
using Marrowgate.Content.Art.Cast;
using Marrowgate.Content.Audio;
using Marrowgate.Content.Catalogues;

namespace Marrowgate.Content.Templates;

/// <summary>The player of a single-player run.</summary>
public static class Worker
{
    private const float BodyRadius = 0.36f;

    /// <summary>Enough to shoulder through a crowd.</summary>
    private const float Mass = 6f;

    public static Template Player { get; } = new("Player", root =>
    {
        root.Tag = Tags.Player;
        root.Layer = Layers.Player;
        root.Add(new Body { Mass = Mass });
        root.Add(new CircleCollider { Radius = BodyRadius });

        Look intern = WorkerArt.Rank(0);
        SceneObject visual = root.Child("Visual");
        SpriteRenderer body = visual.Add(new SpriteRenderer { Sprite = intern.Still, SortingOrder = Depth.Player });
        // WornGear switches off the armor's parent when the player has fallen. The mount in
        // between is there to be that parent; with Armor directly under Visual, the body would
        // vanish too.
        SpriteRenderer armor = visual.Child("ArmorMount").Child("Armor").Add(new SpriteRenderer { SortingOrder = Depth.Player + 1 });
        root.Add(new Animator { Controller = intern.Animator, Target = body });
        Pointer(visual);
        root.Add<PlayerDirectionalAnimator>();
        root.Add(new FlashEffect { renderers = [body, armor] });
        root.Add(new GlowEffect { renderers = [body, armor] });
        root.Add(new ScalePunchEffect { target = visual.Transform });

        root.Add(Controller(visual.Transform, armor));
        root.Add<PlayerXP>();
        WeaponSystem weapon = root.Add(Weapon(root.Child("WeaponHolder", new Vector2(0f, -0.08f))));
        root.Add(new WornGear(body, armor, weapon));
        root.Add(new WeaponFlourish(weapon));
    });

    /// <summary>
    /// Over the head and the stress bar, over every enemy, and left out of the flashes and glows, so that it always shows.
    /// </summary>
    private static void Pointer(SceneObject visual)
    {
        SceneObject pointer = visual.Child("Pointer", new Vector2(0f, 1.45f));
        // Three above the body, because armor sits one above it and WornGear puts the weapon two
        // above or, aimed upwards, one below.
        SpriteRenderer arrow = pointer.Add(new SpriteRenderer { Sprite = ThingArt.You, SortingOrder = Depth.Player + 3 });
        pointer.Add(new Animator { Controller = ThingArt.YouAnimator, Target = arrow });
    }

    /// <summary>
    /// A rank is its place in WorkerArt.Ranks, so the name and the look of each entry come from the
    /// same index, and rankVisuals keeps that order.
    /// </summary>
    private static PlayerController Controller(Transform visual, SpriteRenderer armor) => new()
    {
        armorList = Armory.Armors,
        armorRenderer = armor,
        useArmorVisuals = true,
        rankVisuals = [.. WorkerArt.Ranks.Select((outfit, rank) => RankVisual(outfit.Name, WorkerArt.Rank(rank)))],
        stressVisualRoot = visual,
        pickupRange = 2.5f,
        dashDuration = 0.28f,
        meleeRange = 1.5f,
        knockbackForce = 2.5f,
        playerHitTint = new Color(1f, 0.6f, 0.4f),
        playerHitTintStrength = 0.9f,
        dashSfx = Sounds.Dash,
        deathSfx = Sounds.PlayerDeath,
        meleeHitSfx = Sounds.MeleeHits,
    };

    private static PromotionVisualConfig RankVisual(string name, Look look) =>
        new() { rankName = name, animatorController = look.Animator, bodySprite = look.Still };

    /// <summary>
    /// WornGear takes it for granted that weaponHolder and weaponSprite are set, and WeaponFlourish
    /// relies on weaponHolder, so neither may be left out here.
    /// </summary>
    private static WeaponSystem Weapon(SceneObject holder) => new()
    {
        weaponList = Armory.Weapons,
        weaponHolder = holder.Transform,
        weaponSprite = holder.Child("Weapon").Add(new SpriteRenderer { SortingOrder = Depth.Player + 2 }),
        firePoint = holder.Child("FirePoint").Transform,
        bulletPrefab = PlayerShots.Bullet,

        // The first weapon's sound until the worker's own weapon is known.
        fireSfx = Armory.SoundsOf(Armory.Weapons[0]),
        damageTextPrefab = PlayerShots.DamageNumber,
    };
}
