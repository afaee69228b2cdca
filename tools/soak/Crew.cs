using System.Diagnostics;
using System.Text.Json;

namespace Marrowgate.Soak;

/// <summary>Runs jobs side by side. The game keeps its state in statics, so each gets a copy of this program to itself.</summary>
internal sealed class Crew(int processes)
{
    public const string JobArgument = "--job";

    /// <summary>A job that takes this long is caught in a loop within one frame.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(30);

    /// <summary>The child's side: does one job and prints its outcome.</summary>
    public static int Work(string job)
    {
        Console.WriteLine(JsonSerializer.Serialize(JsonSerializer.Deserialize<Job>(job)!.Run()));
        return 0;
    }

    /// <summary>The outcomes, in the order of the jobs.</summary>
    public Outcome[] Run(IReadOnlyList<Job> jobs)
    {
        var outcomes = new Outcome[jobs.Count];
        var limit = new ParallelOptions { MaxDegreeOfParallelism = processes };
        Parallel.ForAsync(0, jobs.Count, limit, async (index, _) => outcomes[index] = await RunChild(jobs[index])).Wait();
        return outcomes;
    }

    private static async Task<Outcome> RunChild(Job job)
    {
        string order = JsonSerializer.Serialize(job);
        var start = new ProcessStartInfo("dotnet", [typeof(Crew).Assembly.Location, JobArgument, order]) { RedirectStandardOutput = true };
        using Process child = Process.Start(start)!;
        using var deadline = new CancellationTokenSource(Patience);
        using CancellationTokenRegistration end = deadline.Token.Register(child.Kill);

        string answer = await child.StandardOutput.ReadToEndAsync();
        await child.WaitForExitAsync();
        Outcome outcome = child.ExitCode == 0
            ? JsonSerializer.Deserialize<Outcome>(answer)!
            : new Outcome { Errors = [$"The process ended with code {child.ExitCode}."] };

        string[] faults =
        [
            .. outcome.Errors.Concat(outcome.Stuck).Concat(outcome.Desyncs).Concat(outcome.Untold).Concat(outcome.QuitResumeChanges)
                .Distinct().Take(5),
        ];
        string[] advice = faults.Length > 0 ? [$"To see it again: scripts/soak {JobArgument} '{order}'"] : [];
        Console.Error.WriteLine(string.Join("\n    ", [$"{job}: {Summary(outcome)}", .. faults, .. advice]));
        return outcome;
    }

    private static string Summary(Outcome outcome) => outcome.Runs.Count == 0
        ? outcome.BroughtFault ? (outcome.Untold.Count == 0 ? "broken, and told" : "broken, and not told") : $"{outcome.MonkeyFrames} frames"
        : string.Join(' ', outcome.Runs.Select(run => $"{run.FirstStage}-{run.LastStage}")) + (outcome.Won ? " won" : "");
}
