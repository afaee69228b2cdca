/*
 * Checks when bosses act and how they change with health, distance and wave. Tests spawn a boss
 * through BossRing, advance the game by amounts chosen just short of and just past an expected
 * moment, and read damage, position, size or colour. Ability parts are created in the test and
 * kept as references, so their state can be read after Spawn. Some tests measure continuously
 * through the game's Stepped event instead of at the end of a run.
 */
using Drossvale.Abilities;
using Drossvale.Bosses;

namespace Marrowgate.Tests.Game;

public class BossSchedulingTests
{
    /// <summary>
    /// The expected waits are half of a 5-second cooldown for a boss and half of 7.5 seconds for a
    /// mini boss. The test looks 0.1 seconds before and 0.1 seconds after each moment.
    /// </summary>
    [Theory]
    [InlineData(false, 2.5f)]
    [InlineData(true, 3.75f)]
    public void TheFirstUseComesAfterHalfACooldown(bool miniBoss, float seconds)
    {
        using var ring = new BossRing();
        var slam = new Ability_ComplaintSlam();
        ring.Spawn(slam);
        slam.Initialize(miniBoss);

        ring.Game.Run(seconds - 0.1f);
        // Called too early on purpose: the ability must refuse and show no telegraph.
        slam.Trigger();
        Assert.False(slam.IsTelegraphing);
        ring.Game.Run(0.2f);
        Assert.True(slam.IsReady);
    }

    [Fact]
    public void TheSchedulerWaitsForThePlayerToComeInRangeAndSpacesItsTriggers()
    {
        // Half a unit decides this test: at 10.5 nothing triggers in four seconds, at 10 two
        // triggers follow within two.
        using var ring = new BossRing(playerDistance: 10.5f);
        List<float> triggers = [];
        var scheduler = new BossAbilityController { OnAbilityTriggered = _ => triggers.Add(Clock.Time) };
        ring.Spawn(new Ability_ComplaintSlam(), new Ability_TeamHuddle(), scheduler);
        ring.Game.Run(4f);
        Assert.Empty(triggers);

        ring.Player.Position = new Vector2(10f, 0f);
        ring.Game.Run(2f);
        Assert.Equal(2, triggers.Count);
        Assert.InRange(triggers[1] - triggers[0], 1f, 1.25f);
    }

    /// <summary>
    /// Phase two brings the spacing to 0.7 seconds. With the endgame starting at level 1 it shrinks
    /// by a further quarter: 0.7 × 0.75 = 0.525.
    /// </summary>
    [Theory]
    [InlineData(51, 0.7f)]
    [InlineData(1, 0.525f)]
    public void PhaseTwoQuickensTheBossOnceAndOpensWithItsSignature(int endgameStart, float spacing)
    {
        using var ring = new BossRing(playerDistance: 20f);
        (GameBalanceConfig.Active.endgameStartLevel, GameBalanceConfig.Active.maxLevel) = (endgameStart, endgameStart);
        var scheduler = new BossAbilityController();
        ring.Spawn(new Boss_Manager(), scheduler);
        ring.Game.Run(3f);
        ring.WoundToHalf();
        // The wound has already brought on phase two, so this repeated call must change nothing.
        // Applying the factor again would turn a spacing of 0.7 into 0.49.
        scheduler.EnterPhase2();

        Assert.Equal("MANAGER", ring.Boss.bossName);
        Assert.Equal("Performance Review", scheduler.GetActiveAbility()?.AbilityName);
        Assert.Equal(4.5f * 0.7f, scheduler.GetActiveAbility()!.Cooldown, 0.001f);
        Assert.Equal(spacing, scheduler.minTimeBetweenAbilities, 0.001f);
    }

    [Fact]
    public void ATankInPhaseTwoSlamsFurtherHarderAndSooner()
    {
        // One distance covers reach and pace: at 3.9 units the first phase does no harm in 4.1
        // seconds, while the second lands a hit of 11 within 2.8.
        using var ring = new BossRing(playerDistance: 3.9f);
        ring.Spawn(new Boss_Tank());
        ring.Game.Run(4.1f);
        Assert.Equal(0, ring.DamageTaken);

        ring.WoundToHalf();
        ring.Game.Run(2.8f);
        Assert.Equal(11, ring.DamageTaken);
    }

    [Fact]
    public void AChaoticBossMarksTheGroundBeforeEachPulse()
    {
        const int pulseDamage = 6;
        using var ring = new BossRing(playerDistance: 3.4f);
        ring.Spawn(new Boss_Chaos { actionCooldown = 1f });
        (float marked, int pulses, int taken) = (0f, 0, 0);
        // Damage is checked before the marked time is updated, so a pulse is compared with the
        // time the disc had been visible up to the previous step. That holds even if the disc
        // vanishes in the step that hurts.
        ring.Game.Stepped += () =>
        {
            // Only a loss of exactly 6 within one step counts as a pulse.
            if (ring.DamageTaken - taken == pulseDamage)
            {
                Assert.InRange(marked, 0.5f, 0.7f);
                pulses++;
            }

            taken = ring.DamageTaken;
            bool shown = World.FindNamed("Chaos_Telegraph")?.Get<GroundMark>()?.Disc.DrawnColor.A > 0f;
            // Any step without a visible disc resets the sum, so it measures one unbroken showing.
            marked = shown ? marked + Clock.Delta : 0f;
        };

        ring.Game.Run(20f);
        // The lower bound matters: without a pulse the check inside the handler would never run
        // and the test would prove nothing.
        Assert.InRange(pulses, 2, 20);
    }

    [Fact]
    public void AnExploderSwellsBeforeItBurstsAndReturnsToItsOwnSize()
    {
        using var ring = new BossRing(playerDistance: 2f);
        ring.Spawn(new Boss_Explosion());
        ring.Game.Run(2.5f);
        // At 2.5 seconds the boss is swollen to 1.3 but has done no damage; 0.6 seconds later the
        // burst has cost 10 and the width is back to 1.
        Assert.Equal((1.3f, 0), (ring.Look.Bounds.Width, ring.DamageTaken));

        ring.Game.Run(0.6f);
        Assert.Equal((1f, 10), (ring.Look.Bounds.Width, ring.DamageTaken));
    }

    [Fact]
    public void ADasherCoversAShortStretchAndStops()
    {
        using var ring = new BossRing(playerDistance: 20f);
        ring.Spawn(new Boss_Dasher());
        ring.Game.Run(4f);

        // The ring gives the boss a speed of 0, so this distance comes from the dash alone.
        Assert.InRange(ring.Boss.Position.X, 3f, 3.9f);
        Assert.Equal(1f, ring.Look.Bounds.Width, 0.001f);
    }

    /// <summary>
    /// Starting at 2 the sniper has to back away, starting at 12 it has to approach; both must end
    /// in the same band.
    /// </summary>
    [Theory]
    [InlineData(2f)]
    [InlineData(12f)]
    public void ASniperSettlesAtItsDistanceAndFires(float start)
    {
        using var ring = new BossRing(start);
        ring.Spawn(new Boss_Sniper());
        ring.Boss.speed = 3f;
        ring.Game.Run(4f);

        Assert.InRange(Vector2.Distance(ring.Boss.Position, ring.Player.Position), 5.9f, 7.05f);
        Assert.NotEmpty(ring.Shots);
    }

    [Fact]
    public void APhaseTableFollowsTheHitPointsBothWays()
    {
        using var ring = new BossRing();
        var shield = new ShieldAbility();
        ring.Spawn(shield, new BossController
        {
            phases =
            [
                new(),
                new() { hpThreshold = 0.5f, abilities = [shield], tint = Color.Blue },
                new() { hpThreshold = 0.25f, tint = Color.Red },
            ],
        });

        // Health falls and then rises, so phases must also be left again. Thresholds are
        // inclusive: exactly 0.25 is red and exactly 0.5 is blue. The shield is enabled only in
        // the phase that lists it.
        foreach ((float health, Color tint) in new[] { (0.4f, Color.Blue), (0.25f, Color.Red), (0.5f, Color.Blue), (0.9f, Color.White) })
        {
            ring.Boss.hp = (int)(ring.Boss.maxHP * health);
            ring.Game.Step();
            Assert.Equal((tint, tint == Color.Blue), (ring.Look.Color, shield.Enabled));
        }
    }

    [Fact]
    public void AWaveOutsideTheProgressionTakesItsLastStageAndAnEmptyOneGivesNone()
    {
        using var ring = new BossRing();
        var progression = new BossAbilityProgression();
        ring.Spawn(progression);

        progression.SetWave(0);
        Assert.Equal("End Game\nWave 0\nDamage: 150%\nCooldown: 70%", progression.GetStageInfo());
        progression.stages = [];
        progression.SetWave(3);
        Assert.Equal("Unknown", progression.GetStageInfo());
    }

    [Fact]
    public void AMarkerIsAddedToABareTemplateAndRemovesItself()
    {
        using var ring = new BossRing();
        // The shot template carries no telegraph component, so creation has to add one. The checks
        // at 0.9 and 1.1 seconds bracket its one-second life.
        AbilityTelegraph marker = AbilityTelegraph.CreateTelegraph(BossRing.Shot, AbilityTelegraph.TelegraphType.Cone, Vector2.One, 3f, 1f)!;
        ring.Game.Run(0.9f);
        Assert.Equal((Vector2.One, Vector2.One, false), (marker.Position, marker.Transform.LocalScale, marker.IsDestroyed));
        ring.Game.Run(0.2f);
        Assert.True(marker.IsDestroyed);
    }
}
