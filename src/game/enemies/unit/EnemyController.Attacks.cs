// Hurting the player, by touch and by shot.
public sealed partial class EnemyController
{
    public float damageCooldown = 0.45f;
    public float hitKnockbackForce = 5f;
    public float attackRange = 5f;
    public Template? projectilePrefab;
    public Transform? projectileSpawnPoint;
    public Template? summonPrefab;
    public int summonCount = 2;

    /// <summary>
    /// Shared by the trigger and collision callbacks, so a player touching both is hurt once per
    /// cooldown.
    /// </summary>
    private float contactDamageTimer;

    private Vector2 Muzzle => projectileSpawnPoint.Alive()?.Position ?? Position;

    public float GetAttackRange() => attackRange;

    public float GetContactDamageCooldown() => damageCooldown;

    public bool TryFireProjectile(Vector2 targetPosition)
    {
        if (projectilePrefab is null)
            return false;
        // Played before the shot is made, so it runs even if Shoot then yields no bullet.
        if (IsAnyBoss)
            PlayAttackAnimation(RandomVariant);
        if (Shoot(targetPosition - Muzzle) is not { } bullet)
            return false;
        // The stronger value wins: a bullet of 1 from a unit dealing 3 does 3. Callers that use
        // Shoot directly keep the template's damage.
        bullet.damage = Math.Max(bullet.damage, GetCurrentDamage());
        return true;
    }

    /// <summary>Sends off the unit's shot as its template has it. Null when the unit has none, or it is no bullet.</summary>
    public EnemyBullet? Shoot(Vector2 direction)
    {
        EnemyBullet? bullet = projectilePrefab?.Spawn(Muzzle).Get<EnemyBullet>();
        // Hands the bullet its own lifeTime back to keep the template's value, and names this unit
        // as the owner whose mutation sets the stun.
        bullet?.Initialize(direction, bullet.lifeTime, this);
        return bullet;
    }

    protected override void OnTriggerStay(Collider other) => Touch(other);

    protected override void OnCollisionStay(Collider other) => Touch(other);

    private void Touch(Collider other)
    {
        if (IsDead || contactDamageTimer > 0f || other.TaggedPlayer() is not { } victim)
            return;
        // The cooldown starts whether or not the player accepts the damage below.
        contactDamageTimer = damageCooldown;
        if (IsAnyBoss)
            PlayAttackAnimation(RandomVariant);
        // Only a big boss shoves; a miniboss plays its attack but passes zero.
        Vector2 shove = isBigBoss ? DirectionTo(victim.Transform) * hitKnockbackForce : Vector2.Zero;
        victim.TryTakeEnemyDamage(GetCurrentDamage(), isBigBoss, shove);
    }
}
