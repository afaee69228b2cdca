namespace Marrowgate.Content.Audio;

/// <summary>
/// Renders every sound ahead of its first use, one after another on a thread of its own, so that the first shot of a
/// session is not late and a boss's track is ready when the boss walks in.
/// </summary>
public static class Rehearsal
{
    private static Task? running;

    /// <summary>The effects, short and soon needed, then the music.</summary>
    public static IEnumerable<AudioClip> Order => [.. Sounds.All, .. Music.Boss, .. Music.Arena];

    /// <summary>Starts once; later calls find it under way or done.</summary>
    public static Task Start() => LazyInitializer.EnsureInitialized(ref running, () => Task.Run(() => Log.Guard(Rehearse)));

    private static void Rehearse()
    {
        foreach (AudioClip clip in Order)
            clip.Prepare().Wait();
    }
}
