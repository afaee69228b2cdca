namespace Marrowgate.Platform.Storage;

/// <summary>The user's folder for the save and the log.</summary>
public static class DataFolder
{
    /// <summary>Under XDG_DATA_HOME on Linux, Application Support on macOS and the local AppData on Windows.</summary>
    public static string Path => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Marrowgate");

    /// <summary>Whether an exception is the file system's refusal rather than a fault of ours.</summary>
    internal static bool IsDiskFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
