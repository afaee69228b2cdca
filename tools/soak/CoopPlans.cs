namespace Marrowgate.Soak;

/// <summary>The co-op soak: pairs with the starting gear and pairs with the best, and what they show.</summary>
internal static class CoopPlans
{
    private const int PairsEach = 10;

    public static Figure[] Full(Crew crew)
    {
        Outcome[] all = crew.Run([.. Pairs(bestGear: false, PairsEach), .. Pairs(bestGear: true, PairsEach)]);
        return
        [
            new("coop_pairs", all.Count(pair => pair.Runs.Count == 1), Least: 2 * PairsEach),
            new("coop_start_gear_median_stage", Plans.Median(all[..PairsEach].Select(Reached)), 6, 35),
            new("coop_best_gear_median_stage", Plans.Median(all[PairsEach..].Select(Reached)), Least: 40),
            .. Faults(all),
        ];
    }

    /// <summary>One pair with the starting gear, which says nothing about medians but all about soundness.</summary>
    public static Figure[] Quick(Crew crew)
    {
        Outcome[] all = crew.Run([.. Pairs(bestGear: false, 1)]);
        return [new("coop_pairs", all.Count(pair => pair.Runs.Count == 1), Least: 1), new("coop_start_gear_stage", Reached(all[0])), .. Faults(all)];
    }

    private static IEnumerable<CoopPair> Pairs(bool bestGear, int count) =>
        Enumerable.Range(1, count).Select(seed => new CoopPair(2 * seed + (bestGear ? 1000 : 0), bestGear));

    /// <summary>A pair that never got to play counts as falling at once.</summary>
    private static int Reached(Outcome pair) => pair.Runs.FirstOrDefault().LastStage;

    private static Figure[] Faults(Outcome[] all) =>
    [
        new("coop_desyncs", all.Sum(pair => pair.Desyncs.Count), Most: 0),
        new("coop_errors", all.Sum(pair => pair.Errors.Count), Most: 0),
        new("coop_stuck", all.Sum(pair => pair.Stuck.Count), Most: 0),
    ];
}
