using System.Text;

namespace Marrowgate.Platform.Storage;

/// <summary>
/// Writes the log to a file of bounded size, folding repeated lines. Only errors reach the terminal. A line that keeps
/// coming is written once and then counted, and the count is written every half minute. One that comes back after a
/// quiet second is written again in its place, after its count, so that the file still tells what happened in order.
/// </summary>
public sealed class LogFile : IDisposable
{
    internal const int MaxFileBytes = 512 * 1024;
    private const int MaxWaitingCharacters = 64 * 1024;
    private const int MaxLineCharacters = 8 * 1024;
    private const int MaxFoldedLines = 512;
    private const int SecondsBetweenSummaries = 30;
    private const long QuietMilliseconds = 1000;

    private readonly string folder;
    private readonly Timer timer;
    private readonly Lock collecting = new();
    private readonly Lock writing = new();
    private readonly StringBuilder waiting = new();
    private readonly Dictionary<(LogLevel Level, string Message), Seen> repeats = [];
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
        bool recurs;
        var now = Environment.TickCount64;
        lock (collecting)
        {
            recurs = repeats.TryGetValue((level, message), out var seen);
            if (recurs)
            {
                if (now - seen.Last < QuietMilliseconds)
                {
                    repeats[(level, message)] = new Seen(seen.Count + 1, now);
                    return;
                }

                AppendRepeats(level, message, seen.Count);
            }
            else if (repeats.Count >= MaxFoldedLines)
            {
                Summarise();
            }

            repeats[(level, message)] = new Seen(0, now);
            Append(level, message);
            full = waiting.Length > MaxWaitingCharacters;
        }

        // The terminal hears of an error when it is new, not each time that the file writes it again.
        if (level == LogLevel.Error && !recurs)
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

    private void AppendRepeats(LogLevel level, string message, int count)
    {
        if (count > 0)
        {
            Append(level, $"(repeated {count} times) {message}");
        }
    }

    /// <summary>Reports the lines that kept coming, and forgets those that did not.</summary>
    private void Summarise()
    {
        foreach (var (line, seen) in repeats.ToArray())
        {
            if (seen.Count == 0)
            {
                repeats.Remove(line);
                continue;
            }

            AppendRepeats(line.Level, line.Message, seen.Count);
            repeats[line] = seen with { Count = 0 };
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

    /// <summary>How often a line came since it was last written or counted, and when it came last.</summary>
    private readonly record struct Seen(int Count, long Last);
}
