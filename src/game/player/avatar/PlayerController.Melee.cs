// The automatic sweep at the enemies in front.
public sealed partial class PlayerController
{
    private const float ShortestMeleeCooldown = 0.1f;

    public float meleeRange = 2f;
    public float meleeDamage = 3f;
    public float meleeCooldown = 0.5f;
    public float meleeCritChance = 0.08f;
    public float meleeCritMultiplier = 1.5f;
    public float knockbackForce = 8f;
    public AudioClip[] meleeHitSfx = [];
    public float meleeHitSfxVolume = 0.65f;

    private readonly EnemyQuery nearby = new();
    private float runtimeMeleeSpeed;
    private float meleeTimer;

    /// <summary>
    /// The bonus is subtracted in seconds: 0.5 less 0.2 gives 0.3, while 0.5 less 0.45 is held at
    /// 0.1.
    /// </summary>
    public float MeleeCooldown => MathF.Max(ShortestMeleeCooldown, meleeCooldown - runtimeMeleeSpeed);

    public void AddRuntimeMeleeSpeed(float amount) => runtimeMeleeSpeed += amount;

    private void TickMelee()
    {
        meleeTimer += Clock.Delta;
        if (meleeTimer < MeleeCooldown)
            return;
        Sweep();
        // Starts again from zero instead of carrying the excess over, so one long frame gives one
        // sweep and not several. A sweep that meets nobody also spends the cooldown.
        meleeTimer = 0f;
    }

    private void Sweep()
    {
        // An avatar that stands still strikes to the right.
        Vector2 front = movement == Vector2.Zero ? Vector2.UnitX : movement.Normalized();
        foreach (EnemyController enemy in nearby.Within(Position, meleeRange))
        {
            Vector2 direction = (enemy.Position - Position).Normalized();
            // A positive dot product keeps the half circle in front; an enemy exactly to the side
            // gives 0 and is spared.
            if (Vector2.Dot(direction, front) > 0f)
                Strike(enemy, direction);
        }
    }

    private void Strike(EnemyController enemy, Vector2 direction)
    {
        // Rolled for each enemy, so one sweep can mix critical and plain hits. A plain 3 becomes
        // 4.5 before the global multiplier and the rounding, and the floor below leaves at least
        // 1.
        float damage = Chance.Value < meleeCritChance ? meleeDamage * meleeCritMultiplier : meleeDamage;
        enemy.TakeDamage(Math.Max(1, Maths.RoundToInt(damage * Balance.globalPlayerDamageMultiplier)));
        anim?.SetTrigger("Attack");
        SoundManager.Instance?.PlaySFXRandom(meleeHitSfx, meleeHitSfxVolume);
        if (!enemy.isKnockbackImmune)
            enemy.ApplyKnockback(direction * knockbackForce);
    }
}
