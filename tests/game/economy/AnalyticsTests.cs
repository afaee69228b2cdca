/*
 * Checks the analytics facade with a working service, with none, and with one whose dependency
 * check fails. The service is exchanged in the prepare callback of TestGame.Stage, ahead of the
 * first event a test logs. Results are read from the game's log by level and from listeners on the
 * static EventLogged event.
 */
using Marrowgate.Platform.Analytics;

namespace Marrowgate.Tests.Game;

public sealed class AnalyticsTests
{
    [Fact]
    public void EventsAreDroppedUntilTheServiceIsReadyAndThenLoggedCleanly()
    {
        using var game = TestGame.Start(SceneRoutes.Menu);
        string? heardCurrency = null;
        // The listener also hears run_end, which carries no currency, so its lookup throws there.
        // That causes the single warning asserted at the end.
        FirebaseAnalyticsManager.EventLogged += (_, parameters) => heardCurrency = (string?)parameters["currency"];
        FirebaseAnalyticsManager.LogPurchase("  Big Mug ", 1.5, " ");
        FirebaseAnalyticsManager.LogRunEnd(7, 30, 120, new string('X', 100));

        // Text values are trimmed, put in lower case and joined by underscores, and the reason of
        // 100 letters is cut to 96.
        string[] expected =
        [
            "[Analytics] game_start",
            "[Analytics] purchase productId=big_mug price=1.5 currency=unknown",
            "[Analytics] run_end reached_level=7 kills=30 coins_earned=120 end_reason=" + new string('x', 96),
        ];
        Assert.Equal(expected, game.Lines(LogLevel.Info).Where(line => line.StartsWith("[Analytics]")));
        // Listeners get the currency in capitals, while the log line above has it in lower case.
        Assert.Equal("UNKNOWN", heardCurrency);
        Assert.StartsWith("[FirebaseAnalytics] Event listener failed for 'run_end': ", Assert.Single(game.Lines(LogLevel.Warning)));
    }

    [Fact]
    public void WithoutAServiceThereAreTwoWarningsAndListenersStillHear()
    {
        using var game = TestGame.Stage(prepare: () => AnalyticsService.Installed = null);
        List<string> heard = [];
        FirebaseAnalyticsManager.EventLogged += (name, _) => heard.Add(name);
        FirebaseAnalyticsManager.LogRunStart();
        FirebaseAnalyticsManager.LogShopOpen();

        Assert.Equal(["run_start", "shop_open"], heard);
        Assert.Equal(2, game.Lines(LogLevel.Warning).Count);
    }

    /// <summary>
    /// A lower-case "available" does not count as ready, and a null status is reported as Unknown.
    /// </summary>
    [Theory]
    [InlineData("throws", "Initialization exception: broken")]
    [InlineData("faults", "Dependency check failed: ")]
    [InlineData("cancels", "Dependencies unresolved: Task failed or canceled")]
    [InlineData("available", "Dependencies unresolved: available")]
    [InlineData(null, "Dependencies unresolved: Unknown")]
    public void AFailedCheckIsOneErrorAndNothingIsSent(string? outcome, string error)
    {
        using var game = TestGame.Stage(prepare: () => AnalyticsService.Installed = new BrokenService(outcome));
        FirebaseAnalyticsManager.LogRunStart();

        Assert.StartsWith("[Firebase] " + error, Assert.Single(game.TakeErrors()));
        Assert.Empty(game.Lines(LogLevel.Warning));
    }

    private sealed class BrokenService(string? outcome) : AnalyticsService
    {
        /// <summary>
        /// "throws" fails before there is a task, "faults" hands back a failed one; the facade has
        /// to catch both.
        /// </summary>
        public override Task<string?> CheckDependencies() => outcome switch
        {
            "throws" => throw new IOException("broken"),
            "faults" => Task.FromException<string?>(new IOException("broken")),
            "cancels" => Task.FromCanceled<string?>(new CancellationToken(canceled: true)),
            _ => Task.FromResult(outcome),
        };

        // The facade would turn this into a warning.
        public override void Record(string eventName, params IReadOnlyList<EventField> fields) => throw new IOException("sent");
    }
}
