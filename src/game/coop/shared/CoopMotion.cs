/// <summary>How the host moves players and enemies within a physics step.</summary>
internal static class CoopMotion
{
    /// <summary>A simulated body travels there, and meets what is in its way; anything else is put there.</summary>
    public static void StepTo(this Component mover, Body? body, Vector2 next)
    {
        if (body is { Simulated: true })
            body.Velocity = (next - mover.Position) / Clock.PhysicsStep;
        else
            mover.Position = next;
    }
}
