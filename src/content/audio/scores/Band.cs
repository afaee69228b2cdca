/*
 * Holds the sounds that a performance looks up by the words of a score. Melody and chords take
 * their instrument's name from the section's lead and keys settings, the bass line uses the fixed
 * key bass, and a name with no entry throws when a note needs it. Drums work the other way round:
 * the performance walks the whole table and asks each step for a pattern under the drum's key. The
 * keys are therefore part of the notation, and renaming one changes how existing scores play.
 */
using Marrowgate.Content.Audio.Synth;

namespace Marrowgate.Content.Audio.Scores;

/// <summary>The instruments and drums that a score can name. An overtone is (ratio, level, seconds to fade).</summary>
internal static class Band
{
    /// <summary>
    /// Overtones decay exponentially, so the last number is the time to fall to about 37 percent,
    /// not to silence. On the vibraphone, note 69 is 440 Hz; its second overtone sounds at 1760 Hz
    /// with level 0.35, which is down to about 0.13 after 0.2 seconds.
    /// </summary>
    public static readonly Dictionary<string, Instrument> Instruments = new()
    {
        ["vibraphone"] = new((1, 1.25f, 0.7f), (4, 0.35f, 0.2f), (10, 0.07f, 0.04f)) { Release = 0.25f, Tremolo = 0.22f },
        ["marimba"] = new((1, 1.8f, 0.24f), (3.93f, 0.55f, 0.05f), (9.2f, 0.14f, 0.015f)) { Release = 0.18f },
        ["flute"] = new((1, 0.85f, 4), (2, 0.26f, 2), (3, 0.11f, 0.5f), (4, 0.04f, 0.15f)) { Attack = 0.03f, Vibrato = 0.006f },
        ["clarinet"] = new((1, 0.8f, 3), (2, 0.05f, 3), (3, 0.36f, 1.5f), (5, 0.14f, 0.9f), (7, 0.04f, 0.5f))
        {
            Attack = 0.02f,
            Vibrato = 0.004f,
        },
        ["horn"] = new((1, 0.7f, 2), (2, 0.5f, 1.2f), (3, 0.36f, 0.7f), (4, 0.22f, 0.4f), (5, 0.13f, 0.3f), (6, 0.07f, 0.2f))
        {
            Attack = 0.018f,
            Vibrato = 0.007f,
        },
        ["organ"] = new((0.5f, 0.35f, 9), (1, 0.65f, 9), (1.5f, 0.2f, 9), (2, 0.3f, 9), (3, 0.35f, 0.12f), (4, 0.08f, 9))
        {
            Release = 0.04f,
            Vibrato = 0.003f,
            Tremolo = 0.12f,
        },
        ["piano"] = new((1, 1, 0.9f), (2.002f, 0.42f, 0.45f), (3, 0.16f, 0.25f), (4, 0.07f, 0.15f), (7, 0.07f, 0.04f))
        {
            Tremolo = 0.1f,
        },
        ["guitar"] = new((1, 1, 0.5f), (2, 0.6f, 0.3f), (3, 0.38f, 0.18f), (4, 0.16f, 0.11f), (6, 0.1f, 0.06f)),

        // Strong in its overtones, so that a laptop's speakers still carry the line.
        ["bass"] = new((1, 1, 0.6f), (2, 0.7f, 0.35f), (3, 0.4f, 0.2f), (4, 0.22f, 0.13f), (6, 0.1f, 0.06f)) { Release = 0.04f },
    };

    /// <summary>
    /// The first number is the drum's peak. The drum part is later scaled as a whole, so these
    /// peaks set the balance between drums, not their final loudness.
    /// </summary>
    public static readonly Dictionary<string, Effect> Drums = new()
    {
        ["kick"] = new(0.9f, new(Wave.Sine, 95, 42, 0.18f), new(Wave.Sine, 240, 80, 0.03f, 0.5f)),
        ["snare"] = new(0.9f, new(Wave.Noise, 3200, 2200, 0.16f) { Fall = 3.5f }, new(Wave.Sine, 230, 170, 0.08f, 0.8f)),
        ["brush"] = new(0.45f, new Layer(Wave.Noise, 3000, 4200, 0.17f) { Attack = 0.012f }),
        ["rim"] = new(0.7f, new(Wave.Metal, 820, 780, 0.04f) { Fall = 4 }, new(Wave.Noise, 2200, 1800, 0.02f, 0.7f)),
        ["shaker"] = new(0.26f, new Layer(Wave.Noise, 6500, 7500, 0.08f) { Attack = 0.012f }),
        ["hat"] = new(0.36f, new Layer(Wave.Noise, 8500, 8000, 0.05f)),
        ["ride"] = new(0.3f, new(Wave.Noise, 8000, 7000, 0.5f) { Fall = 5 }, new(Wave.Metal, 3130, 3130, 0.3f, 0.12f)),
        ["conga"] = new(0.55f, new(Wave.Sine, 250, 215, 0.15f) { Fall = 3.5f }, new(Wave.Noise, 1200, 900, 0.02f, 0.3f)),
        ["cowbell"] = new(0.35f, new(Wave.Hollow, 560, 560, 0.12f) { Fall = 5 }, new(Wave.Hollow, 835, 835, 0.1f) { Fall = 5 }),
        ["crash"] = new(0.45f, new(Wave.Noise, 6500, 5000, 1.4f) { Fall = 4 }, new(Wave.Noise, 3000, 2500, 0.5f, 0.4f)),
    };
}
