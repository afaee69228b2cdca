/*
 * Plays boss stages in a real run from arrival to shop: comic, fight, second comic, reward, next
 * stage. It also covers what can upset that chain, such as a full set of abilities, the player's
 * death or a missing boss. StartAt opens the run, SkipComic passes a comic, and Defeat goes from a
 * living boss to the open reward screen, so the intro has to be skipped before it.
 * PlayFreeze.Topmost tells which screen holds play, and preferences carry the run's progress.
 */
using Drossvale.Abilities;
using Marrowgate.Content.Templates;

namespace Marrowgate.Tests.Game;

public class BossEncounterTests : RunTest
{
    /// <summary>
    /// Null while the intro comic plays, as the boss arrives only after it; looked up anew at each
    /// use.
    /// </summary>
    private static EnemyController? Boss => World.Find<BossManager>()!.CurrentBoss;

    /// <summary>
    /// The comparison with true makes a missing manager count as no comic.
    /// </summary>
    private static bool ComicPlays => BossCutsceneManager.Instance?.IsPlaying == true;

    [Fact]
    public void TheElevatorLeadsThroughComicFightAndRewardToTheShopAndTheNextStage()
    {
        using TestGame game = StartAt(9);
        Flow.HandleStageCleared();
        Player.Position = World.FindNamed("BOSS_ELEVATOR_10")!.Transform.Position;
        game.RunUntil(() => ComicPlays, seconds: 1f);
        Assert.Equal(("MAIL ROOM", null), (BackgroundManager.Instance!.bgRenderer!.Sprite!.Name, Boss));

        SkipComic(game);
        Assert.True(game.Shows("INTERN KING"));
        Assert.False(Camera.Main!.View.Contains(Boss!.Position));
        Defeat(game);
        Assert.True(game.Shows("STEAL: Fire Aura"));

        game.Click("STEAL UPGRADE");
        Assert.Null(game.FindButton("RANDOM UPGRADE"));
        Assert.True(game.Shows("Received: Fire Aura"));
        game.RunUntil(() => PlayFreeze.Topmost is ShopManager, seconds: 1f);
        Assert.Equal([MechanicType.FireAura], PlayerMechanicSystem.Instance!.activeMechanics);
        World.Find<ShopManager>(includeInactive: true)!.ContinueRun();
        Assert.Equal((11, 1f), (Flow.gameLevel, Clock.TimeScale));
    }

    [Fact]
    public void TheShopWaitsUntilTheReplacementIsAnswered()
    {
        using TestGame game = StartAt(10, () => Preferences.SetString("MECH_SAVE", "3,5,9,"));
        SkipComic(game);
        Defeat(game);
        // Three abilities are already saved, so taking a fourth opens the question of which to
        // give up.
        game.Click("STEAL UPGRADE");
        game.Step(2);
        // The status line that names the stolen ability stays readable above the question.
        Label received = game.Labels.Single(label => label.Text.StartsWith("Received: ", StringComparison.Ordinal));
        Transform folder = AbilityReplaceUI.Instance!.panel!.Transform.Find("Dialog")!;
        Assert.False(received.TextArea.Overlaps(folder.Find("Tape")!.SceneObject.Rect.WorldArea));
        Assert.False(received.TextArea.Overlaps(folder.SceneObject.Rect.WorldArea));
        // The shop otherwise follows within a second, so three seconds without it show that it
        // waits.
        game.Run(3f);
        Assert.IsType<AbilityReplaceUI>(PlayFreeze.Topmost);
        Assert.True(game.Shows("STEAL UPGRADE"));

        game.Click(AbilityReplaceUI.Instance!.abilityButtons[0]);
        Assert.Equal(0f, Clock.TimeScale);
        game.RunUntil(() => PlayFreeze.Topmost is ShopManager, seconds: 1f);
        Assert.Contains(MechanicType.FireAura, PlayerMechanicSystem.Instance!.activeMechanics);
    }

    [Fact]
    public void ABossWithoutAnAbilityLeavesOnlyTheDrawEvenOnABareScreen()
    {
        using TestGame game = TestGame.Stage();
        SceneObject panel = SceneObject.Ui("Panel", Canvas.CreateOverlay("Canvas").Transform);
        // The buttons carry no labels and no result text is handed over, so the screen has to
        // supply both itself.
        Button Blank(string name) => UiKit.Image(name, panel.Transform, Color.White).SceneObject.Add<Button>();
        BigBossRewardUI screen = panel.Add(new BigBossRewardUI { panel = panel, stealButton = Blank("Steal"), randomButton = Blank("Draw") });
        screen.Show(MechanicType.None);
        Assert.True(game.Shows("NO BOSS SKILL") && game.Shows("Random: Get a random upgrade") && !screen.stealButton!.Interactable);

        game.Click("RANDOM UPGRADE");
        Assert.InRange(Enum.Parse<MechanicType>(screen.resultText!.Text.Replace(" ", "")), MechanicType.Chain, MechanicType.Knockback);
        game.Run(0.8f);
        Assert.Equal((false, 1f), (panel.ActiveSelf, Clock.TimeScale));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(40)]
    [InlineData(50)]
    [InlineData(60)]
    [InlineData(70)]
    [InlineData(80)]
    [InlineData(90)]
    public void ABossUsesEveryAbilityAndLeavesNothingBehind(int stage)
    {
        using TestGame game = StartAt(stage);
        SkipComic(game);
        EnemyController boss = Boss!;
        Assert.Equal(Bosses.Roster[stage / 10 - 1].Name, boss.SceneObject.Name);
        Pacify(game);

        HashSet<BossAbility> unused = [.. boss.SceneObject.GetAll<BossAbility>()];
        // Each ability strikes itself off when it ends. The handlers run during the later steps,
        // not during this loop, so the set isn't changed while it is being enumerated.
        foreach (BossAbility ability in unused)
            ability.OnAbilityEnded += used => unused.Remove(used);
        boss.hp = boss.maxHP / 5;
        game.RunUntil(() => unused.Count == 0, seconds: 60f);
        // Killing the boss during a telegraph is the hard case: warnings are up that its ability
        // will not get to finish and remove.
        game.RunUntil(() => boss.SceneObject.GetAll<BossAbility>().Exists(ability => ability.IsTelegraphing));
        Defeat(game);

        Assert.Empty(EnemyController.ActiveEnemies);
        Assert.DoesNotContain(World.Objects(), thing => thing.Layer == Layers.EnemyShot || thing.Get<MarkerLineZone>() is not null);
        Assert.DoesNotContain(World.Objects(), thing => thing.Name.Contains("Warning") || thing.Name.StartsWith("SummonIndicator"));
        Assert.False(BossHealthBar.Instance!.bar!.ActiveSelf);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void DyingWithTheBossHoldsTheRewardUntilARevive(float bossFirstBy)
    {
        using TestGame game = StartAt(10);
        SkipComic(game);
        // With 0 both die before another step; with 0.5 the boss's end is already under way. In
        // both cases no reward may open over a dead player.
        Boss!.Die();
        game.Run(bossFirstBy);
        Player.TakeDamage(999);
        game.Run(10f);
        // No stage is saved while the player is down; it is stored as 11 once the revive lets the
        // reward through.
        Assert.Equal((10, 0f, false), (Flow.gameLevel, Clock.TimeScale, Preferences.HasKey("SavedRunStage")));
        Assert.False(ComicPlays || game.Shows("STEAL UPGRADE"));

        Revive(game);
        game.RunUntil(() => game.FindButton("STEAL UPGRADE") is not null, seconds: 5f);
        Assert.Equal(11, Preferences.GetInt("SavedRunStage"));
    }

    [Fact]
    public void DyingWithTheBossAndRestartingStartsOverEmptyHanded()
    {
        using TestGame game = StartAt(10, () => Preferences.SetString("MECH_SAVE", "2,"));
        SkipComic(game);
        Boss!.Die();
        game.Run(0.5f);
        Player.TakeDamage(999);
        game.RunUntil(() => game.FindButton("RESTART") is not null, seconds: 10f);
        // Read after the death, so that the comparison covers the restart alone.
        int coins = Preferences.GetInt("Coins");

        game.Click("RESTART");
        game.RunUntil(() => GameLevelSystem.Instance is { gameLevel: 1 } && !PlayFreeze.IsFrozen, seconds: 5f);
        Assert.Equal((false, false, coins), (Preferences.HasKey("MECH_SAVE"), Preferences.HasKey("SavedRunStage"), Preferences.GetInt("Coins")));
        // Eight seconds give a reward left pending from the dead run time to appear.
        game.Run(8f);
        Assert.Empty(PlayerMechanicSystem.Instance!.activeMechanics);
        Assert.False(ComicPlays || game.Shows("STEAL UPGRADE") || game.Shows("BOSS"));
    }

    [Fact]
    public void AHoleInTheRosterIsReportedAndFreesTheSpawner()
    {
        using TestGame game = StartAt(9);
        BossManager bosses = World.Find<BossManager>()!;
        // With a roster whose one entry is null the comic still plays, but no boss can follow. The
        // active flag must drop, or the spawner would stay held up.
        bosses.Initialize(Flow, Spawner, null, null, [null]);
        bosses.StartBossEncounter(30);
        SkipComic(game);

        Assert.Contains("BossManager: boss spawn did not complete for level 30.", game.Lines(LogLevel.Warning));
        Assert.False(Spawner.isBigBossActive);
    }

    /// <summary>
    /// Waits for a comic, which must be on its way, and skips it with a fresh key press. The two
    /// steps let what follows it, such as the boss's arrival, take place.
    /// </summary>
    private static void SkipComic(TestGame game)
    {
        game.RunUntil(() => ComicPlays);
        game.Tap(Key.Space);
        game.Step(2);
    }

    /// <summary>Makes the player a bystander who neither hurts nor is hurt.</summary>
    private static void Pacify(TestGame game)
    {
        World.Find<WeaponSystem>()!.Enabled = false;
        Player.meleeRange = 0f;
        // Called on a living player for the invincibility that comes with it.
        Player.Revive(1f, invincibleDuration: 999f);
        game.Stepped += () => Meter.SetStress(0f);
    }

    /// <summary>
    /// Needs a living boss. Its death leads to a comic of its own, and the reward must open within
    /// a second after that is skipped.
    /// </summary>
    private static void Defeat(TestGame game)
    {
        Boss!.Die();
        SkipComic(game);
        game.RunUntil(() => PlayFreeze.Topmost is BigBossRewardUI, seconds: 1f);
    }
}
