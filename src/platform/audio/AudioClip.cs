namespace Marrowgate.Platform.Audio;

/// <summary>A mono sound of known length. Its samples are made in the background, and only once somebody listens.</summary>
/// <param name="name">What the sound is called.</param>
/// <param name="length">Its length in seconds.</param>
/// <param name="render">Fills a silent buffer of that length at <see cref="Mixer.SampleRate"/>, on any thread.</param>
public sealed class AudioClip(string name, float length, Action<float[]> render)
{
    private volatile short[]? samples;
    private Task? rendering;

    public string Name => name;

    /// <summary>In seconds, at a pitch of 1.</summary>
    public float Length => length;

    /// <summary>Null until <see cref="Prepare"/> has finished.</summary>
    internal short[]? Samples => samples;

    /// <summary>Starts making the samples, unless that has begun already.</summary>
    public Task Prepare() => LazyInitializer.EnsureInitialized(ref rendering, StartRendering);

    /// <summary>Makes a fresh copy of the samples on the calling thread.</summary>
    public float[] Render()
    {
        var buffer = new float[(int)Math.Round((double)length * Mixer.SampleRate)];
        render(buffer);
        return buffer;
    }

    // A thread of its own, so that a click never queues behind a whole tune.
    private Task StartRendering() => Task.Factory.StartNew(() => Log.Guard(Keep), TaskCreationOptions.LongRunning);

    private void Keep() => samples = Array.ConvertAll(Render(), sample => (short)(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
}
