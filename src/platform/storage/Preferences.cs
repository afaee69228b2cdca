namespace Marrowgate.Platform.Storage;

/// <summary>The key-value store of everything kept between launches. A key of another type reads as its default.</summary>
public static class Preferences
{
    private static readonly Dictionary<string, object> Values = [];
    private static readonly Dictionary<string, object?> Unsaved = [];
    private static IPreferenceStore? store;
    private static bool saveRequested;

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static void DeleteKey(string key)
    {
        if (Values.Remove(key))
        {
            Unsaved[key] = null;
        }
    }

    public static void DeleteAll()
    {
        foreach (var key in Values.Keys)
        {
            Unsaved[key] = null;
        }

        Values.Clear();
    }

    /// <summary>Asks for a save at the end of this frame, so that a purchase is never kept without its price.</summary>
    public static void Save() => saveRequested = true;

    /// <summary>Replaces what is in memory with what the store holds, and saves there from now on.</summary>
    public static void Open(IPreferenceStore source)
    {
        store = source;
        saveRequested = false;
        Unsaved.Clear();
        Values.Clear();
        foreach (var (key, value) in source.Load())
        {
            Values[key] = value;
        }
    }

    /// <summary>Hands the frame's saves to the store as one snapshot.</summary>
    public static void EndFrame()
    {
        if (saveRequested && Unsaved.Count > 0)
        {
            store?.Write(new Dictionary<string, object?>(Unsaved));
            Unsaved.Clear();
        }

        saveRequested = false;
    }

    /// <summary>Saves everything and waits until it is stored.</summary>
    public static void Close()
    {
        Save();
        EndFrame();
        store?.Flush();
        store = null;
    }

    private static T Get<T>(string key, T defaultValue) => Values.GetValueOrDefault(key) is T value ? value : defaultValue;

    private static void Set(string key, object value)
    {
        // Writing a value back unchanged must not undo what another running copy of the game saved.
        if (!value.Equals(Values.GetValueOrDefault(key)))
        {
            Values[key] = value;
            Unsaved[key] = value;
        }
    }
}
