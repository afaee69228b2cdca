/*
 * Builds the templates of the ordinary enemies from a stats row, a look, a body radius and, for
 * some, an equip step. Each property is made once, but the delegate inside its template waits
 * until a unit is built: Enemy then has Units.Dress set up the root and return the controller, and
 * calls equip with both. Equip steps can therefore set the projectile on the controller or add
 * abilities beside it.
 */
using Marrowgate.Content.Art.Cast;
using Marrowgate.Content.Catalogues;

namespace Marrowgate.Content.Templates;

/// <summary>The twelve ordinary enemies. One that is given no behaviour here takes that of its kind.</summary>
public static class Enemies
{
    public static Template PaperStack { get; } =
        Enemy(EnemyStats.PaperStack, () => EnemyArt.PaperStack, radius: 0.52f);

    public static Template Printer { get; } = Enemy(EnemyStats.Printer, () => EnemyArt.Printer, radius: 0.56f, (root, unit) =>
    {
        unit.projectilePrefab = EnemyShots.Paper;
        // With a count of 1 the cone comes down to a single shot, on a cooldown of 7 seconds.
        root.Add(new PatternShootAbility
        {
            pattern = PatternShootAbility.ShootPattern.Cone,
            projectileCount = 1,
            projectileDamage = 1,
            projectileSpeed = 4f,
            cooldown = 7f,
        });
    });

    public static Template Binder { get; } =
        Enemy(EnemyStats.Binder, () => EnemyArt.Binder, radius: 0.56f);

    public static Template FilingCabinet { get; } =
        Enemy(EnemyStats.FilingCabinet, () => EnemyArt.FilingCabinet, radius: 0.52f);

    public static Template Stapler { get; } = Enemy(
        EnemyStats.Stapler, () => EnemyArt.Stapler, radius: 0.56f,
        (_, unit) => unit.projectilePrefab = EnemyShots.Staple);

    public static Template CoffeMug { get; } = Enemy(
        EnemyStats.CoffeMug, () => EnemyArt.CoffeMug, radius: 0.5f,
        (root, _) => root.Add(new EnemyCoffee { coffeePuddlePrefab = EnemyShots.Puddle }));

    public static Template PaperShredder { get; } = Enemy(
        EnemyStats.PaperShredder, () => EnemyArt.PaperShredder, radius: 0.56f,
        (root, _) => root.Add<EnemyShredder>());

    /// <summary>
    /// AddMarked also draws the aura's ring, and needs the controller that Enemy has already put on
    /// the root. The ring is sized from auraRange, which keeps its default here.
    /// </summary>
    public static Template Clock { get; } = Enemy(
        EnemyStats.Clock, () => EnemyArt.Clock, radius: 0.52f,
        (root, _) => root.AddMarked(new EnemyClock { stressPerSecond = 1f }));

    public static Template Whiteboard { get; } = Enemy(EnemyStats.Whiteboard, () => EnemyArt.Whiteboard, radius: 0.66f, (root, unit) =>
    {
        unit.projectilePrefab = EnemyShots.Marker;
        root.Add<EnemyWhiteboard>();
    });

    public static Template Security { get; } = Enemy(
        EnemyStats.Security, () => EnemyArt.Security, radius: 0.6f,
        (root, _) => root.Add(new ShieldAbility { cooldown = 6f, duration = 2f }));

    public static Template ElitePaperStack { get; } = Enemy(
        EnemyStats.ElitePaperStack, () => EnemyArt.ElitePaperStack, radius: 0.6f,
        (root, _) => root.Add(new RageModeAbility { duration = 3f }));

    public static Template EliteBinder { get; } = Enemy(
        EnemyStats.EliteBinder, () => EnemyArt.EliteBinder, radius: 0.64f,
        (root, _) => root.Add(new HealNearbyAbility { cooldown = 5f, healAmount = 6 }));

    // The look is asked for late, so that a foe is drawn only when the first of its kind comes on.
    private static Template Enemy(
        EnemyStatsData stats, Func<Look> look, float radius, Action<SceneObject, EnemyController>? equip = null) =>
        new(stats.enemyType.ToString(), root =>
        {
            // Type and stats come from the same row, and so does the template's name, so the three
            // cannot disagree.
            EnemyController unit = Units.Dress(root, look(), radius, new EnemyController { type = stats.enemyType, statsData = stats });
            // Plain enemies such as the binder pass none. It runs last because it needs the unit.
            equip?.Invoke(root, unit);
        });
}
