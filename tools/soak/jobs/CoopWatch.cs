namespace Marrowgate.Soak;

/// <summary>
/// Watches the host of a co-op pair for a game that can neither go on nor end. It lives inside the host's own copy of
/// the game, and also holds play still while the two peers are compared.
/// </summary>
internal static class CoopWatch
{
    private const double SecondsBetweenLooks = 0.25;

    /// <summary>Two players with the starting stapler take a minute over a boss; this long without a kill, nothing is happening.</summary>
    private const double LongestWithoutKill = 300;

    private static readonly List<string> Findings = [];
    private static readonly Lasting Lasting = new(Findings);
    private static HeadlessHost? watched;
    private static double nextLook;
    private static (int Stage, int Kills) progress;
    private static bool isHeld;

    public static string[] Found => [.. Findings];

    private static bool IsRunning => CoopStageManager.Instance is { IsSpawned: true, StageCleared.Value: false, GameOver.Value: false }
        && SceneManager.ActiveScene == SceneRoutes.CoopGame;

    private static bool HasNoEnemy() =>
        !CoopEnemyNetwork.ActiveEnemies.Exists(enemy => !enemy.IsDead.Value) && !CoopBossNetwork.ActiveBosses.Exists(boss => !boss.IsDead.Value);

    public static void Start(HeadlessHost host)
    {
        watched = host;
        host.Stepped += Look;
    }

    /// <summary>Stops the clock of play, while the frames and with them the messages go on.</summary>
    public static void Hold()
    {
        isHeld = true;
        PlayFreeze.SetTimeScale(0f);
    }

    public static void Release()
    {
        PlayFreeze.SetTimeScale(1f);
        isHeld = false;
    }

    private static void Look()
    {
        HeadlessHost host = watched!;
        if (host.Seconds < nextLook)
            return;
        nextLook = host.Seconds + SecondsBetweenLooks;

        // A held game is not stuck, and a kill or a new stage is progress whatever else is so.
        (int, int) now = CoopStageManager.Instance is { } stages ? (stages.CurrentStage.Value, stages.CurrentKills.Value) : default;
        if (isHeld || now != progress)
            Lasting.Forget();
        progress = now;
        if (isHeld)
            return;

        Limit(host, 1, "Play is frozen with no screen", Clock.TimeScale == 0f);
        Limit(host, 15, "No enemy can come", IsRunning && HasNoEnemy());
        Limit(host, 3, "Every player is down and the game goes on", IsRunning && CoopPlayerNetwork.AllSpawnedPlayersDead());
        Limit(host, LongestWithoutKill, "No enemy has been beaten for minutes", IsRunning);
    }

    private static void Limit(HeadlessHost host, double seconds, string state, bool isSo) =>
        Lasting.Limit(host.Seconds, seconds, state, isSo, () => $"at stage {progress.Stage}. {CoopReplica.State}");
}
