/// <summary>A coin that skids away from where it dropped, and adds to the run's balance.</summary>
public sealed class Coin : Pickup
{
    private const float SlowestScatter = 2f;
    private const float FastestScatter = 4f;
    private const float Friction = 3f;
    private const float SoundVolume = 0.5f;

    public int value = 1;
    public AudioClip? coinSound;
    public float moveSpeed = 8f;
    public float magnetRange = 6f;

    private Vector2 velocity;

    protected override void OnFirstFrame()
    {
        // Normalizing keeps only the direction of the random point, so that the speed comes from
        // the range alone.
        velocity = Chance.InsideUnitCircle.Normalized() * Chance.Range(SlowestScatter, FastestScatter);
        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        if (Player is null)
            return;
        Position += velocity * Clock.Delta;
        // Sheds a share of the speed each frame, about 5% at 60 frames a second, so the coin slows
        // smoothly.
        velocity = Maths.Lerp(velocity, Vector2.Zero, Friction * Clock.Delta);
        // Adds to the skid in the same frame, so a coin can be drawn in before it has come to
        // rest.
        FlyToPlayer(magnetRange, moveSpeed);
    }

    protected override void Collect(Collider collector)
    {
        PlayerStats.Instance?.AddCoin(value);
        AudioSource.PlayOnce(coinSound, SoundVolume);
    }
}
