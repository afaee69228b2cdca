// The weapon's stats, the bonuses of this run, and the caps on both. A fire rate is an interval: smaller is faster.
public sealed partial class WeaponSystem
{
    private const float ShortestBaseInterval = 0.1f;

    public float baseFireRate = 1f;
    public float baseRange = 10f;
    public int baseProjectileCount = 1;
    public float baseDamage = 5f;
    public float critChance = 0.1f;
    public float critMultiplier = 2f;
    public float spreadAngle = 15f;
    public float bulletSpeed = 10f;

    private float runtimeDamage;
    private float runtimeRange;
    private float runtimeFireRate;
    private int runtimeProjectile;
    private float temporaryCritChance;

    /// <summary>What effects that wear off add, such as a coffee or an ability while it is active; kept apart from what lasts.</summary>
    private float passingDamage;
    private float passingFireRate;

    public float Damage => DamageOf(passingDamage);

    /// <summary>Seconds between shots.</summary>
    public float FireRate => FireRateOf(passingFireRate);

    public float Range => baseRange + runtimeRange;

    public int ProjectileCount => ProjectileCountWith(0);

    /// <summary>Whether the weapon launches anything that a second projectile would double.</summary>
    public bool FiresProjectiles => selectedWeaponData?.behavior is not (WeaponBehavior.Cleave or WeaponBehavior.Pulse);

    public float BonusDamage => PlayerStats.Instance?.bonusDamage ?? 0f;

    /// <summary>The damage once the passing effects are over, with so much more of a run-time bonus; at the cap, the same as without.</summary>
    public float LastingDamageWith(float extraDamage) => DamageOf(extraDamage);

    /// <summary>The shot interval once the passing effects are over, with so many more seconds taken off it.</summary>
    public float LastingFireRateWith(float extraSeconds) => FireRateOf(extraSeconds);

    private float DamageOf(float extraDamage)
    {
        float raw = (baseDamage + runtimeDamage + extraDamage + BonusDamage) * Balance.globalPlayerDamageMultiplier;
        Vector2 limits = Balance.damageMultiplierLimits * (selectedWeaponData?.damage ?? baseDamage);
        return Maths.Clamp(raw, limits.X, limits.Y);
    }

    private float FireRateOf(float extraSeconds)
    {
        float raw = baseFireRate - runtimeFireRate - extraSeconds - (PlayerStats.Instance?.bonusFireRate ?? 0f);
        float own = MathF.Max(ShortestBaseInterval, selectedWeaponData?.fireRate ?? baseFireRate);
        Vector2 speedUps = Vector2.Max(Balance.fireRateMultiplierLimits, new Vector2(0.1f));
        return Maths.Clamp(raw, own / speedUps.Y, own / speedUps.X);
    }

    public int ProjectileCountWith(int extraProjectiles) =>
        Math.Min(Balance.multishotMax, baseProjectileCount + runtimeProjectile + extraProjectiles);

    public void AddRuntimeDamage(float amount) => Change(ref runtimeDamage, runtimeDamage + amount);

    /// <summary>Takes seconds off the interval; a negative amount gives them back.</summary>
    public void AddRuntimeFireRate(float amount) => Change(ref runtimeFireRate, runtimeFireRate + amount);

    /// <summary>For an effect that wears off, which gives it back with the negative amount; no reset of the stats touches it.</summary>
    public void AddPassingDamage(float amount) => Change(ref passingDamage, passingDamage + amount);

    /// <summary>For an effect that wears off, which gives the seconds back with the negative amount.</summary>
    public void AddPassingFireRate(float amount) => Change(ref passingFireRate, passingFireRate + amount);

    public void AddRuntimeRange(float amount) => Change(ref runtimeRange, runtimeRange + amount);

    public void AddRuntimeProjectile() => Change(ref runtimeProjectile, runtimeProjectile + 1);

    /// <summary>Lasts until the stats are next recalculated.</summary>
    public void AddRuntimeCritChance(float amount) =>
        Change(ref critChance, MathF.Min(Balance.critChanceMax + temporaryCritChance, critChance + amount));

    /// <summary>Lasts until the stats are next recalculated.</summary>
    public void AddRuntimeCritDamage(float amount) =>
        Change(ref critMultiplier, MathF.Min(Balance.critDamageMax, critMultiplier + amount));

    /// <summary>Outlasts every recalculation, until the caller takes it back with the negative amount.</summary>
    public void AddTemporaryCritChance(float amount)
    {
        temporaryCritChance += amount;
        Change(ref critChance, critChance + amount);
    }

    public void ResetRuntime()
    {
        runtimeDamage = runtimeRange = runtimeFireRate = 0f;
        runtimeProjectile = 0;
        RecalculateBaseStats();
        OnWeaponChanged?.Invoke();
    }

    private static void Change<T>(ref T stat, T value)
    {
        stat = value;
        OnWeaponChanged?.Invoke();
    }

    private void RecalculateBaseStats()
    {
        if (selectedWeaponData is null && weaponList.Length > 0)
            selectedWeaponData = ResolveSelectedWeapon(MetaProgression.SelectedWeapon);
        if (selectedWeaponData is not { } weapon)
            return;

        ShowWeapon();
        baseDamage = weapon.damage + permanentDamageBonus;
        baseProjectileCount = weapon.projectileCount + permanentProjectileBonus;
        baseFireRate = MathF.Max(ShortestBaseInterval, weapon.fireRate - permanentFireRateBonus);
        baseRange = weapon.range + permanentRangeBonus;
        critChance = weapon.critChance + temporaryCritChance;
        critMultiplier = weapon.critMultiplier;
        spreadAngle = weapon.spread;
        bulletSpeed = Maths.Clamp(weapon.projectileSpeed, Balance.projectileSpeedLimits.X, Balance.projectileSpeedLimits.Y);
    }
}
