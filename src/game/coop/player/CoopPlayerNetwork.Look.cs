// What every peer shows of a player's body.
public sealed partial class CoopPlayerNetwork
{
    private static readonly Color ShotColor = new(1f, 0.88f, 0.25f);
    private static readonly Vector2 ShotOffset = new(0f, 0.2f);
    private static readonly Vector2 FeedbackOffset = new(0f, 1.25f);

    public Animator? bodyAnimator;
    public AnimatorController? bodyAnimatorController;
    public SpriteRenderer? bodyRenderer;
    public CoopCharacterVisual? characterVisual;
    public int coopBodySortingOrder = 15;

    /// <summary>
    /// Where the player stood at the last AnimateMotion call; the difference from Position is what
    /// counts as movement.
    /// </summary>
    private Vector2 lastVisualPosition;
    /// <summary>
    /// Also gives TryStartDash its direction when the input is too small to give one.
    /// </summary>
    private bool isFacingRight = true;

    private static void ShowProjectile(Vector2 start, Vector2 target) =>
        CoopProjectileVisual.Spawn(start + ShotOffset, target, ShotColor, size: 0.18f, moveSpeed: 22f, lifeTime: 0.5f);

    private void EnsureAnimator()
    {
        // An Animator is added only when there is a controller to give it; otherwise an existing
        // one is looked for and the field may stay null.
        bodyAnimator ??= bodyAnimatorController is null ? Get<Animator>() : SceneObject.GetOrAdd<Animator>();
        bodyAnimator?.Controller ??= bodyAnimatorController;
    }

    /// <summary>Walking and facing are read off the position, so nothing else about motion needs sending.</summary>
    private void AnimateMotion()
    {
        EnsureAnimator();
        Vector2 delta = Position - lastVisualPosition;
        lastVisualPosition = Position;
        // The limit is on the squared length, so a shift of roughly 0.003 units or less between
        // two calls counts as standing still.
        bodyAnimator.TrySetAnimatorBool("IsMoving", delta.LengthSquared() > 0.00001f && !IsDead.Value);
        // Walking straight up or down leaves the facing as it was, because only a sideways shift
        // above 0.001 changes it.
        if (MathF.Abs(delta.X) > 0.001f && bodyRenderer is not null)
        {
            isFacingRight = delta.X > 0f;
            bodyRenderer.FlipX = !isFacingRight;
        }
    }

    private void ShowInteractFeedback(string message, Color color)
    {
        bodyAnimator.TrySetAnimatorTrigger("Drink");
        GameplayFeedback.ShowWorldText(Position + FeedbackOffset, message, color);
    }

    /// <summary>
    /// Reached both from the PlayDead call and from the change of IsDead, so it may run twice for
    /// one death or revival. Death only sets a flag on the animator, while revival refreshes the
    /// visual and restarts the animator.
    /// </summary>
    private void ShowDead(bool dead)
    {
        if (dead)
            bodyAnimator.TrySetAnimatorBool("Dead", true);
        else
            ResetDeathAnimation();
    }

    private void ResetDeathAnimation()
    {
        characterVisual ??= SceneObject.GetInChildren<CoopCharacterVisual>();
        characterVisual?.ForceRefresh();
        EnsureAnimator();
        bodyAnimator?.Restart(bodyAnimator.Controller);
    }

    private void RefreshPresence()
    {
        UpdateSceneVisibility();
        RefreshWorldUi();
    }

    /// <summary>Outside the arena nothing of a player shows; of a dead one, only the nameplate.</summary>
    private void UpdateSceneVisibility()
    {
        bool visible = IsCoopGameActive && !IsDead.Value;
        // This also switches the weapon and armor renderers, so ShowEquipment must come last to
        // hide again those that have no sprite or are turned off.
        foreach (SpriteRenderer renderer in SceneObject.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            renderer.Enabled = visible;
        foreach (Collider collider in SceneObject.GetAllInChildren<Collider>(includeInactive: true))
            collider.Enabled = visible;

        // Only the host simulates the body, since the steps that move it run there.
        rb?.Simulated = visible && IsServerActive;
        // Depends on the game alone and not on death, which is what keeps a dead player's
        // nameplate up.
        worldCanvas?.SceneObject.SetActive(IsCoopGameActive);
        ShowEquipment(visible);
    }
}
