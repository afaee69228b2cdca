namespace Marrowgate.Soak;

/// <summary>The pilot from an empty save to the victory screen, with a visit to the armory after each death.</summary>
internal sealed record Career(int Seed) : Job(Seed)
{
    public const int MostRuns = 60;

    /// <summary>A texture's pixels are on the heap, and the renderer keeps its copy only while they are.</summary>
    private static double LiveMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);

    /// <summary>A level-up that shows fewer than two cards offers no choice.</summary>
    private static void CountChoicelessLevelUps(Outcome outcome) => PlayerXP.OnLevelUp += () =>
    {
        if (World.Find<UpgradeManager>(includeInactive: true) is { } choice
            && Math.Min(choice.buttons.Length, choice.allUpgrades.Count(upgrade => upgrade.CanUpgrade())) < 2)
            outcome.LevelUpsWithoutChoice++;
    };

    protected override void Play(Outcome outcome)
    {
        using HeadlessHost host = Launch(new HostOptions { Seed = Seed, Prepare = () => CountChoicelessLevelUps(outcome) }, outcome);
        var pilot = new Pilot(host);
        double? afterFirstRun = null;
        while (true)
        {
            outcome.Runs.Add(pilot.PlayRun());
            pilot.ReturnToMenu();
            double live = LiveMegabytes();
            outcome.HeapGrowthMb = live - (afterFirstRun ??= live);
            if (outcome.Won || outcome.Runs.Count == MostRuns)
                return;
            pilot.VisitArmory();
        }
    }
}
