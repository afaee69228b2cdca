namespace Marrowgate.Tests.Game;

/// <summary>The run's office equipment in the co-op arena: it serves the co-op player, and only on the host.</summary>
public sealed class CoopOfficeTests
{
    [Fact]
    public void WaterHealsTheColleagueWithoutStressAndADeadOneIsNotServed()
    {
        using TestGame game = HostAloneInAQuietArena();
        CoopPlayerNetwork player = Assert.Single(CoopPlayerNetwork.ActivePlayers);
        WaterDispenser water = World.Find<WaterDispenser>()!;
        player.HP.Value = 40;

        StandAt(player, water.Position);
        game.Run(1.5f);

        Assert.Equal(60, player.HP.Value);
        Assert.True(game.Shows("HP +20") && !game.Shows("Stress"));
        Assert.False(water.IsAvailable);

        game.RunUntil(() => water.IsAvailable, seconds: 12f);
        player.IsDead.Value = true;
        game.Run(1.5f);
        Assert.Equal(60, player.HP.Value);
        Assert.True(water.IsAvailable);
    }

    [Fact]
    public void CoffeeHurriesTheColleagueThenSlowsItAndThenLeavesItAsItWas()
    {
        using TestGame game = HostAloneInAQuietArena();
        CoopPlayerNetwork player = Assert.Single(CoopPlayerNetwork.ActivePlayers);
        CoffeeMachine coffee = World.Find<CoffeeMachine>()!;
        float usual = Stride(game, player);

        StandAt(player, coffee.Position);
        game.Run(1.2f);
        Assert.True(game.Shows("+Speed Boost / Energy Up"));
        float boosted = Stride(game, player);
        game.Run(coffee.boostDuration - 0.15f - StrideSeconds);
        Assert.True(game.Shows("Coffee Crash"));
        float crashed = Stride(game, player);
        game.Run(coffee.crashDuration - StrideSeconds / 2);
        float after = Stride(game, player);

        Assert.Equal(usual * (player.baseMoveSpeed + coffee.speedBoost) / player.baseMoveSpeed, boosted, 0.05f * usual);
        Assert.Equal(usual * (player.baseMoveSpeed - coffee.crashSpeedPenalty) / player.baseMoveSpeed, crashed, 0.05f * usual);
        Assert.Equal(usual, after, 0.05f * usual);
    }

    /// <summary>
    /// Long enough that one physics step more or less, as the frames happen to fall, stays well inside the tolerance.
    /// </summary>
    private const float StrideSeconds = 1f;

    /// <summary>How far the player walks in a stride's time, put back where it started.</summary>
    private static float Stride(TestGame game, CoopPlayerNetwork player)
    {
        Vector2 start = player.Position;
        HeadlessHost.HoldKeysTowards(Vector2.UnitY);
        game.Run(StrideSeconds);
        HeadlessHost.HoldKeysTowards(Vector2.Zero);
        float walked = Vector2.Distance(start, player.Position);
        game.Step();
        StandAt(player, start);
        return walked;
    }

    private static void StandAt(CoopPlayerNetwork player, Vector2 place) => player.Position = place;

    /// <summary>The host alone in the arena, where nobody comes to fight.</summary>
    private static TestGame HostAloneInAQuietArena()
    {
        TestGame game = CoopArenaTests.HostAlone("Ada");
        CoopEnemySpawner spawner = World.Find<CoopEnemySpawner>()!;
        spawner.StopStageServerAuth();
        spawner.DespawnAllServerAuth();
        game.Step();
        return game;
    }
}
