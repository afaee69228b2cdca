namespace Marrowgate.Platform.Audio;

/// <summary>Plays one clip at a time and any number of one-shots over it, all at its volume and pitch.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0f, 1f); } = 1f;

    /// <summary>The speed of playback: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = Math.Max(value, 0f); } = 1f;

    public bool Loop { get; set; }

    public bool PlayOnCreate { get; set; }

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots don't count.</summary>
    public bool IsPlaying => voice is { IsOver: false };

    private protected override bool TakesSteps => false;

    /// <summary>Plays a clip to its end, whatever becomes of the object that asked.</summary>
    public static void PlayOnce(AudioClip? clip, float volume = 1f)
    {
        if (clip is not null)
        {
            Mixer.Start(new Voice(clip, source: null, volume, isOneShot: true));
        }
    }

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = Start(Clip, 1f, isOneShot: false);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1f) => Start(clip, volume, isOneShot: true);

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => Mixer.StopVoicesOf(this);

    protected override void OnCreate()
    {
        if (PlayOnCreate)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();

    private Voice? Start(AudioClip? clip, float volume, bool isOneShot) =>
        clip is null || !IsActiveAndEnabled ? null : Mixer.Start(new Voice(clip, this, volume, isOneShot));
}
