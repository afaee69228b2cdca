/// <summary>Teaches a first run through six hints that each appear once. The boss hint completes it for good.</summary>
public sealed partial class TutorialManager : Component
{
    private const string TutorialCompletedKey = "TutorialCompleted";
    private const float MovementStartupDelay = 0.75f;
    private const float AutoAttackFallbackDelay = 5f;
    private const float AutoAttackMovementSeconds = 2f;

    private static bool skipLogShown;

    /// <summary>
    /// Kinds already handed to the queue, whether or not the player has seen them yet.
    /// ResetTutorial is what empties it.
    /// </summary>
    private readonly HashSet<TutorialHintKind> shown = [];
    private Routine? startupRoutine;

    public enum TutorialHintKind
    {
        Movement,
        AutoAttack,
        XPCoin,
        Upgrade,
        Stress,
        Boss,
    }

    public enum TutorialHintPosition
    {
        BottomCenter,
        LowerMiddle,
        UpperMiddle,
        Center,
        BossCenter,
    }

    public static TutorialManager? Instance { get => field.Alive(); private set; }

    public bool IsTutorialCompleted { get; private set; }

    private static bool CompletedBefore => Preferences.GetInt(TutorialCompletedKey) == 1;

    /// <summary>
    /// Builds the panel ahead of the first hint, but not when the saved flag says the tutorial is
    /// done, as no hint will then need it.
    /// </summary>
    public static TutorialManager EnsureInstance()
    {
        if (Instance is { } known)
            return known;
        TutorialManager manager = Instance = Singletons.FindOrCreate<TutorialManager>();
        if (CompletedBefore)
            LogTutorialSkipped();
        else
            manager.EnsureUI();
        return manager;
    }

    public void ShowStartupHints()
    {
        // A call during the startup sequence is ignored. A call after it has ended runs it again,
        // but ShowOnce drops the hints already given.
        if (!IsTutorialCompleted && startupRoutine is not { IsRunning: true })
            startupRoutine = StartRoutine(StartupHintsRoutine());
    }

    public void ShowMovementHint() => ShowOnce(
        MobileControlsUI.ControlsShown ? "Drag the joystick to move." : "Move with WASD or the arrow keys. Space dashes.",
        TutorialHintKind.Movement,
        TutorialHintPosition.BottomCenter);

    public void ShowAutoAttackHint() =>
        ShowOnce("Attacks happen automatically when enemies are nearby.", TutorialHintKind.AutoAttack, TutorialHintPosition.LowerMiddle);

    public void ShowXPAndCoinHint() =>
        ShowOnce("Defeat enemies to collect XP and money.", TutorialHintKind.XPCoin, TutorialHintPosition.UpperMiddle);

    public void ShowUpgradeHint() => ShowOnce("Choose one upgrade to grow stronger.", TutorialHintKind.Upgrade, TutorialHintPosition.Center);

    public void ShowStressHint() => ShowOnce("High stress makes movement harder.", TutorialHintKind.Stress, TutorialHintPosition.UpperMiddle);

    public void ShowBossHint()
    {
        // Tested before the queue is cleared, so a repeated call does not throw away waiting
        // hints.
        if (IsTutorialCompleted || shown.Contains(TutorialHintKind.Boss))
            return;
        // Waiting hints are dropped so that the boss warning is next. A hint already on the screen
        // is left to finish, because its routine keeps running.
        messageQueue.Clear();
        ShowOnce("Boss incoming. Get ready.", TutorialHintKind.Boss, TutorialHintPosition.BossCenter);
        // Must come after ShowOnce, which refuses hints once the tutorial is complete. Keeping the
        // queue matters too, or the boss hint just added would be dropped with it.
        CompleteTutorial(keepQueuedMessages: true);
    }

    /// <summary>
    /// Saves the completion at once, and from then on ShowOnce refuses new hints. By default the
    /// hint on the screen and those waiting are removed immediately.
    /// </summary>
    public void CompleteTutorial(bool keepQueuedMessages = false)
    {
        if (IsTutorialCompleted)
            return;
        IsTutorialCompleted = true;
        if (!keepQueuedMessages)
            DropMessages();
        Preferences.SetInt(TutorialCompletedKey, 1);
        Preferences.Save();
    }

    public void ResetTutorial()
    {
        Preferences.DeleteKey(TutorialCompletedKey);
        Preferences.Save();
        IsTutorialCompleted = skipLogShown = false;
        shown.Clear();
        // Puts the last hint far in the past, so the first hint after a reset does not wait out
        // the delay between messages.
        lastMessageFinishedTime = Never;
        // A startup sequence left running would still add its auto-attack hint after the reset.
        // New startup hints come only with another call to ShowStartupHints.
        startupRoutine?.Stop();
        DropMessages();
    }

    public void ResetTutorialForTesting() => ResetTutorial();

    protected override void OnCreate()
    {
        // A duplicate leaves before it can replace the registered instance or touch any UI.
        if (!Singletons.IsTheOne(this, Instance))
            return;

        Instance = this;
        IsTutorialCompleted = CompletedBefore;
        if (IsTutorialCompleted)
        {
            LogTutorialSkipped();
            HideExistingPanel();
        }
        else
        {
            HideInstant();
        }
    }

    private static void LogTutorialSkipped()
    {
        if (!skipLogShown)
            Log.Info("Tutorial already completed. Skipping...");
        skipLogShown = true;
    }

    /// <summary>
    /// The limit applies to the squared length, so the joystick must be pushed beyond 0.1. The
    /// player's own movement counts as well, which covers other kinds of input.
    /// </summary>
    private static bool HasMovementInput() => MobileControlsUI.Movement.LengthSquared() > 0.01f || PlayerController.Instance?.IsMoving() == true;

    private void ShowOnce(string text, TutorialHintKind kind, TutorialHintPosition position)
    {
        // Completion is tested before the kind is added, so a refused hint is not marked as shown.
        // Add returns false for a kind already present, which is what limits each hint to one
        // showing.
        if (!IsTutorialCompleted && shown.Add(kind))
            ShowPopup(new TutorialMessage(text, kind, position, kind == TutorialHintKind.Boss));
    }

    private IEnumerator<Wait> StartupHintsRoutine()
    {
        yield return Wait.RealSeconds(MovementStartupDelay);
        ShowMovementHint();
        float elapsed = 0f;
        float moving = 0f;
        // Ends after two seconds of movement in total, pauses allowed, or five seconds regardless.
        // Someone who moves half the time gets the hint after about four seconds, someone who
        // stands still after five. It only joins the queue here, so it still waits for the
        // movement hint and the delay after it.
        while (elapsed < AutoAttackFallbackDelay && moving < AutoAttackMovementSeconds)
        {
            yield return Wait.Frame;
            elapsed += Clock.RealDelta;
            moving += HasMovementInput() ? Clock.RealDelta : 0f;
        }

        ShowAutoAttackHint();
    }

    /// <summary>A hint waiting to be shown.</summary>
    public readonly record struct TutorialMessage(string Text, TutorialHintKind Kind, TutorialHintPosition Position, bool IsBoss);
}
