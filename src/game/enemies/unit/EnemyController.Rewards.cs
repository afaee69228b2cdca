// What a kill leaves behind.
public sealed partial class EnemyController
{
    /// <summary>A unit with this chance of its own drops coins exactly as often as the balance table says.</summary>
    private const float UsualCoinChance = 0.55f;

    private const float CoinScatter = 0.5f;

    public Template? coinPrefab;
    public Template? xpPrefab;
    public int xpReward = 1;
    public float coinDropChance = UsualCoinChance;

    /// <summary>
    /// Reached once per unit: from Die for ordinary enemies and minibosses, from FinishBoss for a
    /// big boss.
    /// </summary>
    private void GiveKillRewards()
    {
        GameBalanceConfig balance = GameBalanceConfig.Active;
        DropExperience(balance);
        DropCoins(balance);
        PlayerStats.Instance?.OnEnemyKilled();
    }

    private void DropExperience(GameBalanceConfig balance)
    {
        // Bosses of both sorts skip the draw. The orb carries the larger of the unit's reward and
        // the table's value, so 1 against 3 gives 3.
        if (xpPrefab is not null && (IsAnyBoss || Chance.Value <= Maths.Clamp01(balance.xpOrbDropChance)))
            xpPrefab.Spawn(Position).Get<XPOrb>()?.xpValue = Math.Max(xpReward, balance.xpOrbValue);
    }

    private void DropCoins(GameBalanceConfig balance)
    {
        if (coinPrefab is null || isBigBoss)
            return;
        int count = isMiniBoss ? DrawCount(balance.miniBossCoinRewardMin, balance.miniBossCoinRewardMax) : DrawOrdinaryCoins(balance);
        for (int i = 0; i < count; i++)
            coinPrefab.Spawn(Position + Chance.InsideUnitCircle * CoinScatter);
    }

    private int DrawOrdinaryCoins(GameBalanceConfig balance)
    {
        // Dividing by the usual chance turns the unit's own chance into a factor on the table's:
        // with 0.4 in the table, a unit at 0.55 drops at 0.4 and one at 1.1 at 0.8.
        if (Chance.Value > Maths.Clamp01(coinDropChance * balance.baseCoinDropChance / UsualCoinChance))
            return 0;
        // The multiplier is applied before rounding, so a small draw can still end at no coins:
        // 0.4 times 1 rounds to 0.
        return Maths.RoundToInt(balance.coinRewardMultiplier * DrawCount(balance.coinDropAmountMin, balance.coinDropAmountMax));
    }

    /// <summary>
    /// The added 1 lets the largest count itself be drawn, as the upper end of the range is left
    /// out.
    /// </summary>
    private static int DrawCount(int least, int most) => Chance.Range(Math.Max(0, least), most + 1);
}
