namespace Marrowgate.Soak;

/// <summary>
/// A run at a stage, left at the top of the stress meter, now and then in the middle of its breakdown, by a quit or a
/// restart: the resumed run must come back with its stress and break down. The best gear keeps the worker standing until then.
/// </summary>
internal sealed record Breakdown(int Seed, int Stage) : Job(Seed)
{
    /// <summary>Long enough for the stage to be under way.</summary>
    private const double SecondsOfPlay = 8;

    protected override void Play(Outcome outcome)
    {
        var dice = new Random(Seed);
        var game = new Launches(Seed, dice, outcome, () =>
        {
            Saves.ResumeAt(Stage);
            Saves.GiveBestGear();
        });
        try
        {
            double until = game.Host.Seconds + SecondsOfPlay;
            outcome.Runs.Add(game.Pilot.PlayRun(until: () => game.Host.Seconds >= until && Standing.MayQuit && !PlayFreeze.IsFrozen));
            game.StressToTheTop();
            game.LeaveAndCompare(restarts: dice.Next(2) == 0, fromThePauseMenu: dice.Next(2) == 0);
        }
        finally
        {
            game.Host.Dispose();
        }
    }
}
