using System.Reflection;
using Marrowgate.Content.Audio;

namespace Marrowgate.Shots;

/// <summary>The soundtrack and every effect as files, and the mix at its busiest, for ears and for measuring.</summary>
public static class SoundShots
{
    private const int Crowd = 50;
    private const float CrowdSeconds = 2f;

    public static void Recordings(Studio studio)
    {
        foreach (AudioClip track in Music.Arena.Concat(Music.Boss).AsParallel())
            studio.Save("music/" + track.Name, track.Render());

        // Twice over, so that the seam of the loop is in the middle of the file.
        float[] hum = Sounds.StressHum.Render();
        studio.Save("effects/StressHum-looped", [.. hum, .. hum]);
        foreach (AudioClip effect in Effects())
            studio.Save("effects/" + effect.Name, effect.Render());

        studio.Save("effects/fifty-at-once", FiftyAtOnce());
    }

    /// <summary>The busiest moment of a fight: fifty effects started in one frame, through the game's own mixer.</summary>
    private static float[] FiftyAtOnce()
    {
        AudioClip[] effects = [.. Effects().Except([Sounds.StressHum])];
        Task.WaitAll([.. effects.Select(effect => effect.Prepare())]);
        for (int i = 0; i < Crowd; i++)
            AudioSource.PlayOnce(effects[i % effects.Length]);

        float[] mix = new float[(int)(CrowdSeconds * Mixer.SampleRate)];
        const int Block = 512;
        for (int start = 0; start < mix.Length; start += Block)
        {
            Mixer.Fill(mix.AsSpan(start, Math.Min(Block, mix.Length - start)));
            Mixer.Advance(Block / (float)Mixer.SampleRate);
        }

        return mix;
    }

    private static IEnumerable<AudioClip> Effects() =>
        typeof(Sounds).GetFields(BindingFlags.Public | BindingFlags.Static)
            .SelectMany(field => field.GetValue(null) as AudioClip[] ?? [(AudioClip)field.GetValue(null)!])
            .DistinctBy(clip => clip.Name);
}
