/// <summary>Everything that is kept between runs and launches: a typed face on the preference store.</summary>
public static partial class MetaProgression
{
    public const string CoinsKey = "Coins";
    // The player's own keys, which the run end resets and the menu reads.
    public const string RankKey = PlayerStats.RankKey;
    public const string PlayerLevelKey = PlayerStats.PlayerLevelKey;
    public const string CheckpointKey = "Checkpoint";
    public const string SavedRunStageKey = "SavedRunStage";
    public const string RunReviveUsedKey = "RunReviveUsed";
    public const string HighestStageReachedKey = "HighestStageReached";
    public const string MasterSoundEnabledKey = "MasterSoundEnabled";
    public const string RunAbilitiesKey = PlayerMechanicSystem.SaveKey;
    public const string RunHPKey = PlayerController.RunHPKey;
    public const string RunExperienceKey = PlayerXP.SaveKey;
    public const string RunUpgradesKey = UpgradeManager.SaveKey;
    public const string RunUpgradeChoiceKey = UpgradeManager.ChoiceKey;
    public const string RunCoinsKey = RunAdState.RunCoinsKey;
    public const string RunKillsKey = PlayerStats.RunKillsKey;
    public const string RunStartBoostsKey = RunAdState.RunStartBoostsKey;
    public const string RunStressKey = StressSystem.SaveKey;
    public const string RunStressFullSecondsKey = StressSystem.FullSecondsKey;

    private const int StageThatUnlocksFreshStarts = 35;

    /// <summary>The balance outside a run. During one, <see cref="PlayerStats"/> is the only writer.</summary>
    public static int Coins
    {
        get => Preferences.GetInt(CoinsKey);
        set => Store(CoinsKey, Math.Max(0, value));
    }

    public static int Rank => Preferences.GetInt(RankKey);

    public static int PlayerLevel => Preferences.GetInt(PlayerLevelKey, 1);

    public static int Checkpoint => Preferences.GetInt(CheckpointKey, 1);

    /// <summary>Whether a run was left unfinished.</summary>
    public static bool HasSavedRunStage => Preferences.HasKey(SavedRunStageKey);

    /// <summary>Where the next run starts: the unfinished run's stage, or else the checkpoint.</summary>
    public static int SavedRunStage => Preferences.GetInt(SavedRunStageKey, Checkpoint);

    /// <summary>
    /// Whether the unfinished run has had its one revive. Kept beside its stage, so that quitting and resuming cannot buy
    /// a second one; it goes wherever the run's other keys go.
    /// </summary>
    public static bool RunReviveUsed
    {
        get => Preferences.GetInt(RunReviveUsedKey) == 1;
        set
        {
            if (value)
                Preferences.SetInt(RunReviveUsedKey, 1);
            else
                Preferences.DeleteKey(RunReviveUsedKey);
            Preferences.Save();
        }
    }

    public static int HighestStageReached =>
        Math.Max(Preferences.GetInt(HighestStageReachedKey, 1), Math.Max(Checkpoint, SavedRunStage));

    public static bool CanStartRunsFromStageOne => HighestStageReached >= StageThatUnlocksFreshStarts;

    public static bool SoundEnabled
    {
        get => Preferences.GetInt(MasterSoundEnabledKey, 1) == 1;
        set
        {
            Store(MasterSoundEnabledKey, value ? 1 : 0);
            ApplySoundSetting();
        }
    }

    public static void ApplySoundSetting() => AudioListener.Volume = SoundEnabled ? 1f : 0f;

    public static bool TrySpendCoins(int amount)
    {
        amount = Math.Max(0, amount);
        if (Coins < amount)
            return false;
        Coins -= amount;
        return true;
    }

    public static void SaveCheckpoint(int stage) => SaveStage(CheckpointKey, stage);

    public static void SaveRunStage(int stage) => SaveStage(SavedRunStageKey, stage);

    public static void SaveHighestStageReached(int stage) => SaveHighestStageReached(stage, save: true);

    /// <summary>Forgets what belonged to the run. Coins, rank, items and the checkpoint stay.</summary>
    public static void EndRun()
    {
        Preferences.DeleteKey(SavedRunStageKey);
        Preferences.DeleteKey(RunReviveUsedKey);
        Preferences.DeleteKey(RunAbilitiesKey);
        Preferences.DeleteKey(RunHPKey);
        Preferences.DeleteKey(RunExperienceKey);
        Preferences.DeleteKey(RunUpgradesKey);
        Preferences.DeleteKey(RunUpgradeChoiceKey);
        ForgetRunTally();
        Preferences.SetInt(PlayerLevelKey, 1);
        PlayerStats.ClearSavedRunBuffs();
        Preferences.Save();
    }

    /// <summary>What a run counts of itself and the stress it stands in, which a new run starts without.</summary>
    public static void ForgetRunTally()
    {
        Preferences.DeleteKey(RunCoinsKey);
        Preferences.DeleteKey(RunAdState.RunCoinsDoubledKey);
        Preferences.DeleteKey(RunKillsKey);
        Preferences.DeleteKey(RunStartBoostsKey);
        Preferences.DeleteKey(RunStressKey);
        Preferences.DeleteKey(RunStressFullSecondsKey);
    }

    /// <summary>Empties the whole store but for the sound switch.</summary>
    public static void ResetAllProgress()
    {
        bool soundEnabled = SoundEnabled;
        Preferences.DeleteAll();
        SoundEnabled = soundEnabled;
    }

    private static void SaveStage(string key, int stage)
    {
        SaveHighestStageReached(stage, save: false);
        Store(key, Math.Max(1, stage));
    }

    private static void SaveHighestStageReached(int stage, bool save)
    {
        stage = Math.Max(1, stage);
        if (Preferences.GetInt(HighestStageReachedKey, 1) < stage)
            Preferences.SetInt(HighestStageReachedKey, stage);
        if (save)
            Preferences.Save();
    }

    private static void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }
}
