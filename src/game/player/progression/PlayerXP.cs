/// <summary>Turns collected experience into the levels of this run, each with its chance of a stat buff.</summary>
public sealed class PlayerXP : Component
{
    /// <summary>The experience towards the next level, which a quit keeps beside the level.</summary>
    public const string SaveKey = "RunExperience";

    private int levelUpsOnTheWay;

    /// <summary>Raised once for each level gained, after its effect has played.</summary>
    public static Action? OnLevelUp;

    public int currentXP;
    public int level = 1;
    public int xpToNextLevel = 10;
    public Label? xpText;
    public Image? xpBar;

    public static PlayerXP? Instance { get => field.Alive(); private set; }

    private static GameBalanceConfig Balance => GameBalanceConfig.Active;

    public void AddXP(int amount)
    {
        if (GameManager.RunHasEnded)
            return;
        if (level >= Balance.maxLevel)
        {
            currentXP = 0;
            UpdateXPUI();
            return;
        }

        currentXP += amount;
        if (amount > 0)
            TutorialManager.Instance?.ShowXPAndCoinHint();
        while (currentXP >= xpToNextLevel && level < Balance.maxLevel)
            LevelUp();
        UpdateXPUI();
    }

    public void ResetForNewRun(bool syncStats)
    {
        currentXP = 0;
        SetLevel(1);
        if (syncStats)
            PlayerStats.Instance?.SetPlayerLevel(level);
        UpdateXPUI();
    }

    /// <summary>Grants one stat buff for certain; it adds no upgrade choice.</summary>
    public void GrantAdExtraChoiceReward()
    {
        GiveStatBonus(forceReward: true);
        UpdateXPUI();
    }

    /// <summary>Only from the first frame on, when the saved experience has come back.</summary>
    public void SaveExperience() => Preferences.SetInt(SaveKey, currentXP);

    protected override void OnFirstFrame()
    {
        Instance = this;
        if (PlayerStats.Instance is { } stats)
            ResumeLevel(Math.Max(1, stats.playerLevel));
        UpdateXPUI();
    }

    /// <summary>A save from before experience was kept starts the level afresh; none comes back with a level-up due.</summary>
    private void ResumeLevel(int savedLevel)
    {
        SetLevel(savedLevel);
        currentXP = level >= Balance.maxLevel ? 0 : Maths.Clamp(Preferences.GetInt(SaveKey), 0, xpToNextLevel - 1);
    }

    /// <summary>Rounded at every step, so the curve is not quite a power.</summary>
    private static int GetXPRequirement(int currentLevel)
    {
        int requirement = Math.Max(1, Balance.baseXpToLevel);
        float growth = MathF.Max(1.01f, Balance.xpGrowthMultiplier);
        for (int i = 1; i < currentLevel; i++)
            requirement = Maths.RoundToInt(growth * requirement);
        return requirement;
    }

    private static (RunBuffLook Buff, string Text) GrantRandomBuff(PlayerStats stats)
    {
        string text;
        switch (Chance.Range(0, 100))
        {
            case < 25:
                stats.AddDamageBuff(Balance.levelUpDamageBonus, text = $"DMG +{Balance.levelUpDamageBonus:0.##}");
                return (RunBuffLook.Damage, text);
            case < 55:
                stats.AddFireRateBuff(Balance.levelUpFireRateBonus, text = $"AS +{Balance.levelUpFireRateBonus:0.###}");
                return (RunBuffLook.FireRate, text);
            case < 85:
                stats.AddSpeedBuff(Balance.levelUpSpeedBonus, text = $"SPD +{Balance.levelUpSpeedBonus:0.##}");
                return (RunBuffLook.Speed, text);
            default:
                stats.AddMaxHPBuff(Balance.levelUpMaxHpBonus, text = $"HP +{Balance.levelUpMaxHpBonus}");
                return (RunBuffLook.MaxHP, text);
        }
    }

    private static void ShowLevelUpStatFeedback(string buffId, string statMessage, Color color)
    {
        BuffIconManager.EnsureInstance()?.PlayLevelUpFeedback(buffId, $"LEVEL UP\n{statMessage}", color);
        GameplayFeedback.ShowStatus($"LEVEL UP  {statMessage}", color);
    }

    /// <summary>Whether a level-up is still in its effect, with its choice yet to come.</summary>
    public bool HasLevelUpOnTheWay => levelUpsOnTheWay > 0;

    private void NotifyLevelUpAfterEffect()
    {
        levelUpsOnTheWay = Math.Max(0, levelUpsOnTheWay - 1);
        NotifyLevelUp();
    }

    private static void NotifyLevelUp()
    {
        // The effect's wait counts real time, so the run may have ended under it.
        if (!GameManager.RunHasEnded)
            OnLevelUp?.Invoke();
    }

    private void SetLevel(int newLevel)
    {
        level = newLevel;
        xpToNextLevel = GetXPRequirement(level);
    }

    /// <summary>
    /// The new level is saved last, once its choice is on the way or open, so that the store never holds the level
    /// without the pick that it owes.
    /// </summary>
    private void LevelUp()
    {
        currentXP -= xpToNextLevel;
        SetLevel(level + 1);
        PlayerStats.Instance?.playerLevel = level;
        GiveStatBonus(forceReward: false);
        Log.Info($"LEVEL UP -> {level}");
        PlayLevelUpFeedbackThenNotify();
        PlayerStats.Instance?.Save();
    }

    private void GiveStatBonus(bool forceReward)
    {
        int stage = GameLevelSystem.Instance?.gameLevel ?? 1;
        if (!Balance.ShouldGrantLevelUpStatReward(level, stage, forceReward) || PlayerStats.Instance is not { } stats)
            return;
        (RunBuffLook buff, string text) = GrantRandomBuff(stats);
        ShowLevelUpStatFeedback(buff.Id, text, buff.Tint);
        Log.Info(text);
    }

    private void PlayLevelUpFeedbackThenNotify()
    {
        float duration = LevelUpJuiceController.PlayLevelUp(PlayerController.Instance?.Transform ?? Transform);
        if (duration > 0f && IsActiveAndEnabled)
        {
            levelUpsOnTheWay++;
            After(Wait.RealSeconds(duration), NotifyLevelUpAfterEffect);
        }
        else
            NotifyLevelUp();
    }

    private void UpdateXPUI()
    {
        xpBar?.FillAmount = (float)currentXP / xpToNextLevel;
        xpText?.Text = $"LV {level}  {currentXP} / {xpToNextLevel}";
    }
}
