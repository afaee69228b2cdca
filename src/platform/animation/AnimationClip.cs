namespace Marrowgate.Platform.Animation;

/// <summary>Sprites shown one after another. A clip that does not loop holds its last frame.</summary>
public sealed record AnimationClip(string Name, IReadOnlyList<Sprite> Frames, float FramesPerSecond, bool Loops = true)
{
    public float Length => Frames.Count / FramesPerSecond;

    public Sprite FrameAt(float seconds)
    {
        int frame = (int)(seconds * FramesPerSecond);
        return Frames[Loops ? frame % Frames.Count : Math.Min(frame, Frames.Count - 1)];
    }
}
