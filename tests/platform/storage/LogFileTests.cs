/*
 * Checks that LogFile keeps its output small and readable by folding repeats and limiting file
 * sizes. The static Log feeds it while it is open, and the files are read after it has been
 * disposed, since closing writes the counts still held back.
 */
namespace Marrowgate.Tests.Platform;

public sealed class LogFileTests
{
    [Fact]
    public void RepeatedLinesAreFoldedEvenWhenTheyTakeTurnsAndOneThatComesBackLaterIsWrittenInItsPlace()
    {
        using var folder = new TemporaryFolder();
        using (new LogFile(folder.Path))
        {
            for (var frame = 0; frame < 1000; frame++)
            {
                Log.Info("tick");
                Log.Warning("tock");
            }

            // The pause lets the folding period pass, so the next "tick" is written again,
            // preceded by its count: 1000 lines less the first make 999. "tock" never returns, so
            // its count appears on closing.
            Thread.Sleep(1100);
            Log.Info("Rewarded closed.");
            Log.Info("tick");
        }

        Assert.Equal(
            [
                "Info: tick", "Warning: tock", "Info: Rewarded closed.", "Info: (repeated 999 times) tick", "Info: tick",
                "Warning: (repeated 999 times) tock",
            ],
            File.ReadLines(folder["log.txt"]).Select(line => line.Split(' ', 3)[2]));
    }

    [Fact]
    public void AFloodStaysBoundedAndOnlyErrorsReachTheTerminal()
    {
        using var folder = new TemporaryFolder();
        var (terminal, captured) = (Console.Error, new StringWriter());
        // Console.Error is shared by the whole process, so the old writer is kept and put back
        // afterwards.
        Console.SetError(captured);
        using (new LogFile(folder.Path))
        {
            for (var line = 0; line < 50_000; line++)
            {
                Log.Warning($"The printer has jammed on page {line}.");
            }

            Log.Error("On fire.");
            Log.Error("On fire.");
        }

        Console.SetError(terminal);
        // The warnings and the repeated error must both be missing from the terminal.
        Assert.Equal("On fire.", captured.ToString().Trim());
        Assert.EndsWith("On fire.", File.ReadLines(folder["log.txt"]).Last());
        // The files are counted together, so spreading the flood over several would not get round
        // the limit.
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), 1, 2 * LogFile.MaxFileBytes);
    }
}
