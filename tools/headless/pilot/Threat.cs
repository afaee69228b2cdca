namespace Marrowgate.Headless;

/// <summary>Ground to keep off: everything within a radius of a line, which may be a single point and may be moving.</summary>
/// <param name="From">One end of the line.</param>
/// <param name="Along">From there to the other end.</param>
/// <param name="Radius">How far the harm reaches.</param>
/// <param name="Harm">How bad it is to be caught, where 1 is one hit.</param>
internal readonly record struct Threat(Vector2 From, Vector2 Along, float Radius, float Harm)
{
    public Vector2 Velocity { get; init; }

    /// <summary>Whether it turns to follow the player.</summary>
    public bool Chases { get; init; }

    /// <summary>Where it will be after some seconds, when the player is heading for a spot.</summary>
    public Vector2 After(float seconds, Vector2 quarry) =>
        Chases ? Maths.MoveTowards(From, quarry, Velocity.Length() * seconds) : From + Velocity * seconds;

    /// <summary>The least gap to it during a straight walk between two moments; negative inside it.</summary>
    public float Gap(Vector2 start, float startTime, Vector2 end, float endTime)
    {
        Vector2 last = end - After(endTime, end);
        if (Along != Vector2.Zero)
            return DistanceToLine(last, Along) - Radius;
        Vector2 first = start - After(startTime, start);
        return DistanceToLine(-first, last - first) - Radius;
    }

    /// <summary>From a point to the line that runs from the origin to an end.</summary>
    private static float DistanceToLine(Vector2 point, Vector2 end) =>
        Vector2.Distance(point, end * Maths.Clamp01(Vector2.Dot(point, end) / MathF.Max(end.LengthSquared(), 1e-6f)));
}
