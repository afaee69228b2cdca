/*
 * Drives the shops, the game-over screen and the ad by clicking buttons, and snaps each screen on
 * the way. Each script starts its own game and sets up the coins or scene it needs, so none relies
 * on another having run. The two that need a run in progress share StartRunWithCoins.
 */
using Marrowgate.Content.Catalogues;

namespace Marrowgate.Shots;

/// <summary>The shops, the game over and the ads.</summary>
public static class EconomyShots
{
    public static void Ad(Studio studio)
    {
        HeadlessHost game = studio.Start(SceneRoutes.Menu);
        game.Run(1f);
        game.Click("BoostButton");
        game.Run(1.2f);
        studio.Snap("ad");
    }

    public static void ArmoryCarousel(Studio studio)
    {
        // Covers the second weapon's price with 80 coins over, so that buying it succeeds and the
        // upgrade clicked next is what the purse cannot meet.
        HeadlessHost game = studio.Start(SceneRoutes.Shop, () => MetaProgression.Coins = Armory.Weapons[1].storeCost + 80);
        game.Run(1f);
        game.Click("NextButton");
        studio.Snap("armory");

        game.Click("BuyButton");
        game.Click("UpgradeButton");
        studio.Snap("not-enough-coins");

        game.Click("OK");
        game.Click("ARMORS");
        game.Click("PreviousButton");
        game.Run(2f);
        studio.Snap("armory-locked");
    }

    public static void ArmoryFallback(Studio studio)
    {
        static void BareScene() =>
            new SceneObject("Armory").Add(new ShopLoadoutManager { weaponList = [.. Armory.Weapons], armorList = [.. Armory.Armors] });

        // Registers a scene holding just the loadout manager under the shop's own route, so the
        // screen has to come up without the usual shop scene.
        HeadlessHost game = studio.Start(SceneRoutes.Shop, () => SceneManager.Register(SceneRoutes.Shop, BareScene));
        game.Step();
        studio.Snap("armory-fallback");
        game.Click("UPGRADE WEAPON");
        studio.Snap("not-enough-coins-fallback");
    }

    public static void BreakRoom(Studio studio)
    {
        HeadlessHost game = StartRunWithCoins(studio);
        // Reports the reward as closed directly, which spares the script a miniboss fight.
        GameLevelSystem.Instance!.OnMiniBossRewardClosed();
        game.Run(2f);
        studio.Snap("shop");
    }

    public static void GameOver(Studio studio)
    {
        HeadlessHost game = StartRunWithCoins(studio);
        PlayerController.Instance!.TakeDamageNoStress(999);
        game.RunUntil(() => game.FindButton("ReviveButton") is not null);
        game.Run(1f);
        studio.Snap("game-over");
    }

    private static HeadlessHost StartRunWithCoins(Studio studio)
    {
        HeadlessHost game = studio.Start(SceneRoutes.Game, () => Preferences.SetInt("TutorialCompleted", 1));
        game.Run(8f);
        PlayerStats.Instance!.AddCoin(184);
        return game;
    }
}
