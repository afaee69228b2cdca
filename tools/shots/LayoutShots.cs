using Marrowgate.Platform.Network;

namespace Marrowgate.Shots;

/// <summary>
/// The short texts that come over a screen: the status line over the pause menu and the boss bar, and the shop's messages;
/// and the screens at the window sizes that leave them least room.
/// </summary>
public static class LayoutShots
{
    /// <summary>
    /// The first level-up's hint in a 4:3 window, where the level-up folder is narrowest around its prompt, after the
    /// window was 16:9 when the hint came.
    /// </summary>
    public static void LevelUpHintInFourByThree(Studio studio) => studio.InWindow(1024, 768, inWindow =>
    {
        HeadlessHost game = inWindow.Start(SceneRoutes.Game, () => Screen.Resize(1280, 720));
        game.Run(1.5f);
        PlayerXP.Instance!.AddXP(PlayerXP.Instance.xpToNextLevel);
        game.RunUntil(() => game.Shows("Choose one upgrade to grow stronger.") && World.Find<TutorialManager>()!.canvasGroup!.Alpha == 1f);
        Screen.Resize(1024, 768);
        game.Run(0.5f);
        inWindow.Snap("level-up-hint");
    });

    /// <summary>The co-op lobby back from a lost game in a 16:9 window, where its folder comes nearest the MENU button.</summary>
    public static void CoopLobbyInSixteenByNine(Studio studio) => studio.InWindow(1280, 720, inWindow =>
    {
        HeadlessHost game = inWindow.Start(SceneRoutes.CoopLobby, () =>
        {
            Preferences.SetString(CoopProfileManager.PlayerNameKey, "Ada");
            Preferences.SetString(CoopRelayManager.DisconnectMessageKey, CoopFarewell.GuestLobbyLine(PeerLoss.Left, "Winifred Ashby"));
        });
        game.Run(1f);
        inWindow.Snap("coop-lobby");
    });

    public static void PauseStatus(Studio studio)
    {
        HeadlessHost game = studio.Start(SceneRoutes.Game, () =>
        {
            Preferences.SetInt("TutorialCompleted", 1);
            MetaProgression.SaveRunStage(3);
        });
        game.Run(5f);
        game.Tap(Key.Escape);
        game.Run(0.5f);
        GameplayFeedback.ShowStatus("LEVEL UP  DMG +0.15", RunBuffLook.Damage.Tint);
        game.Run(0.3f);
        studio.Snap($"pause-status-{Screen.Width}");
    }

    public static void ArmoryNoCoins(Studio studio)
    {
        HeadlessHost game = studio.Start(SceneRoutes.Shop, () => MetaProgression.Coins = 20);
        game.Run(1f);
        game.Click("NextButton");
        game.Click("BuyButton");
        game.Run(0.3f);
        studio.Snap("armory-no-coins");
    }

    public static void BossIncoming(Studio studio)
    {
        HeadlessHost game = studio.Start(SceneRoutes.Game, () =>
        {
            Preferences.SetInt("TutorialCompleted", 1);
            MetaProgression.SaveRunStage(9);
        });
        GameLevelSystem.Instance!.HandleStageCleared();
        game.Run(2f);
        PlayerController.Instance!.Position = World.Find<ElevatorDoor>()!.Position;
        game.RunUntil(() => BossCutsceneManager.Instance?.IsPlaying == true);
        game.Tap(Key.Space);
        game.RunUntil(() => World.Find<BossManager>()!.CurrentBoss is not null);
        game.Run(0.3f);
        studio.Snap("boss-incoming");
    }
}
