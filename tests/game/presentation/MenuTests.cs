/*
 * Checks the main menu in two forms: the designed scene, and the one the menu builds for itself on
 * a bare stage that carries the menu scene's name. OpenMenu picks the form and runs the
 * preparation first, so that stored settings and the kind of device are known when the menu opens.
 * The tests then click buttons by their text and read the active scene, the labels or the
 * preferences.
 */
namespace Marrowgate.Tests.Game;

public sealed class MenuTests
{
    [Theory]
    [InlineData(true, "START", SceneRoutes.Game)]
    [InlineData(true, "SHOP", SceneRoutes.Shop)]
    [InlineData(true, "CO-OP", SceneRoutes.CoopProfile)]
    [InlineData(false, "START", SceneRoutes.Game)]
    public void EachChoiceLeadsToItsScene(bool designed, string button, string scene)
    {
        using TestGame game = OpenMenu(designed);
        Assert.True(game.Shows("Coins: 0   Rank: 1   Stage: 1"));

        game.Click(button);

        Assert.Equal(scene, SceneManager.ActiveScene);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AResetAsksFirstAndKeepsOnlyTheSoundSwitch(bool designed)
    {
        using TestGame game = OpenMenu(designed, () =>
        {
            // The button for the controls' side exists only on a phone, and the test has to click
            // it.
            Application.IsPhone = true;
            Preferences.SetInt("Coins", 70);
        });
        game.Click("SETTINGS");
        game.Click("SOUND ON");
        game.Click("CONTROLS: DASH RIGHT");
        game.Click("RESET PROGRESS");
        // While the question is open the way back is not available, so it has to be answered with
        // Cancel or Reset.
        Assert.Null(game.FindButton("BACK"));
        game.Click("Cancel");
        // Cancelling leaves the changed setting in place, which shows that nothing was reset yet.
        Assert.True(game.Shows("CONTROLS: DASH LEFT"));

        game.Click("RESET PROGRESS");
        game.Click("Reset");

        Assert.True(game.Shows("Coins: 0 "));
        Assert.False(MobileControlsUI.ControlsSwapped);
        // The sound was switched off before the reset and stays off, while coins and the controls'
        // side return to their defaults.
        Assert.Equal(0f, AudioListener.Volume);
    }

    /// <summary>The dash button's side is a setting of the on-screen controls, which only a phone shows.</summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void TheControlsSideIsOfferedOnlyOnAPhone(bool designed, bool phone)
    {
        using TestGame game = OpenMenu(designed, () => Application.IsPhone = phone);
        game.Click("SETTINGS");
        // Shows that the settings panel is open, so a missing controls button is not merely a
        // closed panel.
        Assert.True(game.Shows("SOUND ON"));
        Assert.Equal(phone, game.Shows("CONTROLS: DASH RIGHT"));
    }

    /// <summary>
    /// The two rows stand on either side of the limit: 34 is refused and 35 accepted.
    /// </summary>
    [Theory]
    [InlineData(34, false)]
    [InlineData(35, true)]
    public void StartingOverIsOfferedFromStage35(int highestStage, bool offered)
    {
        using TestGame game = OpenMenu(designed: true, () =>
        {
            Preferences.SetInt("HighestStageReached", highestStage);
            // A run in progress is stored along with its leftovers, so that starting over has
            // something to clear away.
            Preferences.SetInt("Checkpoint", 31);
            Preferences.SetInt("SavedRunStage", 33);
            Preferences.SetInt("RunReviveUsed", 1);
            Preferences.SetInt("RunCoins", 40);
            Preferences.SetFloat("RunStress", 100f);
            Preferences.SetFloat("RunStressFullSeconds", 1.9f);
        });
        game.Click("SETTINGS");
        Assert.Equal(offered, game.Shows("START FROM STAGE 1"));

        // Called directly because there is no button to click at stage 34; the method itself has
        // to refuse there.
        World.Find<MenuSceneController>()!.StartFromStageOne();
        game.Step(2);

        // A refusal loads no game scene, so no level system exists and the expected value is null.
        Assert.Equal(offered ? 1 : null, GameLevelSystem.Instance?.gameLevel);
        Assert.Equal(!offered, Preferences.HasKey("RunReviveUsed"));
        if (offered)
        {
            // The new run starts without the old one's coins, and calm rather than at the top of the meter.
            Assert.Equal(0, RunAdState.coinsEarnedThisRun);
            Assert.InRange(StressSystem.Instance!.stress, 0f, 1f);
        }
    }

    [Fact]
    public void TheBuiltButtonsHaveDarkLabelsOnTheirLightFaces()
    {
        using TestGame game = OpenMenu(designed: false);

        // Compares the green parts only, as a simple measure of brightness; the face must be
        // brighter than its label by more than 0.5.
        Assert.All(game.Buttons, button => Assert.True(button.TargetGraphic!.Color.G - button.Caption()!.Color.G > 0.5f));
    }

    [Fact]
    public void APanelKeepsFittingTheSafeAreaAsTheScreenChanges()
    {
        using TestGame game = OpenMenu(designed: true);
        Screen.Resize(2400, 1080);
        Screen.UnsafeEdges = new Edges(80f, 0f, 0f, 0f);
        game.Step();

        Rect page = World.FindNamed("MainPanel")!.Rect.WorldArea;
        // The unsafe 80 pixels move the left edge, leaving 2400 - 80 = 2320 of width. In height
        // 110 goes to the panel's offset, leaving 1080 - 110 = 970.
        Assert.Equal([80f, 110f, 2320f, 970f], [page.X, page.Y, page.Width, page.Height], (a, b) => MathF.Abs(a - b) < 0.01f);
    }

    /// <summary>
    /// The bare stage needs the menu scene's name for the menu to be built there.
    /// </summary>
    private static TestGame OpenMenu(bool designed, Action? prepare = null) =>
        designed ? TestGame.Start(SceneRoutes.Menu, prepare) : TestGame.Stage(prepare: prepare, name: SceneRoutes.Menu);
}
