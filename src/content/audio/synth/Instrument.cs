namespace Marrowgate.Content.Audio.Synth;

/// <summary>A pitched voice: overtones, each with its ratio to the note, its level and the seconds it takes to fade.</summary>
internal sealed class Instrument(params (float Ratio, float Level, float Fade)[] overtones)
{
    private const float WaverHertz = 5.4f;
    private const float VibratoOnsetSeconds = 0.35f;

    public float Attack { get; init; } = 0.004f;

    public float Release { get; init; } = 0.08f;

    /// <summary>The depth of the waver in pitch, which sets in as a note is held.</summary>
    public float Vibrato { get; init; }

    /// <summary>The depth of the waver in loudness.</summary>
    public float Tremolo { get; init; }

    public float[] Play(int note, float seconds)
    {
        var sound = new float[Signal.Samples(seconds + Release)];
        var hertz = Signal.Hertz(note);
        var levels = Array.ConvertAll(overtones, overtone => overtone.Level * Signal.Audible(hertz * overtone.Ratio));
        var fades = Array.ConvertAll(overtones, overtone => MathF.Exp(-1f / (overtone.Fade * Signal.Rate)));
        var phase = 0.0;
        for (var i = 0; i < sound.Length; i++)
        {
            var time = i / Signal.Rate;
            var waver = Signal.Sine(time * WaverHertz);
            phase += hertz / Signal.Rate * (1f + Vibrato * waver * Math.Min(1f, time / VibratoOnsetSeconds));
            for (var k = 0; k < levels.Length; k++)
            {
                if (levels[k] > 0.0002f)
                {
                    sound[i] += Signal.Sine(phase * overtones[k].Ratio) * levels[k];
                    levels[k] *= fades[k];
                }
            }

            sound[i] *= Math.Min(1f, time / Attack) * (1f + Tremolo * waver);
        }

        sound.FadeOut(Release);
        return sound;
    }
}
