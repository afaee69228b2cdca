namespace Marrowgate.Soak;

/// <summary>
/// The pilot from an empty save to the victory screen, with a visit to the armory after each death. Now and then it
/// quits in the middle of a run, starts the game again and carries on from the save, which must give back the run as it
/// was left.
/// </summary>
internal sealed record Career(int Seed) : Job(Seed)
{
    public const int MostRuns = 60;

    /// <summary>On average, for so long a run is played between two quits.</summary>
    private const double MeanSecondsBetweenQuits = 180;

    /// <summary>A texture's pixels are on the heap, and the renderer keeps its copy only while they are.</summary>
    private static double LiveMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);

    protected override void Play(Outcome outcome)
    {
        var store = new MemoryStore();
        var dice = new Random(Seed);
        var game = new Launches(this, store, outcome);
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

    /// <summary>One run to its end, however many times it is quit and resumed on the way.</summary>
    private static RunResult PlayRun(Launches game, Random dice, Outcome outcome)
    {
        RunResult? first = null;
        double seconds = 0;
        while (true)
        {
            double quitAt = game.Host.Seconds + 2 * MeanSecondsBetweenQuits * dice.NextDouble();
            RunResult part = game.Pilot.PlayRun(until: () => game.Host.Seconds >= quitAt && Standing.MayQuit);
            (first, seconds) = (first ?? part, seconds + part.Seconds);
            if (part.Won || part.Died)
                return part with { FirstStage = first.Value.FirstStage, Seconds = seconds };
            QuitAndResume(game, dice, outcome);
        }
    }

    private static void QuitAndResume(Launches game, Random dice, Outcome outcome)
    {
        Standing? left = game.Quit(fromThePauseMenu: dice.Next(2) == 0);
        game.Pilot.PlayRun(until: () => true);
        if (left is null)
            return;
        Standing resumed = Standing.Now();
        outcome.QuitResumes++;
        if (resumed != left)
            outcome.QuitResumeChanges.Add($"left {left}, resumed {resumed}");
    }

    /// <summary>The game as it is launched again and again on one save.</summary>
    private sealed class Launches
    {
        private readonly Career career;
        private readonly MemoryStore store;
        private readonly Outcome outcome;

        public Launches(Career career, MemoryStore store, Outcome outcome)
        {
            (this.career, this.store, this.outcome) = (career, store, outcome);
            (Host, Pilot) = Launch();
        }

        public HeadlessHost Host { get; private set; }

        public Pilot Pilot { get; private set; }

        /// <summary>
        /// Quits as a player would, by the pause menu's button or by closing the window, and starts the game again.
        /// Tells how the run stood when it was left, which the pause menu holds still; nothing if it ended on the way there.
        /// </summary>
        public Standing? Quit(bool fromThePauseMenu)
        {
            if (fromThePauseMenu && !PlayFreeze.IsFrozen)
                Host.Tap(Key.Escape);
            Standing? left = Standing.MayQuit ? Standing.Now() : null;
            if (GameManager.Instance is { isPaused: true })
                Host.Click("QUIT");

            Host.Dispose();
            (Host, Pilot) = Launch();
            return left;
        }

        private (HeadlessHost, Pilot) Launch()
        {
            HeadlessHost host = Job.Launch(new HostOptions { Seed = career.Seed + outcome.QuitResumes, Store = store }, outcome);
            PickWatch.Watch(host, outcome);
            return (host, new Pilot(host));
        }
    }
}
