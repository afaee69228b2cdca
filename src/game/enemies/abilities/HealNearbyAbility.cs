/// <summary>Patches up the other enemies around the unit.</summary>
public sealed class HealNearbyAbility : EnemyAbility
{
    public float radius = 3f;
    public int healAmount = 2;

    protected override void OnActivated()
    {
        foreach (Collider nearby in CollidersWithin(radius, Layers.EnemiesOnly))
        {
            if (nearby.Get<EnemyController>() is { } ally && ally != owner)
                ally.Heal(healAmount);
        }

        Deactivate();
    }
}
