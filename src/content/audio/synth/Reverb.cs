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

    /// <summary>
    /// Adds the echoes in place, one sample at a time: each sample's echo needs only the dry sample and the delay lines,
    /// so a whole tune needs no second buffer of its length.
    /// </summary>
    public static void Apply(float[] sound, float amount)
    {
        var echoLines = Array.ConvertAll(Echoes, delay => new float[delay]);
        var smearLines = Array.ConvertAll(Smears, delay => new float[delay]);
        var dulled = new float[Echoes.Length];
        var level = amount / Echoes.Length;
        for (var i = 0; i < sound.Length; i++)
        {
            var (dry, wet) = (sound[i], 0f);
            for (var echo = 0; echo < Echoes.Length; echo++)
            {
                var line = echoLines[echo];
                dulled[echo] += (line[i % line.Length] - dulled[echo]) * Brightness;
                line[i % line.Length] = dry + dulled[echo] * Feedback;
                wet += dulled[echo];
            }

            foreach (var line in smearLines)
            {
                var earlier = line[i % line.Length];
                line[i % line.Length] = wet + earlier * Smear;
                wet = earlier - line[i % line.Length] * Smear;
            }

            sound[i] = dry + wet * level;
        }
    }
}
