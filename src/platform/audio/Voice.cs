namespace Marrowgate.Platform.Audio;

/// <summary>
/// One playing of a clip. It keeps two places in it: the game's, moved by frames, and the speakers', moved by the
/// audio thread. The game never reads the second, so it behaves the same with and without a sound card.
/// </summary>
internal sealed class Voice(AudioClip clip, AudioSource? source, float volume, bool isOneShot)
{
    /// <summary>How far the speakers may lag behind the game before they skip ahead or drop the voice.</summary>
    private const float MaxLagSeconds = 1f;
    private const float EdgeFadeSamples = 0.002f * Mixer.SampleRate;
    private const float GainEasing = 1f / (0.005f * Mixer.SampleRate);
    private const float Inaudible = 0.0001f;

    private float elapsed;
    private float overdue;
    private volatile bool stopped;
    private volatile bool fadedOut;

    private bool heard;
    private double cursor;
    private float gain;
    private float fadeIn;

    public AudioSource? Source => source;

    public bool IsOver { get; private set; }

    public bool CanBeDropped => IsOver && (fadedOut || overdue > MaxLagSeconds);

    private float Pitch => source?.Pitch ?? 1f;

    private bool Loops => !isOneShot && source is { Loop: true };

    public void Stop() => IsOver = stopped = true;

    public void Advance(float seconds)
    {
        if (IsOver)
        {
            overdue += seconds;
            return;
        }

        elapsed += seconds * Pitch;
        if (elapsed >= clip.Length && Loops)
        {
            elapsed %= clip.Length;
        }

        IsOver = elapsed >= clip.Length;
    }

    /// <summary>Adds the next stretch of the clip to the mix, on the audio thread.</summary>
    public void MixInto(Span<float> mix, bool suspended)
    {
        var silenced = stopped || suspended;
        if (fadedOut || (silenced && gain < Inaudible))
        {
            fadedOut |= stopped;
            return;
        }

        if (clip.Samples is not { } samples)
        {
            clip.Prepare();
            return;
        }

        var target = silenced ? 0f : Math.Clamp(volume * (source?.Volume ?? 1f) * AudioListener.Volume, 0f, 1f);
        if (!heard)
        {
            heard = true;
            gain = target;
            cursor = elapsed > MaxLagSeconds ? elapsed * Mixer.SampleRate : 0;
        }

        Resample(samples, mix, target);
    }

    private void Resample(short[] samples, Span<float> mix, float target)
    {
        var (pitch, loops) = (Pitch, Loops);
        for (var i = 0; i < mix.Length; i++, cursor += pitch)
        {
            if (cursor >= samples.Length)
            {
                if (!loops || samples.Length == 0)
                {
                    fadedOut = true;
                    return;
                }

                cursor %= samples.Length;
            }

            gain = Math.Abs(target - gain) < Inaudible ? target : gain + (target - gain) * GainEasing;
            fadeIn = Math.Min(1f, fadeIn + 1f / EdgeFadeSamples);
            var fadeOut = loops ? 1f : Math.Min(1f, (float)(samples.Length - cursor) / (EdgeFadeSamples * pitch));

            var index = (int)cursor;
            var sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(cursor - index));
            mix[i] += sample / short.MaxValue * gain * fadeIn * fadeOut;
        }
    }
}
