namespace Marrowgate.Content.Audio.Synth;

/// <summary>A short sound made of layers, scaled so that its highest sample is <paramref name="peak"/>.</summary>
internal sealed class Effect(float peak, params Layer[] layers)
{
    private static readonly float[] VariantPitches = [1f, 0.93f, 1.08f];

    public AudioClip Clip(string name, float pitch = 1f) =>
        new(name, layers.Max(layer => layer.At + layer.Seconds), sound => Render(sound, pitch));

    /// <summary>A few takes that differ in pitch and grain, for sounds heard many times a second.</summary>
    public AudioClip[] Variants(string name) => [.. VariantPitches.Select((pitch, index) => Clip($"{name} {index + 1}", pitch))];

    private void Render(float[] sound, float pitch)
    {
        foreach (var layer in layers)
        {
            sound.Add(layer.Render(pitch), Signal.Samples(layer.At), layer.Level);
        }

        sound.Scale(peak / sound.Max(MathF.Abs));
    }
}
