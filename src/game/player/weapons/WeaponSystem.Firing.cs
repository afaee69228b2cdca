// When the weapon fires, at whom, and in which of its six ways.
public sealed partial class WeaponSystem
{
    private const float SmallestCleaveRadius = 1.5f;
    private const float SmallestPulseRadius = 2f;
    private const float PulseDamageShare = 0.9f;
    private const float FullCircle = 360f;

    public AudioClip[] fireSfx = [];
    public float fireSfxVolume = 0.45f;

    /// <summary>
    /// Kept so that area hits reuse one list. Each walk refills it, so two walks over it must not
    /// overlap.
    /// </summary>
    private readonly EnemyQuery nearby = new();
    private float timer;
    private bool isBursting;

    /// <summary>Raised with the radius and the arc, in degrees about the aim, of a hit that launches no projectile.</summary>
    public event Action<float, float>? AreaHit;

    /// <summary>Fires once at the nearest enemy in range, whatever the timer says.</summary>
    public void Fire()
    {
        // Without a target, a muzzle or a weapon nothing happens, not even the sound.
        if (FindNearestEnemy() is not { } target || firePoint is null || selectedWeaponData is not { } weapon)
            return;
        PlayFireSound();
        switch (weapon.behavior)
        {
            case WeaponBehavior.SpreadShot or WeaponBehavior.PiercingShot:
                FireFan(target.Position, ProjectileCount, forcePierce: weapon.behavior == WeaponBehavior.PiercingShot);
                break;
            case WeaponBehavior.Cleave:
                HitArea(MathF.Max(SmallestCleaveRadius, weapon.aoeRadius), weapon.contactArc, Damage);
                break;
            case WeaponBehavior.Pulse:
                // A full circle makes the half arc 180 degrees, so the direction rules out nobody;
                // each enemy takes 90% of the damage.
                HitArea(MathF.Max(SmallestPulseRadius, weapon.aoeRadius), FullCircle, Damage * PulseDamageShare);
                break;
            // A burst weapon lands here when Fire is called directly, and gives a single volley
            // instead of a burst.
            default:
                FireFan(target.Position, Math.Max(1, ProjectileCount));
                break;
        }
    }

    private void TickFiring(WeaponData weapon)
    {
        timer += Clock.Delta;
        // The timer runs on during a burst, so if the burst outlasts FireRate, the next one can
        // start as soon as it ends.
        if (timer < FireRate || isBursting)
            return;
        // Reset before a target is sought, so a try that finds nobody still costs the full wait.
        timer = 0f;
        if (weapon.behavior != WeaponBehavior.BurstShot)
            Fire();
        else if (FindNearestEnemy() is { } target)
            StartRoutine(Burst(weapon, target));
    }

    /// <summary>
    /// Measures from this component and not from the muzzle. An enemy exactly at Range counts, and
    /// of two at the same distance the earlier in the list wins.
    /// </summary>
    private EnemyController? FindNearestEnemy()
    {
        EnemyController? nearest = null;
        float nearestDistance = float.PositiveInfinity;
        for (int i = 0; i < EnemyController.ActiveEnemies.Count; i++)
        {
            if (EnemyController.ActiveEnemies[i] is not { IsDead: false, IsActiveAndEnabled: true } enemy)
                continue;
            float distance = Vector2.Distance(Position, enemy.Position);
            if (distance < nearestDistance && distance <= Range)
                (nearest, nearestDistance) = (enemy, distance);
        }

        return nearest;
    }

    private void PlayFireSound() => SoundManager.Instance?.PlaySFXRandom(fireSfx, fireSfxVolume);

    /// <summary>Keeps firing at a target that has died, for as long as its body is there.</summary>
    private IEnumerator<Wait> Burst(WeaponData weapon, EnemyController target)
    {
        // Raised before the first wait, so that TickFiring cannot start a second burst alongside
        // this one.
        isBursting = true;
        PlayFireSound();
        for (int shot = 0; shot < Math.Max(1, weapon.burstCount) && !target.IsDestroyed; shot++)
        {
            // Aims afresh at the target's position for each volley. The wait follows the last
            // volley too, so three at an interval of 0.1 hold the flag for about 0.3 seconds.
            FireFan(target.Position, Math.Max(1, ProjectileCount));
            yield return Wait.Seconds(weapon.burstInterval);
        }

        isBursting = false;
    }

    private void HitArea(float radius, float arc, float damage)
    {
        Vector2 facing = weaponHolder?.Right ?? Vector2.UnitX;
        foreach (EnemyController enemy in nearby.Within(Position, radius))
        {
            // The arc is centred on the holder's facing, not on the target: an arc of 90 takes in
            // enemies up to 45 degrees off.
            if (facing.AngleTo((enemy.Position - Position).Normalized()) <= arc * 0.5f)
                enemy.TakeDamage(Maths.RoundToInt(damage));
        }

        // Raised even when the area held no enemy, and after the damage is dealt.
        AreaHit?.Invoke(radius, arc);
    }
}
