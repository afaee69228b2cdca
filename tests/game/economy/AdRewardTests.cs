/*
 * Plays the ad offers of the menu, the level-up panel and the game-over screen by clicking their
 * buttons, and reads the outcome from labels, the banner and the static RunAdState. Where a
 * refusal is tested, TryAdInVain skips one ad and makes the next fail before a further click and
 * WatchAd earn the reward. Tests of a run begin with StartRun and reach their screens through
 * LevelUp or Die. Ads have to be loaded before a button is pressed, so each test passes through
 * WithAdsLoaded.
 */
using Marrowgate.Platform.Ads;

namespace Marrowgate.Tests.Game;

/// <summary>Each offer on the designed screens pays nothing for a skipped or failed ad, and once for a watched one.</summary>
public sealed class AdRewardTests
{
    [Fact]
    public void TheBoostStartsTheRunWithoutTheBanner()
    {
        using TestGame game = TestGame.Start(SceneRoutes.Menu).WithAdsLoaded();
        game.TryAdInVain("BoostButton");
        // This is the answer to the second, failing attempt; TryAdInVain has already checked the
        // one to the skipped ad.
        Assert.True(game.Shows("Ad not ready."));
        Assert.False(RunAdState.startBoostUsedThisRun);
        Assert.True(AdViewer.BannerIsOnScreen);

        game.Click("BoostButton");
        game.WatchAd();
        Assert.Equal(SceneRoutes.Game, SceneManager.ActiveScene);
        Assert.True(RunAdState.startBoostUsedThisRun);
        Assert.False(AdViewer.BannerIsOnScreen);

        // The boost is spent per run, so the menu has to offer it again although the last run used
        // it.
        game.Load(SceneRoutes.Menu);
        Assert.NotNull(game.FindButton("BoostButton"));
    }

    [Fact]
    public void TheExtraRewardComesOnceALevelUpWhileTheCountdownWaits()
    {
        using TestGame game = StartRun();
        int rewards = 0;
        LevelUpAdHook hook = World.Find<LevelUpAdHook>()!;
        // With a callback set the reward goes there, so it can be counted; the next test leaves it
        // unset and gets a stat bonus.
        hook.onExtraChoiceRewarded = () => rewards++;
        for (int levelUps = 1; levelUps <= 2; levelUps++)
        {
            LevelUp(game);
            game.TryAdInVain("ExtraRewardButton");
            game.Click("ExtraRewardButton");
            // Twenty seconds pass under the ad's cover. The click on Upgrade1 below finds its
            // button only if the level-up panel has not closed itself meanwhile.
            game.Run(20f);
            game.WatchAd();
            Assert.Equal(levelUps, rewards);
            Assert.Null(game.FindButton("ExtraRewardButton"));
            game.Click("Upgrade1");
        }

        // A third level-up ignores the offer: picking an upgrade has to hide the button even when
        // no ad was watched.
        LevelUp(game);
        game.Click("Upgrade1");
        Assert.False(hook.extraChoiceButton!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void WithNothingWiredTheExtraRewardIsAStatBonus()
    {
        using TestGame game = StartRun();
        // Boxed tuples compare by value, so a change in one of the four figures is enough and the
        // test need not know which bonus was drawn.
        static object Stats() => (WeaponSystem.Instance!.Damage, WeaponSystem.Instance.FireRate, PlayerController.Instance!.MaxHP,
            PlayerController.Instance.MoveSpeed);
        LevelUp(game);
        object before = Stats();
        game.Click("ExtraRewardButton");
        game.WatchAd();

        Assert.NotEqual(before, Stats());
        Assert.True(game.Shows("Extra upgrade added."));

        // The status line tells which bonus it was, above the folder.
        Label bonus = game.Labels.Single(label => label.Text.StartsWith("LEVEL UP ", StringComparison.Ordinal));
        Transform folder = World.Find<UpgradeManager>()!.panel!.Transform.Find("Dialog")!;
        Assert.False(bonus.TextArea.Overlaps(folder.Find("Tape")!.SceneObject.Rect.WorldArea));
        Assert.False(bonus.TextArea.Overlaps(folder.SceneObject.Rect.WorldArea));
    }

    [Fact]
    public void DoubledCoinsAreSavedAndTheEndedRunIsNot()
    {
        using TestGame game = StartRun();
        PlayerStats.Instance!.AddCoin(120);
        Die(game);
        game.TryAdInVain("DoubleCoinsButton");
        Assert.True(game.Shows("Run Money: 120"));

        game.Click("DoubleCoinsButton");
        game.WatchAd();
        Assert.True(game.Shows("Run Money: 240") && game.Shows("Coins doubled."));
        Assert.Null(game.FindButton("DoubleCoinsButton"));
        // Reading the store instead of MetaProgression shows that the doubled sum was written out
        // and not only held in memory.
        Assert.Equal(240, game.Options.Store.Load()["Coins"]);
        Assert.False(MetaProgression.HasSavedRunStage);
    }

    [Fact]
    public void TheReviveWorksOnceARunAndLeavesNoBanner()
    {
        using TestGame game = StartRun();
        Die(game);
        // Nothing was earned in this run, so there is no money to double and the offer is missing,
        // unlike above with 120 coins.
        Assert.Null(game.FindButton("DoubleCoinsButton"));
        game.TryAdInVain("ReviveButton");
        Assert.True(GameManager.RunHasEnded && AdViewer.BannerIsOnScreen && game.Shows("Ad not ready."));

        game.Click("ReviveButton");
        game.WatchAd();
        Assert.False(GameManager.RunHasEnded || AdViewer.BannerIsOnScreen || PlayFreeze.IsFrozen);

        // The revived player is invincible for a while, and the second fatal blow would be lost if
        // it fell within that time.
        game.Run(GameManager.RewardedContinueInvincibleDuration + 0.1f);
        Die(game);
        Assert.Null(game.FindButton("ReviveButton"));
    }

    [Fact]
    public void TheThirdGameOverRestartsAfterItsInterstitial()
    {
        using TestGame game = StartRun();
        (RunAdState.gameOverCount, RunAdState.runStartTime) = (2, -AdPlacementRules.MinInterstitialRunTime);
        // With two game overs already counted, this death is the third. The start time set back by
        // MinInterstitialRunTime makes a run of a few moments count as long enough.
        Die(game);
        game.Click("RESTART");
        Assert.Equal(AdFormat.Interstitial, Assert.IsType<AdCover>(Engine.Cover).Format);

        // An interstitial has no reward to lose, so leaving it early must still restart the run.
        game.SkipAd();
        Assert.False(GameManager.RunHasEnded || AdViewer.BannerIsOnScreen || PlayFreeze.IsFrozen);
    }

    /// <summary>A run in which nothing spawns, so that nothing but the test earns coins or levels.</summary>
    private static TestGame StartRun()
    {
        var game = TestGame.Start(SceneRoutes.Game, () => Preferences.SetInt("TutorialCompleted", 1));
        // The spawner is switched off first, because waiting for the ads lets game time pass in
        // which enemies could appear.
        World.Find<EnemySpawner>()!.SceneObject.SetActive(false);
        return game.WithAdsLoaded();
    }

    private static void LevelUp(TestGame game)
    {
        // A whole level's worth of XP is enough whatever was collected before. The wait ends on
        // the ad button, so callers can click it at once.
        PlayerXP.Instance!.AddXP(PlayerXP.Instance.xpToNextLevel);
        game.RunUntil(() => game.FindButton("ExtraRewardButton") is not null);
    }

    private static void Die(TestGame game)
    {
        PlayerController.Instance!.TakeDamageNoStress(9999);
        game.RunUntil(() => game.Shows("GAME OVER"));
        game.Step(3);
    }
}
