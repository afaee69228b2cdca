// A shooter's shots, which on the host are pure geometry: nothing but a player stops them.
public sealed partial class CoopEnemyNetwork
{
    private static readonly Vector2 Muzzle = new(0f, 0.15f);

    public float rangedAttackRange = 6f;
    public float rangedPreferredDistance = 4.2f;
    public float rangedAttackCooldown = 1.25f;
    public float rangedProjectileSpeed = 16f;
    public float rangedProjectileHitRadius = 0.45f;

    private float rangedTimer;

    /// <summary>
    /// The minimum keeps the flight time from dividing by zero, and makes the damage routine
    /// advance at each step so that it ends.
    /// </summary>
    private float ShotSpeed => MathF.Max(0.1f, rangedProjectileSpeed);

    /// <summary>
    /// Finds the living player nearest to the path, not the first along it. Distances stay squared,
    /// so the radius is squared as well.
    /// </summary>
    private static CoopPlayerNetwork? FindPlayerHitByProjectile(Vector2 from, Vector2 to, float hitRadius)
    {
        (CoopPlayerNetwork? hit, float least) = (null, hitRadius * hitRadius);
        foreach (CoopPlayerNetwork player in CoopPlayerNetwork.ActivePlayers)
        {
            float distance = SqrDistancePointToSegment(player.Position, from, to);
            if (player.IsAlive && distance <= least)
                (hit, least) = (player, distance);
        }

        return hit;
    }

    private static float SqrDistancePointToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        float length = Vector2.DistanceSquared(from, to);
        // A path shorter than 0.01 counts as its starting point, which avoids dividing by almost
        // nothing.
        float along = length <= 0.0001f ? 0f : Vector2.Dot(point - from, to - from) / length;
        return Vector2.DistanceSquared(point, Maths.Lerp(from, to, along));
    }

    private void ShootWhenDue(CoopPlayerNetwork target, float distance)
    {
        // Takes off one physics step per call, so it has to be called once a step. It also runs
        // down out of range, so an enemy that arrives with its cooldown over shoots at once.
        rangedTimer -= Clock.PhysicsStep;
        if (distance > rangedAttackRange || rangedTimer > 0f)
            return;
        rangedTimer = rangedAttackCooldown;
        PlayAttackClientRpc();
        FireRangedProjectileServerAuth(target.Position);
    }

    private void FireRangedProjectileServerAuth(Vector2 targetPosition)
    {
        Vector2 start = Position + Muzzle;
        Vector2 offset = targetPosition - start;
        // A target right on the muzzle gives no direction, so the shot goes right.
        Vector2 direction = offset.LengthSquared() <= 0.0001f ? Vector2.UnitX : offset.Normalized();
        // Reaches at least one unit past the target: 5.5 away gives 6.5, while 3 away gives the
        // full range of 6. At speed 16, 6.5 takes about 0.41 seconds.
        float distance = MathF.Max(rangedAttackRange, offset.Length() + 1f);
        FireProjectileClientRpc(start, direction, distance, distance / ShotSpeed);
        StartRoutine(RangedProjectileDamageRoutine(start, direction, distance));
    }

    /// <summary>
    /// Tests the whole stretch covered in each step, so a fast shot cannot jump over a player
    /// between two positions. The direction is fixed at firing, so a player can step aside. The
    /// last stretch is cut at maxDistance, and the first hit ends the shot.
    /// </summary>
    private IEnumerator<Wait> RangedProjectileDamageRoutine(Vector2 start, Vector2 direction, float maxDistance)
    {
        (float speed, float hitRadius) = (ShotSpeed, MathF.Max(0.05f, rangedProjectileHitRadius));
        for (float travelled = 0f; travelled < maxDistance;)
        {
            yield return Wait.PhysicsStep;
            Vector2 from = start + direction * travelled;
            travelled = MathF.Min(travelled + speed * Clock.PhysicsStep, maxDistance);
            if (FindPlayerHitByProjectile(from, start + direction * travelled, hitRadius) is { } player)
            {
                // Damage is read on impact, whereas speed and radius were fixed when the flight
                // began.
                player.TakeDamageServerAuth(contactDamage);
                yield break;
            }
        }
    }
}
