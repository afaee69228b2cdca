/// <summary>A blast around the unit, held back until the player is about to be in it.</summary>
public sealed class AoEExplosionAbility : EnemyAbility
{
    private const float TriggerMargin = 0.75f;

    public float radius = 2.5f;
    public int damage = 4;

    public override bool CanActivate() => base.CanActivate() && PlayerDistance <= radius + TriggerMargin;

    protected override void OnActivated()
    {
        foreach (Collider caught in CollidersWithin(radius, Layers.PlayersOnly))
            caught.Get<PlayerController>()?.TryTakePlainHit(HitDamage(damage));
        owner.Get<GlowEffect>()?.PlayPulse();
        Deactivate();
    }
}
