namespace Marrowgate.Content.Audio.Synth;

/// <summary>The raw material of a layer of sound.</summary>
internal enum Wave
{
    Sine,

    /// <summary>Odd harmonics, like a reed.</summary>
    Hollow,

    /// <summary>Every harmonic, like a horn.</summary>
    Buzz,

    /// <summary>Clashing overtones, like a struck bar.</summary>
    Metal,

    /// <summary>A band of noise around the layer's frequency.</summary>
    Noise,
}
