namespace Marrowgate.Soak;

/// <summary>
/// The game of one save, as it is launched again and again, and what is done to it on the way: quits, restarts and kills,
/// each compared with what the resumed run gives back.
/// </summary>
internal sealed class Launches
{
    /// <summary>One level-up in so many has the game killed before its choice opens.</summary>
    private const int LevelUpsPerKill = 6;

    /// <summary>For the boost to come back, a frame after the run's first.</summary>
    private const int SettlingFrames = 3;

    private const float LongestCoffeeWait = 3f;
    private const float HighStress = 85f;

    /// <summary>Past the two seconds at the top and into the breakdown's half second, but not to its end.</summary>
    private const float LongestStressWait = 2.45f;

    /// <summary>How long a run resumed at the top of the meter may take to break down: its two seconds, the breakdown's half, and some.</summary>
    private const float BreakdownDue = 3.5f;

    /// <summary>How long the choice that a killed level-up owes may take to open.</summary>
    private const float OwedChoiceDue = 20f;

    private readonly int seed;
    private readonly Random dice;
    private readonly Outcome outcome;
    private readonly Action? writeFirstSave;
    private MemoryStore store = new();
    private int launches;
    private (PlayerXP? Experience, int Level) watched;
    private (MemoryStore Store, int Level)? killedAt;
    private bool sawChoice;

    /// <param name="writeFirstSave">Writes the save that the first launch starts from.</param>
    public Launches(int seed, Random dice, Outcome outcome, Action? writeFirstSave = null)
    {
        (this.seed, this.dice, this.outcome, this.writeFirstSave) = (seed, dice, outcome, writeFirstSave);
        (Host, Pilot) = Launch();
    }

    public HeadlessHost Host { get; private set; }

    public Pilot Pilot { get; private set; }

    /// <summary>A level-up has just happened, and the store holds what a kill would leave of it.</summary>
    public bool IsKillDue => killedAt is not null;

    /// <summary>
    /// Leaves the run by RESTART in the pause menu, or by a quit when the menu cannot open over another screen, and
    /// compares what comes back with what was left. A run left at the top of the meter must break down.
    /// </summary>
    public void LeaveAndCompare(bool restarts, bool fromThePauseMenu)
    {
        if (!Standing.MayQuit)
            return;
        var under = Circumstances.Now();
        Standing? left = restarts ? Restart() : null;
        restarts &= left is not null;
        if (!restarts)
            left = Quit(fromThePauseMenu);
        if (left is not { } standing)
            return;

        Standing resumed = Standing.Now();
        if (restarts)
            outcome.RestartResumes++;
        else
            outcome.QuitResumes++;
        under.Count(outcome);
        if (!standing.Keeps(resumed))
            outcome.QuitResumeChanges.Add($"{(restarts ? "restarted" : "left")} {standing}, resumed {resumed}");
        if (standing.AtTopStress && !BreaksDown())
            outcome.QuitResumeChanges.Add($"left at the top of the meter, and resumed without a breakdown: {standing}");
    }

    /// <summary>
    /// Quits as a player would, by the pause menu's button or by closing the window, and starts the game again.
    /// Tells how the run stood when it was left, which the pause menu holds still; nothing if it ended on the way there.
    /// </summary>
    private Standing? Quit(bool fromThePauseMenu)
    {
        if (fromThePauseMenu && !PlayFreeze.IsFrozen)
            Host.Tap(Key.Escape);
        Standing? left = Standing.MayQuit ? Standing.Now() : null;
        if (GameManager.Instance is { isPaused: true })
            Host.Click("QUIT");

        Relaunch(store);
        return left;
    }

    /// <summary>RESTART in the pause menu; nothing when the menu could not open over another screen.</summary>
    private Standing? Restart()
    {
        if (!PlayFreeze.IsFrozen)
            Host.Tap(Key.Escape);
        if (GameManager.Instance is not { isPaused: true } || !Standing.MayQuit)
            return null;

        Standing left = Standing.Now();
        int loads = SceneManager.LoadCount;
        Host.Click("RESTART");
        Host.RunUntil(() => SceneManager.LoadCount != loads, seconds: 5f);
        Settle();
        return left;
    }

    /// <summary>The game dies without a word, and starts again on what the store held just after the level-up.</summary>
    public void KillAndResume()
    {
        (MemoryStore left, int level) = killedAt!.Value;
        killedAt = null;
        Relaunch(left);
        outcome.LevelUpKills++;
        if (PlayerXP.Instance?.level is int resumed && resumed != level)
            outcome.QuitResumeChanges.Add($"killed just after the level-up to {level}, resumed at level {resumed}");

        UpgradeManager? choice = UpgradeManager.Instance;
        bool dealsNothing = choice is null || !choice.allUpgrades.Any(upgrade => upgrade.CanUpgrade() && choice.WouldChange(upgrade));
        for (double end = Host.Seconds + OwedChoiceDue; !sawChoice && Host.Seconds < end && Standing.MayQuit;)
            Pilot.Move();
        if (!sawChoice && !dealsNothing && Standing.MayQuit)
            outcome.LevelUpsWithoutChoice++;
    }

    /// <summary>Takes the player to a coffee machine that is ready, and waits until its rush is on.</summary>
    public void DrinkCoffee()
    {
        if (PlayFreeze.IsFrozen || PlayerController.Instance is not { } player)
            return;
        CoffeeMachine? machine = World.FindAll<CoffeeMachine>()
            .Where(coffee => coffee.IsAvailable)
            .MinBy(coffee => Vector2.DistanceSquared(coffee.Position, player.Position));
        if (machine is null)
            return;
        Host.Steer(Vector2.Zero);
        player.Position = machine.Position;
        Host.TryRunUntil(() => !Standing.MayQuit || Circumstances.IsUnderCoffee, LongestCoffeeWait);
    }

    /// <summary>Sets the meter high, but short of its top, where a run would end in its breakdown.</summary>
    public void StressOut()
    {
        if (!PlayFreeze.IsFrozen && StressSystem.Instance is { } meter)
            meter.SetStress(HighStress + (meter.maxStress - 1f - HighStress) * dice.NextSingle());
    }

    /// <summary>Sets the meter at its top and lets it stand there, for up to the middle of the breakdown that follows.</summary>
    public void StressToTheTop()
    {
        if (PlayFreeze.IsFrozen || StressSystem.Instance is not { } meter)
            return;
        meter.SetStress(meter.maxStress);
        Host.Steer(Vector2.Zero);
        Host.Run(LongestStressWait * dice.NextSingle());
    }

    /// <summary>
    /// Whether a run resumed at the top of the meter breaks down, standing still, as it would have had it not been left.
    /// Frozen play does not count, and a meter that drops from its top has nothing to prove.
    /// </summary>
    private bool BreaksDown()
    {
        StressSystem meter = StressSystem.Instance!;
        for (double played = 0; played < BreakdownDue && Standing.MayQuit && meter.stress >= meter.maxStress;)
        {
            if (PlayFreeze.IsFrozen)
            {
                Pilot.Move();
                continue;
            }

            Host.Step();
            played += 1 / Host.FramesPerSecond;
        }

        return !Standing.MayQuit || meter.stress < meter.maxStress || PlayerController.Instance!.IsDead;
    }

    private void Relaunch(MemoryStore save)
    {
        Host.Dispose();
        store = save;
        (Host, Pilot) = Launch();
        Pilot.PlayRun(until: () => true);
        Settle();
    }

    private void Settle() => Host.Step(SettlingFrames);

    private (HeadlessHost, Pilot) Launch()
    {
        Action? prepare = launches == 0 ? writeFirstSave : null;
        HeadlessHost host = Job.Launch(new HostOptions { Seed = seed + launches++, Store = store, Prepare = prepare }, outcome);
        PickWatch.Watch(host, outcome);
        (watched, sawChoice) = ((null, 0), false);
        host.Stepped += WatchLevelUps;
        return (host, new Pilot(host));
    }

    private void WatchLevelUps()
    {
        sawChoice |= PlayFreeze.Topmost is UpgradeManager;
        if (PlayerXP.Instance is not { } experience || killedAt is not null)
            return;
        bool levelledUp = experience == watched.Experience && experience.level > watched.Level;
        watched = (experience, experience.level);
        if (!levelledUp || GameManager.RunHasEnded || dice.Next(LevelUpsPerKill) != 0)
            return;

        var left = new MemoryStore();
        left.Write(store.Load()!);
        (killedAt, sawChoice) = ((left, experience.level), false);
    }
}
