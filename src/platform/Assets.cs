namespace Marrowgate.Platform;

/// <summary>Resources built into the program, addressed by path and made when first asked for.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Entry> Entries = [];

    public static void Register<T>(string path, Func<T> make)
        where T : class => Entries[path] = new Entry(typeof(T), new Lazy<object>(make));

    public static void Remove(string path) => Entries.Remove(path);

    /// <summary>The resource at a path, or null when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class => Entries.TryGetValue(path, out Entry? entry) && entry.Is<T>() ? (T)entry.Value.Value : null;

    /// <summary>Every resource of a type whose path starts with <paramref name="folder"/>.</summary>
    public static IEnumerable<T> LoadAll<T>(string folder = "")
        where T : class =>
        Entries.Where(pair => pair.Value.Is<T>() && pair.Key.StartsWith(folder, StringComparison.Ordinal))
            .Select(pair => (T)pair.Value.Value.Value);

    private sealed record Entry(Type Type, Lazy<object> Value)
    {
        public bool Is<T>() => Type.IsAssignableTo(typeof(T));
    }
}
