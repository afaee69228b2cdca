namespace Marrowgate.Platform.Graphics;

/// <summary>A short film whose frames are painted when first shown.</summary>
public sealed class VideoClip(int frameCount, float framesPerSecond, Func<int, Sprite> paintFrame)
{
    private readonly Sprite?[] frames = new Sprite?[frameCount];

    public int FrameCount => frameCount;
    public float FramesPerSecond => framesPerSecond;

    public Sprite Frame(int index) => frames[index] ??= paintFrame(index);
}
