/*
 * Plays real runs at chosen stages and checks whom the enemy spawner brings: the size and kinds of
 * a wave, the pause while a stage is announced, mutants, and mini-bosses alone or in pairs.
 * OpenRun loads the game scene, lets its callback change the spawner before the first step, then
 * disarms the player and heals him on every step. With nobody falling to the player, Living shows
 * what the spawner sent, minus whatever a test kills itself.
 */
using Marrowgate.Content.Catalogues;
using Marrowgate.Content.Templates;
using static Marrowgate.Tests.Game.SparringRoom;

namespace Marrowgate.Tests.Game;

public class EnemySpawnerTests
{
    [Theory]
    [InlineData(2, 1, 32)]
    [InlineData(8, 5, 32)]
    [InlineData(81, 12, 84)]
    public void AWaveFillsUpToItsCapFromTheKindsUnlockedSoFar(int stage, int kinds, int cap)
    {
        using TestGame game = OpenRun(stage);
        game.Stepped += () => StressSystem.Instance!.SetStress(0f);
        Player.SceneObject.GetInChildren<Collider>()!.Enabled = false;

        // Healed every frame, and in the best armor, which no single blow of the last floors gets through.
        MetaProgression.SelectedArmor = Armory.Armors.Length - 1;
        Player.ApplySelectedArmor();
        game.RunUntil(() => Living().Count >= cap);
        // One more second past the cap gives a spawner that overshoots time to show it; the count
        // must then still be exact.
        game.Run(1f);

        Assert.Equal(cap, Living().Count);
        // Kinds count from zero, so with 12 unlocked the highest is 11. The lower bound leaves
        // room for chance: some unit must be of kind 6 or above.
        Assert.InRange((int)Living().Max(unit => unit.type), kinds / 2, kinds - 1);
        Assert.True(game.Shows($"Remaining : {cap}"));
    }

    [Fact]
    public void NobodyComesWhileTheStageIsAnnounced()
    {
        using TestGame game = OpenRun(stage: 2);
        bool Announced() => game.Labels.Any(label => label.Text == "STAGE 2");
        game.Run(1.9f);
        Assert.True(Announced());
        Assert.Empty(Living());

        game.Run(1f);
        Assert.False(Announced());
        Assert.NotEmpty(Living());
    }

    [Fact]
    public void AMutantIsScaledOnTopOfItsMutation()
    {
        using TestGame game = OpenRun(stage: 11);
        EnemyMutationSystem.mutationChance = 1f;
        EnemyController unit = Dummy(20f, dummy => dummy.type = EnemyController.EnemyType.Stapler);
        // Mutating before the first step makes the stage multiply the mutated, rounded values. In
        // the other order damage would end at 4: 2 × 1.6 rounds to 3, and 3 × 1.4 to 4.
        EnemyMutationSystem.TryMutate(unit);
        game.Step();

        // 7 × 1.5 rounds to 10, × 2.2; 2 × 1.4 rounds to 3, × 1.6.
        Assert.Equal((22, 5, "LongStun"), (unit.maxHP, unit.damage, unit.mutationType));
    }

    /// <summary>
    /// With the fast slot empty, stage 15 falls back to the mini-boss of stage 5, the Senior
    /// Employee.
    /// </summary>
    [Theory]
    [InlineData(15, false, "Angry Client")]
    [InlineData(15, true, "Senior Employee")]
    [InlineData(5, true, "Senior Employee")]
    [InlineData(95, false, "Auditor")]
    public void TheStagePicksItsMiniBossOrTheNearestBelow(int stage, bool secondSlotEmpty, string name)
    {
        using TestGame game = OpenRun(stage, spawner => spawner.fastMiniBoss = secondSlotEmpty ? null : spawner.fastMiniBoss);

        Assert.Equal(name, Living()[0].enemyDisplayName);
        Assert.True(game.Shows("MINIBOSS!"));
        // With the time scale at zero the banner can go only if it counts real time.
        PlayFreeze.SetTimeScale(0f);
        game.Run(2.1f);
        Assert.False(game.Shows("MINIBOSS!"));
    }

    [Fact]
    public void APlainEnemyMadeMiniBossGetsItsLookAndLoadoutAndASmallEscort()
    {
        using TestGame game = OpenRun(stage: 5, spawner => spawner.normalMiniBoss = Enemies.Binder);
        EnemyController boss = Assert.Single(Living());
        game.Run(25f);

        Assert.Equal([typeof(DashAttackAbility), typeof(AoEExplosionAbility)], boss.abilities.Select(ability => ability.GetType()));
        Assert.Equal(new Vector2(1.35f), boss.Transform.LocalScale);
        Assert.Equal(3, Living().Count(unit => !unit.isMiniBoss));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    [InlineData(2f)]
    public void TwoMiniBossesEndTheStageOnceHoweverCloseTogetherTheyDie(float gap)
    {
        using TestGame game = OpenRun(stage: 55);
        List<EnemyController> pair = Living();
        Assert.Equal([8f, -8f], pair.Select(unit => MathF.Round(unit.Position.X)));

        pair[0].Die();
        game.Run(gap);
        Assert.Equal(0, PlayerStats.Instance!.rank);
        pair[1].Die();
        // Either sign ends the wait, the removal of both bodies or a frozen screen. The six
        // seconds after it give a second ending time to show up as rank 2.
        game.RunUntil(() => pair.TrueForAll(unit => unit.IsDestroyed) || PlayFreeze.IsFrozen);
        game.Run(6f);

        Assert.Equal(1, PlayerStats.Instance.rank);
        Assert.All(pair, unit => Assert.True(unit.IsDestroyed));
    }

    [Theory]
    [InlineData(false, "no miniboss prefab is assigned")]
    [InlineData(true, "miniboss prefab has no EnemyController")]
    public void AMiniBossThatCannotComeDoesNotHoldUpTheRun(bool hasTemplate, string warning)
    {
        using TestGame game = OpenRun(stage: 5, spawner =>
        {
            // These slots are cleared so that none can take the place of normalMiniBoss, which is
            // null or a template without an EnemyController. Stage 5 is then passed over, and the
            // first living enemies belong to stage 6.
            spawner.fastMiniBoss = spawner.tankMiniBoss = spawner.eliteMiniBoss = spawner.rangedMiniBoss = null;
            spawner.dashMiniBoss = spawner.heavyMiniBoss = spawner.ghostMiniBoss = null;
            spawner.normalMiniBoss = hasTemplate ? new Template("Empty", _ => { }) : null;
        });
        game.RunUntil(() => Living().Count > 0);

        Assert.Equal(6, GameLevelSystem.Instance!.gameLevel);
        Assert.Contains(game.Lines(LogLevel.Warning), line => line.Contains(warning));
    }
}
