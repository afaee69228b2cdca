namespace Marrowgate.Platform.Storage;

/// <summary>A store without a disk. Opening it again is a restart: only what was saved comes back.</summary>
public sealed class MemoryStore : IPreferenceStore
{
    private readonly Dictionary<string, object> saved = [];

    public Dictionary<string, object> Load() => new(saved);

    public void Write(Dictionary<string, object?> changes) => changes.ApplyTo(saved);

    public void Flush()
    {
        // Every write is complete when it returns.
    }
}
