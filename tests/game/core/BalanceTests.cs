/*
 * Pins the numbers of the balance table: how enemies, waves, prices and buffs scale with the
 * stage, and which bound wins when two conflict. The first four tests ask a GameBalanceConfig of
 * their own, with no game running. The last two start games and go through
 * GameBalanceConfig.Active instead.
 */
namespace Marrowgate.Tests.Game;

public sealed class BalanceTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so a test may overwrite fields here without
    /// upsetting the others.
    /// </summary>
    private readonly GameBalanceConfig table = new();

    /// <summary>
    /// The HP rows fit 1 plus 0.12 for each stage after the first, times 1.35 in the rows for 51
    /// and 81: 10.6 * 1.35 = 14.31. The window grows by 1.15 seconds a stage until 48 stops it.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 32, 16f, 0.65f)]
    [InlineData(20, 3.28f, 32, 37.85f, 0.625f)]
    [InlineData(21, 3.4f, 56, 39f, 0.6225f)]
    [InlineData(50, 6.88f, 56, 48f, 0.55f)]
    [InlineData(51, 9.45f, 74, 48f, 0.38f)]
    [InlineData(81, 14.31f, 84, 48f, 0.38f)]
    public void StagesGetHarderInBands(int stage, float hp, int cap, float window, float bossDamageTaken)
    {
        Assert.Equal(hp, table.GetEnemyHpMultiplier(stage), 0.001f);
        Assert.Equal(cap, table.GetMaxEnemiesAlive(stage));
        Assert.Equal(window, table.GetWaveSpawnDuration(stage, 1f, 1f, 1f), 0.001f);
        Assert.Equal(bossDamageTaken, table.GetBossDamageTakenMultiplier(stage), 0.001f);
    }

    [Theory]
    [InlineData(55, 3, 0, false, 70)]
    [InlineData(55, 10, 2, true, 254)]
    [InlineData(55, 51, 0, false, 418)]
    [InlineData(55, 60, 1, true, 520)]
    [InlineData(-90, 1, 0, false, 50)]
    public void OfferPricesRoundToEvenAndKeepTheirBounds(int basePrice, int stage, int owned, bool strong, int price) =>
        Assert.Equal(price, table.GetShopOfferPrice(basePrice, stage, owned, strong));

    [Fact]
    public void RerollsGetDearerAndRunBuffsGetWeaker()
    {
        Assert.Equal([47, 135, 198], [table.GetRerollCost(1, 0), table.GetRerollCost(10, 2), table.GetRerollCost(51, 0)]);
        // Each tier after 4 keeps three quarters of the one before, down to a floor: tier 8 would
        // come to 0.316 but gives 0.35.
        Assert.Equal(
            [1f, 0.75f, 0.5625f, 0.421875f, 0.35f],
            Enumerable.Range(4, 5).Select(tier => table.GetDiminishedRunBuffAmount(1f, tier)));
    }

    [Fact]
    public void AFloorWinsOverACeilingBelowIt()
    {
        Assert.Equal([35, 70], [table.GetEncounterBaseHp(10, false, true), table.GetEncounterBaseHp(200, false, true)]);
        (table.bigBossBaseHpCeiling, table.maxWaveDuration, table.baseWaveDuration) = (5, 3f, 0f);
        Assert.Equal(35, table.GetEncounterBaseHp(200, false, true));
        Assert.Equal(9f, table.GetWaveSpawnDuration(30, 9f, 1f, 99f));
    }

    [Fact]
    public void AGameThatChangesItsTableLeavesTheNextGamesAlone()
    {
        // The first game is disposed before the next starts, so edits held in a shared table would
        // still show up below.
        using (TestGame.Start(SceneRoutes.Menu))
            (GameBalanceConfig.Active.maxLevel, GameBalanceConfig.Active.endgameStartLevel) = (1, 1);

        using TestGame next = TestGame.Start(SceneRoutes.Menu);
        Assert.Equal((table.maxLevel, table.endgameStartLevel), (GameBalanceConfig.Active.maxLevel, GameBalanceConfig.Active.endgameStartLevel));
    }

    [Fact]
    public void TheDebugPanelOutlivesScenesAndShowsDashesForWhatIsMissing()
    {
        using TestGame game = TestGame.Stage(prepare: () => Assets.Remove(GameBalanceConfig.ResourcePath));
        GameBalanceConfig.Active.showBalanceDebugPanel = true;
        game.DrawList = new DrawList();
        Assert.Contains("HP: -", BalanceDebugPanel.Lines());

        game.Load(SceneRoutes.Game);
        Assert.Single(World.FindAll<BalanceDebugPanel>());
        Assert.Contains("Wave: 1", BalanceDebugPanel.Lines());
    }
}
