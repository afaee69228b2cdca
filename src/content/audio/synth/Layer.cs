namespace Marrowgate.Content.Audio.Synth;

/// <summary>One strand of an effect: a wave that glides between two frequencies while it dies away.</summary>
internal sealed record Layer(Wave Wave, float From, float To, float Seconds, float Level = 1f)
{
    private const float NoiseDamping = 0.7f;

    /// <summary>Seconds from the effect's start to this layer's.</summary>
    public float At { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>How sharply it dies away: 1 is a straight line, 4 a knock.</summary>
    public float Fall { get; init; } = 2.5f;

    /// <summary>A waver in pitch: its rate, and its depth as a share of the frequency.</summary>
    public (float Hertz, float Depth) Wobble { get; init; }

    public float[] Render(float pitch)
    {
        var sound = new float[Signal.Samples(Seconds)];
        var random = new Random(sound.Length + (int)(From * pitch)); // Its own dice: sound must not disturb the game's.
        var (phase, low, band) = (0.0, 0f, 0f);
        for (var i = 0; i < sound.Length; i++)
        {
            var (time, progress) = (i / Signal.Rate, (float)i / sound.Length);
            var hertz = pitch * From * MathF.Pow(To / From, progress) * (1f + Wobble.Depth * Signal.Sine(time * Wobble.Hertz));
            phase += hertz / Signal.Rate;
            var sample = Wave == Wave.Noise
                ? BandPass(random.NextSingle() * 2f - 1f, hertz, ref low, ref band)
                : Tone(phase, hertz);
            sound[i] = sample * Math.Min(1f, time / Attack) * MathF.Pow(1f - progress, Fall);
        }

        return sound;
    }

    private float Tone(double phase, float hertz)
    {
        float Overtone(float ratio, float level) => Signal.Sine(phase * ratio) * level * Signal.Audible(hertz * ratio);

        return Overtone(1, 1) + Wave switch
        {
            Wave.Hollow => Overtone(3, 0.33f) + Overtone(5, 0.16f) + Overtone(7, 0.08f),
            Wave.Buzz => Overtone(2, 0.6f) + Overtone(3, 0.45f) + Overtone(4, 0.3f) + Overtone(5, 0.2f) + Overtone(6, 0.12f),
            Wave.Metal => Overtone(2.76f, 0.35f) + Overtone(5.4f, 0.12f),
            _ => 0f,
        };
    }

    /// <summary>A state-variable filter, made about as loud as a tone whatever its frequency.</summary>
    private static float BandPass(float input, float hertz, ref float low, ref float band)
    {
        var tuning = MathF.Tan(MathF.PI * Math.Min(hertz / Signal.Rate, 0.4f));
        var output = (band + tuning * (input - low)) / (1f + tuning * (tuning + NoiseDamping));
        band = 2f * output - band;
        low += 2f * tuning * output;
        return output * MathF.Sqrt((1f + tuning * tuning) / tuning) * 0.6f;
    }
}
