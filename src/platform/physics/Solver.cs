/*
 * Holds a copy of the solid colliders in a physics library world and carries the results back. For
 * each step, Mirror is called per collider to add, rebuild or drop its fixture; Step then pushes
 * positions and velocities in, advances the library and reads the bodies back. ReportTouching
 * afterwards lists the contacts which that step left. Colliders under one body share one library
 * body, keyed by their carrier.
 */
using nkast.Aether.Physics2D.Dynamics;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;
using LibraryContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;
using LibraryWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Marrowgate.Platform.Physics;

/// <summary>Keeps solid colliders apart, by mirroring them in the physics library. Triggers never get here.</summary>
internal sealed class Solver
{
    /// <summary>A collider is mirrored afresh once it differs from its mirror by this many units.</summary>
    private const float Tolerance = 0.02f;

    private readonly LibraryWorld world = new(LibraryVector.Zero);
    /// <summary>
    /// Each entry records the shape its fixture was built from, and each carrier in the other table
    /// has at least one fixture here.
    /// </summary>
    private readonly Dictionary<Collider, Solid> solids = [];
    private readonly Dictionary<Component, LibraryBody> carriers = [];

    public Solver()
    {
        // Nothing solid is thin or fast enough to tunnel, and the check is the dearest part of a step.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
    }

    /// <summary>
    /// The body is looked up first because IsLive depends on it. A collider that has turned into a
    /// trigger or stopped being live loses its fixture here.
    /// </summary>
    public void Mirror(Collider collider)
    {
        if (!collider.IsTrigger)
            collider.FindBody();
        if (collider.IsTrigger || !collider.IsLive)
        {
            Remove(collider);
            return;
        }

        Component carrier = collider.Body ?? (Component)collider;
        Shape measured = collider.Measure();
        // Storing the center relative to the carrier means that plain movement needs no rebuild: a
        // collider at (5, 2) on a carrier at (4, 2) stays at (1, 0) when both move.
        Shape shape = measured with { Center = measured.Center - carrier.Position };
        if (solids.TryGetValue(collider, out Solid known) && known.Matches(carrier, shape, collider.Material))
            return;
        Remove(collider);
        solids[collider] = new Solid(carrier, shape, collider.Material, Attach(collider, carrier, shape));
    }

    public void Remove(Collider collider)
    {
        // Does nothing for a collider without a mirror, so callers need not check.
        if (!solids.Remove(collider, out Solid solid))
            return;
        LibraryBody mirror = solid.Fixture.Body;
        mirror.Remove(solid.Fixture);
        // The library body outlives a fixture while sibling colliders still use it, and goes with
        // the last one.
        if (mirror.FixtureList.Count > 0)
            return;
        world.Remove(mirror);
        carriers.Remove(solid.Carrier);
    }

    public void Step()
    {
        // Pushing comes first so that changes made by the game since the last step count in this
        // one.
        foreach ((Component carrier, LibraryBody mirror) in carriers)
            Push(carrier, mirror);
        world.Step(Clock.PhysicsStep);
        foreach ((Component carrier, LibraryBody mirror) in carriers)
        {
            if (carrier is Body body)
                (body.Current, body.Velocity) = (FromLibrary(mirror.Position), FromLibrary(mirror.LinearVelocity));
        }
    }

    public void ReportTouching(Contacts contacts)
    {
        // The library's contact list is a ring whose head is only a marker, so the walk starts
        // after it and ends on coming back to it.
        for (LibraryContact contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching)
                contacts.Touch((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        }
    }

    private static void Push(Component carrier, LibraryBody mirror)
    {
        LibraryVector position = ToLibrary(carrier.Position);
        if (mirror.Position != position)
            mirror.Position = position;
        // A collider without a body is its own carrier, and its mirror stays static, the library's
        // default.
        if (carrier is not Body body)
            return;
        // The type goes before the mass, because the library recomputes mass when the type
        // changes.
        mirror.BodyType = body.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        mirror.Mass = body.Mass;
        mirror.LinearVelocity = ToLibrary(body.Velocity);
    }

    private static Category LayersMet(int layer)
    {
        // Sets one bit per layer met: meeting only layers 0 and 3 gives 1 + 8 = 9.
        int mask = 0;
        for (int other = 0; other < Physics.LayerCount; other++)
            mask |= Simulation.LayersMeet[layer, other] ? 1 << other : 0;
        return (Category)mask;
    }

    private static LibraryVector ToLibrary(Vector2 vector) => new(vector.X, vector.Y);

    private static Vector2 FromLibrary(LibraryVector vector) => new(vector.X, vector.Y);

    private Fixture Attach(Collider collider, Component carrier, Shape shape)
    {
        if (!carriers.TryGetValue(carrier, out LibraryBody? mirror))
        {
            mirror = carriers[carrier] = world.CreateBody(ToLibrary(carrier.Position));
            // Turning never comes from the library. A carrier's rotation reaches it through the
            // shape's own angle instead.
            mirror.FixedRotation = true;
            mirror.SleepingAllowed = false;
        }

        // Keeps a flat side from yielding a degenerate polygon: half sides of 0 and 0.5 become
        // 0.02 and 0.5.
        Vector2 half = Vector2.Max(shape.HalfSize, new Vector2(Tolerance));
        LibraryVector center = ToLibrary(shape.Center);
        float angle = shape.Right.Angle() * Maths.DegreesToRadians;
        Fixture fixture = shape.IsCircle
            ? mirror.CreateCircle(MathF.Max(shape.Radius, Tolerance), 1f, center)
            : mirror.CreatePolygon(nkast.Aether.Physics2D.Common.PolygonTools.CreateRectangle(half.X, half.Y, center, angle), 1f);
        // ReportTouching casts this tag back to find the collider.
        fixture.Tag = collider;
        fixture.Friction = collider.Material?.Friction ?? 0f;
        fixture.Restitution = collider.Material?.Bounciness ?? 0f;
        fixture.CollisionCategories = (Category)(1 << collider.Layer);
        fixture.CollidesWith = LayersMet(collider.Layer);
        return fixture;
    }

    private readonly record struct Solid(Component Carrier, Shape Shape, PhysicsMaterial? Material, Fixture Fixture)
    {
        /// <summary>
        /// Compares with the shape as last built, not as last seen, so slow changes add up until
        /// they force a rebuild. For the direction, the tolerance amounts to a turn of about 1.1
        /// degrees.
        /// </summary>
        public bool Matches(Component carrier, in Shape shape, PhysicsMaterial? material) =>
            carrier == Carrier && ReferenceEquals(material, Material) && MathF.Abs(shape.Radius - Shape.Radius) < Tolerance
            && Near(shape.Center, Shape.Center) && Near(shape.HalfSize, Shape.HalfSize) && Near(shape.Right, Shape.Right);

        private static bool Near(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < Tolerance * Tolerance;
    }
}
