using Marrowgate.Content.Audio.Synth;

namespace Marrowgate.Content.Audio.Scores;

/// <summary>
/// One player's part of a tune: the sounds it strikes, and where. It is summed a second at a time whenever it is read,
/// so that a part, however long the tune, needs no buffer of the tune's length.
/// </summary>
internal sealed class Take(int length)
{
    private const int StretchSamples = (int)Signal.Rate;

    private readonly List<(float[] Sound, int Start, float Level)> strikes = [];
    private readonly float[] stretch = new float[StretchSamples];

    public void Strike(float[] sound, int start, float level) => strikes.Add((sound, start, level));

    public void Clear() => strikes.Clear();

    /// <summary>The factor that brings the part's root mean square to a level in decibels below full scale.</summary>
    public float GainFor(float decibels)
    {
        var energy = 0.0;
        for (var from = 0; from < length; from += StretchSamples)
        {
            foreach (var sample in Sum(from))
            {
                energy += sample * sample;
            }
        }

        return Signal.GainFor(energy, length, decibels);
    }

    /// <summary>Adds the part to a mix of the tune's length.</summary>
    public void AddTo(float[] mix, float level)
    {
        for (var from = 0; from < length; from += StretchSamples)
        {
            var part = Sum(from);
            for (var i = 0; i < part.Length; i++)
            {
                mix[from + i] += part[i] * level;
            }
        }
    }

    /// <summary>The part from one sample for a second, or to the end of the tune if that comes first.</summary>
    private Span<float> Sum(int from)
    {
        var part = stretch.AsSpan(0, Math.Min(StretchSamples, length - from));
        part.Clear();
        foreach (var (sound, start, level) in strikes)
        {
            var (first, last) = (Math.Max(from, start), Math.Min(from + part.Length, start + sound.Length));
            for (var i = first; i < last; i++)
            {
                part[i - from] += sound[i - start] * level;
            }
        }

        return part;
    }
}
