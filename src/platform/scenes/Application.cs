namespace Marrowgate.Platform.Scenes;

/// <summary>The running program, as the game sees it.</summary>
public static class Application
{
    /// <summary>Set by the host.</summary>
    public static bool IsPhone { get; set; }

    /// <summary>The operating system the program runs on, by the name its users know it by.</summary>
    public static string PlatformName =>
        OperatingSystem.IsAndroid() ? "Android"
        : OperatingSystem.IsIOS() ? "iOS"
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : OperatingSystem.IsLinux() ? "Linux"
        : "an unknown system";

    /// <summary>The host ends the program after a frame in which this became true.</summary>
    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;
}
