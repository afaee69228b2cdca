namespace Marrowgate.Platform.Physics;

/// <summary>An area that scales and turns with its object. A solid one pushes; a trigger only reports what is inside it.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
    public Vector2 Offset { get; set; }
    public PhysicsMaterial? Material { get; set; }

    /// <summary>The object's tag.</summary>
    public string Tag => SceneObject.Tag;

    /// <summary>The body on the object or above it, as found by the last physics step.</summary>
    public Body? Body { get; private set; }

    public Rect Bounds => Measure().Bounds;

    internal int Layer { get; private set; }

    internal bool IsLive => IsRunning && !SceneObject.IsDoomed && Body?.Simulated != false;

    private protected override bool TakesSteps => false;

    /// <summary>How far a point lies outside the collider.</summary>
    public float DistanceTo(Vector2 point) => Measure().DistanceTo(point);

    internal abstract Shape Measure();

    internal void FindBody() => Body = Body.Alive() ?? SceneObject.GetInParent<Body>();

    private protected Vector2 Center => Offset == Vector2.Zero ? Position : Transform.ToWorld(Offset);

    protected override void OnEnabled()
    {
        Layer = SceneObject.Layer;
        FindBody();
        Simulation.Colliders[Layer].Add(this);
    }

    protected override void OnDisabled()
    {
        Simulation.Colliders[Layer].Remove(this);
        Simulation.Solver.Remove(this);
    }
}
