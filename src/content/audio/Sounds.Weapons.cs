using Marrowgate.Content.Audio.Synth;

namespace Marrowgate.Content.Audio;

// Weapons fire all the time, so they are short and quieter than the sounds that carry news.
public static partial class Sounds
{
    /// <summary>Ka-chunk.</summary>
    public static readonly AudioClip[] Stapler = new Effect(
        0.7f,
        new(Wave.Noise, 3800, 2800, 0.02f, 0.6f),
        new(Wave.Noise, 2000, 1100, 0.06f) { At = 0.03f },
        new(Wave.Metal, 1150, 1050, 0.05f, 0.3f) { At = 0.03f },
        new(Wave.Sine, 280, 130, 0.08f) { At = 0.03f }).Variants(nameof(Stapler));

    /// <summary>A snap and a twang.</summary>
    public static readonly AudioClip[] RubberBands = new Effect(
        0.6f,
        new(Wave.Noise, 2600, 1500, 0.02f, 0.8f),
        new(Wave.Buzz, 190, 330, 0.17f) { Wobble = (38, 0.12f) }).Variants(nameof(RubberBands));

    /// <summary>A handful of wire on a desk.</summary>
    public static readonly AudioClip[] PaperClips = new Effect(
        0.5f,
        new(Wave.Noise, 4500, 2500, 0.06f, 0.7f),
        new(Wave.Metal, 2100, 2050, 0.06f),
        new(Wave.Metal, 2730, 2700, 0.06f, 0.7f) { At = 0.025f },
        new(Wave.Metal, 1780, 1760, 0.08f, 0.6f) { At = 0.055f }).Variants(nameof(PaperClips));

    /// <summary>A crunch through forty pages, and the spring coming back.</summary>
    public static readonly AudioClip[] HolePunch = new Effect(
        0.8f,
        new(Wave.Noise, 1500, 450, 0.11f),
        new(Wave.Hollow, 190, 65, 0.16f),
        new(Wave.Metal, 640, 720, 0.06f, 0.25f) { At = 0.12f }).Variants(nameof(HolePunch));

    public static readonly AudioClip[] LaserPointer = new Effect(
        0.42f,
        new(Wave.Sine, 2300, 520, 0.13f),
        new(Wave.Hollow, 1160, 270, 0.11f, 0.4f) { Wobble = (70, 0.05f) }).Variants(nameof(LaserPointer));

    /// <summary>A key going down and coming up.</summary>
    public static readonly AudioClip[] Keyboard = new Effect(
        0.7f,
        new(Wave.Noise, 3000, 2200, 0.025f),
        new(Wave.Hollow, 480, 340, 0.045f, 0.7f),
        new(Wave.Noise, 3800, 3200, 0.025f, 0.5f) { At = 0.055f },
        new(Wave.Sine, 700, 560, 0.03f, 0.35f) { At = 0.055f }).Variants(nameof(Keyboard));

    /// <summary>A crackling bark.</summary>
    public static readonly AudioClip[] Megaphone = new Effect(
        0.6f,
        new(Wave.Buzz, 340, 230, 0.22f) { Attack = 0.015f, Fall = 1.3f, Wobble = (55, 0.06f) },
        new(Wave.Buzz, 690, 460, 0.18f, 0.45f) { Attack = 0.015f },
        new(Wave.Noise, 1700, 1200, 0.16f, 0.45f)).Variants(nameof(Megaphone));

    /// <summary>A signature with a glint.</summary>
    public static readonly AudioClip[] GoldenPen = new Effect(
        0.5f,
        new(Wave.Noise, 2200, 6000, 0.08f, 0.8f) { Attack = 0.015f },
        new(Wave.Metal, 1047, 1047, 0.2f, 0.7f) { At = 0.02f, Fall = 4 },
        new(Wave.Sine, 1568, 1568, 0.2f, 0.5f) { At = 0.045f, Fall = 4 }).Variants(nameof(GoldenPen));

    /// <summary>A ring binder, swung hard.</summary>
    public static readonly AudioClip[] MeleeHits = new Effect(
        0.85f,
        new(Wave.Noise, 2200, 600, 0.09f) { Fall = 4 },
        new(Wave.Sine, 230, 70, 0.14f, 1.2f)).Variants(nameof(MeleeHits));
}
