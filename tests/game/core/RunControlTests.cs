/*
 * Plays the run scene through pause, death, revive, restart, quit and resume, and checks what a
 * run keeps across each. A test starts a session with StartQuietly, and leaving its using block is
 * the quit, which saves the run. Resume then opens the next session over the same MemoryStore, so
 * the store is all that links the two. To stand for a kill, a test copies store.Load() into a
 * second store before the quit can save. Flow, Player and Meter look up the current instance at
 * each use, so one session must be disposed before the next starts.
 */
using Marrowgate.Platform.Ads;

namespace Marrowgate.Tests.Game;

public sealed class RunControlTests : RunTest
{
    [Fact]
    public void EscapeTogglesThePauseMenuUnlessAnotherScreenIsOpen()
    {
        using TestGame game = StartQuietly();
        // The first tap opens the menu and the second falls inside the guard against quick
        // repeats, so the menu must still be up.
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        Assert.True(game.Shows("PAUSED"), "a second tap so soon is ignored");
        Assert.Equal(0f, Clock.TimeScale);

        // Time is frozen at scale 0 here, yet after 0.2 seconds the next tap counts, so the guard
        // can't go by scaled time.
        game.Run(0.2f);
        game.Tap(Key.Escape);
        Assert.Equal(1f, Clock.TimeScale);

        // The reward screen is already open when Escape is tapped, and the 0.2 seconds let the
        // repeat guard lapse. Only the open screen can then be what keeps the pause menu away.
        Flow.miniBossRewardManager!.ShowReward();
        game.Run(0.2f);
        game.Tap(Key.Escape);
        Assert.False(game.Shows("PAUSED"));
    }

    [Fact]
    public void AScreenOnTopTakesTheClicksMeantForThoseBelow()
    {
        using TestGame game = StartQuietly();
        // The position is read before the upgrade screen opens, so the click below lands exactly
        // where the pause button was seen.
        Vector2 pauseButton = game.FindButton("PauseButton")!.Center;
        World.Find<UpgradeManager>()!.ShowUpgrades();
        game.Step();

        game.Click(pauseButton);
        Assert.False(GameManager.Instance!.isPaused);
    }

    /// <summary>
    /// The run stands at stage 8 with its checkpoint at 6. A quit resumes at 8 with the damage
    /// bonus kept, while a death sends the next start to 6 with the bonus gone.
    /// </summary>
    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 6)]
    public void QuittingResumesTheStageUnlessThePlayerDied(bool died, int nextStart)
    {
        var store = new MemoryStore();
        // StartAt joins its own SaveRunStage(8) in front of this delegate, and joined delegates
        // run in order, so the checkpoint is written after the run stage.
        using (TestGame game = StartQuietly(8, () => MetaProgression.SaveCheckpoint(6), store))
        {
            // The bonus marks this run: finding 1 or 0 in the next session tells whether the same
            // run went on.
            PlayerStats.Instance!.AddDamageBuff(1f, "");
            if (died)
                Die(game);
        }

        using TestGame next = TestGame.Start(SceneRoutes.Game, store: store);
        Assert.Equal((nextStart, died ? 0f : 1f), (Flow.gameLevel, PlayerStats.Instance!.bonusDamage));
    }

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 6)]
    public void RestartKeepsARunStillOnAsAQuitDoesAndAfterTheGameOverStartsAtTheCheckpoint(bool died, int nextStart)
    {
        using TestGame game = StartQuietly(8, () => MetaProgression.SaveCheckpoint(6));
        // A pick and lost hit points move the standing away from that of a new run, so neither
        // branch below can pass by accident.
        PickTheFirstCard(game);
        Player.TakeDamage(40);
        // Taken before the death or the pause, so it holds what a restart of a live run has to
        // bring back.
        RunStanding left = RunStanding.Now();
        if (died)
            Die(game);
        else
            game.Tap(Key.Escape);

        game.Click("RESTART");
        game.Step(3);
        Assert.Equal(nextStart, Flow.gameLevel);
        if (died)
            Assert.Equal((Player.MaxHP, 1, 0), (Player.CurrentHP, PlayerXP.Instance!.level, RunStanding.Now().Picks.Sum()));
        else
            Assert.Equal(left, RunStanding.Now());
    }

    [Fact]
    public void AnAdWatchedToItsEndRevivesOncePerRun()
    {
        using TestGame game = StartQuietly(8);
        // Half a meter of stress makes the near-zero check after the revive mean something.
        Meter.SetStress(50f);
        Die(game);
        // Death drops the saved stage at once, before the player chooses anything. The revive has
        // to write it again, which is checked below.
        Assert.False(MetaProgression.HasSavedRunStage);

        int refusals = 0;
        GameManager.Instance!.TryContinueWithRewardedAd(null, () => refusals++);
        game.Run(0.5f);
        // Escape on the game over screen must neither start play again nor call the refusal a
        // second time.
        game.Tap(Key.Escape);
        game.Run(0.5f);
        Assert.Equal((1, 0f), (refusals, Clock.TimeScale));

        Revive(game);
        Assert.Equal((1f, 8), (Clock.TimeScale, MetaProgression.SavedRunStage));
        // Integer division rounds down, so a MaxHP of 101 would expect 50.
        Assert.Equal(Player.MaxHP / 2, Player.CurrentHP);
        Assert.InRange(Meter.stress, 0f, 1f);

        game.Run(3.5f);
        Die(game);
        // The revive is spent now, so this request is refused at once and the count goes from 1 to
        // 2.
        GameManager.Instance.TryContinueWithRewardedAd(null, () => refusals++);
        Assert.Equal(2, refusals);
        Assert.True(game.Shows("REVIVE USED"));
    }

    [Fact]
    public void TheSpentReviveOutlivesAQuitButNotItsRun()
    {
        var store = new MemoryStore();
        using (TestGame game = StartQuietly(8, store: store))
        {
            // The coins give the doubling something to work on.
            PlayerStats.Instance!.AddCoin(10);
            Die(game);
            // Both offers of this run are used up before the quit: first the doubling, by an ad
            // watched to its end, then the revive.
            game.Click("DoubleCoinsButton");
            game.WatchAd();
            Revive(game);
        }

        // The run keeps its coins through the quit, and so the doubling it has had: its coins are doubled once.
        using (TestGame resumed = Resume(store))
        {
            // The resumed run has the half bar that the revive left, so a quit is no way to a full
            // heal.
            Assert.Equal((8, (Player.MaxHP + 1) / 2), (Flow.gameLevel, Player.CurrentHP));
            Die(resumed);
            int refusals = 0;
            GameManager.Instance!.TryContinueWithRewardedAd(null, () => refusals++);
            Assert.Equal(1, refusals);
            Assert.True(resumed.Shows("REVIVE USED"));
            Assert.Null(resumed.FindButton("DoubleCoinsButton"));
        }

        // That death ended the run, and the next one has a revive and a doubling of its own.
        using TestGame next = Resume(store);
        // The new run needs coins of its own before a doubling is looked for.
        PlayerStats.Instance!.AddCoin(10);
        Die(next);
        Assert.NotNull(next.FindButton("DoubleCoinsButton"));
        Revive(next);
        Assert.False(Player.IsDead);
    }

    [Fact]
    public void AQuitNeitherHealsNorRobsTheRunAndAKillLosesOnlyWhatCameAfterTheLastSave()
    {
        var store = new MemoryStore();
        // Holds a copy of the store as it was before the quit, which is what a killed game would
        // leave behind.
        var killed = new MemoryStore();
        RunStanding afterLastPick, atQuit;
        using (TestGame game = StartQuietly(8, store: store))
        {
            Player.TakeDamage(30);
            for (int pick = 0; pick < 4; pick++)
                PickTheFirstCard(game);
            afterLastPick = RunStanding.Now();
            // Has to come after the fourth pick and before the damage and experience below. The
            // copy then shows that a pick is saved by itself, without waiting for a quit.
            killed.Write(store.Load()!);

            // These two changes come after the last save made by a pick, so the quit keeps them
            // and the kill loses them.
            Player.TakeDamage(5);
            PlayerXP.Instance!.AddXP(3);
            atQuit = RunStanding.Now();
        }

        // Without any picks the comparisons below would say nothing about whether upgrades are
        // restored.
        Assert.NotEqual(0, atQuit.Picks.Sum());
        using (Resume(store))
            Assert.Equal(atQuit, RunStanding.Now());
        using (Resume(killed))
            Assert.Equal(afterLastPick, RunStanding.Now());
    }

    /// <summary>A kill leaves what the last frame handed to the store; a quit saves first.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AQuitOrAKillBeforeALevelUpsPickOwesThatPickToTheResumedRunOnce(bool cardsOnTheTable, bool killed)
    {
        var store = new MemoryStore();
        var killedBeforeThePick = new MemoryStore();
        using (TestGame game = StartQuietly(8, store: store))
        {
            // A new run has no experience yet, so adding the full xpToNextLevel gives one level
            // and owes one pick.
            PlayerXP.Instance!.AddXP(PlayerXP.Instance.xpToNextLevel);
            game.Step();
            // The cards come up some time after the level is reached. Skipping this wait leaves
            // the run in the gap between the two.
            if (cardsOnTheTable)
                game.RunUntil(() => PlayFreeze.Topmost is UpgradeManager, seconds: 3f);
            // Copied inside the using block, since disposing the game is the quit and would save
            // once more.
            killedBeforeThePick.Write(store.Load()!);
        }

        // From here on both cases run the same way; just the save that the resumed run reads is
        // different.
        if (killed)
            store = killedBeforeThePick;
        var killedAfterThePick = new MemoryStore();
        using (TestGame resumed = Resume(store))
        {
            Assert.Equal(2, PlayerXP.Instance!.level);
            resumed.RunUntil(() => PlayFreeze.Topmost is UpgradeManager, seconds: 3f);
            resumed.Click("Upgrade1");
            // Copied right after the click and before the quit, so the last session shows that
            // taking the card settles the debt in the store by itself.
            killedAfterThePick.Write(store.Load()!);
        }

        using (TestGame again = Resume(killedAfterThePick))
        {
            // Two seconds give a card screen time to open if the pick were still owed. One pick in
            // total shows that it was neither lost nor paid twice.
            again.Run(2f);
            Assert.Equal((false, 1), (PlayFreeze.Topmost is UpgradeManager, RunStanding.Now().Picks.Sum()));
        }
    }

    /// <summary>
    /// Each row pairs a damaged list with one that has to resume to the same standing. In
    /// "3:1:5,4:" the torn last entry is dropped and the 5 is cut to 1.4. Numbers too low rise to
    /// 0, and 2000000000 in the middle place comes down to 198.
    /// </summary>
    [Theory]
    [InlineData("4:1:-1000,", "4:1:0,")]
    [InlineData("4:2:1e30,", "4:2:16,")]
    [InlineData("1:2:-1e30,", "1:2:0,")]
    [InlineData("4:2000000000:2,", "4:198:2,")]
    [InlineData("3:1:5,4:", "3:1:1.4,")]
    [InlineData("3:x:1,0:1:0.3:9,,", "")]
    public void AHandEditedOrTornListOfPicksComesBackAsNoMoreThanItsLevelsEarned(string edited, string asIfSaved)
    {
        var store = new MemoryStore();
        using (TestGame game = StartQuietly(8, store: store))
        {
            // Lost hit points and a coin make this a run in progress, so the lists are tried on a
            // real save.
            Player.TakeDamage(30);
            PlayerStats.Instance!.AddCoin(1);
        }

        RunStanding ResumeWith(string picks)
        {
            // The picks are written before each resume, because the session before it saved its
            // own list when it was left.
            store.Write(new Dictionary<string, object?> { [MetaProgression.RunUpgradesKey] = picks });
            using (Resume(store))
                return RunStanding.Now();
        }

        // Arguments are evaluated from left to right, so the undamaged list is resumed first and
        // the damaged one second, both over the same store.
        Assert.Equal(ResumeWith(asIfSaved), ResumeWith(edited));
    }

    [Fact]
    public void APendingPromotionTakesItsHitPointsAlongAtAQuitAndBringsThemBackWhenEarnedAgain()
    {
        var store = new MemoryStore();
        int hp;
        using (TestGame game = StartQuietly(8, store: store))
        {
            Player.TakeDamage(30);
            PromoteToManager(game);
            // Makes sure that the promotion is still pending, as the rule under test is about
            // points not yet made permanent.
            Assert.NotEqual(0, PlayerStats.Instance!.PendingPromotionHP);
            // Read with the promotion's hit points included.
            hp = Player.CurrentHP;
        }

        using TestGame resumed = Resume(store);
        // The same promotion is earned again after the resume. Had the quit left its points in the
        // saved hit points, they would count twice and the total would come out above hp.
        PromoteToManager(resumed);
        Assert.Equal(hp, Player.CurrentHP);
    }

    [Fact]
    public void AWindowWithoutFocusSavesTheRunAndHoldsItStill()
    {
        using TestGame game = StartAt(3);
        // Enemies are left in this test, so the frozen enemy count below is that of a live wave.
        game.Run(4f);
        PlayerStats.Instance!.OnEnemyKilled();
        // Enough for a level, so a card screen is due. It must not open while the window is away.
        PlayerXP.Instance!.AddXP(10);
        // Both clocks are in the tuple, since a hold on scaled time alone would let real-time
        // waits run on.
        var held = (Clock.Time, Clock.RealTime, Flow.waveTimerText!.Text, Player.CurrentHP, Player.Position, Spawner.currentEnemyCount);

        Engine.SetFocus(false);
        // The kill is in the preferences as soon as focus goes, before another frame runs.
        Assert.Equal(1, Preferences.GetInt("Kills"));
        game.Run(5f);
        Assert.Equal(held, (Clock.Time, Clock.RealTime, Flow.waveTimerText.Text, Player.CurrentHP, Player.Position, Spawner.currentEnemyCount));
        Assert.False(PlayFreeze.IsOpen(World.Find<UpgradeManager>()!));

        Engine.SetFocus(true);
        game.RunUntil(() => PlayFreeze.Topmost is UpgradeManager, seconds: 1.5f);
        // The 5 seconds away are not in the difference: if real time had gone on, it would be at
        // least 5 rather than 1.5 at most.
        Assert.InRange(Clock.RealTime - held.RealTime, 0.5f, 1.5f);
    }

    [Fact]
    public void AnAdOnShowWaitsWithTheRunWhileTheWindowIsAway()
    {
        using TestGame game = StartQuietly(8);
        Die(game);
        GameManager.Instance!.RewardContinue();
        game.Run(1f);

        Engine.SetFocus(false);
        // Longer than the 4 seconds that Revive allows, so an ad that counted time while the
        // window is away would have been earned by now.
        game.Run(5f);
        Engine.SetFocus(true);
        Assert.False(Assert.IsType<AdCover>(Engine.Cover).RewardEarned);
        // The same ad can still be finished after the window comes back, and finishing it revives
        // the player.
        game.WatchAd();
        Assert.False(Player.IsDead);
    }

    [Fact]
    public void AStageClearedAsThePlayerDiesWaitsForARevive()
    {
        using TestGame game = StartQuietly();
        // Dies in the short time between "CLEAR" and the next stage, when the step to stage 2 is
        // already due.
        game.RunUntil(() => game.Shows("CLEAR"));
        Die(game);
        game.Run(5f);
        // The 5 seconds would be ample for moving on. Stage 1 and no saved run show that death
        // holds the step back.
        Assert.Equal((1, false), (Flow.gameLevel, MetaProgression.HasSavedRunStage));

        Revive(game);
        // The held step is taken soon after the revive, without the wave being played again.
        game.RunUntil(() => Flow.gameLevel == 2, seconds: 1f);
    }

    [Theory]
    [InlineData(5, typeof(MiniBossRewardManager))]
    [InlineData(10, typeof(BigBossRewardUI))]
    public void ABossThatDiesWithThePlayerPaysOnlyAfterARevive(int stage, Type reward)
    {
        using TestGame game = StartQuietly(4);
        // Starts at stage 4 and jumps, so the boss stage is in force while the test reports the
        // boss's death itself.
        Flow.SetRuntimeLevel(stage);
        Player.TakeDamage(9999);
        // Die would wait for gameOverActive. This stops earlier, while the game over is still on
        // its way, so that the boss falls in between.
        game.RunUntil(() => GameManager.Instance!.gameOverRoutineRunning);
        if (stage == 5)
            Flow.OnMiniBossKilled();
        else
            Flow.OnBossKilled(MechanicType.FireAura);

        game.Run(5f);
        Assert.Same(GameManager.Instance, PlayFreeze.Topmost);
        // Nothing is paid to a dead player: no saved run, the checkpoint still at 1 and no rank
        // gained.
        Assert.Equal((false, 1, 0), (MetaProgression.HasSavedRunStage, MetaProgression.Checkpoint, PlayerStats.Instance!.rank));

        Revive(game);
        game.RunUntil(() => reward.IsInstanceOfType(PlayFreeze.Topmost), seconds: 5f);
    }

    /// <summary>
    /// Adds just the experience still missing, so 3 of 10 would get 7 more. That makes one level
    /// and one card screen, and calls can follow each other without piling up picks.
    /// </summary>
    private static void PickTheFirstCard(TestGame game)
    {
        PlayerXP.Instance!.AddXP(PlayerXP.Instance.xpToNextLevel - PlayerXP.Instance.currentXP);
        game.RunUntil(() => PlayFreeze.Topmost is UpgradeManager, seconds: 3f);
        game.Click("Upgrade1");
    }

    /// <summary>The intern climbs twice, to a role whose bonus has hit points in it.</summary>
    private static void PromoteToManager(TestGame game)
    {
        PlayerStats.Instance!.Promote();
        PlayerStats.Instance.Promote();
        game.Step();
    }

    /// <summary>
    /// Unlike StartAt, this sets no run stage, so stage, hit points and picks come from the store
    /// alone. Enemies are cleared after each step, and the null check covers steps taken while no
    /// spawner exists.
    /// </summary>
    private static TestGame Resume(IPreferenceStore store)
    {
        TestGame game = TestGame.Start(SceneRoutes.Game, store: store);
        game.Stepped += () => World.Find<EnemySpawner>()?.ClearAllEnemies();
        return game;
    }

    [Fact]
    public void AStartBoostServesItsWholeRunThroughQuitsAndRestartsAndNoneAfter()
    {
        var store = new MemoryStore();
        float boosted;
        using (TestGame game = StartQuietly(8, store: store, prepare: () =>
        {
            // Has to run in prepare, before the scene starts, because a pending boost is taken up
            // by the run that begins next. A second boost is refused while one is pending.
            Assert.True(RunAdState.TrySetPendingStartBoost(RunStartBoostType.Damage20));
            Assert.False(RunAdState.TrySetPendingStartBoost(RunStartBoostType.MoveSpeed20));
        }))
        {
            game.Step(2);
            boosted = WeaponSystem.Instance!.Damage;
        }

        using TestGame resumed = Resume(store);
        resumed.Step(2);
        Assert.Equal(boosted, WeaponSystem.Instance!.Damage);

        // A restart from the pause menu carries on the same run, so the boost must hold.
        resumed.Tap(Key.Escape);
        resumed.Click("RESTART");
        resumed.Step(3);
        Assert.Equal(boosted, WeaponSystem.Instance!.Damage);

        Die(resumed);
        resumed.Click("RESTART");
        resumed.Step(3);
        // After a death the restart begins a new run without the boost. A boost of a fifth, such
        // as 12 against 10, gives 1.2 and lies inside the range.
        Assert.InRange(boosted / WeaponSystem.Instance!.Damage, 1.15f, 1.21f);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("restart")]
    public void RunMoneyAndTheRunsEndCountTheWholeRunAcrossItsResumes(string leave)
    {
        var store = new MemoryStore();
        // Opens with 100 coins, so what the run earned can be told from what the player owned.
        // There is no using here because the variable may be given a second game.
        TestGame game = StartQuietly(8, () => MetaProgression.Coins = 100, store);
        Dictionary<string, object?>? runEnd = null;
        Listen();
        // Keeps a copy of the latest run_end and lets other events pass. A second subscription in
        // the resumed session does no harm, since the handler merely assigns.
        void Listen() => FirebaseAnalyticsManager.EventLogged += (name, parameters) => runEnd = name == "run_end" ? new(parameters) : runEnd;
        void Earn(int coins, int kills)
        {
            PlayerStats.Instance!.AddCoin(coins);
            for (int kill = 0; kill < kills; kill++)
                PlayerStats.Instance.OnEnemyKilled();
        }

        Earn(5, 3);
        if (leave == "quit")
        {
            // Disposing is the quit, so it must come before Resume reads the store.
            game.Dispose();
            game = Resume(store);
            Listen();
        }
        else
        {
            game.Tap(Key.Escape);
            game.Click("RESTART");
            game.Step(3);
        }

        using (game)
        {
            Earn(6, 2);
            int earned = PlayerStats.Instance!.coins - 100;
            // The coins handed out are 5 + 6 = 11. The upper bound leaves room for others without
            // fixing their number.
            Assert.InRange(earned, 11, 20);
            Die(game);
            Assert.True(game.Shows($"Run Money: {earned}"));
            // The kills from both halves add up, 3 + 2 = 5, and the event reports the same coins
            // as the screen.
            Assert.Equal((5, earned), ((int)runEnd!["kills"]!, (int)runEnd["coins_earned"]!));

            game.Click("RESTART");
            game.Step(3);
            // The death ended the run, so this restart counts from zero, unlike the one from the
            // pause menu.
            Assert.Equal((0, 0), (RunAdState.coinsEarnedThisRun, PlayerStats.Instance!.runKills));
        }
    }

    /// <summary>A save from before the run kept its coins, boosts and stress, or one torn in them, resumes calm and unboosted.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("1:-5,9:3,x:1,2:NaN,3,")]
    public void ASaveWithoutTheRunsCoinsBoostsAndStressOrWithTornOnesResumesWithNone(string? boosts)
    {
        var store = new MemoryStore();
        (int hp, float damage, float interval) = (0, 0f, 0f);
        using (TestGame game = StartQuietly(8, store: store))
        {
            // The lost hit points and the coins show later that the save was read and that the
            // zero coins come from the spoilt keys.
            Player.TakeDamage(30);
            PlayerStats.Instance!.AddCoin(4);
            (hp, damage, interval) = (Player.CurrentHP, WeaponSystem.Instance!.Damage, WeaponSystem.Instance.FireRate);
        }

        // Coins and kills are null in both cases. With a boosts list given, the stress is NaN as
        // well, so unreadable values are tried as well as absent ones.
        store.Write(new Dictionary<string, object?>
        {
            [MetaProgression.RunCoinsKey] = null,
            [MetaProgression.RunKillsKey] = null,
            [MetaProgression.RunStressKey] = boosts is null ? null : float.NaN,
            [MetaProgression.RunStressFullSecondsKey] = null,
            [MetaProgression.RunStartBoostsKey] = boosts,
        });
        using TestGame resumed = Resume(store);
        resumed.Step(2);
        // Hit points survive although the other values don't, and equal damage and interval show
        // that no entry of the torn list became a boost.
        Assert.Equal((hp, damage, interval), (Player.CurrentHP, WeaponSystem.Instance!.Damage, WeaponSystem.Instance.FireRate));
        Assert.Equal((0, 0), (RunAdState.coinsEarnedThisRun, PlayerStats.Instance!.runKills));
        Assert.InRange(Meter.stress, 0f, 1f);
    }

    /// <summary>A run left at the top of the meter, or in the middle of its breakdown, breaks down when it is resumed.</summary>
    [Theory]
    [InlineData(60f, 0.5f, false)]
    [InlineData(100f, 1.5f, true)]
    [InlineData(100f, 2.2f, true)]
    public void AQuitKeepsTheStressAndEscapesNoBreakdown(float stress, float seconds, bool breaksDown)
    {
        var store = new MemoryStore();
        using (TestGame game = StartQuietly(8, store: store))
        {
            Meter.SetStress(stress);
            game.Run(seconds);
            // Time slows after 2 full seconds at the top, so of the three cases just the one at
            // 2.2 seconds is already breaking down when it quits.
            Assert.Equal(seconds > 2f, Clock.TimeScale < 1f);
        }

        using TestGame resumed = Resume(store);
        Assert.Equal(stress, Meter.stress, 0.2f);
        // Shorter than the 2 seconds a fresh count would need. The middle case still breaks down
        // because its 1.5 seconds from before the quit count too: 1.5 + 1.5 passes 2, with time
        // left for the breakdown itself.
        resumed.Run(1.5f);
        Assert.Equal(breaksDown, Player.IsDead);
    }
}
