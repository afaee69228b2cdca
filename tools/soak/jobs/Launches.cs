namespace Marrowgate.Soak;

/// <summary>The game of one career, as it is launched again and again on one save, and what is done to it on the way.</summary>
internal sealed class Launches
{
    /// <summary>One level-up in so many has the game killed before its choice opens.</summary>
    private const int LevelUpsPerKill = 6;

    /// <summary>For the boost to come back, a frame after the run's first.</summary>
    private const int SettlingFrames = 3;

    private const float LongestCoffeeWait = 3f;
    private const float HighStress = 85f;

    /// <summary>Past the two seconds at the top and into the breakdown's half second.</summary>
    private const float LongestStressWait = 2.6f;

    /// <summary>How long a run resumed at the top of the meter may take to break down: its two seconds, the breakdown's half, and some.</summary>
    private const float BreakdownDue = 3.5f;

    /// <summary>How long the choice that a killed level-up owes may take to open.</summary>
    private const float OwedChoiceDue = 20f;

    private readonly Career career;
    private readonly Random dice;
    private readonly Outcome outcome;
    private MemoryStore store = new();
    private int launches;
    private (PlayerXP? Experience, int Level) watched;
    private (MemoryStore Store, int Level)? killedAt;
    private bool sawChoice;

    public Launches(Career career, Random dice, Outcome outcome)
    {
        (this.career, this.dice, this.outcome) = (career, dice, outcome);
        (Host, Pilot) = Launch();
    }

    public HeadlessHost Host { get; private set; }

    public Pilot Pilot { get; private set; }

    /// <summary>A level-up has just happened, and the store holds what a kill would leave of it.</summary>
    public bool IsKillDue => killedAt is not null;

    /// <summary>
    /// Quits as a player would, by the pause menu's button or by closing the window, and starts the game again.
    /// Tells how the run stood when it was left, which the pause menu holds still; nothing if it ended on the way there.
    /// </summary>
    public Standing? Quit(bool fromThePauseMenu)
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
    public Standing? Restart()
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

    /// <summary>Sets the meter high, sometimes at its top, and lets it stand there for up to the breakdown's middle.</summary>
    public void StressOut(Random stressDice)
    {
        if (PlayFreeze.IsFrozen || StressSystem.Instance is not { } meter)
            return;
        meter.SetStress(stressDice.Next(2) == 0 ? meter.maxStress : HighStress + (meter.maxStress - HighStress) * stressDice.NextSingle());
        Host.Steer(Vector2.Zero);
        Host.Run(LongestStressWait * stressDice.NextSingle());
    }

    /// <summary>
    /// Whether a run resumed at the top of the meter breaks down, standing still, as it would have had it not been left.
    /// Frozen play does not count, and a meter that drops from its top has nothing to prove.
    /// </summary>
    public bool BreaksDown()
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
        HeadlessHost host = Job.Launch(new HostOptions { Seed = career.Seed + launches++, Store = store }, outcome);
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
