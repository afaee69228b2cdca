// The numbers of the player, and of what a run gives them.
public sealed partial class GameBalanceConfig
{
    // Player
    public int baseMaxHP = 100;
    public float baseMoveSpeed = 4.5f;
    public float dashCooldown = 2f;
    public float dashForce = 8f;

    /// <summary>Not in use: the force decides how far a dash goes.</summary>
    public float dashDistance = 2.4f;

    /// <summary>The shortest time between two hits from enemies.</summary>
    public float invulnerabilityTimeAfterHit = 0.5f;

    /// <summary>The share of the knockback speed limit that the player resists.</summary>
    public float knockbackResistance = 0.25f;

    public float maxKnockbackVelocity = 7f;
    public float knockbackDuration = 0.15f;
    public float knockbackCooldown = 0.35f;

    // Experience
    public int baseXpToLevel = 10;
    public float xpGrowthMultiplier = 1.18f;

    /// <summary>Both the last stage of a run and the highest level of the player.</summary>
    public int maxLevel = 99;

    /// <summary>The least experience that an orb carries.</summary>
    public int xpOrbValue = 1;

    public float xpOrbDropChance = 0.88f;

    // Run buffs
    public float globalPlayerDamageMultiplier = 0.82f;

    /// <summary>Player levels divisible by this may grant a stat reward.</summary>
    public int levelUpStatRewardInterval = 2;

    public int endgameLevelUpStatRewardInterval = 3;
    public float levelUpStatRewardChance = 0.85f;
    public float endgameLevelUpStatRewardChance = 0.6f;
    public float levelUpDamageBonus = 0.15f;
    public float levelUpFireRateBonus = 0.035f;
    public float levelUpSpeedBonus = 0.08f;
    public int levelUpMaxHpBonus = 3;

    /// <summary>The first tier of a run buff that gives less than the one before.</summary>
    public int runBuffDiminishingStartTier = 5;

    public float runBuffDiminishingFactor = 0.75f;
    public float runBuffMinimumFactor = 0.35f;

    // Coins

    /// <summary>Scales each enemy's own chance, of which 0.55 is the norm.</summary>
    public float baseCoinDropChance = 0.52f;

    public int coinDropAmountMin = 1;
    public int coinDropAmountMax = 1;
    public float coinRewardMultiplier = 1f;

    /// <summary>The chance that a kill pays coins without dropping any.</summary>
    public float passiveKillCoinChance = 0.06f;

    public int passiveKillCoinAmountMin = 1;
    public int passiveKillCoinAmountMax = 1;
    public int miniBossCoinRewardMin = 16;
    public int miniBossCoinRewardMax = 20;

    // Stress
    public float stressGainPerHit = 0.5f;

    /// <summary>Per second.</summary>
    public float stressGainOverTime = 0.05f;

    /// <summary>Per second inside a relief zone.</summary>
    public float stressReductionFromWater = 18f;

    public float stressIncreaseFromCoffee = 7f;
    public float midStressThreshold = 35f;
    public float highStressThreshold = 55f;
    public float overloadStressThreshold = 75f;
    public float maxStress = 100f;
    public float maxControlInstability = 0.85f;

    // Weapons

    /// <summary>Each pair of limits holds the least in X and the most in Y.</summary>
    public Vector2 damageMultiplierLimits = new(0.5f, 2.35f);

    public Vector2 fireRateMultiplierLimits = new(0.55f, 2.1f);
    public Vector2 projectileSpeedLimits = new(6f, 18f);
    public Vector2 moveSpeedPenaltyLimits = new(-0.65f, 0.6f);
    public int multishotMax = 5;
    public int maxPermanentUpgradeLevel = 7;
    public float critChanceMax = 0.4f;
    public float critDamageMax = 2.5f;
    public float moveSpeedMax = 7.5f;
    public int maxPlayerHP = 220;
}
