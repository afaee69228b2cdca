/// <summary>Keeps its distance and shoots at the player.</summary>
public sealed class Boss_Sniper : BossBrain
{
    /// <summary>The share of the preferred distance inside which it backs away.</summary>
    private const float TooClose = 0.85f;

    public float fireCooldown = 1.75f;
    public float preferredDistance = 7f;
    public float moveMultiplier = 0.7f;

    private float fireTimer;

    protected override void Think(EnemyController enemy, Vector2 target)
    {
        float distance = Vector2.Distance(Position, target);
        if (distance > preferredDistance)
            enemy.Move(Towards(target) * moveMultiplier);
        else if (distance < preferredDistance * TooClose)
            enemy.Move(-Towards(target) * moveMultiplier);
        else
            enemy.StopMovement();

        if (IsDue(ref fireTimer, fireCooldown))
            enemy.TryFireProjectile(target);
    }

    protected override void EnterPhase2()
    {
        fireCooldown *= 0.65f;
        preferredDistance += 1f;
    }
}
