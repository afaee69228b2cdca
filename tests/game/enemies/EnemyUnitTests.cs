/*
 * Checks a single enemy, a bare dummy or a real template, near a disarmed player: where its
 * numbers come from, how stage, buffs and phase factors change them, and how it takes hits, dies
 * and shows effects. The test of stage scaling uses OpenRun; the others use the empty room of
 * Open. Fields set in Dummy's callback are in place before the first step, which already works
 * with them, and Run then lets timed effects play out.
 */
using Marrowgate.Content.Templates;
using static EnemyController;
using static Marrowgate.Tests.Game.SparringRoom;

namespace Marrowgate.Tests.Game;

public class EnemyUnitTests
{
    [Theory]
    [InlineData(EnemyType.PaperStack, "Enemy", 6, 1, typeof(EnemyChase))]
    [InlineData(EnemyType.Binder, "Manager", 22, 3, typeof(EnemyTank))]
    [InlineData(EnemyType.Sniper, "Sniper", 6, 2, typeof(EnemyRanged))]
    [InlineData(EnemyType.Healer, "Support", 10, 9, typeof(EnemyChase))]
    [InlineData(EnemyType.Dash, "Enemy", 100, 9, typeof(EnemyDash))]
    public void WithoutAStatsAssetTheKindFillsInWhatItKnows(EnemyType kind, string name, int hp, int damage, Type behavior)
    {
        using TestGame game = Open();
        // The dummy brings 100 hit points and damage 9. Where those return, the kind supplies no
        // number of its own: the Healer keeps its damage, Dash keeps both.
        EnemyController unit = Dummy(9f, dummy => (dummy.type, dummy.damage) = (kind, 9));
        game.Step();

        Assert.Equal((name, hp, damage, behavior), (unit.enemyDisplayName, unit.maxHP, unit.damage, unit.behavior!.GetType()));
    }

    /// <summary>
    /// Hit points are rounded before the encounter's factor: 76.4 becomes 76, × 5 = 380, and 110.95
    /// becomes 111, × 22 = 2442. The last two speeds are 0.95 and 0.88 of the 5.9 cap.
    /// </summary>
    [Theory]
    [InlineData(false, false, 4, 10, 4, 5.9f)] // 4 × 2.56; 2 × 1.78; 6 × 1.13 is over the cap
    [InlineData(true, false, 4, 380, 4, 5.605f)] // floor 40 × 1.91, × 5; 2 × 1.455, × 1.35
    [InlineData(false, true, 500, 2442, 5, 5.192f)] // ceiling 70 × 1.585, × 22; 2 × 1.325, × 1.8
    public void TheStageAndTheEncounterScaleAUnit(bool mini, bool big, int baseHp, int hp, int damage, float speed)
    {
        using TestGame game = OpenRun(stage: 14);
        EnemyController unit = Dummy(20f, dummy =>
            (dummy.isMiniBoss, dummy.isBigBoss, dummy.hp, dummy.damage, dummy.speed) = (mini, big, baseHp, 2, 6f));
        game.Step();

        Assert.Equal((hp, hp, damage), (unit.hp, unit.maxHP, unit.damage));
        Assert.Equal(speed, unit.speed, 0.001f);
    }

    [Theory]
    [InlineData(1f, 0.38f, 1)]
    [InlineData(3f, 0.5f, 2)]
    [InlineData(5f, 0.5f, 2)]
    public void DamageRoundsHalfToEvenAndNeverToNothing(float hit, float taken, int lost)
    {
        using TestGame game = Open();
        EnemyController unit = Dummy(9f);
        game.Step();
        // 1 × 0.38 rounds to 0 and is raised to 1; 1.5 and 2.5 both round to 2, the even
        // neighbour.
        unit.SetPhaseModifiers(1f, 1f, taken);
        unit.TakeDamage(hit);

        Assert.Equal(100 - lost, unit.hp);
    }

    [Fact]
    public void BuffsMultiplyAndEndIndependently()
    {
        using TestGame game = Open();
        EnemyController unit = Dummy(20f, dummy => dummy.speed = 1f);
        unit.ApplyTimedBuff(1.2f, 1f, 1f, duration: 2f);
        unit.ApplyTimedBuff(0.7f, 1f, 1f, duration: 1f);

        // Samples fall at 0.8, 1.6 and 2.4 s: both buffs give 1.2 × 0.7 = 0.84, then the longer
        // one is left, then neither. A base speed of 1 makes the velocity the product itself.
        foreach (float expected in (float[])[0.84f, 1.2f, 1f])
        {
            game.Run(0.8f);
            Assert.Equal(expected, unit.rb!.Velocity.Length(), 0.001f);
        }
    }

    [Fact]
    public void AHitKnocksBackAnEnemyButNeverABoss()
    {
        using TestGame game = Open();
        // Without a speed of their own the dummies move only when pushed, so the boss's position
        // can be compared exactly.
        EnemyController[] units = [Dummy(5f), Dummy(-5f, dummy => dummy.isBigBoss = true)];
        game.Step();
        Array.ForEach(units, unit => unit.TakeDamage(1f));
        game.Run(0.5f);

        Assert.InRange(units[0].Position.X, 5.1f, 5.2f);
        Assert.Equal(-5f, units[1].Position.X);
    }

    [Fact]
    public void AnEnemyHurtsByTouchUntilItDiesAndThenPaysOnce()
    {
        using TestGame game = Open();
        GameBalanceConfig.Active.xpOrbDropChance = 1f;
        EnemyController binder = Enemies.Binder.Spawn(new Vector2(3f, 0f)).Get<EnemyController>()!;
        game.RunUntil(() => Wounds > 0);
        Assert.Equal(binder.damage, Wounds);

        binder.TakeDamage(binder.hp);
        // A blow to the corpse must not drop a second orb, which Single would catch.
        binder.TakeDamage(1f);
        Assert.Equal(binder.xpReward, Assert.Single(World.FindAll<XPOrb>()).xpValue);
        game.Run(0.6f);
        Assert.Equal("death", binder.anim!.State);
        game.Run(0.6f);
        Assert.Empty(ActiveEnemies);
        Assert.Equal(binder.damage, Wounds);
    }

    [Fact]
    public void OverlappingEffectsLeaveAMutantItsOwnColourAndSize()
    {
        using TestGame game = Open();
        EnemyMutationSystem.mutationChance = 1f;
        EnemyController mutant = Enemies.EliteBinder.Spawn(new Vector2(20f, 0f)).Get<EnemyController>()!;
        EnemyMutationSystem.TryMutate(mutant);
        SpriteRenderer sprite = mutant.Get<SpriteRenderer>()!;
        var pink = new Color(1f, 0.6f, 0.6f);

        for (int hit = 0; hit < 4; hit++)
        {
            // Hits three steps apart overlap their flashes. An effect that took the colour it
            // found for the real one would leave the sprite tinted.
            game.Step(3);
            mutant.TakeDamage(1f);
            Assert.NotEqual(pink, sprite.DrawnColor);
        }

        game.Run(0.5f);
        Assert.Equal((pink, new Vector2(1.2f)), (sprite.DrawnColor, mutant.Transform.LocalScale * mutant.Transform.Swell));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInterruptedAttackPoseLeavesNoDistortion(bool byDeath)
    {
        using TestGame game = Open();
        EnemyController boss = MiniBosses.SeniorEmployee.Spawn(new Vector2(20f, 0f)).Get<EnemyController>()!;
        game.Step();
        // The boss's own abilities could strike poses in between and spoil the comparison with the
        // rest pose.
        Array.ForEach(boss.abilities, ability => ability.Enabled = false);
        Transform visual = boss.anim!.Transform;
        (Vector2, float, Vector2) Pose() => (visual.LocalPosition, visual.LocalRotation, visual.LocalScale * visual.Swell);
        var rest = Pose();

        boss.PlayAttackAnimation(1);
        game.Step(4);
        Assert.NotEqual(rest, Pose());
        if (byDeath)
            boss.Die();
        else
            boss.PlayAttackAnimation(2);
        game.Run(0.5f);

        Assert.Equal(rest, Pose());
    }
}
