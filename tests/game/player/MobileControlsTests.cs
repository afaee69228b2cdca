/*
 * Checks the on-screen stick and dash button, and which hints and controls appear on phones and
 * desktops. Two tests start the real game scene and one uses a bare stage under a scene's name.
 * The phone flag is set in the callback that runs before the scene is built, because the controls
 * depend on it.
 */
namespace Marrowgate.Tests.Game;

public sealed class MobileControlsTests
{
    [Fact]
    public void OnAPhoneTheStickSteersUntilAPauseDropsItAndTheButtonDashes()
    {
        using var game = TestGame.Start(SceneRoutes.Game, () => Application.IsPhone = true);
        game.Step();
        Assert.All(World.Find<MobileControlsUI>()!.SceneObject.GetAllInChildren<Image>(), image => Assert.NotNull(image.Sprite));
        Input.MovePointer(CenterOf<MobileJoystick>());
        Input.Press(Key.Pointer);
        game.Step();
        Input.MovePointer(CenterOf<MobileJoystick>() + new Vector2(500f, 0f));
        game.Run(0.3f);
        // Lifts a second finger while the first still holds the stick, which must not let go.
        World.Find<MobileJoystick>()!.OnPointerUp(new PointerEvent(Vector2.Zero, PointerId: 1));
        // The pointer is 500 units off, yet the stick's output stops at 1.
        Assert.Equal(1f, MobileControlsUI.Movement.X, 0.001f);
        Assert.True(PlayerController.Instance!.Position.X > 1f);

        game.Tap(Key.Escape);
        Assert.Equal(Vector2.Zero, MobileControlsUI.Movement);
        Input.Release(Key.Pointer);
        game.Run(1f);
        // The second Escape resumes play, which the dash needs.
        game.Tap(Key.Escape);

        game.Click(CenterOf<MobileDashButton>());
        Assert.False(PlayerController.Instance.IsDashReady);
        Assert.True(World.FindNamed("CooldownOverlay")!.Get<Image>() is { Enabled: true, FillAmount: > 0.9f });
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheBreakRoomNamesItsKeysOnlyWhereThereAreKeys(bool phone, bool named)
    {
        using var game = TestGame.Start(SceneRoutes.Game, () =>
        {
            Application.IsPhone = phone;
            Preferences.SetInt("TutorialCompleted", 1);
        });
        GameLevelSystem.Instance!.OnMiniBossRewardClosed();
        game.Step();
        Assert.True(game.Shows("CONTINUE"));
        Assert.Equal(named, game.Shows("Key: Enter or Esc"));
    }

    [Theory]
    [InlineData(SceneRoutes.Game, false, false)]
    [InlineData(SceneRoutes.CoopGame, false, false)]
    [InlineData(SceneRoutes.CoopGame, true, true)]
    public void TheyShowOnAPhoneAndNeverOnADesktopInARunOrInCoop(string scene, bool phone, bool shown)
    {
        using var game = TestGame.Stage(name: scene, prepare: () => Application.IsPhone = phone);
        Screen.Resize(1920, 1080);
        Assert.Equal(shown, MobileControlsUI.EnsureInstance().IsActiveAndEnabled);

        MobileControlsUI.ToggleControlsLayout();

        // Toggling swaps the sides: on a screen 1920 wide the stick moves to the right and the
        // dash button to the left.
        Assert.Equal((new Vector2(1694f, 214f), new Vector2(196f, 180f)), (CenterOf<MobileJoystick>(), CenterOf<MobileDashButton>()));
    }

    /// <summary>
    /// Inactive objects are included because the layout is also checked where the controls are
    /// hidden.
    /// </summary>
    private static Vector2 CenterOf<T>()
        where T : Component => World.Find<T>(includeInactive: true)!.Position;
}
