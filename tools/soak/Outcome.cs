namespace Marrowgate.Soak;

/// <summary>What a job found. Each kind of job fills in its own part.</summary>
internal sealed class Outcome
{
    public List<string> Errors { get; init; } = [];
    public List<string> Stuck { get; init; } = [];
    public List<RunResult> Runs { get; init; } = [];

    /// <summary>The moments at which two co-op peers showed different games.</summary>
    public List<string> Desyncs { get; init; } = [];

    /// <summary>Whether the job broke a co-op game on purpose, and did so.</summary>
    public bool BroughtFault { get; set; }

    /// <summary>The players who were not told in time why their game broke, or found no way on from it.</summary>
    public List<string> Untold { get; init; } = [];
    public long MonkeyFrames { get; set; }
    public double HeapGrowthMb { get; set; }
    public int LevelUpsWithoutChoice { get; set; }

    public bool Won => Runs is [.., { Won: true }];
}
