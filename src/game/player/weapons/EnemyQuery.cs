/// <summary>Finds the living enemies in a circle, once for each of their colliders, reusing its own list.</summary>
internal sealed class EnemyQuery
{
    private readonly List<Collider> colliders = [];

    /// <summary>The living enemy that a collider belongs to, if any.</summary>
    public static EnemyController? LivingEnemy(Collider collider, bool taggedOnly = true) =>
        (!taggedOnly || collider.Tag == Tags.Enemy) && collider.Get<EnemyController>() is { IsDead: false } enemy ? enemy : null;

    /// <summary>Lazy, so that an enemy killed earlier in the same walk is left out.</summary>
    public IEnumerable<EnemyController> Within(Vector2 center, float radius, bool taggedOnly = true)
    {
        foreach (Collider collider in Physics.OverlapCircle(center, radius, colliders, Layers.EnemiesOnly))
        {
            if (LivingEnemy(collider, taggedOnly) is { } enemy)
                yield return enemy;
        }
    }
}
