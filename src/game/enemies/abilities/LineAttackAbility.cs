/// <summary>After a wind-up, strikes a strip of floor that is centred on the unit and turned towards the player.</summary>
public sealed class LineAttackAbility : EnemyAbility
{
    /// <summary>Keeps the ability active just past its wind-up, however short its duration.</summary>
    private const float FollowThrough = 0.05f;

    public float range = 8f;
    public float width = 1.2f;
    public float telegraphDelay = 0.35f;
    public int damage = 3;

    private bool hasFired;
    private float activeTime;

    protected override void OnActivated()
    {
        hasFired = false;
        activeRemaining = activeTime = MathF.Max(duration, telegraphDelay + FollowThrough);
    }

    protected override void OnActiveTick()
    {
        if (hasFired || owner.PlayerTransform is null || activeTime - activeRemaining < telegraphDelay)
            return;
        hasFired = true;
        float aim = owner.GetDirectionToPlayer().Angle();
        Physics.OverlapBox(owner.Position, new Vector2(range, width), aim, Layers.PlayersOnly)
            .Select(struck => struck.Get<PlayerController>())
            .FirstOrDefault(player => player is not null)
            ?.TryTakePlainHit(HitDamage(damage));
    }
}
