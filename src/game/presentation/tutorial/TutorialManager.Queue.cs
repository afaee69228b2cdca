// Hints show one at a time, in real time, with a pause between them.
public sealed partial class TutorialManager
{
    private const float Never = -999f;

    public float minDelayBetweenMessages = 4f;
    public float fadeInDuration = 0.35f;
    public float visibleDuration = 3.5f;
    public float fadeOutDuration = 0.35f;

    private readonly Queue<TutorialMessage> messageQueue = [];
    private Routine? messageRoutine;
    private float lastMessageFinishedTime = Never;

    /// <summary>True from the pause before a hint until it has faded out.</summary>
    public bool IsShowingMessage { get; private set; }

    private void ShowPopup(TutorialMessage message)
    {
        if (IsTutorialCompleted || string.IsNullOrWhiteSpace(message.Text))
            return;
        EnsureUI();
        messageQueue.Enqueue(message);
        if (messageRoutine is not { IsRunning: true })
            messageRoutine = StartRoutine(MessageRoutine());
    }

    private void DropMessages()
    {
        messageQueue.Clear();
        messageRoutine?.Stop();
        IsShowingMessage = false;
        HideInstant();
    }

    private IEnumerator<Wait> MessageRoutine()
    {
        while (messageQueue.Count > 0)
        {
            IsShowingMessage = true;
            float pause = lastMessageFinishedTime + minDelayBetweenMessages - Clock.RealTime;
            if (pause > 0f)
                yield return Wait.RealSeconds(pause);

            TutorialMessage message = messageQueue.Dequeue();
            ApplyMessageStyle(message);
            Text?.Text = message.Text;
            tutorialPanel?.SetActive(true);
            yield return Wait.For(FadeAndScale(0f, 1f, 0.95f, 1f, fadeInDuration));
            yield return Wait.RealSeconds(visibleDuration);
            yield return Wait.For(FadeAndScale(1f, 0f, 1f, 0.98f, fadeOutDuration));
            tutorialPanel?.SetActive(false);
            (IsShowingMessage, lastMessageFinishedTime) = (false, Clock.RealTime);
        }
    }

    private IEnumerator<Wait> FadeAndScale(float startAlpha, float targetAlpha, float startScale, float targetScale, float duration)
    {
        void Show(float t)
        {
            canvasGroup?.Alpha = Maths.Lerp(startAlpha, targetAlpha, Maths.Smooth(t));
            PanelRect?.LocalScale = basePanelScale * Maths.Lerp(startScale, targetScale, Maths.Smooth(t));
        }

        yield return Wait.For(Tween.OverRealTime(duration, Show));
        Show(1f);
    }
}
