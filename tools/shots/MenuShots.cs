/*
 * Photographs the menu, its settings and the reset prompt, first in the usual scene and then with
 * an empty scene registered under the menu's route. RESET PROGRESS is reached through SETTINGS, so
 * the clicks must keep their order.
 */
namespace Marrowgate.Shots;

/// <summary>The main menu and its settings.</summary>
public static class MenuShots
{
    public static void Menu(Studio studio)
    {
        HeadlessHost game = studio.Start(SceneRoutes.Menu);
        game.Run(2f);
        studio.Snap("menu");
        game.Click("SETTINGS");
        studio.Snap("settings");
        game.Click("RESET PROGRESS");
        studio.Snap("reset");
    }

    public static void Fallback(Studio studio)
    {
        HeadlessHost game = studio.Start(SceneRoutes.Menu, () => SceneManager.Register(SceneRoutes.Menu, () => { }));
        studio.Snap("menu-fallback");
        game.Click("SETTINGS");
        game.Click("RESET PROGRESS");
        studio.Snap("reset-fallback");
    }
}
