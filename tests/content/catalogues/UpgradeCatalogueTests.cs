/*
 * Plays out the level-ups of a full run against the upgrade catalogue, picking greedily so that
 * choices run out as early as possible.
 */
using Marrowgate.Content.Catalogues;

namespace Marrowgate.Tests.Content;

public sealed class UpgradeCatalogueTests
{
    private const int Cards = 3;

    [Fact]
    public void EveryLevelUpOfTheLongestRunOffersAChoice()
    {
        UpgradeData[] upgrades = Upgrades.Create();
        // A run starts at level 1, so a top level of 10 would mean 9 level-ups.
        int levelUps = new GameBalanceConfig().maxLevel - 1;
        for (int levelUp = 1; levelUp <= levelUps; levelUp++)
        {
            UpgradeData[] offerable = Array.FindAll(upgrades, upgrade => upgrade.CanUpgrade());
            // Fewer cards are shown once fewer upgrades can still rise; two are the least that
            // still make a choice. The assertion also guarantees that MinBy below has something to
            // pick.
            int cards = Math.Min(Cards, offerable.Length);
            Assert.True(cards >= 2, $"level-up {levelUp} shows {cards} cards");

            // The pick that leaves the fewest for later: the upgrade closest to its last level.
            offerable.MinBy(upgrade => upgrade.isInfinite ? int.MaxValue : upgrade.maxLevel - upgrade.level)!.level++;
        }
    }
}
