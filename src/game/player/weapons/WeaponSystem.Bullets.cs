// Making and loading the projectiles of a shot.
public sealed partial class WeaponSystem
{
    private const float BerserkDamageFactor = 1.5f;

    /// <summary>The projectile of a weapon that has none of its own.</summary>
    public Template? bulletPrefab;

    public Template? damageTextPrefab;

    /// <summary>
    /// The player must be strictly below half health: 50 of 100 does not count, 49 does.
    /// </summary>
    private static bool IsBerserk =>
        IsActive(MechanicType.Berserk) && PlayerController.Instance is { } player && player.CurrentHP < player.MaxHP * 0.5f;

    private static bool IsActive(MechanicType ability) => PlayerMechanicSystem.Instance?.IsMechanicActive(ability) == true;

    private static void DressBullet(SceneObject shot, WeaponData weapon)
    {
        if (shot.GetInChildren<SpriteRenderer>() is { } picture)
        {
            picture.Sprite = weapon.projectileSprite ?? picture.Sprite;
            picture.Color = weapon.projectileTint;
            picture.Transform.LocalScale = weapon.projectileLocalScale;
        }

        // Comes after the sprite and scale are set, because the enhancer copies that sprite into
        // the glow and takes that scale as the base of its throb.
        shot.GetOrAdd<PlayerBulletVisualEnhancer>().ApplyVisuals();
    }

    /// <summary>
    /// Spreads the shots evenly about the aim. With a spread angle of 10, three shots leave at -10,
    /// 0 and 10 degrees, and two at -5 and 5. A count of zero fires nothing.
    /// </summary>
    private void FireFan(Vector2 target, int count, bool forcePierce = false)
    {
        if (firePoint is not { } muzzle || selectedWeaponData is not { } weapon)
            return;
        Vector2 aim = (target - muzzle.Position).Normalized();
        for (int i = 0; i < count; i++)
        {
            if (SpawnBullet(weapon, muzzle) is { } bullet)
                Launch(bullet, weapon, aim.Rotated(spreadAngle * (i - (count - 1) / 2f)), forcePierce);
        }
    }

    private Bullet? SpawnBullet(WeaponData weapon, Transform muzzle)
    {
        // The weapon's own projectile goes before the shared one; with neither, nothing is spawned
        // and the caller skips the launch.
        SceneObject? shot = (weapon.projectilePrefab ?? bulletPrefab)?.Spawn(muzzle.Position, muzzle.Rotation);
        if (shot?.Get<Bullet>() is not { } bullet)
        {
            // A spawned object without a Bullet would never be launched, and so never get its
            // lifetime, so it is removed at once.
            shot?.Destroy();
            return null;
        }

        DressBullet(shot, weapon);
        return bullet;
    }

    private void Launch(Bullet bullet, WeaponData weapon, Vector2 direction, bool forcePierce)
    {
        // Must come before SetDirection, which turns speed into velocity. The values set after it
        // are read only when the shot hits.
        bullet.speed = bulletSpeed;
        bullet.SetDirection(direction, IsBerserk ? Damage * BerserkDamageFactor : Damage);
        bullet.damageTextPrefab = damageTextPrefab;
        // The cap applies to the sum of weapon and armor crit, not to each alone.
        bullet.critChance = MathF.Min(Balance.critChanceMax, critChance + (PlayerController.Instance?.GetArmorCrit() ?? 0f));
        bullet.critMultiplier = critMultiplier;
        bullet.hasChain = IsActive(MechanicType.Chain);
        bullet.hasLifesteal = IsActive(MechanicType.Lifesteal);
        bullet.hasPierce = forcePierce || IsActive(MechanicType.Pierce);
        bullet.pierceCount = weapon.pierceCount;
    }
}
