using Marrowgate.Content;

namespace Marrowgate.Headless;

/// <summary>How a headless game starts.</summary>
public sealed record HostOptions
{
    /// <summary>What starts; the whole game unless told otherwise.</summary>
    public Startup Startup { get; init; } = MarrowgateGame.Startup;

    /// <summary>The first scene, when it is not the start-up's own.</summary>
    public string? Scene { get; init; }

    public int Seed { get; init; } = 1;
    public float FramesPerSecond { get; init; } = 60f;
    public bool IsPhone { get; init; }

    /// <summary>The save to start from. Hand the same store to a second host to restart the game.</summary>
    public IPreferenceStore Store { get; init; } = new MemoryStore();

    /// <summary>Runs once the game is installed and before its first scene: the place to write a save or swap an asset.</summary>
    public Action? Prepare { get; init; }
}
