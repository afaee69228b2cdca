// Hints show one at a time, in real time, with a pause between them.
public sealed partial class TutorialManager
{
    private const float Never = -999f;

    public float minDelayBetweenMessages = 4f;
    public float fadeInDuration = 0.35f;
    public float visibleDuration = 3.5f;
    public float fadeOutDuration = 0.35f;

    /// <summary>Hints in the order they came. One held back lets a later one go first that may show now.</summary>
    private readonly List<TutorialMessage> messageQueue = [];
    private Routine? messageRoutine;
    private float lastMessageFinishedTime = Never;

    /// <summary>True from the pause before a hint until it has faded out.</summary>
    public bool IsShowingMessage { get; private set; }

    /// <summary>The hint on the screen, if one is, and the window's size when it was placed.</summary>
    private (TutorialMessage Message, Vector2 Screen)? onScreen;

    /// <summary>A hint keeps to its place as the window changes shape under it, as the status line does.</summary>
    protected override void OnLateFrame()
    {
        if (onScreen is { } hint && hint.Screen != Screen.Size && tutorialPanel is { IsActive: true })
        {
            ApplyPanelPosition(hint.Message);
            onScreen = (hint.Message, Screen.Size);
        }
    }

    private void ShowPopup(TutorialMessage message)
    {
        if (IsTutorialCompleted || string.IsNullOrWhiteSpace(message.Text))
            return;
        EnsureUI();
        messageQueue.Add(message);
        if (messageRoutine is not { IsRunning: true })
            messageRoutine = StartRoutine(MessageRoutine());
    }

    private void DropMessages()
    {
        onScreen = null;
        messageQueue.Clear();
        messageRoutine?.Stop();
        IsShowingMessage = false;
        HideInstant();
    }

    /// <summary>
    /// A hint is about the run in play, so it stands aside, hidden and with its clock stopped, while another screen holds
    /// play and once the run is over. The upgrade hint is about choosing an upgrade, and shows only with the level-up
    /// choice on top: not over the break room, where upgrades are bought, nor over play.
    /// </summary>
    private static bool IsHeldBack(TutorialMessage message) => GameManager.RunHasEnded
        || (message.Kind == TutorialHintKind.Upgrade ? PlayFreeze.Topmost is not UpgradeManager : PlayFreeze.IsFrozen);

    /// <summary>A hint held back on show makes way for a later one that may show now, and comes again after it.</summary>
    private bool MakesWay(TutorialMessage message) => IsHeldBack(message) && messageQueue.Exists(waiting => !IsHeldBack(waiting));

    /// <summary>The real time of the frame gone by that counts toward a hint.</summary>
    private static float ShownDelta(TutorialMessage message) => IsHeldBack(message) ? 0f : Clock.RealDelta;

    private IEnumerator<Wait> MessageRoutine()
    {
        while (messageQueue.Count > 0)
        {
            IsShowingMessage = true;
            float pause = lastMessageFinishedTime + minDelayBetweenMessages - Clock.RealTime;
            if (pause > 0f)
                yield return Wait.RealSeconds(pause);

            int next;
            while ((next = messageQueue.FindIndex(waiting => !IsHeldBack(waiting))) < 0 && messageQueue.Count > 0)
                yield return Wait.Frame;
            if (next < 0)
                continue;

            TutorialMessage message = messageQueue[next];
            messageQueue.RemoveAt(next);
            ApplyMessageStyle(message);
            Text?.Text = message.Text;
            tutorialPanel?.SetActive(true);
            onScreen = (message, Screen.Size);
            yield return Wait.For(ShowMessage(message));
            onScreen = null;
            tutorialPanel?.SetActive(false);
            if (MakesWay(message))
                messageQueue.Insert(0, message);
            else
                (IsShowingMessage, lastMessageFinishedTime) = (false, Clock.RealTime);
        }
    }

    /// <summary>Fades the hint in, holds it and fades it out, unless it makes way on the way.</summary>
    private IEnumerator<Wait> ShowMessage(TutorialMessage message)
    {
        yield return Wait.For(FadeAndScale(message, 0f, 1f, 0.95f, 1f, fadeInDuration));
        for (float shown = 0f; shown < visibleDuration && !MakesWay(message); shown += ShownDelta(message))
        {
            canvasGroup?.Alpha = IsHeldBack(message) ? 0f : 1f;
            yield return Wait.Frame;
        }

        if (!MakesWay(message))
            yield return Wait.For(FadeAndScale(message, 1f, 0f, 1f, 0.98f, fadeOutDuration));
    }

    private IEnumerator<Wait> FadeAndScale(
        TutorialMessage message, float startAlpha, float targetAlpha, float startScale, float targetScale, float duration)
    {
        for (float elapsed = 0f; elapsed < duration; elapsed += ShownDelta(message))
        {
            if (MakesWay(message))
                yield break;
            float t = Maths.Smooth(elapsed / duration);
            canvasGroup?.Alpha = IsHeldBack(message) ? 0f : Maths.Lerp(startAlpha, targetAlpha, t);
            PanelRect?.LocalScale = basePanelScale * Maths.Lerp(startScale, targetScale, t);
            yield return Wait.Frame;
        }

        canvasGroup?.Alpha = IsHeldBack(message) ? 0f : targetAlpha;
        PanelRect?.LocalScale = basePanelScale * targetScale;
    }
}
