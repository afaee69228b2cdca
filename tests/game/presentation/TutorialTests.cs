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
        tutorial.ShowBossHint();
        tutorial.CompleteTutorial();
        game.Run(20f);

        for (int run = 0; run < 2; run++)
        {
            game.Load(SceneManager.ActiveScene);
            TutorialManager.EnsureInstance().ShowStartupHints();
            game.Run(10f);
        }

        Assert.Equal([AutoAttack, "Boss incoming. Get ready."], seen);
        Assert.Single(game.Lines(LogLevel.Info), "Tutorial already completed. Skipping...");
    }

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
