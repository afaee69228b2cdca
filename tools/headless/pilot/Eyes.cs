/*
 * Turns the camera's view into a Glance for the pilot to act on. Look opens a new round in
 * sightings, sorts the components of colliders in view into threats, enemies and loot, and then
 * adds either the elevator or the beams of a boss fight. The Glance is new on each look, while
 * Fixtures and sightings carry over, so one instance must serve successive looks for speeds to
 * come out.
 */
namespace Marrowgate.Headless;

/// <summary>Reads the part of the arena that the camera shows. Speeds are judged from one look to the next.</summary>
internal sealed class Eyes
{
    /// <summary>The harm of standing in something that wears down or slows, where 1 is one hit.</summary>
    private const float Nuisance = 0.3f;

    /// <summary>A boss hits harder, and does not reel from a blow.</summary>
    private const float BossHarm = 2f;

    /// <summary>Anything faster than this is in mid-charge, and cannot turn.</summary>
    private const float ChargingSpeed = 6f;

    /// <summary>
    /// Stands in for the collider's half width when the enemy's behavior is EnemyShredder.
    /// </summary>
    private const float ShredderReach = 1.1f;

    private readonly List<Collider> found = [];
    private readonly Sightings sightings = new();

    /// <summary>The office equipment and relief zones seen so far.</summary>
    public List<Component> Fixtures { get; } = [];

    public Glance Look(PlayerController player)
    {
        // Must come before any VelocityOf call: it moves the last places aside for comparison and
        // measures the time since the last look.
        sightings.BeginLook();

        var glance = new Glance(Clock.Time);
        Rect view = Camera.Main!.View;
        // The circle runs through the corners of the view and so takes in ground outside it, which
        // the bounds test then drops. A view of 16 by 9 gives a radius of about 9.2.
        foreach (Collider collider in Physics.OverlapCircle(view.Center, view.Size.Length() / 2f, found))
        {
            if (collider.SceneObject != player.SceneObject && collider.Bounds.Overlaps(view))
                Notice(collider, glance);
        }

        // A closed wave leaves nothing to do but find the elevator, which the camera has pointed out.
        if (EnemyController.ActiveEnemies.Count == 0)
            glance.Elevator = World.Find<ElevatorDoor>()?.Position;
        else if (BossIsOn())
            NoticeBeams(glance);
        return glance;
    }

    private static bool BossIsOn() => EnemyController.ActiveEnemies.Any(enemy => enemy.isBigBoss || enemy.isMiniBoss);

    private static float RadiusOf(Collider collider) => collider.Bounds.Width / 2f;

    /// <summary>
    /// Beams are line renderers, so the collider search does not bring them in. One whose start
    /// color is fully transparent is skipped; the others become a line between their first two
    /// points, half the start width in radius.
    /// </summary>
    private static void NoticeBeams(Glance glance)
    {
        foreach (LineRenderer beam in World.FindAll<LineRenderer>().Where(line => line.Enabled && line.StartColor.A > 0f))
            glance.Threats.Add(new Threat(beam.Points[0], beam.Points[1] - beam.Points[0], beam.StartWidth / 2f, BossHarm));
    }

    private static Threat Outline(SpriteRenderer mark, float harm)
    {
        Vector2 size = (mark.Size ?? mark.Sprite!.Size) * mark.Transform.WorldScale;
        float width = MathF.Min(size.X, size.Y);
        Vector2 along = (size - new Vector2(width)).Rotated(mark.Transform.Rotation);
        return new Threat(mark.Position - along / 2f, along, width / 2f, harm);
    }

    private static bool IsWarning(SpriteRenderer mark) =>
        mark is { Enabled: true, SortingOrder: GroundMark.SortingOrder, Color.A: > 0.02f, SceneObject.Name: not ("Fury" or "Impact") };

    /// <summary>
    /// Each component is matched by itself, so one object can add several entries. An object with
    /// two colliders in view comes through twice, which is why fixtures are checked for duplicates.
    /// </summary>
    private void Notice(Collider collider, Glance glance)
    {
        foreach (Component thing in collider.SceneObject.Components)
        {
            switch (thing)
            {
                case EnemyController { IsDead: false } enemy:
                    NoticeEnemy(enemy, RadiusOf(collider), glance);
                    break;
                case EnemyBullet or MarkerProjectile:
                    glance.Threats.Add(new Threat(thing.Position, default, RadiusOf(collider), 1f) { Velocity = VelocityOf(thing) });
                    break;
                case FloorHazard:
                    glance.Threats.Add(new Threat(thing.Position, default, RadiusOf(collider), Nuisance));
                    break;
                case Pickup:
                    glance.Loot.Add(thing.Position);
                    break;
                case InteractiveObject or ReliefZone when !Fixtures.Contains(thing):
                    Fixtures.Add(thing);
                    break;
            }
        }
    }

    private void NoticeEnemy(EnemyController enemy, float radius, Glance glance)
    {
        bool isBoss = enemy.isBigBoss || enemy.isMiniBoss;
        // On first sight this is zero, so the enemy counts as a chaser of no speed and is expected
        // to stay where it is. Below ChargingSpeed it is expected to close in on the player; from
        // there up, to keep its line.
        Vector2 velocity = VelocityOf(enemy);
        float reach = enemy.behavior is EnemyShredder ? ShredderReach : radius;
        glance.Threats.Add(new Threat(enemy.Position, default, reach, isBoss ? BossHarm : 1f)
        {
            Velocity = velocity,
            Chases = velocity.Length() < ChargingSpeed,
        });
        glance.Enemies.Add(enemy.Position);
        if (isBoss)
            glance.Boss = enemy.Position;
        if (enemy.Transform.Children.Count == 0)
            return;

        // Marks under a big boss count as a full hit; those under other enemies, mini-bosses
        // included, count as a nuisance.
        foreach (SpriteRenderer mark in enemy.SceneObject.GetAllInChildren<SpriteRenderer>().Where(IsWarning))
            glance.Threats.Add(Outline(mark, enemy.isBigBoss ? 1f : Nuisance));
    }

    /// <summary>
    /// Asking also records the place for the next look, so a thing that is not asked about now will
    /// show no speed then.
    /// </summary>
    private Vector2 VelocityOf(Component thing) => sightings.VelocityOf(thing);
}
