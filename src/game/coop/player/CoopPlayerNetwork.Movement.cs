// Input, walking and the dash.
public sealed partial class CoopPlayerNetwork
{
    /// <summary>The squared length below which an input gives a dash no direction.</summary>
    private const float DeadZone = 0.01f;

    public float baseMoveSpeed = 5f;
    public Vector2 arenaMin = new(-32f);
    public Vector2 arenaMax = new(32f);
    public float dashSpeed = 13f;
    public float dashDuration = 0.16f;
    public float dashCooldown = 1f;

    /// <summary>
    /// The last input received, kept between steps. Death, an interaction lock and a restart clear
    /// it, so that an old direction does not carry on.
    /// </summary>
    private Vector2 serverInput;
    private Vector2 serverDashDirection;
    private float dashTimer;
    /// <summary>
    /// Starts together with dashTimer, not after it: with the defaults, 0.84 of the 1 second
    /// remains once a dash of 0.16 is over.
    /// </summary>
    private float dashCooldownTimer;
    private float moveSpeed;

    /// <summary>1 as a dash starts, and 0 when the next one may.</summary>
    public float DashCooldownProgress => dashCooldown <= 0f ? 0f : Maths.Clamp01(dashCooldownTimer / dashCooldown);

    public bool IsDashReady => dashCooldownTimer <= 0f && dashTimer <= 0f && !IsDead.Value;

    public void ConfigureArenaBoundsServerAuth(Vector2 min, Vector2 max)
    {
        // The corners may come in either order; the smaller and larger value of each axis are
        // sorted out here, as the clamp in Move needs them.
        if (IsServerActive)
            (arenaMin, arenaMax) = (Vector2.Min(min, max), Vector2.Max(min, max));
    }

    /// <summary>
    /// Clears movement and timers, so a dash is ready and an attack is due at once, then revives at
    /// full health. interactionLockTimer and coffee are left as they are.
    /// </summary>
    public void ResetForRestartServerAuth(Vector2 position)
    {
        if (!IsServerActive)
            return;
        Position = position;
        serverInput = serverDashDirection = Vector2.Zero;
        dashCooldownTimer = attackTimer = dashTimer = 0f;
        BringToLife(MaxHP.Value);
    }

    private static Vector2 ReadInput()
    {
        MobileControlsUI.EnsureInstance();
        (Vector2 keys, Vector2 stick) = (Input.Axes, MobileControlsUI.Movement);
        // Whichever of keys and stick is pushed further wins, and the keys win a tie; the two are
        // not added.
        return (stick.LengthSquared() > keys.LengthSquared() ? stick : keys).ClampedTo(1f);
    }

    private void SendInput()
    {
        Vector2 input = ReadInput();
        SubmitInputServerRpc(input);
        if (!Input.WasPressed(Key.Space) && !MobileControlsUI.ConsumeDashPressed())
            return;

        RequestDashServerRpc(input);

        // The host's timers are not replicated, so a guest runs a copy of them for its dash button.
        if (!IsServerActive)
            TryStartDash(input);
    }

    /// <summary>
    /// Counts down both timers of a guest's copy. On the host the same work is split:
    /// StepServerAuth lowers the cooldown and Move the dash.
    /// </summary>
    private void CountDownDashCopy()
    {
        dashTimer -= Clock.PhysicsStep;
        dashCooldownTimer -= Clock.PhysicsStep;
    }

    private void TryStartDash(Vector2 input)
    {
        if (!IsDashReady)
            return;
        // An input of length 0.2 has a squared length of 0.04 and sets the direction; one of 0.05
        // gives 0.0025, below the dead zone, so the dash goes the way the player faces.
        serverDashDirection = input.LengthSquared() > DeadZone ? input.Normalized() : new Vector2(isFacingRight ? 1f : -1f, 0f);
        (dashTimer, dashCooldownTimer) = (dashDuration, dashCooldown);
    }

    private void StepServerAuth()
    {
        if (IsDead.Value)
        {
            serverInput = Vector2.Zero;
            return;
        }

        // Counted before the lock is checked, so the cooldown runs on during an interaction. A
        // dash that was under way keeps its remaining time, because dashTimer falls only in Move.
        dashCooldownTimer -= Clock.PhysicsStep;
        if (interactionLockTimer > 0f)
        {
            interactionLockTimer -= Clock.PhysicsStep;
            rb?.Velocity = Vector2.Zero;
            return;
        }

        Move();
        AttackWhenDue();
    }

    /// <summary>
    /// The input is normalized, so a slightly tilted stick walks at full speed. During a dash,
    /// dashSpeed replaces moveSpeed and the stored direction replaces the input; the defaults cover
    /// about 13 × 0.16 = 2.08 units.
    /// </summary>
    private void Move()
    {
        (Vector2 direction, float speed) = (serverInput.Normalized(), moveSpeed);
        if (dashTimer > 0f)
        {
            dashTimer -= Clock.PhysicsStep;
            speed = dashSpeed;
            if (serverDashDirection.LengthSquared() > DeadZone)
                direction = serverDashDirection;
        }

        // The goal is clamped on each axis separately, so a player pushing diagonally into an edge
        // of the arena slides along it.
        this.StepTo(rb, Vector2.Clamp(Position + direction * speed * Clock.PhysicsStep, arenaMin, arenaMax));
    }
}
