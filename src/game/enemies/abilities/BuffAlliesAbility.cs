/// <summary>A pep talk: the unit and those around it are faster, stronger and tougher for a while.</summary>
public sealed class BuffAlliesAbility : EnemyAbility
{
    public float radius = 4f;
    public float allySpeedMultiplier = 1.2f;
    public float allyDamageMultiplier = 1.2f;
    public float allyDamageTakenMultiplier = 0.9f;

    protected override void OnActivated()
    {
        foreach (Collider ally in CollidersWithin(radius, Layers.EnemiesOnly))
            ally.Get<EnemyController>()?.ApplyTimedBuff(allySpeedMultiplier, allyDamageMultiplier, allyDamageTakenMultiplier, duration);
        Deactivate();
    }
}
