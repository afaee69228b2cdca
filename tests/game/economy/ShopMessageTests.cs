/*
 * Checks the shop's toast, its dialog for missing coins, and the limit on that dialog's reward
 * ads. The first two tests call the static ShopFeedbackUI on a bare stage. The last one runs two
 * games on the same MemoryStore, so the second starts from what the first saved.
 */
namespace Marrowgate.Tests.Game;

public sealed class ShopMessageTests
{
    [Fact]
    public void ANewMessageReplacesTheToastAndRestartsItsRealTimeDelay()
    {
        using var game = TestGame.Stage();
        // With game time stopped, the toast can only vanish if its delay runs in real time.
        PlayFreeze.SetTimeScale(0f);
        ShopFeedbackUI.ShowShopMessage("First");
        game.Run(0.5f);
        ShopFeedbackUI.ShowShopMessage("Second");
        ShopFeedbackUI.ShowShopMessage(" ");
        // The second toast is still there after 1.4 seconds, when the first one's delay would be
        // over, and gone after 1.6. The blank message neither replaces nor clears it.
        game.Run(1.4f);
        Assert.Equal("Second", Assert.Single(game.Labels).Text);

        game.Run(0.2f);
        Assert.Empty(game.Labels);
        Assert.Equal(["Shop message UI is not assigned."], game.Lines(LogLevel.Warning));
    }

    [Fact]
    public void WithoutAdsTheDialogOnlyOffersOkAndDoesNotFollowIntoTheNextScene()
    {
        using var game = TestGame.Stage();
        ShopFeedbackUI.ShowNotEnoughCoinsPanel(null);
        game.Step();
        Assert.Equal("OKButton", Assert.Single(game.Buttons).SceneObject.Name);

        game.Load(SceneManager.ActiveScene);
        Assert.Empty(game.Buttons);
    }

    [Fact]
    public void ThreeCoinAdsStartACooldownThatOutlastsARestart()
    {
        var store = new MemoryStore();
        using (TestGame first = TestGame.Start(SceneRoutes.Shop, store: store).WithAdsLoaded())
        {
            first.Click("UpgradeButton");
            first.TryAdInVain("Watch Ad (3/3)");
            Assert.True(first.Shows("Ad not ready") && first.Shows("MONEY 0"));
            // The count starts at 3 again because the skipped and the failed ad used up none.
            for (int left = 3; left > 0; left--)
            {
                int before = MetaProgression.Coins;
                ShopFeedbackUI.ShowNotEnoughCoinsPanel(null);
                first.Click($"Watch Ad ({left}/3)");
                first.WatchAd();
                Assert.InRange(MetaProgression.Coins - before, 100, 200);
                Assert.True(first.Shows($"+{MetaProgression.Coins - before} Coins"));
            }
        }

        using var game = TestGame.Start(SceneRoutes.Shop, store: store);
        // One minute into a cooldown of about ten; only the minutes are compared, as the seconds
        // depend on the first game.
        game.TimeAway = TimeSpan.FromMinutes(1);
        ShopFeedbackUI.ShowNotEnoughCoinsPanel(null);
        Assert.True(game.Shows("Reward ads refresh in 09:"));
        Assert.False(game.Shows("Watch Ad"));

        game.TimeAway = TimeSpan.FromMinutes(11);
        // The dialog stays open and has to refresh itself.
        game.Run(0.3f);
        Assert.True(game.Shows("Watch Ad (3/3)") && game.Shows("Reward ads left: 3/3"));
    }
}
