using System.Collections.Concurrent;

/// <summary>The main thread's end of a queue that a service fills from threads of its own.</summary>
internal static class MainThreadQueue
{
    public static void RunAll(this ConcurrentQueue<Action> actions)
    {
        while (actions.TryDequeue(out Action? action))
            action();
    }
}
