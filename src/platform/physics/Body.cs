namespace Marrowgate.Platform.Physics;

/// <summary>
/// Moves its object by a velocity. Seen from above there is no gravity, and contacts never turn a body. Between
/// physics steps the transform holds an interpolated position; code may move the transform, and the body follows.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A move by hand longer than this is a jump, which is not interpolated.</summary>
    private const float LongestNudge = 1f;

    private Vector2 previous;
    private Vector2 shown;

    public Vector2 Velocity { get; set; }

    /// <summary>In degrees a second.</summary>
    public float AngularVelocity { get; set; }

    public float Mass { get; set; } = 1f;
    public float LinearDamping { get; set; }

    /// <summary>A kinematic body pushes others and is never pushed.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Off, the body stands still and its colliders meet nothing.</summary>
    public bool Simulated { get; set; } = true;

    /// <summary>The position at the latest physics step.</summary>
    internal Vector2 Current { get; set; }

    private protected override bool TakesSteps => false;

    /// <summary>Takes over whatever code has done to the transform, and puts the transform on the true position.</summary>
    internal void Follow()
    {
        AbsorbMove();
        Show(Current);
    }

    /// <summary>Moves freely for one step. The solver overrules the result for a body with solid colliders.</summary>
    internal void Integrate()
    {
        previous = Current;
        if (!Simulated)
            return;
        Velocity = Velocity.IsFinite() ? Velocity / (1f + Clock.PhysicsStep * LinearDamping) : Vector2.Zero;
        Current += Velocity * Clock.PhysicsStep;
        if (AngularVelocity != 0f)
            Transform.LocalRotation += AngularVelocity * Clock.PhysicsStep;
    }

    internal void ShowCurrent() => Show(Current);

    internal void ShowBetweenSteps()
    {
        AbsorbMove();
        Show(Maths.Lerp(previous, Current, Clock.StepFraction));
    }

    protected override void OnEnabled()
    {
        previous = Current = shown = Position;
        Simulation.Bodies.Add(this);
    }

    protected override void OnDisabled() => Simulation.Bodies.Remove(this);

    private void AbsorbMove()
    {
        Vector2 move = Position - shown;
        if (move.LengthSquared() > LongestNudge * LongestNudge)
            previous = Current = Position;
        else
            (previous, Current) = (previous + move, Current + move);
    }

    private void Show(Vector2 position)
    {
        Position = position;
        shown = Position;
    }
}
