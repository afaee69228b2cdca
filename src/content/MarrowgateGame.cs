using Marrowgate.Content.Art;
using Marrowgate.Content.Art.Comics;
using Marrowgate.Content.Scenes;
using Marrowgate.Content.Templates;

namespace Marrowgate.Content;

/// <summary>The whole game, as any host starts it.</summary>
public static class MarrowgateGame
{
    public static Startup Startup { get; } = new(SceneRoutes.Menu)
    {
        BeforeAnything = () =>
        {
            RegisterAssets();
            RegisterScenes();
            Commerce.InstallServices();
            StartupHooks.BeforeAnything();
        },
        BeforeFirstScene = StartupHooks.BeforeFirstScene,
        AfterFirstScene = StartupHooks.AfterFirstScene,
    };

    private static void RegisterAssets()
    {
        ArtAssets.Register();
        // The table that ships holds the rules' own defaults: careers are tuned in the catalogues and the enemies' stats.
        Assets.Register(GameBalanceConfig.ResourcePath, () => new GameBalanceConfig());
        Comics.Register();
        CoopCast.Register();
    }

    private static void RegisterScenes()
    {
        SceneManager.Register(SceneRoutes.Menu, MenuScene.Build);
        SceneManager.Register(SceneRoutes.Shop, ArmoryScene.Build);
        SceneManager.Register(SceneRoutes.Game, RunScene.Build);
        SceneManager.Register(SceneRoutes.CoopProfile, CoopProfileScene.Build);
        SceneManager.Register(SceneRoutes.CoopLobby, CoopLobbyScene.Build);
        SceneManager.Register(SceneRoutes.CoopGame, CoopArenaScene.Build);
    }
}
