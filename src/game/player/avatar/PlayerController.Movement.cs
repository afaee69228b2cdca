// From input to velocity: steering, speed and received knockback.
public sealed partial class PlayerController
{
    /// <summary>A steering vector counts only above this squared length.</summary>
    private const float DeadZoneSquared = 0.01f;

    private const float RestingSpeed = 0.05f;

    public float runtimeMoveSpeed;
    public float arenaHalfSize = 32f;
    public float knockbackDamping = 18f;
    public float knockbackDuration = 0.14f;
    public float knockbackCooldown = 0.12f;
    public float maxKnockbackForce = 6f;
    public float maxExternalVelocity = 9f;

    private Vector2 movement;
    private float weaponMoveSpeedModifier;

    /// <summary>What effects that wear off add or take, such as a coffee and its crash; kept apart from what lasts.</summary>
    private float passingSpeed;
    private Vector2 knockbackVelocity;
    private float knockbackTimer;
    private float lastKnockbackTime = -10f;

    public float MoveSpeed => MathF.Min(Balance.moveSpeedMax, SpeedBeforeCap * slowMultiplier);

    private float SpeedBeforeCap => LastingSpeedBeforeCap + passingSpeed + armorBurstSpeedBonus;

    private float LastingSpeedBeforeCap => defaultBaseMoveSpeed + permanentSpeedBonus + armorSpeedBonus + runtimeMoveSpeed
        + weaponMoveSpeedModifier + (PlayerStats.Instance?.bonusSpeed ?? 0f);

    public float moveSpeed => MoveSpeed;

    /// <summary>This frame's steering, after stress has bent it.</summary>
    public Vector2 CurrentMovement => movement;

    private Vector2 SteeringVelocity => IsMoving() ? movement.Normalized() * MoveSpeed : Vector2.Zero;

    public bool IsMoving() => Steers(movement);

    /// <summary>
    /// The speed once the slows, the coffee and the armor's burst are over, with so much more of a run-time bonus; at the
    /// cap, the same as without. What passes decides nothing about what a lasting bonus is worth.
    /// </summary>
    public float LastingSpeedWith(float extraSpeed) => MathF.Min(Balance.moveSpeedMax, LastingSpeedBeforeCap + extraSpeed);

    public void AddRuntimeSpeed(float amount) => runtimeMoveSpeed += amount;

    /// <summary>For an effect that wears off, which takes it back with the negative amount.</summary>
    public void AddPassingSpeed(float amount) => passingSpeed += amount;

    public void SetWeaponMoveSpeedModifier(float amount) =>
        weaponMoveSpeedModifier = Maths.Clamp(amount, Balance.moveSpeedPenaltyLimits.X, Balance.moveSpeedPenaltyLimits.Y);

    public void ApplyKnockback(Vector2 force)
    {
        if (rb is null || Clock.Time - lastKnockbackTime < knockbackCooldown)
            return;
        lastKnockbackTime = Clock.Time;
        knockbackVelocity = force.ClampedTo(maxKnockbackForce);
        knockbackTimer = knockbackDuration;
    }

    protected override void OnPhysicsStep()
    {
        if (isDashing)
            return;
        if (isLocked)
        {
            rb?.Velocity = Vector2.Zero;
            return;
        }

        DampKnockback();
        rb?.Velocity = (SteeringVelocity + knockbackVelocity).ClampedTo(MoveSpeed + maxKnockbackForce);
        Position = Vector2.Clamp(Position, new Vector2(-arenaHalfSize), new Vector2(arenaHalfSize));
    }

    protected override void OnCollisionEnter(Collider other) => ClampExternalVelocity();

    protected override void OnCollisionStay(Collider other) => ClampExternalVelocity();

    private static bool Steers(Vector2 input) => input.LengthSquared() > DeadZoneSquared;

    private static Vector2 ReadInput() => Steers(MobileControlsUI.Movement) ? MobileControlsUI.Movement : Input.Axes;

    private void DampKnockback()
    {
        if (knockbackTimer > 0f)
        {
            knockbackTimer -= Clock.Delta;
            knockbackVelocity = Maths.Lerp(knockbackVelocity, Vector2.Zero, knockbackDamping * Clock.Delta);
        }
        else
        {
            knockbackVelocity = Vector2.Zero;
        }
    }

    /// <summary>Keeps a crowd from flinging the avatar, or from nudging it along while it stands.</summary>
    private void ClampExternalVelocity()
    {
        if (rb is null || isDashing || isLocked)
            return;
        rb.Velocity = rb.Velocity.ClampedTo(MathF.Max(maxExternalVelocity, MoveSpeed + maxKnockbackForce));
        if (!IsMoving() && knockbackTimer <= 0f && rb.Velocity.Length() > RestingSpeed)
            rb.Velocity = Vector2.Zero;
    }
}
