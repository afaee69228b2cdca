/*
 * Checks the tutorial's hints: their order, that each is shown once, and when they must wait or
 * stay away. Hints are queued by the Show methods and appear one after another while time runs.
 * Tests on a bare stage collect the texts with Watch, whereas those in the real game scene look
 * for them among its labels. Most of the latter also remove enemies at every step, so that a fight
 * does not disturb the timing.
 */
namespace Marrowgate.Tests.Game;

public sealed class TutorialTests
{
    private const string AutoAttack = "Attacks happen automatically when enemies are nearby.";

    [Theory]
    [InlineData(false, "Move with WASD or the arrow keys. Space dashes.")]
    [InlineData(true, "Drag the joystick to move.")]
    public void HintsShowOnceEachInTheOrderTheyCame(bool phone, string movement)
    {
        using var game = TestGame.Stage(prepare: () => Application.IsPhone = phone);
        TutorialManager tutorial = TutorialManager.EnsureInstance();
        List<string> seen = Watch(game);

        tutorial.ShowStartupHints();
        game.Run(7f);
        tutorial.ShowStressHint();
        game.Run(20f);
        // Asks again for a hint that has already been shown; a repeat would appear as a fourth
        // entry in the list.
        tutorial.ShowStressHint();
        game.Run(10f);

        Assert.Equal([movement, AutoAttack, "High stress makes movement harder."], seen);
    }

    [Fact]
    public void TheBossHintDropsTheWaitingOnesAndEndsTheTutorialForGood()
    {
        using var game = TestGame.Stage();
        TutorialManager tutorial = TutorialManager.EnsureInstance();
        List<string> seen = Watch(game);
        tutorial.ShowAutoAttackHint();
        tutorial.ShowUpgradeHint();
        // The boss hint drops the upgrade hint, which is still waiting, but not the one already on
        // screen. Completing the tutorial right after must not remove the boss hint itself.
        tutorial.ShowBossHint();
        tutorial.CompleteTutorial();
        game.Run(20f);

        // Two reloads are made, since completion has to be remembered across scenes while its
        // message is logged only once.
        for (int run = 0; run < 2; run++)
        {
            game.Load(SceneManager.ActiveScene);
            TutorialManager.EnsureInstance().ShowStartupHints();
            game.Run(10f);
        }

        Assert.Equal([AutoAttack, "Boss incoming. Get ready."], seen);
        Assert.Single(game.Lines(LogLevel.Info), "Tutorial already completed. Skipping...");
    }

    [Fact]
    public void AHintWaitsOutAnotherScreenAndTheHintAboutChoosingWaitsForTheLevelUp()
    {
        const string Movement = "Move with WASD";
        using TestGame game = TestGame.Start(SceneRoutes.Game);
        game.Stepped += () => World.Find<EnemySpawner>()?.ClearAllEnemies();
        game.RunUntil(() => game.Shows(Movement), seconds: 2f);
        game.Tap(Key.Escape);
        game.Run(8f);
        // The pause menu hides the hint without using up its time, so it is there again after
        // RESUME although 8 seconds have gone by.
        Assert.False(game.Shows(Movement));

        game.Click("RESUME");
        game.Run(1f);
        Assert.True(game.Shows(Movement));

        // The break room, where upgrades are bought, holds back every hint, the one about choosing among them too.
        const string Choosing = "Choose one upgrade to grow stronger.";
        GameLevelSystem.Instance!.OnMiniBossRewardClosed();
        game.Run(6f);
        Assert.False(game.Shows(Choosing) || game.Shows(Movement));
        game.Click("CONTINUE");
        game.RunUntil(() => game.Shows(Movement), seconds: 2f);

        // The level-up choice brings it ahead of the one that its screen holds back, which comes again after it.
        PlayerXP.Instance!.AddXP(PlayerXP.Instance.xpToNextLevel);
        // Given just enough experience for the next level, the game opens the upgrade choice that
        // this hint belongs to.
        game.RunUntil(() => game.Shows(Choosing), seconds: 3f);
        Assert.False(game.Shows(Movement));
        game.Click("Upgrade1");
        game.RunUntil(() => game.Shows(Movement), seconds: 10f);
        Assert.False(game.Shows(Choosing));
    }

    [Fact]
    public void EveryHintOfARunSitsClearOfTheHud()
    {
        using TestGame game = TestGame.Start(SceneRoutes.Game);
        game.Stepped += () => World.Find<EnemySpawner>()?.ClearAllEnemies();
        TutorialManager tutorial = TutorialManager.Instance!;
        // Collects the readouts once, before any hint is checked; whether one is active is asked
        // at each step, since that may change.
        LayoutRect[] hud = [.. World.FindNamed("Hud")!.Transform.Children.OfType<LayoutRect>().Where(IsReadout)];
        HashSet<string> shown = [], covered = [];
        game.Stepped += () =>
        {
            // The panel's area matters only while its text is on screen.
            if (!game.Labels.Contains(tutorial.tutorialText))
                return;
            Rect panel = tutorial.tutorialPanel!.Rect.WorldArea;
            shown.Add(tutorial.tutorialText!.Text);
            foreach (LayoutRect part in hud.Where(part => part.SceneObject.IsActive && part.WorldArea.Overlaps(panel)))
                covered.Add($"{tutorial.tutorialText.Text} over {part.SceneObject.Name}");
        };

        tutorial.ShowXPAndCoinHint();
        tutorial.ShowStressHint();
        game.Run(40f);
        // Comes last, after 40 seconds for the others, because the boss hint drops those still
        // waiting.
        tutorial.ShowBossHint();
        game.Run(6f);

        // Two startup hints and the three requested here make five. Without this count, hints that
        // never appeared would pass as hints that cover nothing.
        Assert.Equal(5, shown.Count);
        Assert.Empty(covered);
    }

    [Fact]
    public void NoHintCoversTheEndOfARun()
    {
        using TestGame game = TestGame.Start(SceneRoutes.Game);
        game.Run(1f);
        PlayerController.Instance!.TakeDamage(9999);
        bool hinted = false;
        // Watching begins only after the fatal hit, so a hint shown in the first second does not
        // count. Once set, the flag stays set.
        game.Stepped += () => hinted |= game.Labels.Contains(TutorialManager.Instance!.tutorialText);
        game.Run(20f);
        Assert.False(hinted);
    }

    /// <summary>A part of the HUD that shows something, rather than a layer that spans the screen.</summary>
    private static bool IsReadout(LayoutRect part) =>
        part.Size != Vector2.Zero && part.WorldArea.Width < Screen.Width / 2f && part.WorldArea.Height < Screen.Height / 2f;

    /// <summary>
    /// Returns a list that goes on filling as the game steps, so it must be requested before the
    /// hints run. It expects at most one label at a time and throws on two, which limits it to bare
    /// stages. A text is added when it appears, and again if it returns after a gap, so repeats are
    /// visible to the test.
    /// </summary>
    private static List<string> Watch(TestGame game)
    {
        List<string> seen = [];
        string? showing = null;
        game.Stepped += () =>
        {
            string? now = game.Labels.SingleOrDefault()?.Text;
            if (now is not null && now != showing)
                seen.Add(now);
            showing = now;
        };
        return seen;
    }
}
