namespace Marrowgate.Platform;

/// <summary>Game time, which the time scale slows and stops, and real time, which it does not.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame (a dragged window, a debugger) counts as this long, which caps the physics catch-up.</summary>
    private const float LongestFrame = 0.1f;

    private static double time;
    private static double realTime;
    private static double physicsBacklog;
    private static float frameDelta;

    /// <summary>Seconds of game time since start-up.</summary>
    public static float Time => (float)time;

    /// <summary>Seconds of real time since start-up, less the time spent suspended.</summary>
    public static float RealTime => (float)realTime;

    /// <summary>Game time of this frame, or of one physics step while that runs.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public static float RealDelta { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>How fast game time runs, from the next frame on.</summary>
    public static float TimeScale { get; set => field = MathF.Max(0f, value); } = 1f;

    /// <summary>Where the wall clock comes from; a headless host lets it follow the frames.</summary>
    public static Func<DateTimeOffset> WallClock { get; set; } = () => DateTimeOffset.UtcNow;

    public static DateTimeOffset UtcNow => WallClock();

    internal static double ExactTime => time;

    internal static double ExactRealTime => realTime;

    internal static bool InPhysicsStep { get; set; }

    /// <summary>How far this frame lies between the last physics step and the next, in 0..1.</summary>
    internal static float StepFraction => (float)(physicsBacklog / PhysicsStep);

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = Maths.Clamp(realSeconds, 0f, LongestFrame);
        frameDelta = RealDelta * TimeScale;
        realTime += RealDelta;
        time += frameDelta;
        physicsBacklog += frameDelta;
    }

    internal static bool TakePhysicsStep()
    {
        if (physicsBacklog < PhysicsStep)
            return false;
        physicsBacklog -= PhysicsStep;
        return true;
    }
}
