namespace Marrowgate.Platform.Audio;

/// <summary>Keeps sound below full scale. It delays it by 2 ms, so as to turn down smoothly before each peak arrives.</summary>
public sealed class Limiter
{
    private const int LookAhead = Mixer.SampleRate / 500;
    private const float Ceiling = 0.89f;
    private const float Release = 1f - 1f / (0.15f * Mixer.SampleRate);

    private readonly float[] delayed = new float[LookAhead];
    private readonly float[] cuts = new float[LookAhead];
    private double cutSum;
    private float peak = Ceiling;
    private int position;

    public void Process(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            peak = Math.Max(Math.Max(Math.Abs(sample), Ceiling), peak * Release);
            var cut = 1f - Ceiling / peak;
            cutSum += (double)cut - cuts[position];
            cuts[position] = cut;

            (sample, delayed[position]) = (delayed[position] * (float)(1 - cutSum / LookAhead), sample);
            position = (position + 1) % LookAhead;
        }
    }
}
