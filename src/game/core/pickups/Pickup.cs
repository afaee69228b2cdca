/// <summary>Loot on the floor: flies to a player who comes near, and fades away if nobody does.</summary>
public abstract class Pickup : Component
{
    private const float ShortestFade = 0.1f;

    public float lifeTime = 40f;
    public float fadeStart = 38f;

    /// <summary>Whom the pickup flies to. Without a player it lies still.</summary>
    protected Transform? Player { get => field.Alive(); private set; }

    protected abstract void Collect(Collider collector);

    /// <summary>The wider the reach, the faster the flight.</summary>
    protected void FlyToPlayer(float leastRadius, float extraSpeed)
    {
        float radius = MathF.Max(leastRadius, PlayerController.Instance?.pickupRange ?? 0f);
        if (Player is { } player && Vector2.Distance(Position, player.Position) < radius)
            Position = Maths.MoveTowards(Position, player.Position, (radius + extraSpeed) * Clock.Delta);
    }

    protected override void OnFirstFrame()
    {
        Player = PlayerController.Instance?.Transform;
        StartRoutine(LifeRoutine());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        Collect(other);
        SceneObject.Destroy();
    }

    private IEnumerator<Wait> LifeRoutine()
    {
        yield return Wait.Seconds(fadeStart);
        SpriteRenderer? renderer = Get<SpriteRenderer>();
        float fade = MathF.Max(ShortestFade, lifeTime - fadeStart);
        yield return Wait.For(Tween.Over(fade, t => renderer?.Color = Color.White.WithAlpha(1f - t)));
        SceneObject.Destroy();
    }
}
