/// <summary>Which ad rewards this run has had, and what the rules for placing ads need to know of it.</summary>
public static class RunAdState
{
    /// <summary>For how many seconds a rewarded ad counts as just watched.</summary>
    public const float RewardedRecentDuration = 45f;

    /// <summary>The coins of the unfinished run, which a quit keeps beside its stage.</summary>
    public const string RunCoinsKey = "RunCoins";

    /// <summary>The boosts that the unfinished run was given at its starts, and what each added.</summary>
    public const string RunStartBoostsKey = "RunStartBoosts";

    /// <summary>Whether the unfinished run has had its coins doubled, which it may only once, resumed or not.</summary>
    public const string RunCoinsDoubledKey = "RunCoinsDoubled";

    public static bool reviveUsedThisRun;
    public static bool reviveUsedOnCurrentGameOver;
    public static bool startBoostUsedThisRun;
    public static bool levelUpExtraChoiceUsedThisLevel;
    public static bool coinMultiplierUsedThisRun;
    public static bool rewardedWatchedRecently;
    public static int coinsEarnedThisRun;

    /// <summary>One entry for each boost that this run was given: its type and what it added, as "1:0.82,".</summary>
    public static string startBoostsTaken = "";

    /// <summary>In real time.</summary>
    public static float runStartTime;

    /// <summary>Counted over all runs since the game was launched.</summary>
    public static int gameOverCount;

    private static bool hasPendingStartBoost;
    private static RunStartBoostType pendingStartBoost;
    private static float lastRewardedWatchTime = -999f;

    /// <summary>
    /// Called as every run scene starts. A run resumed from the store keeps the revive it has spent, the coins it has
    /// earned and the boosts it was given.
    /// </summary>
    public static void NewRun()
    {
        reviveUsedThisRun = MetaProgression.RunReviveUsed;
        reviveUsedOnCurrentGameOver = false;
        startBoostUsedThisRun = false;
        levelUpExtraChoiceUsedThisLevel = false;
        coinMultiplierUsedThisRun = Preferences.GetInt(RunCoinsDoubledKey) == 1;
        rewardedWatchedRecently = false;
        coinsEarnedThisRun = Math.Max(0, Preferences.GetInt(RunCoinsKey));
        startBoostsTaken = Preferences.GetString(RunStartBoostsKey);
        runStartTime = Clock.RealTime;
    }

    /// <summary>Writes what a quit keeps of this run; the caller saves the store.</summary>
    public static void SaveRun()
    {
        Preferences.SetInt(RunCoinsKey, coinsEarnedThisRun);
        Preferences.SetString(RunStartBoostsKey, startBoostsTaken);
        Preferences.SetInt(RunCoinsDoubledKey, coinMultiplierUsedThisRun ? 1 : 0);
    }

    public static void MarkReviveUsed()
    {
        reviveUsedThisRun = true;
        reviveUsedOnCurrentGameOver = true;
        MetaProgression.RunReviveUsed = true;
    }

    public static void RegisterGameOver()
    {
        reviveUsedOnCurrentGameOver = false;
        gameOverCount++;
    }

    public static void RegisterRunCoins(int amount) => coinsEarnedThisRun += Math.Max(0, amount);

    public static void MarkRewardedWatched()
    {
        rewardedWatchedRecently = true;
        lastRewardedWatchTime = Clock.RealTime;
    }

    public static void RefreshRewardedRecentState() =>
        rewardedWatchedRecently &= Clock.RealTime - lastRewardedWatchTime < RewardedRecentDuration;

    /// <summary>Lets the next run have a boost of its own, unless one is waiting for it already.</summary>
    public static void PrepareForNextRunSelection()
    {
        if (!hasPendingStartBoost)
            startBoostUsedThisRun = false;
    }

    public static bool TrySetPendingStartBoost(RunStartBoostType boostType)
    {
        if (startBoostUsedThisRun || hasPendingStartBoost)
            return false;
        pendingStartBoost = boostType;
        hasPendingStartBoost = true;
        startBoostUsedThisRun = true;
        return true;
    }

    public static bool TryConsumePendingStartBoost(ref RunStartBoostType boostType)
    {
        boostType = pendingStartBoost;
        if (!hasPendingStartBoost)
            return false;
        hasPendingStartBoost = false;
        startBoostUsedThisRun = true;
        return true;
    }
}
