namespace Marrowgate.Content.Audio.Synth;

/// <summary>The arithmetic that instruments and effects share.</summary>
internal static class Signal
{
    public const float Rate = Mixer.SampleRate;
    private const float FadeStart = 0.4f * Rate;
    private const float FadeEnd = 0.48f * Rate;

    public static int Samples(float seconds) => (int)(seconds * Rate);

    /// <summary>The frequency of a note, counted in semitones with middle C at 60.</summary>
    public static float Hertz(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    public static float Sine(double cycles) => MathF.Sin((float)(cycles - Math.Floor(cycles)) * MathF.Tau);

    /// <summary>Falls from 1 to 0 as an overtone nears the highest frequency that the samples can hold.</summary>
    public static float Audible(float hertz) => Math.Clamp((FadeEnd - hertz) / (FadeEnd - FadeStart), 0f, 1f);

    public static void Add(this float[] target, float[] sound, int start, float level)
    {
        var count = Math.Min(sound.Length, target.Length - start);
        for (var i = 0; i < count; i++)
        {
            target[start + i] += sound[i] * level;
        }
    }

    public static void Scale(this float[] sound, float level)
    {
        for (var i = 0; i < sound.Length; i++)
        {
            sound[i] *= level;
        }
    }

    public static void FadeOut(this float[] sound, float seconds)
    {
        var count = Math.Min(Samples(seconds), sound.Length);
        for (var i = 0; i < count; i++)
        {
            sound[^(i + 1)] *= (float)i / count;
        }
    }

    /// <summary>The factor that brings a sound's root mean square to a level in decibels below full scale.</summary>
    public static float GainFor(this float[] sound, float decibels)
    {
        var energy = 0.0;
        foreach (var sample in sound)
        {
            energy += sample * sample;
        }

        return GainFor(energy, sound.Length, decibels);
    }

    /// <summary>The same, from the sum of the squared samples and their count.</summary>
    public static float GainFor(double energy, int samples, float decibels) =>
        energy > 0 ? MathF.Pow(10f, decibels / 20f) / (float)Math.Sqrt(energy / samples) : 0f;
}
