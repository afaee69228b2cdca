namespace Marrowgate.Bench;

/// <summary>This program started again, to do one job in a fresh process.</summary>
internal static class Child
{
    public const string Switch = "--job";

    /// <summary>Runs a job to its end, and gives back the lines that it printed.</summary>
    public static string[] Run(string job) => Run(job, onFirstLine: null);

    public static string[] Run(string job, Action? onFirstLine)
    {
        string[] arguments = [typeof(Child).Assembly.Location, Switch, job];
        using Process child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        List<string> lines = [];
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (lines.Count == 0)
                onFirstLine?.Invoke();
            lines.Add(line);
        }

        child.WaitForExit();
        return child.ExitCode == 0 ? [.. lines] : throw new InvalidOperationException($"\"{job}\" ended with code {child.ExitCode}.");
    }
}
