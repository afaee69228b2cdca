/// <summary>A screen whose buttons trade a rewarded ad for something, and show only while that can be had.</summary>
public abstract class RewardedAdScreen : Component
{
    protected const string AdNotReady = "Ad not ready.";

    /// <summary>What an ad that was shown and closed before its end brought.</summary>
    public const string ClosedEarly = "No reward: the ad was closed early.";

    public Label? statusText;

    /// <summary>Whether an ad asked for through <see cref="RequestAd"/> has yet to close or fail.</summary>
    protected bool RequestInProgress { get; private set; }

    protected abstract void Refresh();

    protected override void OnEnabled()
    {
        AdManager.Instance?.RewardedAdAvailabilityChanged -= Refresh;
        AdManager.Instance?.RewardedAdAvailabilityChanged += Refresh;
        Refresh();
    }

    protected override void OnFrame() => Refresh();

    protected override void OnDisabled() => AdManager.Instance?.RewardedAdAvailabilityChanged -= Refresh;

    /// <summary>Hides a button that is not ready, unless that would hide the screen itself.</summary>
    protected void SetReady(Button button, bool ready)
    {
        if (button.SceneObject != SceneObject && button.SceneObject.ActiveSelf != ready)
            button.SceneObject.SetActive(ready);
        button.Interactable = ready;
    }

    protected void SetStatus(string message) => statusText.Alive()?.Text = message;

    protected void RequestAd(Action onRewardEarned)
    {
        RequestInProgress = true;
        SetStatus("Loading ad...");
        bool rewarded = false;
        AdManager.Instance?.ShowRewarded(
            () =>
            {
                rewarded = true;
                onRewardEarned();
            },
            onClosed: () => End(rewarded ? null : ClosedEarly),
            onFailed: () => End(AdNotReady));

        void End(string? status)
        {
            RequestInProgress = false;
            if (status is not null)
                SetStatus(status);
        }
    }
}
