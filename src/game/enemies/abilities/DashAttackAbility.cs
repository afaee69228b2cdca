/// <summary>A charge at where the player stood when it began.</summary>
public sealed class DashAttackAbility : EnemyAbility
{
    public float dashSpeedMultiplier = 2.8f;

    private Vector2 dashDirection;

    protected override void OnActivated() => dashDirection = owner.GetDirectionToPlayer();

    protected override void OnActiveTick() => owner.Move(dashDirection * dashSpeedMultiplier);

    protected override void OnDeactivated() => owner.StopMovement();
}
