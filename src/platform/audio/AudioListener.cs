namespace Marrowgate.Platform.Audio;

/// <summary>The player's ears.</summary>
public static class AudioListener
{
    /// <summary>The master volume, from 0 to 1. Sounds go on playing while it is 0.</summary>
    public static float Volume { get; set; } = 1f;
}
