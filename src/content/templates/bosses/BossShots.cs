/*
 * Defines the bosses' projectiles by one recipe: EnemyShots.Missile sets up the root, then Shot
 * adds the body and the bullet. They differ in sprite, radius and lifetime, while speed and damage
 * are the same for them all.
 */
using Marrowgate.Content.Art;

namespace Marrowgate.Content.Templates;

/// <summary>What bosses throw. Their abilities launch a shot by its body, so unlike other enemies' shots these have one.</summary>
public static class BossShots
{
    public static Template Paper { get; } = Shot("BossPaperShot", ThingArt.PaperShot, radius: 0.18f, lifeTime: 1.8f);
    public static Template Policy { get; } = Shot("PolicyShot", ThingArt.StampShot, radius: 0.2f, lifeTime: 1.5f);
    public static Template Shockwave { get; } = Shot("ShockwaveShot", ThingArt.ShockwaveShot, radius: 0.28f, lifeTime: 1.2f);
    public static Template Document { get; } = Shot("DocumentShot", ThingArt.MemoShot, radius: 0.2f, lifeTime: 2.4f);
    public static Template Orb { get; } = Shot("BossOrbShot", ThingArt.BossOrbShot, radius: 0.22f, lifeTime: 3f);

    private static Template Shot(string name, Sprite sprite, float radius, float lifeTime) => new(name, root =>
    {
        EnemyShots.Missile(root, sprite, radius);
        root.Add<Body>();
        // A thrower may bring its own numbers: the Merger's paper burst takes BossShots.Paper with
        // speed 2 and damage 4.
        root.Add(new EnemyBullet { speed = 6f, damage = 3, lifeTime = lifeTime });
    });
}
