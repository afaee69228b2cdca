namespace Marrowgate.Platform.Scenes;

/// <summary>How a game starts: its first scene and its three start-up hooks.</summary>
public sealed record Startup(string FirstScene)
{
    public Action? BeforeAnything { get; init; }
    public Action? BeforeFirstScene { get; init; }
    public Action? AfterFirstScene { get; init; }
}
