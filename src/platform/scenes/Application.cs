namespace Marrowgate.Platform.Scenes;

/// <summary>The running program, as the game sees it.</summary>
public static class Application
{
    /// <summary>Set by the host.</summary>
    public static bool IsPhone { get; set; }

    /// <summary>The host ends the program after a frame in which this became true.</summary>
    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;
}
