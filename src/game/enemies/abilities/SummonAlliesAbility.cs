/// <summary>Calls in more enemies around the unit.</summary>
public sealed class SummonAlliesAbility : EnemyAbility
{
    /// <summary>When above 0, how many come in place of the owner's own count.</summary>
    public int summonCountOverride;

    public float summonRadius = 1.5f;

    protected override void OnActivated()
    {
        if (owner.summonPrefab is { } ally && owner.spawner.Alive() is { } spawner)
        {
            int count = summonCountOverride > 0 ? summonCountOverride : Math.Max(1, owner.summonCount);
            for (int i = 0; i < count; i++)
                spawner.SpawnExternalEnemy(ally, owner.Position + Chance.InsideUnitCircle * summonRadius);
        }

        Deactivate();
    }
}
