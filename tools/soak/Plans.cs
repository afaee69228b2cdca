using Marrowgate.Content.Catalogues;

namespace Marrowgate.Soak;

/// <summary>Which jobs each kind of soak runs, and the figures and targets that come of them.</summary>
internal static class Plans
{
    private const int Careers = 10;
    private const int Breakdowns = 10;
    private const int QuickBreakdowns = 3;
    private const int MonkeyFrames = 2_000_000;
    private const int QuickMonkeyFrames = 120_000;
    private const int TrialsPerWeapon = 6;
    private const int LeastQuitResumes = 20;
    private const int LeastRestartResumes = 20;
    private const int LeastLevelUpKills = 10;

    /// <summary>Of each kind of quit that must keep what passes or was paid for: under a coffee, a start boost or high stress.</summary>
    private const int LeastQuitsUnder = 5;

    /// <summary>A new save, and one at every tenth stage and at the last.</summary>
    private static readonly int[] MonkeyStages = [1, 10, 20, 30, 40, 50, 60, 70, 80, 90, 99];

    private static readonly int[] FrameRates = [30, 60, 144];

    public static Figure[] Full(Crew crew)
    {
        Outcome[] all = crew.Run(
            [.. Enumerable.Range(1, Careers).Select(seed => new Career(seed)), .. BreakdownJobs(Breakdowns), .. Monkeys(MonkeyFrames)]);
        Outcome[] careers = all[..Careers];
        return
        [
            new("careers_won", careers.Count(career => career.Won), Least: Careers),
            new("first_run_median_stage", Median(careers.Select(career => career.Runs.FirstOrDefault().LastStage)), 6, 35),
            new("median_runs_to_win", Median(careers.Select(career => career.Won ? career.Runs.Count : Career.MostRuns + 1)), 3, 30),
            .. CareerFigures(all[..(Careers + Breakdowns)]),
            .. Soundness(all, MonkeyFrames),
        ];
    }

    /// <summary>One career says nothing about medians, so those are left out.</summary>
    public static Figure[] Quick(Crew crew)
    {
        Outcome[] all = crew.Run([new Career(1), .. BreakdownJobs(QuickBreakdowns), .. Monkeys(QuickMonkeyFrames)]);
        return
        [
            new("careers_won", all[0].Won ? 1 : 0, Least: 1),
            .. CareerFigures(all[..(1 + QuickBreakdowns)]),
            .. Soundness(all, QuickMonkeyFrames),
        ];
    }

    /// <summary>For each weapon on sale, how many stages further it gets than the same coins spent on the weapon before it.</summary>
    public static Figure[] Weapons(Crew crew)
    {
        IEnumerable<int> forSale = Enumerable.Range(1, Armory.Weapons.Length - 1);
        IEnumerable<Trial> Trials(int weapon, bool buys) => Enumerable.Range(1, TrialsPerWeapon).Select(seed => new Trial(seed, weapon, buys));

        Outcome[] all = crew.Run([.. forSale.SelectMany(weapon => Trials(weapon, buys: true).Concat(Trials(weapon, buys: false)))]);
        double[] reach = [.. all.Chunk(TrialsPerWeapon).Select(trials => trials.Average(trial => trial.Runs.FirstOrDefault().LastStage))];
        return
        [
            .. forSale.Zip(reach.Chunk(2), (weapon, pair) =>
                new Figure($"{Armory.Weapons[weapon].weaponId}_stages_gained", pair[0] - pair[1], Least: 1)),
            .. Faults(all),
        ];
    }

    /// <summary>Runs left at the top of the stress meter, at stages spread over the climb.</summary>
    private static IEnumerable<Breakdown> BreakdownJobs(int count) =>
        Enumerable.Range(0, count).Select(index => new Breakdown(100 + index, Stage: 3 + 9 * index));

    private static IEnumerable<Monkey> Monkeys(int frames)
    {
        int framesEach = frames / (MonkeyStages.Length * FrameRates.Length) + 1;
        return MonkeyStages.SelectMany(stage => FrameRates.Select(rate => new Monkey(1000 * stage + rate, stage, rate, framesEach)));
    }

    /// <summary>
    /// What every career must hold to, however many there are, and the runs left at the top of the stress meter: the
    /// level-ups, and the quits, restarts and kills in the middle of runs.
    /// </summary>
    private static Figure[] CareerFigures(Outcome[] careers) =>
    [
        new("level_ups_without_choice", careers.Sum(career => career.LevelUpsWithoutChoice), Most: 0),
        new("noop_picks", careers.Sum(career => career.NoopPicks), Most: 0),
        new("level_ups_all_capped", careers.Sum(career => career.LevelUpsAllCapped)),
        new("quit_resumes", careers.Sum(career => career.QuitResumes), Least: LeastQuitResumes),
        new("restart_resumes", careers.Sum(career => career.RestartResumes), Least: LeastRestartResumes),
        new("level_up_kills", careers.Sum(career => career.LevelUpKills), Least: LeastLevelUpKills),
        new("quits_under_coffee", careers.Sum(career => career.QuitsUnderCoffee), Least: LeastQuitsUnder),
        new("quits_under_boost", careers.Sum(career => career.QuitsUnderBoost), Least: LeastQuitsUnder),
        new("quits_under_high_stress", careers.Sum(career => career.QuitsUnderHighStress), Least: LeastQuitsUnder),
        new("quit_resume_changes", careers.Sum(career => career.QuitResumeChanges.Count), Most: 0),
    ];

    private static Figure[] Soundness(Outcome[] all, int monkeyFrames) =>
    [
        new("monkey_frames", all.Sum(outcome => outcome.MonkeyFrames), Least: monkeyFrames),
        .. Faults(all),
        new("heap_growth_mb", all.Max(outcome => outcome.HeapGrowthMb), Most: 20),
    ];

    private static Figure[] Faults(Outcome[] all) =>
    [
        new("errors", all.Sum(outcome => outcome.Errors.Count), Most: 0),
        new("stuck", all.Sum(outcome => outcome.Stuck.Count), Most: 0),
    ];

    public static double Median(IEnumerable<int> values)
    {
        int[] sorted = [.. values.Order()];
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2.0;
    }
}
