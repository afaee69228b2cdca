namespace Marrowgate.Platform.Scenes;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(Kinds kind, float seconds = 0f, object? subject = null) => (Kind, Length, Subject) = (kind, seconds, subject);

    internal enum Kinds
    {
        Frame,
        Seconds,
        RealSeconds,
        PhysicsStep,
        Until,
        Steps,
    }

    /// <summary>The next frame, also while play is frozen.</summary>
    public static Wait Frame => default;

    public static Wait PhysicsStep => new(Kinds.PhysicsStep);

    internal Kinds Kind { get; }
    internal float Length { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Kinds.RealSeconds, seconds);

    /// <summary>Tests a condition now and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Until, subject: condition);

    /// <summary>Runs other steps as part of this routine, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kinds.Steps, subject: steps);
}
