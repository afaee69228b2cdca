// The ways out of a run, and what is saved on the way.
public sealed partial class GameManager
{
    /// <summary>
    /// Starts the stage again. A run still on is kept as a quit keeps it, so that a restart heals nothing; after the game
    /// over nothing is saved, and the next run starts at the checkpoint.
    /// </summary>
    public void RestartGame() => AfterGameOverInterstitial(() =>
    {
        SaveRunProgress();
        BannerAdManager.HideBannerIfAvailable();
        SceneRoutes.Go(SceneManager.ActiveScene);
    });

    public void GoToMenu() => AfterGameOverInterstitial(() =>
    {
        SaveRunProgress();
        SceneRoutes.Go(SceneRoutes.Menu);
    });

    public void OpenMetaShop()
    {
        SaveRunProgress();
        BannerAdManager.HideBannerIfAvailable();
        SceneRoutes.Go(SceneRoutes.Shop);
    }

    public void QuitGame()
    {
        SaveRunProgress();
        PlayFreeze.SetTimeScale(1f);
        Application.Quit();
    }

    protected override void OnApplicationQuit() => SaveRunProgress();

    private void AfterGameOverInterstitial(Action action)
    {
        if (gameOverActive && AdPlacementRules.ShouldShowGameOverInterstitial() && AdManager.Instance is { } ads)
            ads.ShowInterstitial(action);
        else
            action();
    }

    private void SaveRunProgress()
    {
        if (RunHasEnded)
            return;
        (cachedLevelSystem.Alive() ?? GameLevelSystem.Instance)?.SaveCurrentRunStage();
        PlayerStats.Instance?.Save();
    }
}
