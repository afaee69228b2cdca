namespace Marrowgate.Platform.Ads;

/// <summary>A loaded ad, good for one showing. The game stands suspended behind it, and hears the outcome on dismissal.</summary>
public sealed class FullScreenAd
{
    private readonly AdFormat format;

    internal FullScreenAd(AdFormat format) => this.format = format;

    /// <summary>Raised when the ad is dismissed, after its reward if it paid one.</summary>
    public event Action? Closed;

    /// <summary>Raised with the reason, in place of <see cref="Closed"/>.</summary>
    public event Action<string>? FailedToShow;

    public bool CanShow { get; private set; } = true;

    public void Show(Action? rewarded = null)
    {
        AdService.ThrowOn(AdFaults.ShowThrows);
        bool showable = CanShow && Engine.Cover is null && !AdService.Faults.HasFlag(AdFaults.ShowFails);
        CanShow = false;
        if (!showable || AdService.NextPoster() is not { } poster)
        {
            Engine.Post(() => FailedToShow?.Invoke("The ad could not be put on screen."));
            return;
        }

        Engine.Cover = new AdCover(format, poster, earned =>
        {
            if (earned)
                rewarded?.Invoke();
            Closed?.Invoke();
        });
    }

    /// <summary>Lets go of the ad, which then neither shows nor reports.</summary>
    public void Destroy() => (CanShow, Closed, FailedToShow) = (false, null, null);
}
