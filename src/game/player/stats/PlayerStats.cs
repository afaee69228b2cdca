/// <summary>The run scene's ledger: coins, kills, deaths, level, run buffs and the role on the promotion ladder.</summary>
public sealed partial class PlayerStats : Component
{
    /// <summary>Raised after coins, kills, deaths, buffs or the role change.</summary>
    public static Action? OnStatsChanged;

    public int enemiesKilled;

    /// <summary>The kills of this run alone, across its quits and its revive.</summary>
    public int runKills;
    public int deaths;
    public int coins;
    public int playerLevel = 1;
    public int weaponLevel;
    public int armorLevel;

    public static PlayerStats? Instance { get => field.Alive(); private set; }

    public void AddCoin(int amount)
    {
        RunAdState.RegisterRunCoins(amount);
        coins += amount;
        SaveAndNotify();
    }

    /// <summary>The caller checks the balance.</summary>
    public void SpendCoin(int amount)
    {
        coins -= amount;
        SaveAndNotify();
    }

    public void OnEnemyKilled()
    {
        enemiesKilled++;
        runKills++;
        TryGrantPassiveKillCoin();
        OnStatsChanged?.Invoke();
    }

    public void AddDeath()
    {
        deaths++;
        SaveAndNotify();
    }

    public void SetPlayerLevel(int level)
    {
        playerLevel = level;
        Save();
    }

    /// <summary>Takes back the level, the buffs and the promotions since the last checkpoint.</summary>
    public void ResetRunProgressAfterDeath()
    {
        TakeBackPendingPromotionBonus();
        ClearRunBuffs();
        rank = committedRank;
        playerLevel = 1;
        PlayerXP.Instance?.ResetForNewRun(syncStats: false);
        PlayerController.Instance?.ApplyCurrentRankVisual();
        RefreshProgressionBuffIcons();
        SaveAndNotify();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Load();
    }

    protected override void OnFirstFrame()
    {
        EnsurePromotionData();
        buffText = World.FindNamed("BuffText")?.Get<Label>();
        HideBuffText();
        RefreshProgressionBuffIcons();
        PromotionClarityUI.EnsureInstance()?.Bind(this);
    }

    private void SaveAndNotify()
    {
        Save();
        OnStatsChanged?.Invoke();
    }

    private void TryGrantPassiveKillCoin()
    {
        GameBalanceConfig balance = GameBalanceConfig.Active;
        if (balance.passiveKillCoinChance <= 0f || Chance.Value > balance.passiveKillCoinChance)
            return;
        int least = Math.Max(0, balance.passiveKillCoinAmountMin);
        int amount = Chance.Range(least, Math.Max(least, balance.passiveKillCoinAmountMax) + 1);
        if (amount > 0)
            AddCoin(amount);
    }
}
