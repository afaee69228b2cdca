/// <summary>What the game does at the three points of its start-up.</summary>
public static class StartupHooks
{
    public static void BeforeAnything()
    {
        Layers.Install();
        SceneManager.SceneUnloaded += _ => PlayFreeze.ForgetScreens();
    }

    public static void BeforeFirstScene()
    {
        MenuSceneController.RegisterSceneBootstrap();
    }

    public static void AfterFirstScene()
    {
        BalanceDebugPanel.Create();
    }
}
