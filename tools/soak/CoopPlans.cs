namespace Marrowgate.Soak;

/// <summary>The co-op soak: pairs with the starting gear and pairs with the best, and what they show.</summary>
internal static class CoopPlans
{
    private const int PairsEach = 10;

    /// <summary>
    /// Of each kind of break, this many: a guest who goes, a host who goes, a relay that goes away, a guest whose game
    /// stands still, and a guest who mistypes the code.
    /// </summary>
    private const int BreaksEach = 3;

    public static Figure[] Full(Crew crew)
    {
        Outcome[] all = crew.Run([.. Pairs(bestGear: false, PairsEach), .. Pairs(bestGear: true, PairsEach), .. Breaks(BreaksEach)]);
        Outcome[] pairs = all[..(2 * PairsEach)];
        return
        [
            new("coop_pairs", pairs.Count(pair => pair.Runs.Count == 1), Least: 2 * PairsEach),
            new("coop_start_gear_median_stage", Plans.Median(pairs[..PairsEach].Select(Reached)), 6, 35),
            new("coop_best_gear_median_stage", Plans.Median(pairs[PairsEach..].Select(Reached)), Least: 40),
            .. Told(all[(2 * PairsEach)..], BreaksEach),
            .. Faults(all),
        ];
    }

    /// <summary>
    /// One pair with the starting gear, which says nothing about medians but all about soundness, and one break of each
    /// kind, which play beside it.
    /// </summary>
    public static Figure[] Quick(Crew crew)
    {
        Outcome[] all = crew.Run([.. Pairs(bestGear: false, 1), .. Breaks(1)]);
        return
        [
            new("coop_pairs", all[..1].Count(pair => pair.Runs.Count == 1), Least: 1),
            new("coop_start_gear_stage", Reached(all[0])),
            .. Told(all[1..], 1),
            .. Faults(all),
        ];
    }

    private static IEnumerable<CoopPair> Pairs(bool bestGear, int count) =>
        Enumerable.Range(1, count).Select(seed => new CoopPair(2 * seed + (bestGear ? 1000 : 0), bestGear));

    /// <summary>Each kind of break in turn, the player who goes alternating between EXIT and closing the game.</summary>
    private static IEnumerable<CoopFault> Breaks(int each) =>
        Enumerable.Range(0, each).SelectMany(round => Enum.GetValues<CoopBreak>()
            .Select(kind => new CoopFault(
                5000 + 10 * round + 2 * (int)kind, kind, ByExit: kind is CoopBreak.GuestLeaves or CoopBreak.HostQuits && (round + (int)kind) % 2 == 0)));

    /// <summary>A break counts as told when it came about and every player still there read why and found the way on.</summary>
    private static Figure[] Told(Outcome[] breaks, int each)
    {
        int told = breaks.Count(fault => fault is { BroughtFault: true, Untold.Count: 0 });
        return
        [
            new("coop_faults", breaks.Length, Least: each * Enum.GetValues<CoopBreak>().Length),
            new("coop_faults_told", told, Least: breaks.Length),
            new("coop_faults_untold", breaks.Length - told, Most: 0),
        ];
    }

    /// <summary>A pair that never got to play counts as falling at once.</summary>
    private static int Reached(Outcome pair) => pair.Runs.FirstOrDefault().LastStage;

    private static Figure[] Faults(Outcome[] all) =>
    [
        new("coop_desyncs", all.Sum(pair => pair.Desyncs.Count), Most: 0),
        new("coop_errors", all.Sum(pair => pair.Errors.Count), Most: 0),
        new("coop_stuck", all.Sum(pair => pair.Stuck.Count), Most: 0),
    ];
}
