/// <summary>
/// Holds a single-player run still while the window is away, as a phone does a game in the background: nothing steps,
/// neither clock moves, and a screen that covered the game waits under it as it stood.
/// </summary>
public sealed class AwayHold(IScreenCover? covered) : IScreenCover
{
    /// <summary>What covered the game when the window went away, and covers it again on the way back.</summary>
    public IScreenCover? Covered => covered;

    public void Step(float realSeconds)
    {
    }

    public void Draw(Overlay overlay) => covered?.Draw(overlay);
}
