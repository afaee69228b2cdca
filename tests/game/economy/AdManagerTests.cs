/*
 * Checks full-screen ads and the banner against an ad service whose failures are chosen through
 * AdService.Faults. Start builds a stage with the AdManager, WithAdsLoaded gets ads ready, and
 * WatchAd or SkipAd ends the one on show. Callbacks add a word to outcomes, so a test can compare
 * which came, how often and in what order. A fault stays in force until it is set again, so it has
 * to be set before the load or show it is meant for.
 */
using Marrowgate.Platform.Ads;

namespace Marrowgate.Tests.Game;

public sealed class AdManagerTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the list starts out empty.
    /// </summary>
    private readonly List<string> outcomes = [];

    private static AdManager Ads => AdManager.Instance!;

    [Fact]
    public void AnAdSuspendsBothClocksAndReportsOnceWhenItIsDismissed()
    {
        using TestGame game = Start().WithAdsLoaded();
        ShowRewarded();
        // The first ad is still on show, so this call fails at once and leaves that ad alone.
        ShowRewarded();
        Assert.Equal(["failed"], outcomes);

        (float time, float realTime) = (Clock.Time, Clock.RealTime);
        game.Run(10f);
        // Neither 10 seconds nor a click in the middle of the screen closes the ad or moves either
        // clock.
        game.Click(Screen.Size / 2f);
        Assert.Equal((time, realTime), (Clock.Time, Clock.RealTime));
        Assert.Equal(["failed"], outcomes);

        game.WatchAd();
        game.Run(1f);
        // The reward is reported before the close, and each once, even after another second of
        // play.
        Assert.Equal(["failed", "earned", "closed"], outcomes);
        Assert.True(Ads.CanShowRewarded());

        // The log names the system that the game runs on, here the one the tests run on.
        string system = OperatingSystem.IsLinux() ? "Linux" : OperatingSystem.IsWindows() ? "Windows" : "macOS";
        Assert.Contains("[AdManager] Current platform: " + system, game.Lines(LogLevel.Info));
    }

    [Theory]
    [InlineData(AdFaults.ShowFails, 0)]
    [InlineData(AdFaults.ShowThrows, 2)]
    public void AShowThatGoesWrongEndsOnceAndBringsTheBannerAndAFreshAdBack(AdFaults fault, int errors)
    {
        using TestGame game = Start().WithAdsLoaded();
        BannerAdManager.EnsureInstance().ShowBanner();
        AdService.Faults = fault;
        // The second round shows that a failed show leaves nothing behind that would block the
        // next one.
        for (int round = 0; round < 2; round++)
        {
            ShowRewarded();
            game.WithAdsLoaded();
            Ads.ShowInterstitial(() => outcomes.Add("closed"));
            game.WithAdsLoaded();
        }

        // A failed rewarded ad reports "failed", while a failed interstitial still reports
        // "closed", so whoever waits for it can go on.
        Assert.Equal(["failed", "closed", "failed", "closed"], outcomes);
        Assert.True(AdViewer.BannerIsOnScreen);
        Assert.Equal(errors, game.TakeErrors().Count);
    }

    [Theory]
    [InlineData(AdFaults.LoadFails, true, 0)]
    [InlineData(AdFaults.LoadThrows, true, 2)]
    [InlineData(AdFaults.InitializeThrows, false, 1)]
    public void LoadsAreRetriedInRealTimeButAFailedStartIsFinal(AdFaults fault, bool recovers, int errors)
    {
        using TestGame game = Start();
        AdService.Faults = fault;
        // With scaled time stopped, a retry can come about in real time alone.
        PlayFreeze.SetTimeScale(0f);
        game.Run(13f);
        AdService.Faults = AdFaults.None;
        game.Run(10f);
        // The fault is gone after 13 seconds, but at 23 no ad is ready yet. At 25 both kinds are,
        // so the successful retry falls in between; after a failed start none comes.
        Assert.False(Ads.CanShowRewarded());

        game.Run(2f);
        Assert.Equal((recovers, recovers), (Ads.CanShowRewarded(), Ads.CanShowInterstitial()));
        Assert.Equal(errors, game.TakeErrors().Count);
    }

    /// <summary>
    /// The first row is shown an ad, and the refused rows each change one value of it: 0 or 4 game
    /// overs, a run of 70 seconds, a revive, or 44 seconds since the last ad.
    /// </summary>
    [Theory]
    [InlineData(3, 120f, false, 45f, true)]
    [InlineData(6, 500f, false, 100f, true)]
    [InlineData(0, 120f, false, 45f, false)]
    [InlineData(4, 120f, false, 45f, false)]
    [InlineData(3, 70f, false, 45f, false)]
    [InlineData(3, 120f, true, 45f, false)]
    [InlineData(3, 120f, false, 44f, false)]
    public void TheInterstitialFollowsEveryThirdLongRunWithoutOtherAds(
        int gameOvers, float runTime, bool revived, float sinceAd, bool shows)
    {
        using TestGame game = Start().WithAdsLoaded();
        // An ad shown and skipped sets the moment from which sinceAd is counted.
        ShowRewarded();
        game.SkipAd();
        game.Run(sinceAd);
        (RunAdState.gameOverCount, RunAdState.reviveUsedThisRun) = (gameOvers, revived);
        // Dates the start back from now. The extra 0.01 keeps float rounding from making the run a
        // trace too short.
        RunAdState.runStartTime = Clock.RealTime - runTime - 0.01f;

        Assert.Equal(shows, AdPlacementRules.ShouldShowGameOverInterstitial());
    }

    [Fact]
    public void TheBannerShowsOnlyWhileWantedAndNeverOverAFullScreenAd()
    {
        using TestGame game = Start().WithAdsLoaded();
        BannerAdManager.EnsureInstance().ShowBanner();
        game.Step();
        // The banner is no longer wanted, so the end of the ad below must not bring it back.
        BannerAdManager.HideBannerIfAvailable();
        game.Step(3);
        ShowRewarded();
        game.SkipAd();
        Assert.False(AdViewer.BannerIsOnScreen);

        BannerAdManager.Instance!.ShowBanner();
        Assert.True(AdViewer.BannerIsOnScreen);
        // Now the banner is wanted: it gives way to the ad and returns by itself when the ad ends.
        ShowRewarded();
        Assert.False(AdViewer.BannerIsOnScreen);
        game.SkipAd();
        Assert.True(AdViewer.BannerIsOnScreen);
    }

    [Theory]
    [InlineData(AdFaults.InitializeThrows, true)]
    [InlineData(AdFaults.LoadFails, false)]
    public void ABannerFailureWarnsOnceAndOnlyTheStartIsTriedAgain(AdFaults fault, bool recovers)
    {
        using var game = TestGame.Stage();
        // Tries twice with the fault and once without. A failed start succeeds on the third try,
        // while a failed load leaves the banner away.
        foreach (AdFaults faults in (AdFaults[])[fault, fault, AdFaults.None])
        {
            AdService.Faults = faults;
            BannerAdManager.EnsureInstance().ShowBanner();
            game.Step(3);
        }

        Assert.Equal(recovers, AdViewer.BannerIsOnScreen);
        // Two failed tries, but one warning in the log.
        Assert.Single(game.Lines(LogLevel.Warning));
    }

    private static TestGame Start() => TestGame.Stage(() => new SceneObject("Ads").Add<AdManager>());

    /// <summary>
    /// Each callback adds a word of its own, so a wrong or repeated call shows up in the list.
    /// </summary>
    private void ShowRewarded() =>
        Ads.ShowRewarded(() => outcomes.Add("earned"), () => outcomes.Add("closed"), () => outcomes.Add("failed"));
}
