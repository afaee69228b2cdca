/// <summary>One weapon of the catalogue.</summary>
public sealed class WeaponData
{
    // Identity

    /// <summary>What a save knows the weapon by, ignoring case; when blank, its name.</summary>
    public string weaponId = "";

    public string weaponName = "";
    public string storeDescription = "";

    /// <summary>At 0 or less the balance table sets the price.</summary>
    public int storeCost;

    public int storeRequiredRank;
    public WeaponType weaponType = WeaponType.Ranged;
    public WeaponBehavior behavior = WeaponBehavior.SingleShot;

    // Visual
    public Sprite? weaponSprite;
    public Color weaponTint = Color.White;
    public Vector2 visualLocalPosition = new(0.99f, -0.056f);
    public Vector2 visualLocalScale = new(0.7108554f, 0.377145f);
    public float visualRotationOffset;
    public Vector2 firePointLocalPosition = new(0.609f, -0.03f);
    public float firePointLocalRotationOffset;

    // Projectile
    public Template? projectilePrefab;
    public Sprite? projectileSprite;
    public string projectileLabel = "";
    public Color projectileTint = Color.White;
    public Vector2 projectileLocalScale = Vector2.One;

    // Stats
    public float damage = 5f;

    /// <summary>Seconds between shots: lower is faster.</summary>
    public float fireRate = 0.9f;

    public float range = 10f;
    public int projectileCount = 1;
    public float projectileSpeed = 10f;

    /// <summary>Added to the player's speed while the weapon is in hand.</summary>
    public float moveSpeedModifier;

    // Combat
    public float critChance = 0.1f;
    public float critMultiplier = 2f;

    /// <summary>Degrees between the shots of a volley.</summary>
    public float spread = 12f;

    public int burstCount = 3;
    public float burstInterval = 0.08f;

    /// <summary>How many enemies a piercing shot passes through.</summary>
    public int pierceCount = 2;

    public float aoeRadius = 2.2f;

    /// <summary>Degrees that a cleave covers.</summary>
    public float contactArc = 120f;

    /// <summary>The id, or in place of a blank one the name.</summary>
    public string Identity => string.IsNullOrWhiteSpace(weaponId) ? weaponName : weaponId;
}
