// Facing, walking, and what the worker does with a quiet moment.
public sealed partial class PlayerController
{
    private const float IdleAnimationSeconds = 2f;

    private static readonly string[] IdleTriggers = ["Phone", "Relax"];
    private static readonly string[] ReliefTriggers = ["DrinkRelief", "Phone", "Relax"];

    public bool isFacingRight = true;

    private float idleTimer;
    private bool isPlayingIdleAnim;

    private bool HasDirectionalAnimator => directionalAnimator is { Enabled: true };

    public void PlayDrink() => anim?.SetTrigger("Drink");

    public void PlayRandomRelief() => anim?.SetTrigger(Chance.Pick(ReliefTriggers));

    private void AnimateMovement()
    {
        if (HasDirectionalAnimator)
            directionalAnimator!.SetMovementVector(movement);
        else
            anim?.SetBool("IsMoving", IsMoving());
    }

    private void UpdateFacing()
    {
        // Without sideways movement the last facing is kept. With a directional animator a mainly
        // vertical movement keeps it too: (0.3, 0.9) does not turn the avatar, while (0.9, 0.3)
        // does.
        if (movement.X == 0f || (HasDirectionalAnimator && MathF.Abs(movement.X) < MathF.Abs(movement.Y)))
            return;
        isFacingRight = movement.X > 0f;
        if (!HasDirectionalAnimator)
            sr?.FlipX = !isFacingRight;
    }

    private void TickIdleAnimation()
    {
        // The countdown is paused here, not reset, so time already spent standing still counts
        // after a walk or a dash.
        if (IsMoving() || isDashing || isLocked || isPlayingIdleAnim)
            return;
        idleTimer -= Clock.Delta;
        if (idleTimer > 0f)
            return;

        // The next gap is drawn now but does not run while the animation plays, so two idle
        // animations start at least 5 to 8 seconds apart.
        idleTimer = Chance.Range(3f, 6f);
        anim?.SetTrigger(Chance.Pick(IdleTriggers));
        isPlayingIdleAnim = true;
        // The flag clears after a fixed time, whatever the length of the clip that was triggered.
        After(IdleAnimationSeconds, () => isPlayingIdleAnim = false);
    }
}
