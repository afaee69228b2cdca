// The dash: a short burst of speed that gives no protection.
public sealed partial class PlayerController
{
    /// <summary>
    /// The part of the normal cooldown that a panic dash costs at least.
    /// </summary>
    private const float PanicDashCooldownShare = 0.45f;

    public float dashForce = 8f;
    public float dashDuration = 0.15f;
    public float dashCooldown = 1f;
    public AudioClip? dashSfx;
    public float dashSfxVolume = 0.55f;

    private bool isDashing;
    private float dashTimer;
    private float dashCooldownTimer;
    private Vector2 dashDirection;

    /// <summary>1 just after a dash, 0 when the next one is ready.</summary>
    public float DashCooldownProgress => dashCooldown <= 0f ? 0f : Maths.Clamp01(dashCooldownTimer / dashCooldown);

    public bool IsDashReady => dashCooldownTimer <= 0f && !isDashing && !isLocked;

    private void TickDash()
    {
        dashCooldownTimer -= Clock.Delta;
        // A press during the cooldown is not remembered; the player has to press again once the
        // dash is ready.
        bool requested = Input.WasPressed(Key.Space) || MobileControlsUI.ConsumeDashPressed();
        if (requested && dashCooldownTimer <= 0f)
            StartDash();
        if (!isDashing)
            return;

        // Reached in the same call that starts a dash, so the burst begins without a frame's
        // delay. With the defaults, 8 units per second for 0.15 seconds covers about 1.2 units.
        dashTimer -= Clock.Delta;
        rb?.Velocity = dashDirection * dashForce;
        isDashing = dashTimer > 0f;
    }

    private void StartDash(Vector2 forcedDirection = default, bool panicDash = false)
    {
        isDashing = true;
        dashTimer = dashDuration;
        // A panic dash may start during the cooldown and never shortens it: with a cooldown of 1,
        // 0.8 left stays 0.8, while 0.2 left becomes 0.45.
        dashCooldownTimer = panicDash ? MathF.Max(dashCooldownTimer, dashCooldown * PanicDashCooldownShare) : dashCooldown;
        // A forced direction counts only if it passes Steers; otherwise the current movement
        // decides, and an avatar standing still dashes the way it faces. Normalizing keeps the
        // dash speed the same for every input strength.
        dashDirection = (Steers(forcedDirection) ? forcedDirection : movement).Normalized();
        if (dashDirection == Vector2.Zero)
            dashDirection = isFacingRight ? Vector2.UnitX : -Vector2.UnitX;
        SoundManager.Instance?.PlaySFX(dashSfx, dashSfxVolume);
    }
}
