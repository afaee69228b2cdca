/*
 * Checks the player's weapon from the choice of the equipped one, through its damage, fire rate
 * and projectile count, to the hits its shots land. Most tests equip the weapon built by Ruler,
 * whose fixed numbers make each expected value easy to work out, then place dummies around the
 * player and let the weapon fire by itself. DamageTo afterwards tells what a dummy lost. The run
 * lengths are part of the arithmetic: a longer run would let further shots land and change the
 * totals.
 */
using Marrowgate.Content.Catalogues;

namespace Marrowgate.Tests.Game;

public sealed class WeaponTests : EmptyOffice
{
    /// <summary>
    /// A stored id is matched without regard to case and wins over the index. When it is empty or
    /// unknown, the index decides, even out of range: -3 gives the stapler and 99 the golden pen,
    /// and that weapon's id is then written to the save.
    /// </summary>
    [Theory]
    [InlineData("KEYBOARD", 0, "keyboard", "KEYBOARD")]
    [InlineData("", -3, "stapler", "stapler")]
    [InlineData("fax", 99, "golden_pen", "golden_pen")]
    public void TheStoredIdComesBeforeTheIndex(string id, int index, string equipped, string storedAfter)
    {
        Start(adjust: () => Run.Player.Get<WeaponSystem>()!.weaponList = Armory.Weapons, save: () =>
        {
            Preferences.SetString("SelectedWeaponId", id);
            Preferences.SetInt("SelectedWeapon", index);
        });
        Assert.Equal((equipped, storedAfter), (Weapon.SelectedWeaponData!.weaponId, MetaProgression.SelectedWeaponId));
        Assert.Same(Weapon.SelectedWeaponData.weaponSprite, Weapon.weaponSprite!.Sprite);
    }

    [Fact]
    public void LevelsAndBonusesAddUpToTheCaps()
    {
        Start(Ruler(), save: () =>
        {
            MetaProgression.SetWeaponLevel(0, 7);
            Preferences.SetFloat("BaseDamage", 12f);
        });
        // The ruler's 10 and the 10.4 that the level and the stored base damage add are scaled
        // together: 20.4 × 0.82 = 16.728.
        Assert.Equal((10f + 8.4f + 2f) * 0.82f, Weapon.Damage, 0.001f);
        Assert.Equal(0.65f, Weapon.FireRate, 0.001f);
        Assert.Equal(2, Weapon.ProjectileCount);

        Weapon.AddRuntimeDamage(40f);
        Weapon.AddRuntimeFireRate(5f);
        for (int i = 0; i < 9; i++)
            Weapon.AddRuntimeProjectile();
        // The bonuses overshoot on purpose: nine more projectiles on top of 2 would make 11, but 5
        // is the limit. Damage stops at 23.5 and the interval at 1 / 2.1, about 0.476 seconds.
        Assert.Equal((23.5f, 1f / 2.1f, 5), (Weapon.Damage, Weapon.FireRate, Weapon.ProjectileCount));
    }

    [Fact]
    public void CritBoostLastsExactlyItsWindowThroughARecalculation()
    {
        Start(Ruler());
        PlayerMechanicSystem.Instance!.AddMechanic(MechanicType.CritBoost);
        Game.Run(1f);
        // The recalculation falls within the boost's window, so it must keep the 0.1 without
        // building it into the weapon's own chance, which is 0 here.
        Weapon.ApplySelectedWeapon();
        Assert.Equal(0.1f, Weapon.critChance, 0.0001f);
        Game.Run(14f);
        Assert.Equal(0f, Weapon.critChance, 0.0001f);
    }

    /// <summary>
    /// A hit of 10 × 0.82 = 8.2 shows as 8, and the burst's 24 is three such hits. Cleave reaches
    /// the two near dummies ahead but not the one aside, which lies outside its 90 degree arc.
    /// Pulse hits in every direction within 4.5 units, so only the dummy 6 units away escapes.
    /// </summary>
    [Theory]
    [InlineData(WeaponBehavior.SingleShot, 8, 0, 0, 0)]
    [InlineData(WeaponBehavior.BurstShot, 24, 0, 0, 0)]
    [InlineData(WeaponBehavior.PiercingShot, 8, 8, 0, 0)]
    [InlineData(WeaponBehavior.Cleave, 8, 8, 0, 0)]
    [InlineData(WeaponBehavior.Pulse, 7, 7, 0, 7)]
    public void OneShotHitsWhomItsBehaviorReaches(WeaponBehavior behavior, int first, int second, int third, int aside)
    {
        Start(Ruler(behavior));
        EnemyController[] dummies = [Dummy(0f, 3f), Dummy(0f, 4f), Dummy(0f, 6f), Dummy(3.5f, 0f)];
        // Long enough for one attack to land, and short enough that a second one does not double
        // the numbers.
        Game.Run(1.9f);
        Assert.Equal([first, second, third, aside], dummies.Select(DamageTo));
    }

    [Fact]
    public void AFanIsCentredOnTheAimAndItsMissesExpire()
    {
        WeaponData ruler = Ruler(WeaponBehavior.SpreadShot);
        (ruler.projectileCount, ruler.spread) = (4, 15f);
        Start(ruler);
        // The target stands level with the muzzle, so the aim is 0 degrees and the angles below
        // are the fan's own offsets.
        EnemyController target = Dummy(8f, Weapon.firePoint!.Position.Y);
        Game.RunUntil(() => World.Find<Bullet>() is not null);
        // Four shots 15 degrees apart span 45 degrees, so centred on the aim they start at -22.5.
        Assert.Equal([-22.5f, -7.5f, 7.5f, 22.5f], World.FindAll<Bullet>().Select(shot => MathF.Round(shot.direction.Angle(), 1)));

        // With the target gone no new shots are fired, so an empty list after 2.1 seconds means
        // that the missed ones ended by themselves.
        target.SceneObject.Destroy();
        Game.Run(2.1f);
        Assert.Empty(World.FindAll<Bullet>());
    }

    [Fact]
    public void TheWeaponFiresAgainAfterItsTargetVanishedMidBurst()
    {
        Start(Ruler(WeaponBehavior.BurstShot));
        EnemyController gone = Dummy(0f, -5f);
        Game.RunUntil(() => World.Find<Bullet>() is not null);
        // The target vanishes once the first bullet is out, while the burst is still going. A
        // weapon that kept waiting on it would never turn to the next dummy, which has to take a
        // whole burst of 24.
        gone.SceneObject.Destroy();
        EnemyController next = Dummy(0f, 3f);
        Game.Run(1.8f);
        Assert.Equal(24, DamageTo(next));
    }

    /// <summary>
    /// Berserk works below 50 hit points, not at 50: 8.2 × 1.5 = 12.3 shows as 12. Lifesteal gives
    /// back 1, Chain adds 4 to both dummies, and Pierce carries the full 8 on to the second.
    /// </summary>
    [Theory]
    [InlineData(MechanicType.Berserk, 50, 8, 0, 50)]
    [InlineData(MechanicType.Berserk, 49, 12, 0, 49)]
    [InlineData(MechanicType.Lifesteal, 50, 8, 0, 51)]
    [InlineData(MechanicType.Chain, 50, 12, 4, 50)]
    [InlineData(MechanicType.Pierce, 50, 8, 8, 50)]
    public void AbilitiesRideOnTheShots(MechanicType ability, int hp, int first, int second, int hpAfter)
    {
        Start(Ruler());
        // A negative amount lowers the hit points, 100 to 50 for example, without going through
        // the damage code.
        Player.Heal(hp - Player.CurrentHP);
        PlayerMechanicSystem.Instance!.AddMechanic(ability);
        (EnemyController near, EnemyController far) = (Dummy(0f, 3f), Dummy(0f, 5f));
        Game.Run(1.9f);
        Assert.Equal((first, second, hpAfter), (DamageTo(near), DamageTo(far), Player.CurrentHP));
    }

    [Theory]
    [InlineData(0f, 1f, 20)]
    [InlineData(50f, 0f, 9)]
    public void CritsRaiseAHitAndStressDullsIt(float stress, float critChance, int dealt)
    {
        Start();
        StressAt(stress);
        EnemyController dummy = Dummy(10f, 10f);
        Game.Step();
        // The bullet is spawned by hand one unit from the dummy, so no weapon scaling enters the
        // result: the 10 passed below ends as 20 with a certain crit and as 9 at stress 50.
        Bullet shot = Marrowgate.Content.Templates.PlayerShots.Bullet.Spawn(new Vector2(9f, 10f)).Get<Bullet>()!;
        shot.critChance = critChance;
        shot.SetDirection(Vector2.UnitX, 10f);
        Game.Run(0.2f);
        Assert.Equal(dealt, DamageTo(dummy));
        // Only the beginning is compared, because a crit's number carries an exclamation mark
        // after it.
        Assert.StartsWith($"{dealt}", World.Find<DamageText>()!.Get<WorldText>()!.Text);
    }

    [Fact]
    public void TheHolderTurnsToTheTargetAndRestsTheWayHeFaces()
    {
        Start(Ruler());
        EnemyController target = Dummy(0f, 8f);
        Game.Run(0.8f);
        Assert.Equal(90f, Weapon.weaponHolder!.Rotation, 1f);

        target.SceneObject.Destroy();
        Game.Tap(Key.Left);
        Game.Run(0.8f);
        // Without a target the holder follows the way the player last moved, so after a tap to the
        // left its right axis points along negative X.
        Assert.Equal(-1f, Weapon.weaponHolder.Right.X, 0.001f);
    }

    /// <summary>
    /// Builds a new object on each call, so a test may change its ruler, as the fan test does,
    /// without touching another's. The crit chance is 0 to keep chance out of the totals.
    /// </summary>
    private static WeaponData Ruler(WeaponBehavior behavior = WeaponBehavior.SingleShot) => new()
    {
        weaponName = "Ruler",
        behavior = behavior,
        damage = 10f,
        fireRate = 1f,
        critChance = 0f,
        aoeRadius = 4.5f,
        contactArc = 90f,
    };
}
