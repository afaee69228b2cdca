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

    /// <summary>
    /// Whether another process holds the file, and will let it go in a moment. A read-only disk or a folder in the file's
    /// place refuses just the same, but for good, so waiting for it would only hold the writer up.
    /// </summary>
    internal static bool IsBusyFile(this IOException exception)
    {
        const int sharingViolation = 32, lockViolation = 33, wouldBlockOnLinux = 11, wouldBlockElsewhere = 35;
        if (OperatingSystem.IsWindows())
            return (exception.HResult & 0xFFFF) is sharingViolation or lockViolation;
        return exception.HResult == (OperatingSystem.IsLinux() ? wouldBlockOnLinux : wouldBlockElsewhere);
    }
}
