/*
 * Runs the shared life of usable equipment, while subclasses supply only the effect. Contact with
 * a player starts UseRoutine, which serves either the local avatar or a co-op player, waits out
 * useDuration, applies the effect and then counts the cooldown down frame by frame. The flags
 * isUsing and canUse cover those two phases in turn, and new contacts are ignored until both allow
 * use. Each change of phase must be followed by RefreshCooldownVisual, which brings the arrow and
 * the dial up to date.
 */
using Marrowgate.Platform.Network;

/// <summary>Office equipment that a player uses by standing next to it: a moment's work, its effect, then a cooldown.</summary>
public abstract partial class InteractiveObject : Component
{
    private static readonly Vector2 MessageOffset = new(0f, 1.25f);

    public float cooldown = 10f;

    /// <summary>Seconds for which using it locks the player's controls.</summary>
    public float useDuration = 1f;

    public InteractableVisualIndicator? visualIndicator;

    protected bool canUse = true;

    private bool isUsing;
    private float cooldownRemaining;

    public bool IsAvailable => canUse && !isUsing;

    protected static void ShowBuffIcon(string buffId, string label, Color tint, float duration) =>
        BuffIconManager.EnsureInstance().ShowTimedRuntime(buffId, label, tint, duration, level: 0, stacks: 1);

    protected abstract void ApplyEffect();

    /// <summary>
    /// Unless overridden, a co-op use has the same effect as a single one and disregards which
    /// player it was.
    /// </summary>
    protected virtual void ApplyCoopEffect(CoopPlayerNetwork? coopPlayer) => ApplyEffect();

    protected void ShowMessage(string message, Color color) =>
        GameplayFeedback.ShowWorldText(Position + MessageOffset, message, color);

    protected override void OnCreate()
    {
        EnsureVisualIndicator();
        EnsureCooldownUI();
        // Comes after both Ensure calls, because it skips any visual that does not exist yet.
        RefreshCooldownVisual();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsAvailable)
            return;
        // A co-op player who is dead, or met on a guest, ends in this branch without effect and
        // does not fall through to the avatar's.
        if (CoopArenaComponent.IsCoopGameActive && other.Get<CoopPlayerNetwork>() is { } coopPlayer)
        {
            if (coopPlayer.IsAlive && !NetworkSession.IsGuest)
                StartRoutine(UseRoutine(coopPlayer));
        }
        else if (other.Tag == Tags.Player && !GameManager.RunHasEnded)
        {
            StartRoutine(UseRoutine(coopPlayer: null));
        }
    }

    private void EnsureVisualIndicator() => visualIndicator ??= SceneObject.GetOrAdd<InteractableVisualIndicator>();

    private IEnumerator<Wait> ServeAvatar()
    {
        PlayerController.Instance?.LockPlayer(useDuration);
        PlayerController.Instance?.PlayDrink();
        yield return Wait.Seconds(useDuration);
        ApplyEffect();
    }

    private IEnumerator<Wait> ServeCoopPlayer(CoopPlayerNetwork coopPlayer)
    {
        coopPlayer.LockForInteractionServerAuth(useDuration);
        yield return Wait.Seconds(useDuration);
        // The player may have gone during the wait, so it is checked again; the effect must
        // therefore accept null.
        ApplyCoopEffect(coopPlayer.Alive());
    }

    private IEnumerator<Wait> UseRoutine(CoopPlayerNetwork? coopPlayer)
    {
        isUsing = true;
        RefreshCooldownVisual();
        yield return Wait.For(coopPlayer is null ? ServeAvatar() : ServeCoopPlayer(coopPlayer));

        // canUse takes over from isUsing here, so IsAvailable stays false from the start of use to
        // the end of the cooldown.
        canUse = false;
        isUsing = false;
        for (cooldownRemaining = cooldown; cooldownRemaining > 0f; cooldownRemaining -= Clock.Delta)
        {
            RefreshCooldownVisual();
            yield return Wait.Frame;
        }

        // The last frame usually overshoots below 0, and the dial should end at exactly 0.
        cooldownRemaining = 0f;
        canUse = true;
        RefreshCooldownVisual();
    }
}
