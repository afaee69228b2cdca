/// <summary>The names of the scenes.</summary>
public static class SceneRoutes
{
    public const string Menu = "MenuScene";
    public const string Shop = "ShopScene";
    public const string Game = "GameScene";
    public const string CoopProfile = "CoopProfileScene";
    public const string CoopLobby = "CoopLobbyScene";
    public const string CoopGame = "CoopGameScene";

    /// <summary>Loads a scene, which starts at full speed however slow or frozen this one was.</summary>
    public static void Go(string scene)
    {
        PlayFreeze.SetTimeScale(1f);
        SceneManager.Load(scene);
    }
}
