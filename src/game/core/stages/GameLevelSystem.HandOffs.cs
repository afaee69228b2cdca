// From the end of one stage to the start of the next: the elevator, the promotion, the rewards and the shop.
public sealed partial class GameLevelSystem
{
    /// <summary>
    /// Picks the way on from a finished stage. With maxLevel 99 and a boss every 10 stages,
    /// clearing stage 3 moves to 4 and starts it at once, while clearing stage 9 leaves the counter
    /// at 9 and calls up the elevator, and only HandleElevatorEntered moves it to 10.
    /// </summary>
    public void HandleStageCleared() => HandOff(() =>
    {
        // The last stage must be caught first: PeekNextLevel is clamped, so at 99 it would answer
        // 99, which counts as a boss, and an elevator back to the same stage would appear.
        if (gameLevel >= maxLevel)
        {
            CompleteRun();
        }
        else if (levelManager.IsBossLevel(levelManager.PeekNextLevel()))
        {
            waveManager.StopFlow();
            SpawnExitDoor();
        }
        else if (AdvanceToNextLevel())
        {
            StartStageForCurrentLevel();
        }
    });

    public void HandleElevatorEntered(int targetLevel) => HandOff(() =>
    {
        PlayFreeze.SetTimeScale(1f);
        HideTransientScreens();
        waveManager.ClearTexts();
        // The result is not used: a target at or below the current stage leaves the counter alone,
        // and the current stage is started again.
        TryAdvanceTo(targetLevel);
        StartStageForCurrentLevel();
    });

    public void OnMiniBossKilled() => HandOff(() =>
    {
        waveManager.StopFlow();
        PlayerController.Instance?.PlayShake(CameraShakeTier.Small);
        // With no player stats, or a promotion that returns null or 0, the pattern fails and the
        // reward shows at once. After a celebration the step goes through HandOff again, since the
        // run may have ended during the wait.
        if (PlayerStats.Instance?.Promote() is > 0f and float celebration)
            After(Wait.RealSeconds(celebration), () => HandOff(ShowMiniBossReward));
        else
            ShowMiniBossReward();
    });

    public void OnMiniBossRewardClosed() =>
        HandOff(() => OpenShopAndContinue(ShopTrigger.MiniBossReward, advanceBeforeShop: true));

    public void OnBossKilled(MechanicType mechanic) => HandOff(() =>
    {
        lastBossMechanic = mechanic;
        waveManager.StopFlow();
        Log.Info($"Boss defeated: wave {gameLevel}");
        PlayerStats.Instance?.CommitRankCheckpoint(gameLevel, forceCheckpoint: false);
        bossManager.HandleBossKilled();

        if (gameLevel >= maxLevel)
        {
            CompleteRun();
            return;
        }

        // The stage moves on before the reward shows, so the saved stage is already the one after
        // the boss, and OnBossRewardClosed must not advance again.
        AdvanceToNextLevel();
        ShowBossReward();
    });

    public void OnBossRewardClosed() => HandOff(() => OpenShopAndContinue(ShopTrigger.BossReward, advanceBeforeShop: false));

    /// <summary>Takes a step of the flow now or, if the run has ended, only once a revive lets it go on.</summary>
    private void HandOff(Action step)
    {
        // Once the run is completed a step is dropped for good, whereas one asked for after a
        // defeat waits for RunHasEnded to turn false.
        if (!runCompleted)
            After(Wait.Until(() => !GameManager.RunHasEnded), step);
    }

    private bool AdvanceToNextLevel()
    {
        int target = levelManager.PeekNextLevel();
        if (gameLevel >= target)
            return false;
        // The counter moves first, because ShowCurrentStage copies gameLevel from it and the save
        // then writes gameLevel.
        TryAdvanceTo(target);
        ShowCurrentStage();
        SaveCurrentRunStage();
        return true;
    }

    private void TryAdvanceTo(int target)
    {
        if (!levelManager.TryAdvanceTo(target))
            return;
        gameLevel = levelManager.CurrentLevel;
        if (levelManager.IsCheckpointLevel(gameLevel))
            PlayerStats.Instance?.CommitRankCheckpoint(gameLevel, forceCheckpoint: true);
    }

    private void ShowMiniBossReward()
    {
        if (miniBossRewardManager is not null)
            miniBossRewardManager.ShowReward();
        else
            OnMiniBossRewardClosed();
    }

    private void ShowBossReward()
    {
        if (World.Find<BigBossRewardUI>(includeInactive: true) is { } reward)
            reward.Show(lastBossMechanic);
        else
            OnBossRewardClosed();
    }

    private void OpenShopAndContinue(ShopTrigger trigger, bool advanceBeforeShop)
    {
        int previous = gameLevel;
        // The advance happens inside this condition, so without a shop the stage started below is
        // already the next one. A miniboss reward that cannot advance skips the shop as well.
        if ((advanceBeforeShop && !AdvanceToNextLevel()) || shopManager is null)
        {
            StartStageForCurrentLevel();
            return;
        }

        // While this is set StartStageForCurrentLevel returns at once, so ReturnFromShop has to
        // clear it before starting the stage.
        waitingForShopResolution = true;
        waveManager.ClearTexts();
        Bind(continueButton?.Get<Button>(), shopManager.ContinueRun);
        continueButton?.SetActive(true);
        if (trigger == ShopTrigger.BossReward)
            Log.Info($"Entering shop after boss. Previous wave {previous}, shop wave {gameLevel}");
        shopManager.OpenShop(gameLevel, trigger, () => HandOff(ReturnFromShop));
    }

    private void ReturnFromShop()
    {
        waitingForShopResolution = false;
        Log.Info($"Returning from shop to wave {gameLevel}");
        StartStageForCurrentLevel();
    }

    private static void Bind(Button? button, Action onClick)
    {
        // Buttons are bound again each time their screen opens; without the removal one click
        // would run the action once for every earlier opening.
        button?.RemoveAllListeners();
        button?.AddListener(onClick);
    }
}
