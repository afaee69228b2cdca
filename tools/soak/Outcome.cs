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
    /// <summary>Level-up panels that opened without a card.</summary>
    public int LevelUpsWithoutChoice { get; set; }

    /// <summary>Level-ups at which every upgrade was at its last level or its stat at its cap.</summary>
    public int LevelUpsAllCapped { get; set; }

    /// <summary>Picks after which every stat that a card can raise stood where it stood before.</summary>
    public int NoopPicks { get; set; }

    public int QuitResumes { get; set; }

    /// <summary>Runs left by RESTART in the pause menu, which starts the stage again as a quit and a resume would.</summary>
    public int RestartResumes { get; set; }

    /// <summary>Games killed just after a level-up, before its choice opened, and started again on what the store held.</summary>
    public int LevelUpKills { get; set; }

    public int QuitsUnderCoffee { get; set; }

    public int QuitsUnderBoost { get; set; }

    public int QuitsUnderHighStress { get; set; }

    /// <summary>What differed between a quit, a restart or a kill and its resume, once for each resume where something did.</summary>
    public List<string> QuitResumeChanges { get; init; } = [];

    public bool Won => Runs is [.., { Won: true }];
}
