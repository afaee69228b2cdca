using System.Collections.Concurrent;

namespace Marrowgate.Platform.Storage;

/// <summary>Keeps preferences in one readable file, written in the background so that a save never holds up a frame.</summary>
public sealed class FileStore(string folder) : IPreferenceStore
{
    private readonly SaveFile file = new(folder);
    private readonly ConcurrentQueue<Dictionary<string, object?>> waiting = new();
    private readonly Dictionary<string, object?> unwritten = [];
    private readonly Lock writing = new();
    private int writerScheduled;
    private bool needsRepair;
    private bool unreadable;
    private bool failureReported;

    public Dictionary<string, object> Load()
    {
        lock (writing)
        {
            try
            {
                var values = file.Load(out needsRepair);
                unreadable = false;
                Write([]); // Repairs a damaged save, and has the writer warm before the first coin.
                return values;
            }
            catch (Exception exception) when (exception.IsDiskFailure())
            {
                // The save may be perfectly good: a game that starts without it must not write over it.
                unreadable = true;
                Report(exception);
                return [];
            }
        }
    }

    public void Write(Dictionary<string, object?> changes)
    {
        waiting.Enqueue(changes);
        if (Interlocked.Exchange(ref writerScheduled, 1) == 0)
        {
            ThreadPool.QueueUserWorkItem(_ => Flush());
        }
    }

    public void Flush()
    {
        lock (writing)
        {
            Interlocked.Exchange(ref writerScheduled, 0);
            for (var count = waiting.Count; count > 0 && waiting.TryDequeue(out var changes); count--)
            {
                foreach (var (key, value) in changes)
                {
                    unwritten[key] = value;
                }
            }

            if (!unreadable && (unwritten.Count > 0 || needsRepair))
            {
                WriteToDisk();
            }
        }
    }

    /// <summary>Changes that fail to be written stay behind, and go with the next save.</summary>
    private void WriteToDisk()
    {
        try
        {
            file.Update(unwritten);
            unwritten.Clear();
            needsRepair = false;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Report(exception);
        }
    }

    private void Report(Exception exception)
    {
        if (!failureReported)
        {
            failureReported = true;
            Log.Error($"Progress can't be saved in {folder}: {exception.Message}");
        }
    }
}
