/// <summary>Follows the player, and every so often charges in a straight line.</summary>
public sealed class EnemyDash : EnemyBehaviorBase
{
    private const float WalkingPace = 0.8f;

    /// <summary>The share of the cooldown by which a second phase puts off the next dash.</summary>
    private const float Phase2Setback = 0.35f;

    private float dashTimer;
    private float dashTimeRemaining;
    private bool isDashing;
    private Vector2 dashDirection;

    public override void Tick(EnemyController enemy, Transform player)
    {
        if (isDashing)
        {
            Dash(enemy);
            return;
        }

        dashTimer += Clock.Delta;
        if (dashTimer < enemy.GetDashCooldown())
        {
            enemy.Move(enemy.DirectionTo(player) * WalkingPace);
            return;
        }

        dashTimer = 0f;
        dashTimeRemaining = enemy.GetDashDuration();
        dashDirection = enemy.DirectionTo(player);
        isDashing = true;
    }

    public override void OnPhase2(EnemyController enemy) =>
        dashTimer = MathF.Max(0f, dashTimer - Phase2Setback * enemy.GetDashCooldown());

    private void Dash(EnemyController enemy)
    {
        enemy.Move(dashDirection * enemy.GetDashSpeedMultiplier());
        dashTimeRemaining -= Clock.Delta;
        if (dashTimeRemaining > 0f)
            return;
        isDashing = false;
        enemy.StopMovement();
    }
}
