/*
 * Builds the templates of shots and floor zones from a few shared steps. Missile gives a shot its
 * layer, sprite, trigger and PointsAhead; Spill gives a zone its layer, sprite and trigger; the
 * template then adds the component with the behaviour. Marker links the two, as its projectile is
 * given MarkerLine as the zone prefab.
 */
using Marrowgate.Content.Art;

namespace Marrowgate.Content.Templates;

/// <summary>What enemies throw, and what they leave on the floor. Each hits a little less ground than it covers.</summary>
public static class EnemyShots
{
    public static Template Paper { get; } = Bullet("PaperShot", ThingArt.PaperShot, radius: 0.18f);

    /// <summary>
    /// A function is passed rather than a bullet, so that each staple gets an EnemyBullet of its
    /// own; without one, Bullet falls back to a plain one at speed 6.
    /// </summary>
    public static Template Staple { get; } = Bullet(
        "StapleShot", ThingArt.StapleShot, radius: 0.18f, () => new EnemyBullet { speed = 5.5f, lifeTime = 2f, applyStun = true });

    public static Template Ink { get; } = Bullet("InkShot", ThingArt.InkShot, radius: 0.18f);
    public static Template Memo { get; } = Bullet("MemoShot", ThingArt.MemoShot, radius: 0.2f);
    public static Template Pin { get; } = Bullet("PinShot", ThingArt.PinShot, radius: 0.18f);

    public static Template Marker { get; } = new("MarkerShot", root =>
    {
        Missile(root, ThingArt.MarkerShot, radius: 0.14f);
        // MarkerLine is declared further down and is not yet set while Marker is being
        // initialised; reading it inside the delegate puts that off until a shot is built.
        root.Add(new MarkerProjectile { speed = 7f, lifeTime = 1.4f, lineZonePrefab = MarkerLine });
    });

    public static Template MarkerLine { get; } = new("MarkerLine", root =>
    {
        Spill(root, ThingArt.MarkerLine, new BoxCollider { Size = ThingArt.MarkerLine.Size, IsTrigger = true });
        root.Add<MarkerLineZone>();
    });

    public static Template Puddle { get; } = new("CoffeePuddle", root =>
    {
        Spill(root, ThingArt.CoffeePuddle, new CircleCollider { Radius = 0.5f, IsTrigger = true });
        root.Add<CoffeePuddle>();
    });

    /// <summary>A shot that points the way it flies.</summary>
    public static Template Bullet(string name, Sprite sprite, float radius, Func<EnemyBullet>? bullet = null) => new(name, root =>
    {
        Missile(root, sprite, radius);
        root.Add(bullet?.Invoke() ?? new EnemyBullet { speed = 6f });
    });

    /// <summary>The look and the trigger of anything that flies at the player.</summary>
    internal static void Missile(SceneObject root, Sprite sprite, float radius)
    {
        root.Layer = Layers.EnemyShot;
        root.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = Depth.EnemyShots });
        root.Add(new CircleCollider { Radius = radius, IsTrigger = true });
        root.Add<PointsAhead>();
    }

    private static void Spill(SceneObject root, Sprite sprite, Collider area)
    {
        root.Layer = Layers.Zone;
        root.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = Depth.Puddles });
        root.Add(area);
    }

    /// <summary>Turns its object the way it has just moved, whoever moved it.</summary>
    private sealed class PointsAhead : Component
    {
        private Vector2 before;

        /// <summary>
        /// Starting from the present position keeps the first turn from being measured from zero or
        /// from an earlier flight.
        /// </summary>
        protected override void OnEnabled() => before = Position;

        protected override void OnLateFrame()
        {
            // A shot that stood still has no direction to take, so it keeps its last rotation.
            if (Position != before)
                Transform.Rotation = (Position - before).Angle();
            before = Position;
        }
    }
}
