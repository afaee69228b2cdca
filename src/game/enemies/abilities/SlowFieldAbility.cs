/// <summary>While it lasts, slows a player who is near the unit.</summary>
public sealed class SlowFieldAbility : EnemyAbility
{
    public float radius = 3f;
    public float slowAmount = 0.4f;
    public float slowDuration = 0.3f;

    protected override void OnActiveTick()
    {
        if (PlayerDistance <= radius)
            Player?.ApplySlow(slowAmount, slowDuration);
    }
}
