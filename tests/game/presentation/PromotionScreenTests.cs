/*
 * Checks the promotion preview on the pause menu's card, which is visible only while the pointer
 * rests on it, and the popup that announces a promotion. The popup freezes play for as long as it
 * is shown and afterwards restores the speed it found, even if a second popup took the first one's
 * place.
 */
namespace Marrowgate.Tests.Game;

public sealed class PromotionScreenTests
{
    [Fact]
    public void ThePromoteCardInThePauseMenuPreviewsTheNextRoleWhileThePointerIsOnIt()
    {
        using var game = TestGame.Start(SceneRoutes.Game);
        game.Tap(Key.Escape);
        Assert.True(game.Shows("Transform your character"));
        string preview = PlayerStats.Instance!.GetNextPromotionPreviewText();

        Input.MovePointer(game.FindButton("PromoteCard")!.Center);
        game.Step();
        Assert.True(game.Shows(preview));
        // Moves the pointer to the corner of the screen, away from the card.
        Input.MovePointer(Vector2.One);
        game.Step();
        Assert.False(game.Shows(preview));
    }

    [Fact]
    public void ASecondPopupReplacesTheFirstAndPlayResumesAsItWas()
    {
        using var game = TestGame.Start(SceneRoutes.Game);
        PlayFreeze.SetTimeScale(0.2f);
        PromotionClarityUI.EnsureInstance()!.ShowPromotionGranted("Employee", "", 3.5f);
        game.Run(1f);
        PromotionClarityUI.EnsureInstance()!.ShowPromotionGranted("Manager", "", 3.5f);

        // The second popup gets its full 3.5 seconds. If the first one's timer still ran, it would
        // end the display a second too early.
        game.Run(3.5f);
        Assert.Equal((true, 0f), (game.Shows("YOU ARE NOW: MANAGER"), Clock.TimeScale));
        game.Run(0.3f);
        // The speed returns to the 0.2 from before the first popup, not to the 0 that the second
        // one found.
        Assert.Equal((false, 0.2f), (game.Shows("PROMOTION GRANTED"), Clock.TimeScale));
    }
}
