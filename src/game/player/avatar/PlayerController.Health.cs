// Hit points: healing, hits, death and revival.
public sealed partial class PlayerController
{
    private const float DeathToGameOverSeconds = 0.6f;

    public float enemyDamageCooldown = 0.35f;
    public int bigDamageThreshold = 8;
    public AudioClip? deathSfx;
    public float deathSfxVolume = 0.7f;

    private int currentHP;
    private int runtimeMaxHP;
    private float enemyDamageTimer;
    private bool isInvincible;
    private bool isDead;
    private Routine? deathRoutine;
    private Routine? invincibilityRoutine;

    public int CurrentHP => currentHP;

    public int MaxHP => MaxHPWith(0);

    /// <summary>From the fatal hit until a revive.</summary>
    public bool IsDead => isDead;

    private bool CanBeHurt => !isInvincible && !isDead;

    /// <summary>The maximum with so many more run-time hit points; at the cap, the same as now.</summary>
    public int MaxHPWith(int extraHP) => Math.Min(
        Balance.maxPlayerHP,
        defaultBaseMaxHP + permanentHPBonus + armorHPBonus + runtimeMaxHP + extraHP + (PlayerStats.Instance?.bonusMaxHP ?? 0));

    /// <summary>Does nothing for the dead, whom only a revive helps.</summary>
    public void Heal(int amount) => SetHP(isDead ? 0 : currentHP + amount);

    public void HealFull() => SetHP(MaxHP);

    /// <summary>Moves the maximum and the current HP together. Only a hit can take the last point.</summary>
    public void AddRuntimeHP(int amount)
    {
        runtimeMaxHP += amount;
        SetHP(Math.Max(currentHP + amount, Math.Min(currentHP, 1)));
    }

    /// <summary>Puts the current HP back where it stood, within the maximum; the dead stay down.</summary>
    public void RestoreHP(int hp)
    {
        if (!isDead)
            SetHP(hp);
    }

    /// <summary>A full hit, with stress, the red flash and, for a big one, a camera shake.</summary>
    public void TakeDamage(int dmg)
    {
        if (!CanBeHurt)
            return;
        StressSystem.Instance?.AddStress(Balance.stressGainPerHit);
        PlayerDamageFX.Instance?.Play();

        int taken = AfterArmor(dmg);
        if (taken >= bigDamageThreshold)
            PlayShake(taken >= 2 * bigDamageThreshold ? CameraShakeTier.Strong : CameraShakeTier.Medium);
        LoseHP(taken);
    }

    public void TakeDamageNoStress(int dmg)
    {
        if (CanBeHurt)
            LoseHP(AfterArmor(dmg));
    }

    /// <summary>A full hit behind the cooldown that all enemies share; tells whether it landed.</summary>
    public bool TryTakeEnemyDamage(int dmg, bool applyKnockback, Vector2 knockbackForce)
    {
        if (enemyDamageTimer > 0f || !CanBeHurt)
            return false;
        enemyDamageTimer = enemyDamageCooldown;
        TakeDamage(dmg);
        if (applyKnockback)
            ApplyKnockback(knockbackForce);
        else
            rb?.Velocity = SteeringVelocity;
        return true;
    }

    public void Revive(float invincibleDuration) => Revive(0.5f, invincibleDuration);

    public void Revive(float healthPercent, float invincibleDuration)
    {
        deathRoutine?.Stop();
        isDead = false;
        isLocked = false;
        anim?.SetBool("Dead", false);
        SetHP(Math.Max(1, Maths.CeilToInt(Maths.Clamp01(healthPercent) * MaxHP)));

        invincibilityRoutine?.Stop();
        isInvincible = true;
        enemyDamageTimer = MathF.Max(enemyDamageTimer, invincibleDuration);
        invincibilityRoutine = After(invincibleDuration, () => isInvincible = false);
    }

    private int AfterArmor(int damage) => Math.Max(1, Maths.RoundToInt((1f - armorDamageReduction) * damage));

    private void SetHP(int hp)
    {
        currentHP = Maths.Clamp(hp, 0, MaxHP);
        UpdateHPUI();
    }

    private void LoseHP(int amount)
    {
        int before = currentHP;
        SetHP(currentHP - amount);
        PlayHitFeedback(before);
        if (currentHP <= 0)
            Die();
    }

    private void Die()
    {
        if (isDead)
            return;
        isDead = true;
        anim?.SetBool("Dead", true);
        SoundManager.Instance?.PlaySFX(deathSfx, deathSfxVolume);
        deathRoutine = After(DeathToGameOverSeconds, () => GameManager.Instance?.GameOver());
    }
}
