using System.Collections.Concurrent;

namespace Marrowgate.Platform.Scenes;

/// <summary>Brings whatever follows an <c>await</c> back to the start of a frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> posted = [];

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out Action? action); left--)
            Log.Guard(action);
    }
}
