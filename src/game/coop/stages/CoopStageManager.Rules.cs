// What kind of stage each number is.
public sealed partial class CoopStageManager
{
    private const int EncounterInterval = 5;
    private const int BossInterval = 10;
    private const int FirstDoubleMiniBossStage = 55;
    private const int FirstDoubleBossStage = 60;

    /// <summary>
    /// The check for stage &gt; 0 matters because 0 % 5 is 0, which would make stage 0 an
    /// encounter.
    /// </summary>
    public static bool IsEncounterStage(int stage) => stage > 0 && stage % EncounterInterval == 0;

    public static bool IsBossStage(int stage) => stage > 0 && stage % BossInterval == 0;

    /// <summary>
    /// Stages 5, 15 and 25 qualify; 10 and 20 are boss stages instead.
    /// </summary>
    public static bool IsMiniBossStage(int stage) => IsEncounterStage(stage) && !IsBossStage(stage);

    public static int GetBossCount(int stage) => IsBossStage(stage) && stage >= FirstDoubleBossStage ? 2 : 1;

    public static int GetMiniBossCount(int stage) => IsMiniBossStage(stage) && stage >= FirstDoubleMiniBossStage ? 2 : 1;

    /// <summary>
    /// Gives 0 for an ordinary stage, where GetBossCount and GetMiniBossCount would both give 1.
    /// </summary>
    public static int GetEncounterCount(int stage) =>
        IsBossStage(stage) ? GetBossCount(stage) : IsMiniBossStage(stage) ? GetMiniBossCount(stage) : 0;

    /// <summary>
    /// Stage 1 asks for 25 kills and stage 4 for 40, but stage 5 for 1 and stage 55 for 2.
    /// </summary>
    public static int GetKillTarget(int stage) => IsEncounterStage(stage) ? GetEncounterCount(stage) : 20 + 5 * stage;
}
