/*
 * Merges in place for both MemoryStore and SaveFile, so a null deletes in either store and a key
 * that isn't mentioned keeps its value.
 */
namespace Marrowgate.Platform.Storage;

/// <summary>Lays a set of changes over stored values.</summary>
internal static class PreferenceChanges
{
    public static void ApplyTo(this Dictionary<string, object?> changes, Dictionary<string, object> values)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
            {
                values.Remove(key);
            }
            else
            {
                values[key] = value;
            }
        }
    }
}
