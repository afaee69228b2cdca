namespace Marrowgate.Platform.Audio;

/// <summary>Everything that is sounding: the engine moves its clock, and the speakers, if any, draw samples from it.</summary>
public static class Mixer
{
    public const int SampleRate = 32000;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];

    /// <summary>The audio thread's copy of the voices, so that a frame never waits for mixing.</summary>
    private static readonly List<Voice> Mixing = [];
    private static Limiter? limiter;

    /// <summary>While true, every sound is silent and holds its place.</summary>
    public static bool Suspended { get; set; }

    internal static int VoiceCount => Voices.Count;

    /// <summary>Moves every sound on by a frame's real time.</summary>
    public static void Advance(float realSeconds)
    {
        if (Suspended)
        {
            return;
        }

        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                voice.Advance(realSeconds);
            }

            Voices.RemoveAll(voice => voice.CanBeDropped);
        }
    }

    /// <summary>Writes the next samples of the mix. One thread may call it, alongside the game's.</summary>
    public static void Fill(Span<float> mono)
    {
        lock (Gate)
        {
            Mixing.AddRange(Voices);
        }

        mono.Clear();
        foreach (var voice in Mixing)
        {
            voice.MixInto(mono, Suspended);
        }

        Mixing.Clear();
        (limiter ??= new Limiter()).Process(mono);
    }

    /// <summary>Drops every sound at once, without fading.</summary>
    internal static void Reset()
    {
        lock (Gate)
        {
            Voices.Clear();
            limiter = null;
            Suspended = false;
        }
    }

    internal static Voice Start(Voice voice)
    {
        lock (Gate)
        {
            Voices.Add(voice);
        }

        return voice;
    }

    internal static void StopVoicesOf(AudioSource source)
    {
        foreach (var voice in Voices)
        {
            if (voice.Source == source)
            {
                voice.Stop();
            }
        }
    }
}
