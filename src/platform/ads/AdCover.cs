/*
 * Runs a full-screen ad from its first frame to its dismissal. Step adds up the viewing time and
 * watches for a dismissal, and Draw paints the page from that same total. Whether the reward is
 * earned is worked out from the format and the time, so the notice, the button and the reported
 * result cannot disagree. Dismissal clears Engine.Cover and then hands the result to the callback.
 */
using static Marrowgate.Platform.Input.Input;

namespace Marrowgate.Platform.Ads;

/// <summary>A full-screen ad on show: a poster under a strip with its countdown and a close button. Escape closes it too.</summary>
public sealed class AdCover : IScreenCover
{
    public const float RewardSeconds = 3f;

    private const float TextSize = 36f;

    /// <summary>A longer frame counts as this long, so that a stalled window does not sit the ad out.</summary>
    private const float LongestFrame = 0.25f;

    /// <summary>
    /// In page units with y growing downwards: the strip's parts end at 138, just above the poster
    /// at 144.
    /// </summary>
    private static readonly Rect PosterPlace = new(160f, 144f, 1600f, 900f);
    private static readonly Rect NoticePlace = new(160f, 30f, 1100f, 78f);
    private static readonly Rect ClosePlace = new(1340f, 30f, 420f, 78f);
    private static readonly Rect ProgressPlace = new(160f, 126f, 1600f, 12f);

    private static readonly Color Backdrop = new(0.08f, 0.07f, 0.12f);
    private static readonly Color Slate = new(0.26f, 0.27f, 0.35f);
    private static readonly Color Gold = new(1f, 0.82f, 0.25f);

    private readonly Sprite poster;
    private readonly Action<bool> dismissed;
    /// <summary>
    /// Seconds credited so far. A two-second stall adds only 0.25, so a reward takes at least 12
    /// steps.
    /// </summary>
    private float watched;

    internal AdCover(AdFormat format, Sprite poster, Action<bool> dismissed) =>
        (Format, this.poster, this.dismissed) = (format, poster, dismissed);

    /// <summary>The close button, in the pointer's screen pixels.</summary>
    public static Rect CloseButton => Overlay.Flip(AdLayout.Centered(ClosePlace));

    public AdFormat Format { get; }

    public bool RewardEarned => Format == AdFormat.Rewarded && watched >= RewardSeconds;

    private bool IsCountingDown => Format == AdFormat.Rewarded && !RewardEarned;

    /// <summary>
    /// Rounding up keeps the countdown from showing 0: with 2.1 seconds watched it still says 1.
    /// </summary>
    private string Notice =>
        IsCountingDown ? $"Your reward arrives in {Maths.CeilToInt(RewardSeconds - watched)}..."
        : RewardEarned ? "Reward earned. Thank you for your attention."
        : "A word from our sponsor";

    public void Step(float realSeconds)
    {
        watched += MathF.Min(realSeconds, LongestFrame);
        if (TakePress(Key.Escape) || (WasPressed(Key.Pointer) && CloseButton.Contains(PointerPosition)))
        {
            // Cleared before the callback, because FullScreenAd.Show refuses while a cover is set
            // and the callback may want to show another ad.
            Engine.Cover = null;
            Log.Guard(() => dismissed(RewardEarned));
        }
    }

    public void Draw(Overlay overlay)
    {
        overlay.Fill(Screen.Area, Backdrop);
        overlay.Picture(AdLayout.Centered(PosterPlace), poster, Color.White);
        overlay.Text(AdLayout.Centered(NoticePlace), Notice, TextSize * AdLayout.Scale, Color.White, Alignment.Left);
        DrawCloseButton(overlay);
        if (Format != AdFormat.Rewarded)
            return;

        Rect track = AdLayout.Centered(ProgressPlace);
        overlay.Fill(track, Slate);
        // The total keeps growing after the reward, so the clamp stops the bar at the track's end;
        // 1.5 seconds fills half.
        overlay.Fill(track with { Width = track.Width * Maths.Clamp01(watched / RewardSeconds) }, Gold);
    }

    private void DrawCloseButton(Overlay overlay)
    {
        Rect area = AdLayout.Centered(ClosePlace);
        (string caption, Color face, Color ink) =
            IsCountingDown ? ("SKIP, NO REWARD", Slate, Color.White) : (RewardEarned ? "COLLECT" : "CLOSE", Gold, Backdrop);
        // The area is in overlay coordinates, while the hover test needs the flipped rectangle
        // that matches the pointer.
        overlay.Fill(area, CloseButton.Contains(PointerPosition) ? Color.Lerp(face, Color.White, 0.25f) : face);
        overlay.Text(area, caption, TextSize * AdLayout.Scale, ink);
    }
}
