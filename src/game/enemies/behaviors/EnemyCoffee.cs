/// <summary>Follows the player, spilling puddles as it goes.</summary>
public sealed class EnemyCoffee : EnemyBehaviorBase
{
    private const float Pace = 0.8f;
    private const float SpillInterval = 2f;
    private const float BigPuddleScale = 1.5f;

    public Template? coffeePuddlePrefab;

    private float timer;

    public override void Tick(EnemyController enemy, Transform player)
    {
        enemy.Move(enemy.DirectionTo(player) * Pace);
        timer += Clock.Delta;
        if (timer < SpillInterval)
            return;
        timer = 0f;
        SceneObject? puddle = coffeePuddlePrefab?.Spawn(enemy.Position);
        if (enemy.HasMutation(Mutations.BigPuddle))
            puddle?.Transform.LocalScale *= BigPuddleScale;
    }
}
