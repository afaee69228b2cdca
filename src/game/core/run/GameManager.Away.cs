// The window away from the player: the run is saved, and stands still until the player is back.
public sealed partial class GameManager
{
    protected override void OnApplicationPaused(bool paused)
    {
        if (paused)
        {
            SaveRunProgress();
            HoldStill();
        }
        else
        {
            LetGo();
        }
    }

    // Should the run go while the window is away, nothing else would let go of it.
    protected override void OnDestroyed() => LetGo();

    /// <summary>
    /// Nobody plays an unattended window, so nothing may go on without the player. Co-op never gets here: there the
    /// partner plays on, and the link must stay alive.
    /// </summary>
    private static void HoldStill()
    {
        if (Engine.Cover is not AwayHold)
            Engine.Cover = new AwayHold(Engine.Cover);
    }

    private static void LetGo()
    {
        if (Engine.Cover is AwayHold hold)
            Engine.Cover = hold.Covered;
    }
}
