namespace Marrowgate.Soak;

/// <summary>
/// The pilot from an empty save to the victory screen, with a visit to the armory after each death. Half its runs start
/// with a boost, as a watched ad would give. Now and then it leaves a run in its middle, sometimes under a coffee or at
/// high stress: it quits, by the pause menu or the window, and starts the game again, or it restarts the stage from the
/// pause menu. Now and then the game is killed just after a level-up. Each time the save must give back the run as it
/// was left.
/// </summary>
internal sealed record Career(int Seed) : Job(Seed)
{
    public const int MostRuns = 60;

    /// <summary>On average, for so long a run is played between two leavings.</summary>
    private const double MeanSecondsBetweenLeavings = 90;

    /// <summary>A texture's pixels are on the heap, and the renderer keeps its copy only while they are.</summary>
    private static double LiveMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);

    protected override void Play(Outcome outcome)
    {
        var dice = new Random(Seed);
        var game = new Launches(Seed, dice, outcome);
        try
        {
            double? afterFirstRun = null;
            while (true)
            {
                outcome.Runs.Add(PlayRun(game, dice, outcome));
                game.Pilot.ReturnToMenu();
                double live = LiveMegabytes();
                outcome.HeapGrowthMb = live - (afterFirstRun ??= live);
                if (outcome.Won || outcome.Runs.Count == MostRuns)
                    return;
                game.Pilot.VisitArmory();
            }
        }
        finally
        {
            game.Host.Dispose();
        }
    }

    /// <summary>One run to its end, however many times it is left and resumed on the way.</summary>
    private static RunResult PlayRun(Launches game, Random dice, Outcome outcome)
    {
        GiveABoostSometimes(dice);
        RunResult? first = null;
        double seconds = 0;
        while (true)
        {
            double leaveAt = game.Host.Seconds + 2 * MeanSecondsBetweenLeavings * dice.NextDouble();
            RunResult part = game.Pilot.PlayRun(until: () => game.IsKillDue || (game.Host.Seconds >= leaveAt && Standing.MayQuit));
            (first, seconds) = (first ?? part, seconds + part.Seconds);
            if (part.Won || part.Died)
                return part with { FirstStage = first.Value.FirstStage, Seconds = seconds };
            if (game.IsKillDue)
                game.KillAndResume();
            else
                LeaveAndResume(game, dice);
        }
    }

    /// <summary>What the boost screen gives for a watched ad, which the pilot never watches.</summary>
    private static void GiveABoostSometimes(Random dice)
    {
        if (dice.Next(2) != 0)
            return;
        RunAdState.PrepareForNextRunSelection();
        RunAdState.TrySetPendingStartBoost((RunStartBoostType)dice.Next(Enum.GetValues<RunStartBoostType>().Length));
    }

    /// <summary>A run at the top of the meter would end in its breakdown: the careers leave that to jobs of its own.</summary>
    private static void LeaveAndResume(Launches game, Random dice)
    {
        switch (dice.Next(4))
        {
            case 0: game.DrinkCoffee(); break;
            case 1: game.StressOut(); break;
        }

        game.LeaveAndCompare(restarts: dice.Next(2) == 0, fromThePauseMenu: dice.Next(2) == 0);
    }
}
