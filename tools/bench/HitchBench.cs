using Marrowgate.Content.Art;

namespace Marrowgate.Bench;

/// <summary>
/// The longest frame, up to its draw list, from a level-up in a full crowd through the elevator, a boss's entrance and its
/// defeat to the next floor. Each try is a fresh process that meets all of it for the first time; the middle one counts.
/// </summary>
internal static class HitchBench
{
    private const int Tries = 5;
    private const int StageBeforeBoss = 89;

    public static void Measure()
    {
        var longest = new Timings();
        for (int i = 0; i < Tries; i++)
            longest.Add(double.Parse(Child.Run(nameof(PlayOnce))[0]));
        Report.Figure("worst_frame_ms", longest.Median);
    }

    public static void PlayOnce()
    {
        // In the window this is done in the background, while the menu is up.
        ArtAssets.WarmUp();
        using var game = new HeadlessHost(new HostOptions { Prepare = () => HeavyScene.WriteSave(StageBeforeBoss) }) { DrawList = new() };
        game.Run(1f);
        double loading = Timings.Time(() => game.Load(SceneRoutes.Game));
        HeavyScene scene = HeavyScene.Begin(HeavyScene.FullCrowd);
        PlayerXP.Instance!.xpToNextLevel = int.MaxValue;
        game.Run(5f);

        (string Name, double Longest)[] moments =
        [
            ("level-up", LongestFrame(game, () => LevelUp(game))),
            ("boss's entrance", LongestFrame(game, () => MeetBoss(game, scene))),
            ("new floor", LongestFrame(game, () => BeatBoss(game))),
        ];
        Report.RequireNoErrors(game);
        Report.Note($"longest frames: {string.Join(", ", moments.Select(moment => $"{moment.Name} {moment.Longest:0.#} ms"))}"
            + $" (loading the run took {loading:0} ms)");
        Console.WriteLine(moments.Max(moment => moment.Longest));
    }

    /// <summary>From the end of one frame to the end of the next, so that what a script sets off between them counts too.</summary>
    private static double LongestFrame(HeadlessHost game, Action script)
    {
        (double longest, var watch) = (0, Stopwatch.StartNew());
        game.Stepped += Lap;
        script();
        game.Stepped -= Lap;
        return longest;

        void Lap()
        {
            longest = Math.Max(longest, watch.Elapsed.TotalMilliseconds);
            watch.Restart();
        }
    }

    private static void LevelUp(HeadlessHost game)
    {
        PlayerXP.Instance!.xpToNextLevel = 1;
        PlayerXP.Instance.currentXP = 0;
        PlayerXP.Instance.AddXP(1);
        PlayerXP.Instance.xpToNextLevel = int.MaxValue;
        game.RunUntil(() => PlayFreeze.Topmost is UpgradeManager);
        game.Run(1f);
        game.Click(World.Find<UpgradeManager>()!.buttons[0]);
        game.Run(1f);
    }

    private static void MeetBoss(HeadlessHost game, HeavyScene scene)
    {
        scene.IsFighting = false;
        World.Find<EnemySpawner>()!.ClearAllEnemies();
        GameLevelSystem.Instance!.HandleStageCleared();
        game.Run(3f);
        PlayerController.Instance!.Position = World.Find<ElevatorDoor>()?.Position ?? Vector2.Zero;
        game.RunUntil(() => World.Find<BossManager>()!.CurrentBoss is not null && !PlayFreeze.IsFrozen);
        game.Run(5f);
    }

    private static void BeatBoss(HeadlessHost game)
    {
        World.Find<BossManager>()!.CurrentBoss?.Die();
        game.RunUntil(() => PlayFreeze.Topmost is BigBossRewardUI);
        new Pilot(game).AnswerScreensUntil(() => GameLevelSystem.Instance!.IsWaveActive());

        game.Run(2f);
    }
}
