/// <summary>The stats of one kind of enemy, before any stage scales them.</summary>
public sealed class EnemyStatsData
{
    public EnemyController.EnemyType enemyType = EnemyController.EnemyType.Printer;

    /// <summary>When blank, the name of the enemy's kind.</summary>
    public string displayName = "Printer";

    // Core stats
    public float speed = 2f;
    public int hp = 6;
    public int damage = 1;
    public float contactDamageCooldown = 0.5f;

    // Rewards
    public int xpReward = 1;
    public int coinMin = 1;
    public int coinMax = 3;

    /// <summary>Scaled by the balance table, which also decides how many coins drop.</summary>
    public float coinDropChance = 0.55f;

    public float reliefDropChance = 0.03f;

    // Combat
    public float knockbackReceivedMultiplier = 1f;
    public float attackRange = 5f;

    /// <summary>How far a ranged enemy keeps from the player.</summary>
    public float preferredDistance = 4f;

    public float dashSpeedMultiplier = 2.5f;
    public float dashCooldown = 2.5f;
    public float dashDuration = 0.25f;
    public float explosionRadius = 2f;
    public int explosionDamageMultiplier = 2;
    public float phase2SpeedMultiplier = 1.25f;
}
