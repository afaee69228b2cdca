namespace Marrowgate.Bench;

/// <summary>Figures go to the standard output, and what lies behind them to the standard error.</summary>
internal static class Report
{
    private const string LoadAverage = "/proc/loadavg";

    public static void Figure(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    public static void Note(string text) => Console.Error.WriteLine(text);

    /// <summary>The machine's load average over the last minute, where the system tells it, for reading a time beside it.</summary>
    public static string Load =>
        File.Exists(LoadAverage) ? $", load average {File.ReadAllText(LoadAverage).Split(' ')[0]}" : "";

    /// <summary>A game that logged errors skipped part of its work, so its figures would be worthless.</summary>
    public static void RequireNoErrors(HeadlessHost game)
    {
        if (game.Errors is [string first, ..])
            throw new InvalidOperationException(first);
    }
}
