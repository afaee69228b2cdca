using System.Text;

namespace Marrowgate.Platform.Storage;

/// <summary>Writes the log to a file of bounded size, folding repeated lines. Only errors reach the terminal.</summary>
public sealed class LogFile : IDisposable
{
    internal const int MaxFileBytes = 512 * 1024;
    private const int MaxWaitingCharacters = 64 * 1024;
    private const int MaxLineCharacters = 8 * 1024;
    private const int MaxFoldedLines = 512;
    private const int SecondsBetweenSummaries = 30;

    private readonly string folder;
    private readonly Timer timer;
    private readonly Lock collecting = new();
    private readonly Lock writing = new();
    private readonly StringBuilder waiting = new();
    private readonly Dictionary<(LogLevel Level, string Message), int> repeats = [];
    private int seconds;

    public LogFile(string folder)
    {
        this.folder = folder;
        timer = new Timer(_ => Flush(summarise: ++seconds % SecondsBetweenSummaries == 0), null, 1000, 1000);
        Log.Written += Collect;
    }

    public void Dispose()
    {
        Log.Written -= Collect;
        timer.Dispose();
        Flush(summarise: true);
    }

    private void Collect(LogLevel level, string message)
    {
        bool full;
        lock (collecting)
        {
            if (repeats.TryGetValue((level, message), out var count))
            {
                repeats[(level, message)] = count + 1;
                return;
            }

            if (repeats.Count >= MaxFoldedLines)
            {
                Summarise();
            }

            repeats[(level, message)] = 0;
            Append(level, message);
            full = waiting.Length > MaxWaitingCharacters;
        }

        if (level == LogLevel.Error)
        {
            Console.Error.WriteLine(message);
        }

        // An error may be the last thing the process does, so it doesn't wait for the timer.
        if (full || level == LogLevel.Error)
        {
            Flush(summarise: false);
        }
    }

    private void Append(LogLevel level, string message) =>
        waiting.AppendLine($"{DateTime.UtcNow:u} {level}: {message.AsSpan(0, Math.Min(message.Length, MaxLineCharacters))}");

    /// <summary>Reports the lines that kept coming, and forgets those that did not.</summary>
    private void Summarise()
    {
        foreach (var (line, count) in repeats.ToArray())
        {
            if (count == 0)
            {
                repeats.Remove(line);
                continue;
            }

            Append(line.Level, $"(repeated {count} times) {line.Message}");
            repeats[line] = 0;
        }
    }

    private void Flush(bool summarise)
    {
        lock (writing)
        {
            string text;
            lock (collecting)
            {
                if (summarise)
                {
                    Summarise();
                }

                text = waiting.ToString();
                waiting.Clear();
            }

            if (text.Length > 0)
            {
                WriteToDisk(text);
            }
        }
    }

    private void WriteToDisk(string text)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, "log.txt");
            if (File.Exists(path) && new FileInfo(path).Length + text.Length > MaxFileBytes)
            {
                File.Move(path, Path.Combine(folder, "log.previous.txt"), overwrite: true);
            }

            File.AppendAllText(path, text);
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            // The save beside the log reports a folder that can't be written; once is enough.
        }
    }
}
