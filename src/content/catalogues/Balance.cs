namespace Marrowgate.Content.Catalogues;

/// <summary>The balance table that ships with the game: the rules' defaults, tuned against played careers.</summary>
/// <remarks>
/// A run that ends starts again from the last checkpoint, at level 1. Were level-ups worth much, a first run would climb
/// far on them alone, and every later run would fall at once where the first one ended. So they come quickly and lift the
/// weapon in hand only a little, and how far a run gets is the armory's doing.
/// </remarks>
public static class Balance
{
    public static GameBalanceConfig Create() => new()
    {
        xpGrowthMultiplier = 1.06f,
        damageMultiplierLimits = new(0.5f, 1.3f),
        fireRateMultiplierLimits = new(0.55f, 1.3f),
        maxPlayerHP = 180,

        // Enemies grow evenly, with no leap at the endgame, so that the best gear fully upgraded sees the last stage.
        enemyDamageGrowthPerWave = 0.17f,
        enemyHpGrowthPerWave = 0.17f,
        additionalEnemyHpMultiplier = 1f,
        additionalEnemyDamageMultiplier = 1f,
        finaleMaxEnemiesAlive = 74,

        // The first floors are long and crowded: a worker with a stapler should not get far.
        earlyMaxEnemiesAlive = 56,
        baseWaveDuration = 24f,

        // A run that ends early still pays towards the next piece of gear.
        coinRewardMultiplier = 3f,
    };
}
