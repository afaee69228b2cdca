using Marrowgate.Platform.Ads;

namespace Marrowgate.Tests.Game;

/// <summary>What a player does with ads, and sees of them.</summary>
internal static class AdViewer
{
    public static bool BannerIsOnScreen => World.Find<BannerStrip>() is { IsOnScreen: true };

    public static TestGame WithAdsLoaded(this TestGame game)
    {
        game.RunUntil(() => AdManager.Instance!.CanShowRewarded() && AdManager.Instance.CanShowInterstitial());
        game.Step();
        return game;
    }

    /// <summary>Sits through the ad on screen, and closes it with the mouse.</summary>
    public static void WatchAd(this TestGame game)
    {
        game.RunUntil(() => Assert.IsType<AdCover>(Engine.Cover).RewardEarned, seconds: 4f);
        game.Click(AdCover.CloseButton.Center);
        game.Step(3);
    }

    /// <summary>Leaves the ad on screen before its countdown has run out.</summary>
    public static void SkipAd(this TestGame game)
    {
        Assert.IsType<AdCover>(Engine.Cover);
        game.Run(AdCover.RewardSeconds - 0.5f);
        game.Tap(Key.Escape);
        game.Step(3);
    }

    /// <summary>
    /// Presses an ad's button twice in vain: the ad is skipped, which the screen tells as such, and then it fails to show.
    /// </summary>
    public static void TryAdInVain(this TestGame game, string button)
    {
        game.Click(button);
        game.SkipAd();
        Assert.True(game.Shows(RewardedAdScreen.ClosedEarly), $"After a skipped ad the screen says: {game.DescribeScreen()}");
        AdService.Faults = AdFaults.ShowFails;
        game.Click(button);
        AdService.Faults = AdFaults.None;
        game.Step(3);
        Assert.Null(Engine.Cover);
    }
}
