/*
 * Reads the embedded scores into audio clips, grouped for arena and boss fights.
 */
using Marrowgate.Content.Audio.Scores;

namespace Marrowgate.Content.Audio;

/// <summary>Elevator music that has had too much coffee.</summary>
public static class Music
{
    public static readonly AudioClip[] Arena = [Track("please-hold"), Track("casual-friday"), Track("third-espresso")];

    public static readonly AudioClip[] Boss = [Track("performance-review"), Track("hostile-takeover")];

    private static AudioClip Track(string name)
    {
        // The name must match an embedded resource ending in ".score"; otherwise the reader's
        // constructor throws.
        using var reader = new StreamReader(typeof(Music).Assembly.GetManifestResourceStream($"{name}.score")!);
        var score = new Score(reader.ReadToEnd());
        // The score is parsed now for its length, but performed only when the clip calls back.
        return new AudioClip(name, score.Seconds, mix => new Performance(score, mix).Record());
    }
}
