using Marrowgate.Content.Audio.Synth;

namespace Marrowgate.Content.Audio;

/// <summary>The sound effects. A layer reads: wave, from and to in hertz, seconds, level.</summary>
public static partial class Sounds
{
    public static readonly AudioClip Click = new Effect(
        0.55f,
        new(Wave.Noise, 3200, 2400, 0.012f, 0.6f),
        new(Wave.Sine, 980, 720, 0.05f)).Clip(nameof(Click));

    public static readonly AudioClip Dash = new Effect(
        0.75f,
        new(Wave.Noise, 500, 3400, 0.25f) { Attack = 0.07f, Fall = 1.6f },
        new(Wave.Sine, 170, 430, 0.16f, 0.25f) { Attack = 0.03f }).Clip(nameof(Dash));

    /// <summary>Loose change landing in a mug.</summary>
    public static readonly AudioClip Coin = new Effect(
        0.3f,
        new(Wave.Metal, 1397, 1397, 0.08f, 0.7f),
        new(Wave.Metal, 2093, 2093, 0.26f) { At = 0.05f, Fall = 4 }).Clip(nameof(Coin));

    /// <summary>A run up a major chord to the elevator's bell.</summary>
    public static readonly AudioClip LevelUp = new Effect(
        0.55f,
        new(Wave.Hollow, 523, 523, 0.22f, 0.6f),
        new(Wave.Hollow, 659, 659, 0.22f, 0.6f) { At = 0.07f },
        new(Wave.Hollow, 784, 784, 0.22f, 0.6f) { At = 0.14f },
        new(Wave.Hollow, 1047, 1047, 0.6f, 0.6f) { At = 0.21f },
        new(Wave.Metal, 1319, 1319, 0.8f, 0.5f) { At = 0.3f },
        new(Wave.Metal, 1568, 1568, 0.8f, 0.4f) { At = 0.3f }).Clip(nameof(LevelUp));

    /// <summary>Cheap plastic giving way, and a screw rolling off.</summary>
    public static readonly AudioClip EnemyDeath = new Effect(
        0.85f,
        new(Wave.Noise, 2600, 500, 0.16f),
        new(Wave.Hollow, 480, 90, 0.2f, 0.8f),
        new(Wave.Metal, 1250, 1200, 0.05f, 0.2f) { At = 0.12f },
        new(Wave.Metal, 930, 900, 0.06f, 0.15f) { At = 0.19f }).Clip(nameof(EnemyDeath));

    /// <summary>A filing cabinet falling down the stairs.</summary>
    public static readonly AudioClip BossDeath = new Effect(
        0.9f,
        new(Wave.Noise, 2400, 120, 1.3f),
        new(Wave.Sine, 140, 35, 0.9f, 1.2f),
        new(Wave.Buzz, 420, 55, 1.1f, 0.4f) { Wobble = (13, 0.1f) },
        new(Wave.Metal, 310, 290, 0.3f, 0.7f) { At = 0.22f },
        new(Wave.Metal, 240, 225, 0.3f, 0.6f) { At = 0.47f },
        new(Wave.Metal, 175, 165, 0.6f, 0.6f) { At = 0.75f }).Clip(nameof(BossDeath));

    /// <summary>A thud, and a horn that has given up.</summary>
    public static readonly AudioClip PlayerDeath = new Effect(
        0.75f,
        new(Wave.Sine, 170, 50, 0.22f, 1.4f),
        new(Wave.Noise, 1400, 300, 0.18f),
        new(Wave.Buzz, 349, 340, 0.24f) { At = 0.12f, Attack = 0.04f, Fall = 0.8f },
        new(Wave.Buzz, 277, 270, 0.24f) { At = 0.38f, Attack = 0.04f, Fall = 0.8f },
        new(Wave.Buzz, 247, 196, 0.85f) { At = 0.64f, Attack = 0.05f, Fall = 1.1f, Wobble = (6.5f, 0.03f) })
        .Clip(nameof(PlayerDeath));

    /// <summary>A fax machine having a breakdown.</summary>
    public static readonly AudioClip OverloadGlitch = new Effect(
        0.7f,
        new(Wave.Hollow, 1300, 1250, 0.06f, 0.7f) { Fall = 0.6f, Wobble = (90, 0.3f) },
        new(Wave.Buzz, 140, 130, 0.07f) { At = 0.07f, Fall = 0.6f },
        new(Wave.Noise, 4200, 1500, 0.06f) { At = 0.13f, Fall = 0.6f },
        new(Wave.Hollow, 1900, 2100, 0.05f, 0.6f) { At = 0.2f, Fall = 0.6f, Wobble = (120, 0.25f) },
        new(Wave.Buzz, 760, 70, 0.32f) { At = 0.26f, Fall = 1.2f, Wobble = (32, 0.35f) }).Clip(nameof(OverloadGlitch));

    /// <summary>Every effect, the weapons' variants included.</summary>
    public static IEnumerable<AudioClip> All =>
    [
        .. Stapler, .. RubberBands, .. PaperClips, .. HolePunch, .. LaserPointer, .. Keyboard, .. Megaphone, .. GoldenPen,
        .. MeleeHits, Click, Dash, Coin, LevelUp, EnemyDeath, BossDeath, PlayerDeath, OverloadGlitch, StressHum,
    ];

    /// <summary>A fluorescent tube with a pulse. It loops.</summary>
    public static readonly AudioClip StressHum = new(nameof(StressHum), 1f, Hum);

    /// <summary>Whole numbers of hertz fit the second exactly, so the loop has no seam; close pairs throb.</summary>
    private static void Hum(float[] sound)
    {
        (int Hertz, float Level)[] tones =
            [(100, 0.25f), (102, 0.14f), (200, 0.15f), (202, 0.09f), (300, 0.09f), (503, 0.04f), (700, 0.02f)];
        for (var i = 0; i < sound.Length; i++)
        {
            foreach (var (hertz, level) in tones)
            {
                sound[i] += Signal.Sine((double)i * hertz / Mixer.SampleRate) * level;
            }
        }
    }
}
