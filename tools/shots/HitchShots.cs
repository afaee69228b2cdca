using Marrowgate.Content.Art;

namespace Marrowgate.Shots;

/// <summary>
/// The longest frames, drawn by the real renderer, where art and sound are first needed: the menu, a boss's entrance and
/// the floor after it. Run it alone, so that no other script has warmed anything, and published as players get the
/// game (<c>dotnet publish tools/shots -c Release -o OUT</c>, then <c>OUT/Marrowgate.Shots DIR Hitches</c>), so that
/// compiling the code on first use is not counted against the art.
/// </summary>
public static class HitchShots
{
    public static void Hitches(Studio studio)
    {
        // As the program does: the art is painted in the background while the first screen comes up.
        _ = Task.Run(ArtAssets.WarmUp);
        string first = PlayThrough(studio);

        // The same again with everything made and uploaded: what remains is the machine's own unevenness.
        string again = PlayThrough(studio);
        studio.Note("hitches", $"first time: {first}\nagain: {again}");
    }

    private static string PlayThrough(Studio studio)
    {
        (HeadlessHost menu, double opening) = studio.Timed(() => studio.Start(SceneRoutes.Menu));
        var atMenu = studio.FrameTimes(menu, () => menu.Run(5f));

        HeadlessHost game = studio.Start(SceneRoutes.Game, () =>
        {
            MetaProgression.SaveRunStage(9);
            Preferences.SetInt("TutorialCompleted", 1);
        });
        PlayerController.Instance!.Revive(healthPercent: 1f, invincibleDuration: 600f);
        game.Run(3f);
        var entrance = studio.FrameTimes(game, () => MeetBoss(game));
        var nextFloor = studio.FrameTimes(game, () => BeatBoss(game));
        return $"menu: first frame {opening:0} ms, then {Describe(atMenu)}; boss's entrance: {Describe(entrance)}; "
            + $"the floor after it: {Describe(nextFloor)}";
    }

    private static string Describe((double Longest, double Usual) frames) =>
        $"longest {frames.Longest:0.0} ms, usually {frames.Usual:0.0} ms";

    private static void MeetBoss(HeadlessHost game)
    {
        World.Find<EnemySpawner>()!.ClearAllEnemies();
        GameLevelSystem.Instance!.HandleStageCleared();
        game.Run(2f);
        game.Steer(Vector2.UnitY);
        game.RunUntil(() => BossCutsceneManager.Instance?.IsPlaying == true);
        game.Steer(Vector2.Zero);
        game.Run(1f);
        game.Tap(Key.Space);
        game.Run(4f);
    }

    private static void BeatBoss(HeadlessHost game)
    {
        World.Find<BossManager>()!.CurrentBoss!.Die();
        game.RunUntil(() => PlayFreeze.Topmost is BigBossRewardUI);
        new Pilot(game).AnswerScreensUntil(() => GameLevelSystem.Instance!.IsWaveActive());

        game.Run(4f);
    }
}
