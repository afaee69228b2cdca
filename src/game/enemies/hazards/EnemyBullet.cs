/// <summary>A hostile shot: flies straight, passes through enemies, and ends on anything else.</summary>
public sealed class EnemyBullet : Component
{
    private const float LongStunSeconds = 1f;

    public float speed = 8f;
    public int damage = 1;
    public float lifeTime = 3f;
    public bool applyStun;
    public float stunDuration = 0.15f;

    private Vector2 direction;
    private EnemyController? owner;

    /// <summary>
    /// The owner is asked when the shot lands, not when it is fired. With no living owner the
    /// comparison with true fails, and stunDuration applies.
    /// </summary>
    private float StunSeconds => owner.Alive()?.HasMutation(Mutations.LongStun) == true ? LongStunSeconds : stunDuration;

    public void Initialize(Vector2 dir, float bulletLifeTime, EnemyController? enemyOwner)
    {
        (direction, lifeTime, owner) = (dir.Normalized(), bulletLifeTime, enemyOwner);
        // Reads the lifeTime assigned just above, so that assignment must come first.
        SceneObject.Destroy(lifeTime);
    }

    protected override void OnFrame() => Position += direction * speed * Clock.Delta;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Enemy)
            return;
        if (other.TaggedPlayer() is { } player)
        {
            player.TryTakePlainHit(damage);
            // The stun is tried whether or not the damage was accepted, since the result of
            // TryTakePlainHit is not consulted.
            if (applyStun)
                player.TryApplyStun(StunSeconds);
        }

        SceneObject.Destroy();
    }
}
