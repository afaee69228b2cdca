/*
 * Runs boss abilities against a player at a chosen distance and checks that what strikes matches
 * what was warned of, in size, aim, damage and timing, and that nothing stays behind. BossRing
 * holds the boss, the player and the game; a test begins an ability on it and finds the warnings
 * in the world by name. IsActive marks the point where the telegraph gives way to the attack, and
 * IsReady the point from which Trigger can start another use. Results are read from ring.Shots and
 * ring.DamageTaken.
 */
using Drossvale.Abilities;
using Drossvale.Bosses;

namespace Marrowgate.Tests.Game;

public class BossAbilityTests
{
    /// <summary>
    /// A mini-boss fires as many shots as a boss, but weaker ones: PaperSwarm keeps its 15 while
    /// their damage falls from 3 to 1.
    /// </summary>
    [Theory]
    [InlineData(nameof(Ability_PaperSwarm), false, 15, 3)]
    [InlineData(nameof(Ability_PaperSwarm), true, 15, 1)]
    [InlineData(nameof(Ability_DocumentDump), false, 12, 2)]
    [InlineData(nameof(Ability_PerformanceReview), false, 6, 3)]
    [InlineData(nameof(Ability_PerformanceReview), true, 6, 1)]
    [InlineData(nameof(Ability_PaperBurst), false, 3, 2)]
    [InlineData(nameof(Ability_PaperRain), true, 16, 1)]
    public void AVolleyHasItsSizeAndDamageAndThenExpires(string kind, bool miniBoss, int count, int damage)
    {
        using var ring = new BossRing(playerDistance: 20f);
        ring.Finish(ring.Begin(Make(kind), miniBoss));

        Assert.Equal(Enumerable.Repeat(damage, count), ring.Shots.Select(shot => shot.damage));
        ring.Game.Run(5f);
        Assert.Empty(ring.Shots);
    }

    [Theory]
    [InlineData(12f)]
    [InlineData(60f)]
    [InlineData(240f)]
    public void PaperRainDropsThreeBatchesOnWhereThePlayerStoodAtAnyFrameRate(float framesPerSecond)
    {
        using var ring = new BossRing(playerDistance: 10f);
        // A step lasts about 0.083 s at 12 frames per second and 0.004 s at 240. Batches timed by
        // frames would miss the total of 24 somewhere in that range.
        ring.Game.FramesPerSecond = framesPerSecond;
        Ability_PaperRain rain = ring.Begin(new Ability_PaperRain { abilityDuration = 1.5f });
        // The player leaves once the ability has begun, so a lane that still followed him would be
        // centred on 20 instead of 10.
        ring.Player.Position = new Vector2(20f, 0f);
        ring.Game.RunUntil(() => rain.IsActive);
        ring.Game.Run(0.7f);

        Rect lane = World.FindNamed("Lane")!.Get<SpriteRenderer>()!.Bounds;
        Assert.Equal(10f, lane.Center.X, 0.01f);
        Assert.Equal(24, ring.Shots.Count);
        Assert.All(ring.Shots, paper => Assert.True(lane.Contains(paper.Position)));
    }

    /// <summary>
    /// The warning is 8 wide, a radius of 4. The player's own extent reaches into it from 4.2 but
    /// not from 4.4.
    /// </summary>
    [Theory]
    [InlineData(4.2f, 10)]
    [InlineData(4.4f, 0)]
    public void ASlamHitsExactlyWhatItsWarningTouchesHoweverLargeTheBoss(float distance, int damage)
    {
        using var ring = new BossRing(distance);
        Ability_PerformanceReview slam = ring.Begin(new Ability_PerformanceReview { shockwaveProjectiles = 0 });
        // Both enlargements together make 1.35 × 1.3 = 1.755; a telegraph that inherited them
        // would be about 14 wide. Shockwaves are off, so the damage is the slam's alone.
        ring.Boss.Transform.LocalScale = new Vector2(1.35f);
        ScaleLayers.Set(ring.Boss.Transform, this, 1.3f);
        ring.Game.RunUntil(() => slam.IsActive);

        Assert.Equal(8f, World.FindNamed("Slam_Telegraph")!.Get<SpriteRenderer>()!.Bounds.Width, 0.01f);
        Assert.Equal(damage, ring.DamageTaken);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(1f, false)]
    public void ABeamBurnsTheLineThatItWarnedOf(float sidestep, bool hurts)
    {
        using var ring = new BossRing(playerDistance: 5f);
        Ability_SecurityScan scan = ring.Begin(new Ability_SecurityScan { telegraphDuration = 9f }, false, new BeamStance());
        // The points are copied now, as the warning need not exist once the beam burns.
        Vector2[] warned = [.. World.FindNamed("ScanWarning")!.Get<LineRenderer>()!.Points];
        // A boss that used this speed to walk would carry the beam off the warned line.
        ring.Boss.speed = 2f;
        ring.Player.Position += Vector2.UnitY * sidestep;
        ring.Game.Run(1.5f);

        Assert.True(scan.IsActive);
        Assert.True(Vector2.Distance(warned[1], World.FindNamed("SecurityScan")!.Get<LineRenderer>()!.Points[1]) < 0.05f);
        Assert.Equal(hurts, ring.DamageTaken > 0);
    }

    [Fact]
    public void DocumentsComeFromTheirDiamondsWhenThePlayerHasMoved()
    {
        using var ring = new BossRing();
        ring.Begin(new Ability_DocumentDump());
        ring.Player.Position += new Vector2(0f, 4f);
        ring.Game.Run(0.9f);
        Vector2 diamond = World.FindNamed("EdgeWarning_0")!.Transform.Position;
        Vector2[] lane = [.. World.FindNamed("EdgeLaneWarning_0")!.Get<LineRenderer>()!.Points];
        ring.Game.RunUntil(() => ring.Shots.Count > 0);
        Vector2 start = ring.Shots[0].Position;
        ring.Game.Run(0.5f);

        Assert.True(Vector2.Distance(diamond, start) < 0.2f);
        Assert.Equal(lane[0], diamond);
        Assert.True(Vector2.Dot(Vector2.Normalize(ring.Shots[0].Position - start), Vector2.Normalize(lane[1] - lane[0])) > 0.999f);
        // The lane is as long as a shot's whole flight, speed 6 times its lifetime, so the warning
        // covers everything the document can reach.
        Assert.Equal(6f * BossRing.ShotLifetime, Vector2.Distance(lane[0], lane[1]), 0.01f);
    }

    [Theory]
    [InlineData(nameof(Ability_ChaosMode))]
    [InlineData(nameof(Ability_SystemGlitch))]
    [InlineData(nameof(Ability_StressAudit))]
    [InlineData(nameof(Ability_PaperBurst))]
    [InlineData(nameof(Ability_PaperSwarm))]
    public void ATelegraphChangesTheBossAloneAndEndsOnItsOwnLook(string kind)
    {
        using var ring = new BossRing();
        // The idle slam is never triggered. It only gives the boss a second renderer, its
        // transparent indicator, which a telegraph that tinted or hid everything on the boss would
        // disturb.
        var idle = new Ability_ComplaintSlam();
        ring.Spawn(Make(kind), idle);
        BossAbility ability = ring.Boss.Get<BossAbility>()!;
        idle.Initialize(false);
        ability.Trigger();

        // A telegraph may show as a tint or as a blink that switches the renderer off.
        ring.Game.RunUntil(() => ring.Look.DrawnColor != BossRing.BossColor || !ring.Look.Enabled, seconds: 0.3f);
        SpriteRenderer indicator = World.FindNamed("Complaint_Telegraph")!.Get<SpriteRenderer>()!;
        Assert.Equal((Color.Clear, true), (indicator.DrawnColor, indicator.Enabled));
        ring.Game.RunUntil(() => ability.IsActive);
        Assert.Equal((BossRing.BossColor, true), (ring.Look.DrawnColor, ring.Look.Enabled));
    }

    [Theory]
    [InlineData(nameof(Ability_LaserBeam))]
    [InlineData(nameof(Ability_DocumentDump))]
    [InlineData(nameof(Ability_SystemRestore))]
    public void WarningsGoWithABossThatFallsMidTelegraph(string kind)
    {
        using var ring = new BossRing();
        ring.Begin(Make(kind));
        ring.Game.Run(0.3f);
        Assert.True(World.FindAll<Renderer>().Count > 1);

        ring.Boss.SceneObject.Destroy();
        ring.Game.Step();
        Assert.Empty(World.FindAll<Renderer>());
    }

    [Fact]
    public void ChaosModeRunsItsPatternAndStartsItOverEachUse()
    {
        using var ring = new BossRing(playerDistance: 1.5f);
        Ability_ChaosMode chaos = ring.Begin(new Ability_ChaosMode());
        for (int use = 0; use < 2; use++)
        {
            // DamageTaken counts from full health, so without healing the second use would end at
            // 4 instead of 2.
            ring.Player.HealFull();
            ring.Game.RunUntil(() => ring.Shots.Count > 0);
            Assert.Equal(Enumerable.Repeat(3, 8), ring.Shots.Select(shot => shot.damage));
            ring.Game.RunUntil(() => ring.Shots.Count(shot => shot.damage == BossRing.ShotDamage) == 12, seconds: 1.7f);
            Assert.Equal(2, ring.DamageTaken);
            ring.Game.RunUntil(() => chaos.IsReady);
            chaos.Trigger();
        }
    }

    [Fact]
    public void ASpinDoesNotHurtBehindAFrozenScreen()
    {
        using var ring = new BossRing(playerDistance: 5f);
        Ability_ChaosMode chaos = ring.Begin(new Ability_ChaosMode { attackPattern = [Ability_ChaosMode.AttackType.Spin] });
        ring.Game.RunUntil(() => chaos.IsActive);
        // The next test puts the first harm between 0.7 and 1 s after activation. The freeze opens
        // inside that window, and the player is then moved within the spin's radius of 2.
        ring.Game.Run(0.85f);
        PlayFreeze.Open(ring.Player);
        ring.Player.Position = Vector2.UnitX;
        ring.Game.Run(1f);

        Assert.Equal(0, ring.DamageTaken);
    }

    [Fact]
    public void ASpinsGroundFillsDuringTheBeatBeforeIt()
    {
        using var ring = new BossRing(playerDistance: 1.5f);
        Ability_ChaosMode chaos = ring.Begin(new Ability_ChaosMode { attackSwitches = 1, attackPattern = [Ability_ChaosMode.AttackType.Spin] });
        ring.Game.RunUntil(() => chaos.IsActive);
        SpriteRenderer disc = World.FindNamed("Spin_Telegraph")!.Get<GroundMark>()!.Disc;
        // Sampled at 0.4, 0.7 and 1 s: the ground grows more opaque without hurting, and harm
        // comes only after the second sample.
        ring.Game.Run(0.4f);
        (float half, int before) = (disc.DrawnColor.A, ring.DamageTaken);
        ring.Game.Run(0.3f);
        Assert.True(disc.DrawnColor.A > half && half > 0f);
        Assert.Equal((0, 0), (before, ring.DamageTaken));

        ring.Game.Run(0.3f);
        Assert.Equal(4f, disc.Bounds.Width, 0.01f);
        Assert.True(ring.DamageTaken > 0);
        ring.Game.Run(1f);
        Assert.Equal(0f, disc.DrawnColor.A);
    }

    [Fact]
    public void MarkersFlyDownTheLanesThatWarnedOfThem()
    {
        using var ring = new BossRing(playerDistance: 4f);
        var marker = new Template("Marker", root => root.Add(new MarkerProjectile { speed = 5f, lifeTime = 2f }));
        Ability_MarkerVolley volley = ring.Begin(new Ability_MarkerVolley { markerProjectilePrefab = marker, burstInterval = 0f });
        // The volley still aims at this new place. At speed 5 for 2 s a marker covers 10 units, so
        // the middle lane ends at (0, 10).
        ring.Player.Position = new Vector2(0f, 4f);
        ring.Game.Run(0.5f);
        Vector2[][] lanes = [.. Enumerable.Range(0, 3).Select(i => World.FindNamed($"MarkerLaneWarning_{i}")!.Get<LineRenderer>()!.Points.ToArray())];
        ring.Game.RunUntil(() => volley.IsActive);
        ring.Game.Run(1f);

        Assert.Equal(new Vector2(0f, 10f), lanes[1][1]);
        // Position minus lane start gives the flight direction; each marker has to match one of
        // the three lanes within about a degree.
        Assert.All(World.FindAll<MarkerProjectile>(), flying => Assert.Contains(lanes, lane =>
            Vector2.Dot(Vector2.Normalize(flying.Position - lane[0]), Vector2.Normalize(lane[1] - lane[0])) > 0.9999f));
        Assert.Null(World.FindNamed("MarkerLaneWarning_0"));
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 1)]
    public void StressAuditHitsOnceInEveryUse(bool miniBoss, int damage)
    {
        using var ring = new BossRing(playerDistance: 20f);
        Ability_StressAudit audit = ring.Begin(new Ability_StressAudit(), miniBoss);
        // Triggering again shows that the limit is one hit per use and not one per ability: the
        // total has to be double.
        ring.Game.RunUntil(() => audit.IsReady);
        audit.Trigger();
        ring.Finish(audit);

        Assert.Equal(2 * damage, ring.DamageTaken);
    }

    [Fact]
    public void RestoredStaffLeaveAfterTenSeconds()
    {
        using var ring = new BossRing();
        // The minions are made from the shot template, so ring.Shots counts the staff. They go
        // between 8.5 and 9.5 s after Finish returns.
        ring.Finish(ring.Begin(new Ability_SystemRestore { minionPrefab = BossRing.Shot }));
        ring.Game.Run(8.5f);
        Assert.Equal(3, ring.Shots.Count);
        ring.Game.Run(1f);
        Assert.Empty(ring.Shots);
    }

    /// <summary>
    /// Finds the ability class by its bare name in the assembly and creates it with its
    /// parameterless constructor. Single throws if no type, or more than one, has that name. Only
    /// PaperBurst gets a projectile template here; for other kinds the conditional assignment does
    /// nothing.
    /// </summary>
    private static BossAbility Make(string kind)
    {
        var ability = (BossAbility)Activator.CreateInstance(typeof(BossAbility).Assembly.GetTypes().Single(type => type.Name == kind))!;
        (ability as Ability_PaperBurst)?.paperProjectilePrefab = BossRing.Shot;
        return ability;
    }
}
