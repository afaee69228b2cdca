namespace Marrowgate.Content.Audio.Synth;

/// <summary>The sound of a carpeted lobby: a few dulled echoes that feed back, smeared into one another.</summary>
internal static class Reverb
{
    private const float Feedback = 0.74f;
    private const float Brightness = 0.45f;
    private const float Smear = 0.6f;

    // In samples, and prime, so that the echoes never line up.
    private static readonly int[] Echoes = [953, 1187, 1321, 1487];
    private static readonly int[] Smears = [163, 59];

    public static void Apply(float[] sound, float amount)
    {
        var wet = new float[sound.Length];
        foreach (var delay in Echoes)
        {
            var (line, dulled) = (new float[delay], 0f);
            for (var i = 0; i < sound.Length; i++)
            {
                dulled += (line[i % delay] - dulled) * Brightness;
                line[i % delay] = sound[i] + dulled * Feedback;
                wet[i] += dulled;
            }
        }

        foreach (var delay in Smears)
        {
            var line = new float[delay];
            for (var i = 0; i < wet.Length; i++)
            {
                var earlier = line[i % delay];
                line[i % delay] = wet[i] + earlier * Smear;
                wet[i] = earlier - line[i % delay] * Smear;
            }
        }

        sound.Add(wet, 0, amount / Echoes.Length);
    }
}
