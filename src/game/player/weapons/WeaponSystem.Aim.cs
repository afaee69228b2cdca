// Turning the holder toward the target, and back to rest without one.
public sealed partial class WeaponSystem
{
    private const float TargetLockSeconds = 0.3f;
    private const float TurnWeightPerSecond = 10f;

    private SceneObject? currentTarget;
    private float targetLockTimer;

    private static float FiniteOr(float degrees, float fallback) => float.IsFinite(degrees) ? degrees : fallback;

    /// <summary>Blends the half-angle vectors of two rotations, which eases into a wide turn.</summary>
    private static float TurnToward(float from, float goal)
    {
        // Halving keeps the goal within 90 degrees, so the two vectors are never opposite and the
        // blend has a direction even for a half turn. A turn of 90 at weight 0.5 blends 0 and 45
        // into 22.5, which doubles to 45.
        Vector2 halfTurn = Maths.Direction(Maths.DeltaAngle(from, goal) / 2f);
        float turn = 2f * Maths.Lerp(Vector2.UnitX, halfTurn, Clock.Delta * TurnWeightPerSecond).Angle();
        return Maths.DeltaAngle(0f, from + turn);
    }

    private void Aim()
    {
        CacheAnchors();
        targetLockTimer -= Clock.Delta;
        // The nearest enemy is sought again only when the lock runs out or the target is gone,
        // which keeps the holder from flicking between two at like distances.
        if (currentTarget.Alive() is null || targetLockTimer <= 0f)
        {
            currentTarget = FindNearestEnemy()?.SceneObject;
            targetLockTimer = TargetLockSeconds;
        }

        if (currentTarget is null || weaponHolder is null || firePoint is null)
        {
            Rest();
            return;
        }

        float goal = (currentTarget.Transform.Position - firePoint.Position).Normalized().Angle();
        // A rotation that is not finite would carry over into each later blend, so it is replaced
        // first.
        weaponHolder.Rotation = TurnToward(FiniteOr(weaponHolder.Rotation, 0f), goal);
    }

    private void Rest()
    {
        if (weaponHolder is not null)
        {
            // Works in local rotation, and adds a half turn when the player faces left.
            float goal = (holderBaseRotation ?? 0f) + (PlayerController.Instance is { isFacingRight: false } ? 180f : 0f);
            weaponHolder.LocalRotation = TurnToward(FiniteOr(weaponHolder.LocalRotation, goal), goal);
        }

        firePointBase?.ApplyTo(firePoint);
    }
}
