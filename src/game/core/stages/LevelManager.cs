/// <summary>The stage counter, and the rules for which stages are bosses, minibosses and checkpoints.</summary>
public sealed class LevelManager : Component
{
    public int bossInterval = 10;
    public int miniBossInterval = 5;
    public int maxLevel = 99;

    public int CurrentLevel { get; private set; } = 1;

    public void Initialize(int startLevel, int capLevel)
    {
        // The cap comes first because WithinRun clamps the starting stage to it.
        maxLevel = capLevel;
        CurrentLevel = WithinRun(startLevel);
    }

    /// <summary>
    /// At the cap this returns the current stage again, which callers read as having nowhere to go.
    /// </summary>
    public int PeekNextLevel() => WithinRun(CurrentLevel + 1);

    /// <summary>Moves up to a stage and saves it. The counter never goes back.</summary>
    public bool TryAdvanceTo(int targetLevel)
    {
        targetLevel = WithinRun(targetLevel);
        if (targetLevel <= CurrentLevel)
            return false;
        CurrentLevel = targetLevel;
        MetaProgression.SaveRunStage(CurrentLevel);
        SaveCheckpointIfNeeded();
        return true;
    }

    public void SaveCheckpointIfNeeded()
    {
        if (IsCheckpointLevel(CurrentLevel))
            MetaProgression.SaveCheckpoint(CurrentLevel);
    }

    /// <summary>
    /// The last stage is a boss whatever the interval, so with a cap of 99 the bosses are 10, 20
    /// and so on to 90, then 99.
    /// </summary>
    public bool IsBossLevel(int level) => level >= 1 && (Divides(bossInterval, level) || level == maxLevel);

    public bool IsMiniBossLevel(int level) => level >= 1 && Divides(miniBossInterval, level) && !IsBossLevel(level);

    /// <summary>
    /// The stage after each multiple of the smaller interval: with 5 and 10 these are 6, 11, 16 and
    /// so on. Math.Max keeps the divisor above 0; a divisor of 1 leaves no remainder of 1, so there
    /// are then no checkpoints.
    /// </summary>
    public bool IsCheckpointLevel(int level) => level >= 2 && level % Math.Max(1, Math.Min(miniBossInterval, bossInterval)) == 1;

    /// <summary>
    /// An interval of 0 switches that kind of stage off and avoids a division by zero.
    /// </summary>
    private static bool Divides(int interval, int level) => interval != 0 && level % interval == 0;

    private int WithinRun(int level) => Maths.Clamp(level, 1, maxLevel);
}
