namespace Marrowgate.Platform.Scenes;

/// <summary>The scenes by name. One is loaded at a time, and a change waits for the end of the frame.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> Builders = [];
    private static string? requested;

    /// <summary>Raised with the old scene's name once its objects are gone, before the next scene is built.</summary>
    public static event Action<string>? SceneUnloaded;

    /// <summary>Raised with the old name and the new after the new scene's creation steps.</summary>
    public static event Action<string, string>? ActiveSceneChanged;

    /// <summary>Raised after the new scene's creation steps and before its first frame.</summary>
    public static event Action<string>? SceneLoaded;

    public static string ActiveScene { get; private set; } = "";

    /// <summary>Counts loads, so that a reload can be told from the scene before it.</summary>
    public static int LoadCount { get; private set; }

    public static void Register(string name, Action build) => Builders[name] = build;

    public static bool Has(string name) => Builders.ContainsKey(name);

    public static void Load(string name)
    {
        if (Has(name))
            requested = name;
        else
            Log.Error($"SceneManager: there is no scene \"{name}\".");
    }

    internal static void LoadRequested()
    {
        if (requested is not { } next)
            return;
        requested = null;
        string previous = ActiveScene;
        if (LoadCount > 0)
        {
            World.Clear(includePersistent: false);
            Log.Guard(() => SceneUnloaded?.Invoke(previous));
        }

        ActiveScene = next;
        LoadCount++;
        Log.Guard(() => World.Build(Builders[next]));
        Log.Info($"Loaded {next}.");
        Log.Guard(() => ActiveSceneChanged?.Invoke(previous, next));
        Log.Guard(() => SceneLoaded?.Invoke(next));

        // The old scene and the building of the new one leave much garbage: swept now, in a frame that the load holds up
        // anyway, it costs no frame of the fight that follows.
        GC.Collect();
    }
}
