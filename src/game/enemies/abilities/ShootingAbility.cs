/// <summary>An ability that fires its owner's shot at a speed and a damage of its own.</summary>
public abstract class ShootingAbility : EnemyAbility
{
    public int projectileDamage = 2;
    public float projectileSpeed = 8f;

    /// <summary>The angle of one shot in an even fan from minus to plus <paramref name="halfAngle"/>.</summary>
    protected static float FanAngle(int shot, int shots, float halfAngle) =>
        shots > 1 ? Maths.Lerp(-halfAngle, halfAngle, (float)shot / (shots - 1)) : 0f;

    protected EnemyBullet? Fire(Vector2 direction)
    {
        EnemyBullet? bullet = owner.Shoot(direction);
        bullet?.speed = projectileSpeed;
        bullet?.damage = HitDamage(projectileDamage);
        return bullet;
    }

    /// <summary>Fires some degrees anticlockwise of the player, if there is one.</summary>
    protected EnemyBullet? FireAtPlayer(float degreesOff = 0f) =>
        owner.PlayerTransform is null ? null : Fire(owner.GetDirectionToPlayer().Rotated(degreesOff));
}
