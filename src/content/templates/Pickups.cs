/*
 * Defines the coin and the experience orb, which Loot builds alike, as an animated sprite with a
 * small trigger and the pickup component that sets them apart.
 */
using Marrowgate.Content.Art;
using Marrowgate.Content.Audio;

namespace Marrowgate.Content.Templates;

/// <summary>What enemies leave behind.</summary>
public static class Pickups
{
    public static Template Coin { get; } =
        Loot("Coin", ThingArt.Coin, ThingArt.CoinAnimator, () => new Coin { coinSound = Sounds.Coin });

    public static Template XpOrb { get; } =
        Loot("XPOrb", ThingArt.ExperienceOrb, ThingArt.ExperienceOrbAnimator, () => new XPOrb());

    private static Template Loot(string name, Sprite sprite, AnimatorController glint, Func<Pickup> pickup) => new(name, root =>
    {
        root.Layer = Layers.Pickup;
        root.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = Depth.Pickups });
        root.Add(new Animator { Controller = glint });
        root.Add(new CircleCollider { Radius = 0.25f, IsTrigger = true });
        // Called inside the builder, so each build gets a component of its own instead of sharing
        // one.
        root.Add(pickup());
    });
}
