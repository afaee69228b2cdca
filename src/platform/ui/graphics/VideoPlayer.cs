/*
 * Advances a position by real time while playing, and shows the clip's frame at that position.
 */
namespace Marrowgate.Platform.Ui;

/// <summary>Loops a clip, in real time, on the image of its object.</summary>
public sealed class VideoPlayer : Component
{
    private float seconds;

    public VideoClip? Clip { get; set; }
    public bool PlayOnStart { get; set; } = true;
    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = Clip is not null;

    public void Stop() => (IsPlaying, seconds) = (false, 0f);

    protected override void OnFirstFrame()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || Clip is null)
            return;
        // The position wraps at the clip's length: 30 frames at 10 a second wrap at 3 seconds, and
        // 1.25 seconds shows frame 12. The remainder below keeps a rounded-up index in range.
        seconds = Maths.Repeat(seconds + Clock.RealDelta, Clip.FrameCount / Clip.FramesPerSecond);
        Get<Image>()?.Sprite = Clip.Frame((int)(seconds * Clip.FramesPerSecond) % Clip.FrameCount);
    }
}
