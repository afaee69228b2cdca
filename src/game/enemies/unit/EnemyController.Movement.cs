// Steering, being knocked back, and keeping out of one another's way.
public sealed partial class EnemyController
{
    private const float KnockbackSeconds = 0.3f;
    private const float KnockbackSpeedPerForce = 2f;
    private const float KnockbackDecayRate = 10f;

    /// <summary>Two units closer than this have no direction to part in.</summary>
    private const float SamePlace = 0.01f;

    /// <summary>
    /// One buffer shared by all units to avoid a new list for each query. It holds results only
    /// inside TickSeparation, which empties it again, so nothing may be kept in it between calls.
    /// </summary>
    private static readonly List<Collider> Neighbours = [];

    public float preferredDistance = 4f;
    public float dashCooldown = 2.5f;
    public float dashDuration = 0.25f;
    public float dashSpeedMultiplier = 2.5f;
    public bool isKnockbackImmune;
    public float knockbackReceivedMultiplier = 1f;
    public float separationRadius = 0.6f;
    public float separationForce = 2f;
    public float separationInterval = 0.3f;

    private float separationTimer;
    private Vector2 knockbackVelocity;
    private float knockbackTime;

    public float GetPreferredDistance() => preferredDistance;

    public float GetDashCooldown() => dashCooldown;

    public float GetDashDuration() => dashDuration;

    public float GetDashSpeedMultiplier() => dashSpeedMultiplier;

    /// <summary>Sets the velocity. The length of <paramref name="dir"/> is the share of the unit's speed to use.</summary>
    public void Move(Vector2 dir) => rb?.Velocity = dir * speed * speedMultiplier * phaseSpeedMultiplier;

    public void StopMovement()
    {
        rb?.Velocity = Vector2.Zero;
        rb?.AngularVelocity = 0f;
    }

    public Vector2 GetDirectionToPlayer() => PlayerTransform is { } target ? DirectionTo(target) : Vector2.Zero;

    public Vector2 DirectionTo(Transform target) => (target.Position - Position).Normalized();

    /// <summary>
    /// With no living player the distance is infinite, so a test for being within some range fails
    /// without a separate null check.
    /// </summary>
    public float DistanceToPlayer(Transform? currentPlayer) =>
        currentPlayer.Alive() is { } target ? Vector2.Distance(Position, target.Position) : float.PositiveInfinity;

    /// <summary>
    /// A new knockback replaces the running one and restarts its time; the two do not add up. A
    /// force of 0.8 starts at 1.6 units per second with a multiplier of 1. A multiplier of zero or
    /// less removes the movement, but the time is still set, so OnFrame holds back steering for 0.3
    /// seconds all the same.
    /// </summary>
    public void ApplyKnockback(Vector2 force)
    {
        if (IsDead || isBigBoss)
            return;
        knockbackTime = KnockbackSeconds;
        knockbackVelocity = KnockbackSpeedPerForce * force * MathF.Max(0f, knockbackReceivedMultiplier);
    }

    /// <summary>
    /// Moves the position directly and leaves the body's velocity alone. At 0.02 seconds a frame
    /// each step keeps 80 percent of the speed, so a start of 1.6 units per second carries the unit
    /// about 0.15 units in all.
    /// </summary>
    private void DriftBack()
    {
        Position += knockbackVelocity * Clock.Delta;
        knockbackVelocity = Maths.Lerp(knockbackVelocity, Vector2.Zero, KnockbackDecayRate * Clock.Delta);
        knockbackTime -= Clock.Delta;
    }

    private void TickSeparation()
    {
        // The overlap query runs once per interval for each unit, not on every frame.
        separationTimer -= Clock.Delta;
        if (separationTimer > 0f)
            return;
        separationTimer = separationInterval;

        Vector2 push = Vector2.Zero;
        foreach (Collider other in Physics.OverlapCircle(Position, separationRadius, Neighbours, Layers.EnemiesOnly))
        {
            Vector2 away = Position - other.Position;
            // Dividing by the squared length leaves the direction divided by the distance, so
            // nearer neighbours push harder: one at 0.5 adds a push of 2, one at 0.25 a push of 4.
            // The unit's own colliders are skipped, and so are centres that nearly coincide, where
            // the division would blow up.
            if (other.Tag == Tags.Enemy && other.SceneObject != SceneObject && away.Length() > SamePlace)
                push += away / away.LengthSquared();
        }

        Neighbours.Clear();
        Position += push * separationForce * Clock.Delta;
    }
}
