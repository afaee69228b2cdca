/*
 * Tries out enemy abilities one at a time against the player in the SparringRoom. Use places a
 * dummy, lets a frame pass and activates the ability by hand, while the blast, dash and rage tests
 * depend on timing or health. Effects are read as bullet headings, wounds, velocity, damage or hit
 * points.
 */
using Marrowgate.Content.Templates;
using static Marrowgate.Tests.Game.SparringRoom;
using static PatternShootAbility;

namespace Marrowgate.Tests.Game;

public class EnemyAbilityTests
{
    /// <summary>
    /// Headings run from -180 to 180, so the third shot of a circle, at 240, reads -120. Shot i of
    /// a wave is turned by 40 times the sine of i in radians: 0, 33.7, 36.4, 5.6. A cone of one
    /// shot flies straight at the player.
    /// </summary>
    [Theory]
    [InlineData(ShootPattern.Circle, new[] { 0f, 120f, -120f })]
    [InlineData(ShootPattern.Wave, new[] { 0f, 33.7f, 36.4f, 5.6f })]
    [InlineData(ShootPattern.Cone, new[] { -40f, 0f, 40f })]
    [InlineData(ShootPattern.Cone, new[] { 0f })]
    public void VolleysFlyInTheirPatterns(ShootPattern pattern, float[] angles)
    {
        using TestGame game = Open();
        // Standing to the left of the player makes straight ahead a heading of 0. The frames that
        // follow move the bullets off the shooter, without which they would have no heading.
        EnemyController unit = Use(game, new PatternShootAbility { pattern = pattern, projectileCount = angles.Length }, x: -9f);
        game.Step(5);

        Assert.Equal(angles, Headings(unit));
    }

    [Fact]
    public void ABurstSweepsAcrossThePlayerShotByShot()
    {
        using TestGame game = Open();
        EnemyController unit = Use(game, new ShootBurstAbility(), x: -9f);
        // The first shot leaves on activation, and the other two follow within 0.4 seconds.
        Assert.Single(World.FindAll<EnemyBullet>());
        game.Run(0.4f);

        Assert.Equal([-14f, 0f, 14f], Headings(unit));
    }

    [Theory]
    [InlineData(3.9f, 3)]
    [InlineData(5f, 0)]
    public void ALineAttackStrikesOnceAfterItsWindUpAndHalfItsRangeAhead(float distance, int damage)
    {
        using TestGame game = Open();
        Use(game, new LineAttackAbility { duration = 0.2f }, distance);
        // Nothing may land during the wind-up. The further second leaves time for a wrongly
        // repeated strike, which would show as 6 wounds.
        game.Run(0.3f);
        Assert.Equal(0, Wounds);
        game.Run(1f);
        Assert.Equal(damage, Wounds);
    }

    [Fact]
    public void ABlastWaitsForThePlayerAndThenKeepsItsCooldown()
    {
        using TestGame game = Open();
        EnemyController unit = Dummy(4f, null, new AoEExplosionAbility());
        // Four seconds out of reach must not set off the blast. Once the unit is near, the first
        // one costs 4, and the second falls between 2.9 and 3.2 seconds after the move.
        game.Run(4f);
        unit.Position = new Vector2(2f, 0f);
        game.Run(2.9f);
        Assert.Equal(4, Wounds);
        game.Run(0.3f);
        Assert.Equal(8, Wounds);
    }

    [Fact]
    public void ADashAttackOverrulesTheBehaviour()
    {
        using TestGame game = Open();
        EnemyController unit = Use(game, new DashAttackAbility(), x: 9f);
        unit.speed = 1f;
        game.Run(0.4f);
        // The dash goes at 2.8 towards the player on the left; by 0.6 seconds it is over and the
        // unit walks at its speed of 1 again.
        Assert.Equal(-2.8f, unit.rb!.Velocity.X, 0.001f);
        game.Run(0.2f);
        Assert.Equal(-1f, unit.rb.Velocity.X, 0.001f);
    }

    [Fact]
    public void RageComesOnceAtHalfHealth()
    {
        using TestGame game = Open();
        // Without a cooldown, nothing but the once-only rule can stop a second rage. Health stays
        // at 50, yet damage goes from 14 back to 10.
        EnemyController unit = Dummy(9f, dummy => dummy.damage = 10, new RageModeAbility { useCooldown = false });
        game.Run(1f);
        unit.SetHP(50);
        game.Step();
        Assert.Equal(14, unit.GetCurrentDamage());
        game.Run(1f);
        Assert.Equal(10, unit.GetCurrentDamage());
    }

    [Fact]
    public void AHealerMendsItsNeighboursButNotItself()
    {
        using TestGame game = Open();
        var heal = new HealNearbyAbility { autoActivate = false };
        // The second unit stands 2 away from the healer and gains 2 points; the third, 11 away, is
        // out of reach.
        EnemyController[] units =
            [Dummy(9f, null, heal, new CircleCollider()), Dummy(11f, null, new CircleCollider()), Dummy(20f, null, new CircleCollider())];
        game.Step();
        Array.ForEach(units, unit => unit.SetHP(50));
        heal.Activate();

        Assert.Equal([50, 52, 50], units.Select(unit => unit.hp));
    }

    [Fact]
    public void ASummonerCallsAtLeastOneAllyWhomTheSpawnerCounts()
    {
        using TestGame game = OpenRun(stage: 1, spawner => spawner.PaperStackEnemy = null);
        var summon = new SummonAlliesAbility { autoActivate = false };
        // A summonCount of 0 still has to bring one ally.
        Dummy(9f, unit => (unit.summonPrefab, unit.summonCount) = (Enemies.Printer, 0), summon);
        game.Step();
        summon.Activate();

        Assert.True(game.Shows("Remaining : 2"));
    }

    private static EnemyController Use(TestGame game, EnemyAbility ability, float x)
    {
        // Automatic activation is turned off so that no second use mixes with the one under test.
        ability.autoActivate = false;
        EnemyController unit = Dummy(x, dummy => dummy.projectilePrefab = EnemyShots.Ink, ability);
        game.Step();
        ability.Activate();
        return unit;
    }

    /// <summary>
    /// Takes each heading from the shooter to the bullet's present position, rounded to one decimal
    /// so that it can be compared exactly.
    /// </summary>
    private static IEnumerable<float> Headings(EnemyController shooter) =>
        World.FindAll<EnemyBullet>().Select(bullet => MathF.Round((bullet.Position - shooter.Position).Angle(), 1));
}
