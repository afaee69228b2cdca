namespace Marrowgate.Platform.Network;

/// <summary>The last few places where the host saw an object, and the places in between.</summary>
internal sealed class PositionTrack
{
    private const int MostSamples = 16;

    /// <summary>Nothing dashes this many units a second: the object was put there, and must not be seen to slide.</summary>
    private const float JumpSpeed = 40f;

    private readonly List<(double Time, Vector2 Position)> samples = [];

    public bool IsEmpty => samples.Count == 0;

    public void Add(double time, Vector2 position)
    {
        if (samples.Count == MostSamples)
            samples.RemoveAt(0);
        samples.Add((time, position));
    }

    /// <summary>Rests at the last known place rather than guess beyond it.</summary>
    public Vector2 At(double time)
    {
        var next = 0;
        while (next < samples.Count && samples[next].Time <= time)
            next++;
        if (next == 0)
            return samples[0].Position;
        if (next == samples.Count)
            return samples[^1].Position;

        var (from, to) = (samples[next - 1], samples[next]);
        var span = to.Time - from.Time;
        return Vector2.Distance(from.Position, to.Position) > JumpSpeed * span
            ? from.Position
            : Vector2.Lerp(from.Position, to.Position, (float)((time - from.Time) / span));
    }
}
