/// <summary>The unit takes less damage for a while.</summary>
public sealed class ShieldAbility : EnemyAbility
{
    public float damageTakenMultiplier = 0.5f;

    protected override void OnActivated()
    {
        owner.ApplyTimedBuff(1f, 1f, damageTakenMultiplier, duration);
        Deactivate();
    }
}
