/// <summary>Turns the avatar's movement into four-direction animator parameters and a mirrored sprite.</summary>
public sealed class PlayerDirectionalAnimator : Component
{
    private static readonly Vector2 Down = -Vector2.UnitY;

    /// <summary>
    /// References left unset are looked up in OnCreate. One assigned beforehand is kept, so the
    /// avatar can be wired to parts elsewhere in the scene.
    /// </summary>
    public Animator? animator;
    public SpriteRenderer? spriteRenderer;
    public PlayerController? playerController;
    public float moveDeadZone = 0.01f;
    public bool resetFlipOnVerticalDirections = true;
    public bool faceFrontWhenIdle = true;

    /// <summary>
    /// Raised by SetMovementVector and lowered at the end of OnLateFrame, so a pushed vector
    /// outranks the controller's for one frame only. While a playerController is present, a caller
    /// that wants to keep control must push again every frame.
    /// </summary>
    private bool movementSetThisFrame;

    public Vector2 CurrentMove { get; private set; }

    /// <summary>The direction that the avatar is shown facing.</summary>
    public Vector2 LastMove { get; private set; } = Down;

    /// <summary>
    /// Squared lengths are compared to spare a square root. The test is strict, so with a dead zone
    /// of 0.01 a move of exactly that length is still idle.
    /// </summary>
    public bool IsMoving => CurrentMove.LengthSquared() > moveDeadZone * moveDeadZone;

    public void SetMovementVector(Vector2 movement)
    {
        movementSetThisFrame = true;
        Apply(movement);
    }

    public void ForceIdle() => SetMovementVector(Vector2.Zero);

    /// <summary>Hands the current pose to the animator's controller, which skips the parameters that it lacks.</summary>
    public void RefreshAnimatorParameters()
    {
        if (animator is null)
            return;
        // The animator gets the snapped direction, not the raw move: (0.3, -0.8) is sent as (0,
        // -1). When idle, MoveX and MoveY are 0 while LastMoveX and LastMoveY still carry the
        // facing.
        Vector2 direction = IsMoving ? LastMove : Vector2.Zero;
        animator.SetFloat("MoveX", direction.X);
        animator.SetFloat("MoveY", direction.Y);
        animator.SetFloat("LastMoveX", LastMove.X);
        animator.SetFloat("LastMoveY", LastMove.Y);
        animator.SetBool("IsMoving", IsMoving);
    }

    protected override void OnCreate()
    {
        animator ??= Get<Animator>();
        spriteRenderer ??= SceneObject.GetInChildren<SpriteRenderer>();
        playerController ??= Get<PlayerController>();
        // Comes after the lookups, so that the animator and sprite found there receive the idle
        // pose at once.
        Apply(Vector2.Zero);
    }

    protected override void OnLateFrame()
    {
        if (!movementSetThisFrame && playerController is not null)
            Apply(playerController.CurrentMovement);
        movementSetThisFrame = false;
    }

    /// <summary>Ties go to the horizontal.</summary>
    private static Vector2 DominantDirection(Vector2 move) =>
        MathF.Abs(move.X) >= MathF.Abs(move.Y) ? new Vector2(move.X < 0f ? -1f : 1f, 0f) : new Vector2(0f, move.Y < 0f ? -1f : 1f);

    private void Apply(Vector2 movement)
    {
        // Must be assigned before the test below, because IsMoving reads CurrentMove.
        CurrentMove = movement;
        if (IsMoving)
            LastMove = DominantDirection(movement);
        else if (faceFrontWhenIdle)
            LastMove = Down;

        RefreshAnimatorParameters();
        // On a vertical facing LastMove.X is 0, so the assignment clears the mirror. With
        // resetFlipOnVerticalDirections off it is skipped, and the sprite keeps the flip of its
        // last sideways move.
        if (LastMove.X != 0f || resetFlipOnVerticalDirections)
            spriteRenderer?.FlipX = LastMove.X < 0f;
    }
}
