/*
 * Checks the armory's catalogue against the enums and ranks it must cover, and each weapon's range
 * against its actual reach.
 */
using Marrowgate.Content.Catalogues;

namespace Marrowgate.Tests.Content;

public sealed class ArmoryCatalogueTests
{
    [Fact]
    public void EveryBehaviorPassiveAndRankIsOnSale()
    {
        Assert.Equal(Enum.GetValues<WeaponBehavior>(), Armory.Weapons.Select(weapon => weapon.behavior).Distinct().Order());
        Assert.Equal(Enum.GetValues<ArmorPassiveType>(), Armory.Armors.Select(armor => armor.passiveType).Distinct().Order());
        // Distinct keeps the order of first appearance and nothing sorts here, so the ranks must
        // also first appear in the catalogue in rising order.
        Assert.Equal([0, 1, 2, 3, 4], Armory.Weapons.Select(weapon => weapon.storeRequiredRank).Distinct());
        Assert.Equal([0, 1, 2, 3, 4], Armory.Armors.Select(armor => armor.storeRequiredRank).Distinct());
        Assert.Distinct(Armory.Weapons.Select(weapon => weapon.weaponId));
    }

    [Fact]
    public void EveryWeaponReachesWhatItAimsAt()
    {
        const float bulletLifetime = 2f;
        const float smallestEnemyRadius = 0.3f;
        // A projectile at speed 10 may have a range of up to 20; a melee weapon with a radius of
        // 1.5 may have up to 1.8, since touching an enemy's edge is enough.
        Assert.All(Armory.Weapons, weapon => Assert.True(weapon.range <= (weapon.weaponType == WeaponType.Ranged
            ? weapon.projectileSpeed * bulletLifetime
            : weapon.aoeRadius + smallestEnemyRadius)));
    }
}
