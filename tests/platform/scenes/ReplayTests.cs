/*
 * Checks that a run depends on nothing but its seed and its input. Play drives the game from the
 * menu with a fixed script and collects one line of text a second from Moment, and the test
 * compares these lists across seeds.
 */
using System.Globalization;

namespace Marrowgate.Tests.Platform;

public sealed class ReplayTests
{
    private const int Seconds = 40;

    [Fact]
    public void TheSameSeedAndTheSameHandsPlayTheSameRun()
    {
        List<string> first = Play(seed: 7);
        List<string> again = Play(seed: 7);
        List<string> other = Play(seed: 8);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        // Guards against an empty success: two runs in which nothing was ever killed would also be
        // equal.
        Assert.Contains(first, moment => !moment.StartsWith("kills 0 ", StringComparison.Ordinal));
    }

    /// <summary>Starts a run from the menu, walks in a square and dashes now and then, and notes the run each second.</summary>
    private static List<string> Play(int seed)
    {
        using TestGame game = TestGame.Start(SceneRoutes.Menu, seed: seed);
        game.Click("START");
        // The player does not exist until the run's scene is up, and Moment relies on its Instance
        // not being null.
        game.RunUntil(() => PlayerController.Instance is not null);

        Vector2[] square = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];
        List<string> moments = [];
        for (int second = 0; second < Seconds; second++)
        {
            // Evaluated left to right: seconds 0 and 1 go right, 2 and 3 up, and second 8 starts
            // the square again.
            game.Steer(square[second / 2 % square.Length]);
            if (second % 5 == 0)
                game.Tap(Key.Space);
            game.Run(1f);
            moments.Add(Moment());
        }

        game.Steer(Vector2.Zero);
        return moments;
    }

    private static string Moment()
    {
        PlayerStats stats = PlayerStats.Instance!;
        PlayerController player = PlayerController.Instance!;
        // Summing the positions lets a single straying enemy change the line, without listing them
        // all.
        Vector2 crowd = EnemyController.ActiveEnemies.Aggregate(Vector2.Zero, (sum, enemy) => sum + enemy.Position);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"kills {stats.enemiesKilled} coins {stats.coins} hp {player.CurrentHP} at {player.Position} enemies {EnemyController.ActiveEnemies.Count} round {crowd}");
    }
}
