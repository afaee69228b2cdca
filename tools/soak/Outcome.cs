namespace Marrowgate.Soak;

/// <summary>What a job found. Each kind of job fills in its own part.</summary>
internal sealed class Outcome
{
    public List<string> Errors { get; init; } = [];
    public List<string> Stuck { get; init; } = [];
    public List<RunResult> Runs { get; init; } = [];
    public long MonkeyFrames { get; set; }
    public double HeapGrowthMb { get; set; }
    public int LevelUpsWithoutChoice { get; set; }

    public bool Won => Runs is [.., { Won: true }];
}
