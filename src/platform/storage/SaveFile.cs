using System.Text;

namespace Marrowgate.Platform.Storage;

/// <summary>The save on disk and its previous good copy. Whenever the process dies, one of them is whole.</summary>
internal sealed class SaveFile(string folder)
{
    private const int LockAttempts = 400;
    private const int LockRetryMilliseconds = 5;

    private readonly string current = Path.Combine(folder, "save.txt");
    private readonly string previous = Path.Combine(folder, "save.previous.txt");
    private readonly string temporary = Path.Combine(folder, "save.tmp");
    private Dictionary<string, object> lastKnown = [];

    /// <summary>Reads the newest good copy. It needs no lock, since a save is only ever replaced whole.</summary>
    public Dictionary<string, object> Load(out bool damaged)
    {
        var values = Read(current);
        damaged = values is null && File.Exists(current);
        lastKnown = values ?? Read(previous) ?? [];
        return new(lastKnown);
    }

    /// <summary>Lays changes over what is on disk now, which another copy of the game may have written.</summary>
    public void Update(Dictionary<string, object?> changes)
    {
        Directory.CreateDirectory(folder);
        using var turn = WaitForTurn();
        var (newest, older) = (ReadOrSetAside(current), ReadOrSetAside(previous));
        lastKnown = newest ?? older ?? lastKnown;
        changes.ApplyTo(lastKnown);

        using (var stream = File.Create(temporary))
        {
            stream.Write(Encoding.UTF8.GetBytes(SaveFormat.Write(lastKnown)));
            stream.Flush(flushToDisk: true);
        }

        if (newest is null)
        {
            File.Move(temporary, current);
        }
        else
        {
            File.Replace(temporary, current, previous);
        }
    }

    private static Dictionary<string, object>? Read(string path) =>
        File.Exists(path) ? SaveFormat.Read(File.ReadAllText(path)) : null;

    private Dictionary<string, object>? ReadOrSetAside(string path)
    {
        var values = Read(path);
        if (values is null && File.Exists(path))
        {
            var aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.Combine(folder, $"save.damaged-{number}.txt"))
                .First(name => !Path.Exists(name));
            File.Move(path, aside);
            Log.Warning($"{path} was damaged and has been set aside as {aside}.");
        }

        return values;
    }

    /// <summary>Locks out other copies of the game. The system frees the lock of a process that dies.</summary>
    private FileStream WaitForTurn()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return File.Open(Path.Combine(folder, "save.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException exception) when (exception.IsBusyFile() && attempt < LockAttempts)
            {
                Thread.Sleep(LockRetryMilliseconds);
            }
        }
    }
}
