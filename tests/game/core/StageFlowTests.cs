/*
 * Follows a run from stage to stage: the spawn window, the clear, the mini boss reward and shop,
 * the elevator before a boss, and the victory at stage 99. Most tests start the run scene at a
 * chosen stage, let time pass and then watch Flow.gameLevel, the saved stage and the topmost
 * screen. StartAt leaves the enemies in where they or a mini boss matter, and StartQuietly clears
 * them where only the timing counts. One test builds a bare stage to leave the mini boss out.
 */
namespace Marrowgate.Tests.Game;

public sealed class StageFlowTests : RunTest
{
    /// <summary>
    /// Stages 5 and 10 show that a boss and a mini boss exclude each other, and 6 and 96 that a
    /// checkpoint comes right after a mini boss stage. Stage 99 is a boss although it is no
    /// multiple of ten.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, false)]
    [InlineData(5, false, true, false)]
    [InlineData(6, false, false, true)]
    [InlineData(10, true, false, false)]
    [InlineData(96, false, false, true)]
    [InlineData(99, true, false, false)]
    public void StagesKnowTheirKind(int stage, bool boss, bool miniBoss, bool checkpoint)
    {
        var rules = new LevelManager();
        Assert.Equal(boss, rules.IsBossLevel(stage));
        Assert.Equal(miniBoss, rules.IsMiniBossLevel(stage));
        Assert.Equal(checkpoint, rules.IsCheckpointLevel(stage));
    }

    /// <summary>
    /// Experience orbs are switched off so that no level-up cards can freeze play during the long
    /// wait.
    /// </summary>
    [Fact]
    public void AWaveEndsWhenItsWindowIsOverAndItsLastEnemyIsGone()
    {
        using TestGame game = StartAt(1, () => GameBalanceConfig.Active.xpOrbDropChance = 0f);
        Assert.True(game.Shows("STAGE 1 / 99"));
        game.Run(2.5f);
        // With 16 seconds left after 2.5, the window closes about 18 seconds in, well inside the
        // 25 seconds run below.
        Assert.True(game.Shows("SPAWN: 16s"));

        game.RunUntil(() => Spawner.currentEnemyCount > 0);
        EnemyController straggler = EnemyController.ActiveEnemies[0];
        // One enemy is made too tough to die by the player's weapon, and the heal after each step
        // keeps the player alive beside it.
        straggler.SetHP(9999);
        game.Stepped += Player.HealFull;
        game.Run(25f);
        // "CLEAR" shows when the window is over, but the stage number stays until the straggler is
        // gone.
        Assert.True(game.Shows("CLEAR"));
        Assert.Equal(1, Flow.gameLevel);

        // Deals 99,999 to each enemy, which is more than the straggler's 9999.
        KillEveryEnemy();
        game.RunUntil(() => Flow.gameLevel == 2, seconds: 3f);
        Assert.Equal(2, MetaProgression.SavedRunStage);
    }

    [Theory]
    [InlineData(5f)] // in the spawn window
    [InlineData(18.5f)] // while "CLEAR" shows
    public void NoStageIsClearedBehindThePauseMenu(float pausedAfter)
    {
        using TestGame game = StartQuietly();
        game.Run(pausedAfter);
        game.Tap(Key.Escape);
        game.Run(45f);
        Assert.Equal(1, Flow.gameLevel);

        game.Click("RESUME");
        // In the first case about 13 seconds of the window were left at the pause, yet stage 2
        // comes within 2 seconds of resuming. The window therefore runs out behind the menu, and
        // the step to the next stage is what waits.
        game.RunUntil(() => Flow.gameLevel == 2, seconds: 2f);
    }

    [Fact]
    public void AMiniBossLeadsThroughTheRewardAndTheShopToACheckpoint()
    {
        using TestGame game = StartAt(5, () => MetaProgression.SetArmorLevel(0, 7));
        game.Run(0.5f);
        KillEveryEnemy();
        game.RunUntil(() => game.FindButton("WEAPON UPGRADE\nLv 1") is not null);
        // Armor was set to 7 beforehand, so its card says MAX and has no button, which leaves the
        // weapon as the one choice.
        Assert.True(game.Shows("ARMOR UPGRADE\nMAX"));
        Assert.Null(game.FindButton("ArmorButton"));

        // Read before the click, so the comparison shows that the upgrade works at once and not
        // just from the next run.
        float damage = WeaponSystem.Instance!.Damage;
        game.Click("WeaponButton");
        Assert.True(WeaponSystem.Instance.Damage > damage);
        Assert.Equal((1, 6, 1), (MetaProgression.WeaponLevel, MetaProgression.Checkpoint, MetaProgression.Rank));
        game.Run(3f);
        Assert.IsType<ShopManager>(PlayFreeze.Topmost);

        game.Click(Flow.continueButton!.Get<Button>()!);
        // Closing the shop has to release the freeze, or the wave awaited below would never start.
        Assert.Equal(1f, Clock.TimeScale);
        game.RunUntil(Flow.IsWaveActive, seconds: 3f);
        Assert.Equal(6, Flow.gameLevel);
    }

    [Fact]
    public void WithEverythingMaxedTheRewardGoesStraightToTheShop()
    {
        using TestGame game = StartAt(5, () => MetaProgression.WeaponLevel = MetaProgression.ArmorLevel = 7);
        game.Run(0.5f);
        KillEveryEnemy();
        game.RunUntil(() => PlayFreeze.Topmost is ShopManager);
        // Both upgrades stand at 7, so there is nothing to choose and the shop opens without a
        // click.
        Assert.True(game.Shows("All upgrades maxed"));
    }

    [Fact]
    public void AStageWithoutItsMiniBossGoesOnToTheNext()
    {
        using TestGame game = TestGame.Stage(
            () =>
            {
                new SceneObject("Spawner").Add<EnemySpawner>();
                new SceneObject("Flow").Add<GameLevelSystem>();
            },
            prepare: () => MetaProgression.SaveRunStage(5));
        // The stage was saved as 5 and is 6 already, so a missing mini boss costs a warning and
        // not a run that waits forever.
        Assert.Equal(6, Flow.gameLevel);
        Assert.Contains(game.Lines(LogLevel.Warning), line => line.Contains("no miniboss prefab"));
        game.RunUntil(Flow.IsWaveActive, seconds: 3f);
    }

    [Fact]
    public void TheStageBeforeABossWaitsForTheElevator()
    {
        using TestGame game = StartQuietly(9);
        game.RunUntil(() => World.Find<ElevatorDoor>() is not null, seconds: 40f);
        game.Run(3f);
        // Three seconds beside the open elevator change nothing; the stage moves on when the
        // player steps onto the door.
        Assert.Equal(9, MetaProgression.SavedRunStage);

        Visit<ElevatorDoor>();
        game.RunUntil(() => Flow.gameLevel == 10, seconds: 3f);
        Assert.Equal(10, MetaProgression.SavedRunStage);
    }

    [Theory]
    [InlineData(true, "RESTART", SceneRoutes.Game, 1)]
    [InlineData(true, "CONTINUE", SceneRoutes.Menu, 96)]
    [InlineData(false, "MAIN MENU", SceneRoutes.Menu, 96)]
    public void TheLastBossEndsTheRunInVictory(bool designed, string button, string scene, int nextStart)
    {
        using TestGame game = StartQuietly(98, () => MetaProgression.SaveCheckpoint(96));
        game.Run(0.5f);
        // Takes the scene's own victory panel and buttons away, so the screen has to manage
        // without them and offers "MAIN MENU" instead.
        if (!designed)
        {
            (Flow.victoryPanel, Flow.victoryTitleText, Flow.victorySubtitleText) = (null, null, null);
            Flow.victoryContinueButton = Flow.victoryRestartButton = Flow.victoryMainMenuButton = null;
        }

        // Gives the run a bonus that must be gone from the preferences after the victory.
        PlayerStats.Instance!.AddDamageBuff(1f, "");
        Flow.SetRuntimeLevel(99);
        Flow.OnBossKilled(MechanicType.None);
        // The second report must not end the run again, which is why exactly one run_end line is
        // expected.
        Flow.OnBossKilled(MechanicType.None);
        // Losing focus and an explicit Save both write the run. After the victory neither may
        // bring back the keys checked below, and Escape must not unfreeze play.
        Engine.SetFocus(false);
        PlayerStats.Instance.Save();
        Engine.SetFocus(true);
        game.Tap(Key.Escape);

        Assert.True(game.Shows("YOU SURVIVED THE OFFICE"));
        Assert.Single(game.Lines(LogLevel.Info), line => line.Contains("run_end") && line.Contains("victory"));
        Assert.Equal((0f, 99), (Clock.TimeScale, MetaProgression.HighestStageReached));
        Assert.DoesNotContain(["SavedRunStage", "RunBonusDamage"], Preferences.HasKey);

        game.Click(button);
        // RESTART begins again at stage 1, while both ways to the menu keep the checkpoint at 96.
        Assert.Equal((scene, 1f, nextStart), (SceneManager.ActiveScene, Clock.TimeScale, MetaProgression.SavedRunStage));
    }
}
