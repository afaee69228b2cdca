/*
 * Samples a running game through its host's step event and hands a list of yes-or-no conditions to
 * one Lasting, each with the seconds it may hold. Looks are spaced by game time. A covered engine,
 * a scene load or a stage change first makes Lasting forget what it has gathered, so the
 * conditions are then judged afresh.
 */
namespace Marrowgate.Soak;

/// <summary>Watches a game for states that may pass within moments but must never last.</summary>
internal sealed class StuckWatch
{
    private const double SecondsBetweenLooks = 0.25;

    private readonly HeadlessHost host;
    private readonly Lasting lasting;
    private double nextLook;
    /// <summary>
    /// Load count and stage at the previous look; a difference in either counts as progress.
    /// </summary>
    private (int Load, int Stage) place;

    public StuckWatch(HeadlessHost host, List<string> findings)
    {
        (this.host, lasting) = (host, new Lasting(findings));
        // The host's event holds this object from here on, so a caller need not keep a reference.
        host.Stepped += Look;
    }

    private static bool IsRunning => Clock.TimeScale > 0f;

    private static bool IsPlaying => IsRunning && Pilot.Stage > 0 && SceneManager.ActiveScene == SceneRoutes.Game;

    /// <summary>Judged by what is on show, not by what the screens have told <see cref="PlayFreeze"/>.</summary>
    private static bool ShowsFreezingScreen() =>
        BossCutsceneManager.Instance is { IsPlaying: true }
        || World.Find<PromotionClarityUI>()?.popupPanel?.SceneObject.IsActive == true
        || World.FindNamed("ScreensCanvas")?.Transform.Children.Any(screen => screen.SceneObject.IsActive) == true;

    private static bool HasNothingToDo() => EnemyController.ActiveEnemies.Count == 0 && World.Find<ElevatorDoor>() is null;

    private void Look()
    {
        if (host.Seconds < nextLook)
            return;
        // Counted from this look, not from the missed due time: a look at 1.10 s sets the next at
        // 1.35 s, and a long step causes no burst.
        nextLook = host.Seconds + SecondsBetweenLooks;

        // Behind an ad the game stands suspended, and a new stage is progress whatever else is so.
        if (Engine.Cover is not null || place != (SceneManager.LoadCount, Pilot.Stage))
            lasting.Forget();
        // Must follow the comparison above, or no change would ever show.
        place = (SceneManager.LoadCount, Pilot.Stage);

        Limit(1, "Play is frozen with no screen open", !IsRunning && !PlayFreeze.IsFrozen);
        Limit(15, "Play is frozen with nothing to click", !IsRunning && !host.Buttons.Any(button => button.Navigable));
        Limit(0, "Play runs under a freezing screen", IsPlaying && ShowsFreezingScreen());
        // A running scale of 2 counts as well as 0.5.
        Limit(3, "Play stays in slow motion", IsRunning && Clock.TimeScale != 1f);
        Limit(15, "The stage has no enemy and no elevator", IsPlaying && HasNothingToDo());
        Limit(10, "The player cannot move", IsPlaying && PlayerController.Instance is { IsLocked: true });
        Limit(5, "The player is dead and the run goes on", IsPlaying && PlayerController.Instance is { IsDead: true });
    }

    /// <summary>
    /// The details are passed as a lambda, so the screen is described only if Lasting asks.
    /// </summary>
    private void Limit(double seconds, string state, bool isSo) => lasting.Limit(
        host.Seconds, seconds, state, isSo, () => $"at stage {Pilot.Stage}, frame {Clock.Frame}. {host.DescribeScreen()}");
}
