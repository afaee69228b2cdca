namespace Marrowgate.Platform.Graphics;

/// <summary>A short film whose frames are painted when first shown, and kept until it is let go.</summary>
public sealed class VideoClip(int frameCount, float framesPerSecond, Func<int, Sprite> paintFrame)
{
    private readonly Sprite?[] frames = new Sprite?[frameCount];

    public int FrameCount => frameCount;
    public float FramesPerSecond => framesPerSecond;

    public Sprite Frame(int index) => frames[index] ??= paintFrame(index);

    /// <summary>Forgets the painted frames, for a stretch in which nothing shows the clip. They are painted again when next shown.</summary>
    public void Release() => Array.Clear(frames);
}
