namespace Marrowgate.Headless;

/// <summary>
/// Plays the single-player game through keys and clicks alone. It reads what is on screen, acts on it after a human's
/// reaction time, and never watches an ad.
/// </summary>
public sealed partial class Pilot(HeadlessHost host, Reflexes? reflexes = null)
{
    /// <summary>No stage takes this long unless it cannot end.</summary>
    public const float LongestStageSeconds = 900f;

    private readonly Reflexes reflexes = reflexes ?? Reflexes.Competent;
    private readonly Hindsight hindsight = new(reflexes ?? Reflexes.Competent);
    private Eyes eyes = new();
    private Errands errands = new();
    private Vector2 heading;

    /// <summary>The stage being played; 0 outside a run.</summary>
    public static int Stage => GameLevelSystem.Instance?.gameLevel ?? 0;

    public static bool HasWon => GameManager.Instance is { runCompleted: true };

    public static bool HasDied => GameManager.Instance is { gameOverActive: true };

    /// <summary>Starts a run from the menu or the armory, or takes over the one that is on, and plays it to its end.</summary>
    /// <param name="until">Stops the pilot early.</param>
    /// <exception cref="TimeoutException">A stage did not end.</exception>
    public RunResult PlayRun(Func<bool>? until = null)
    {
        EnterRun();
        (int first, int stage) = (Stage, Stage);
        (double started, double stageStarted) = (host.Seconds, host.Seconds);
        while (!HasWon && !HasDied && until?.Invoke() != true)
        {
            Move();
            if (Stage != stage)
                (stage, stageStarted) = (Stage, host.Seconds);
            else if (host.Seconds - stageStarted > LongestStageSeconds)
                throw new TimeoutException($"Stage {stage} does not end. {host.DescribeScreen()}");
        }

        host.Steer(Vector2.Zero);
        return new RunResult(first, Stage, HasWon, HasDied, host.Seconds - started);
    }

    /// <summary>One move in the run scene: an answer to the open screen, or a moment's footwork.</summary>
    public void Move()
    {
        if (PlayFreeze.Topmost is { } screen)
            Answer(screen);
        else if (PlayerController.Instance is { } player)
            Fight(player);
        else
            host.Step();
    }

    /// <summary>Answers every screen that holds play, standing still otherwise, until something is so.</summary>
    public void AnswerScreensUntil(Func<bool> condition)
    {
        while (!condition())
        {
            if (PlayFreeze.IsFrozen)
                Move();
            else
                host.Step();
        }
    }

    /// <summary>Leaves the game-over or the victory screen for the main menu.</summary>
    public void ReturnToMenu() => LeaveFor(SceneRoutes.Menu, "MAIN MENU");

    private void EnterRun()
    {
        host.Step();
        if (SceneManager.ActiveScene != SceneRoutes.Game)
            LeaveFor(SceneRoutes.Game, SceneManager.ActiveScene == SceneRoutes.Shop ? "PLAY" : "START");
        (eyes, errands) = (new Eyes(), new Errands());
        hindsight.Forget();
    }

    private void LeaveFor(string scene, string button)
    {
        host.Run(ReadingSeconds);
        host.Click(button);
        if (Engine.Cover is not null)
            host.Tap(Key.Escape);
        host.RunUntil(() => SceneManager.ActiveScene == scene, seconds: 5f);
        host.Step();
    }

    private void Fight(PlayerController player)
    {
        Glance glance = hindsight.Recall(eyes.Look(player));
        var footwork = new Footwork(Mover.Of(player), glance, errands.Choose(player, glance, eyes.Fixtures));
        (heading, bool dash) = footwork.Choose(heading, mayDash: reflexes.Dashes && player.IsDashReady);
        host.Steer(heading);
        if (dash)
        {
            Input.Press(Key.Space);
            Input.Release(Key.Space);
        }

        host.Run(reflexes.SecondsPerMove);
    }
}
