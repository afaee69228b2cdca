/// <summary>The crash-reporting facade. No service stands behind it: every call is ignored, after one notice.</summary>
public sealed class FirebaseCrashlyticsManager : Component
{
    /// <summary>
    /// Static, so the methods and all instances share the one notice.
    /// </summary>
    private static bool disabledMessageLogged;

    public static void Log(string? message) => NoteIgnored();

    public static void SetUserId(string? userId) => NoteIgnored();

    public static void SetCustomKey(string? key, string? value) => NoteIgnored();

    public static void SetCustomKey(string? key, int value) => NoteIgnored();

    public static void SetCustomKey(string? key, float value) => NoteIgnored();

    /// <summary>
    /// The exception is neither stored nor rethrown, so a caller that needs a trace of it must log
    /// it separately.
    /// </summary>
    public static void RecordException(Exception? exception) => NoteIgnored();

    private static void NoteIgnored()
    {
        if (disabledMessageLogged)
            return;
        disabledMessageLogged = true;
        // The full name is needed because plain Log means this class's own method here.
        Marrowgate.Platform.Log.Info("[FirebaseCrashlytics] Crashlytics SDK is temporarily removed; calls are ignored.");
    }
}
