/// <summary>What the game does at the three points of its start-up.</summary>
public static class StartupHooks
{
    public static void BeforeAnything()
    {
        Layers.Install();
        AdManager.ResetStatics();
        BannerAdManager.ResetStatics();
        ShopFeedbackUI.ResetStatics();
        CoopEnemyNetwork.ResetStatics();
        CoopBossNetwork.ResetStatics();
        CoopStageManager.ResetStatics();
        // IsFrozen only counts the list and does not ask whether a holder still exists, so a
        // screen left open by an unloaded scene would keep the clock at 0 until something called
        // Apply again.
        SceneManager.SceneUnloaded += _ => PlayFreeze.ForgetScreens();
    }

    public static void BeforeFirstScene()
    {
        FirebaseBootstrap.Bootstrap();
        MenuSceneController.RegisterSceneBootstrap();
    }

    public static void AfterFirstScene()
    {
        BalanceDebugPanel.Create();
    }
}
