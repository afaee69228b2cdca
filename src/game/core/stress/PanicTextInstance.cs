/// <summary>One anxious phrase on its way across the screen, in pixels from the top left and in real time.</summary>
public readonly record struct PanicTextInstance(
    string message, Vector2 startPosition, Vector2 velocity, float startTime, float lifetime, float wobble, int fontSize)
{
    private const float WobbleHeight = 5f;
    private const float WobbleSpeed = 7f;

    public float Age => Clock.RealTime - startTime;

    public Vector2 Center =>
        startPosition + velocity * Age + Vector2.UnitY * WobbleHeight * MathF.Sin(WobbleSpeed * Age + wobble);
}
