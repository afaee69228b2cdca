namespace Drossvale.Abilities;

// Aiming, damage and projectiles.
public abstract partial class BossAbility
{
    /// <summary>How long a projectile lasts that is no bullet and so has no lifetime of its own.</summary>
    private const float StrayLifetime = 5f;

    /// <summary>Zero without a player, or with one on the boss's very spot.</summary>
    protected Vector2 DirectionToPlayer => player is null ? Vector2.Zero : (player.Position - Position).Normalized();

    /// <summary>At the player, or to the right when there is no such direction.</summary>
    protected Vector2 Aim => DirectionToPlayer == Vector2.Zero ? Vector2.UnitX : DirectionToPlayer;

    /// <summary>What this ability's damage is multiplied by.</summary>
    protected float DamageShare => IsMiniBoss ? miniBossDamageMultiplier : 1f;

    /// <summary>An offset whose length is uniform, so that points crowd towards the centre.</summary>
    protected static Vector2 GetRandomPointInCircle(float radius) => Chance.InsideUnitCircle.Normalized() * Chance.Range(0f, radius);

    /// <summary>One of <paramref name="count"/> directions spread evenly round the circle, starting to the right.</summary>
    protected static Vector2 Spoke(int index, int count) => Maths.Direction(360f / count * index);

    /// <summary>The turn in degrees of one of <paramref name="count"/> shots spread evenly over a fan.</summary>
    protected static float FanAngle(int index, int count, float spread) => count < 2 ? 0f : spread * ((float)index / (count - 1) - 0.5f);

    /// <summary>Sends a projectile off by its body, to last for its bullet's own lifetime.</summary>
    /// <param name="template">What to fire; without one nothing is.</param>
    /// <param name="from">Where it starts.</param>
    /// <param name="velocity">Its body's velocity.</param>
    /// <param name="damage">Unset, the bullet keeps its own.</param>
    /// <param name="selfPropelledFor">When set, the bullet also moves by its own speed, and lasts this long.</param>
    protected static void Launch(Template? template, Vector2 from, Vector2 velocity, int? damage, float? selfPropelledFor = null)
    {
        if (template?.Spawn(from, velocity.Angle()) is not { } shot)
            return;
        shot.Get<Body>()?.Velocity = velocity;
        EnemyBullet? bullet = shot.Get<EnemyBullet>();
        bullet?.damage = damage ?? bullet.damage;
        if (selfPropelledFor is { } lifetime)
            bullet?.Initialize(velocity, lifetime, null);
        shot.Destroy(selfPropelledFor ?? bullet?.lifeTime ?? StrayLifetime);
    }

    /// <summary>Damage as this unit deals it: on a miniboss, reduced and truncated.</summary>
    protected int Scaled(float damage) => (int)(damage * DamageShare);

    /// <summary>A point near the player; with no offset, on the far side from the boss.</summary>
    protected Vector2 GetPointAroundPlayer(float distance, float angleOffset) =>
        player is null ? Position : player.Position + Maths.Direction((player.Position - Position).Angle() + angleOffset) * distance;
}
