// Locks, stuns and slows.
public sealed partial class PlayerController
{
    private const float StrongestSlow = 0.65f;

    public float stunLockoutDuration = 0.55f;

    private bool isLocked;
    private float stunLockoutTimer;
    private float slowTimer;
    private float slowMultiplier = 1f;

    /// <summary>Whether the avatar ignores its controls and stands still.</summary>
    public bool IsLocked => isLocked;

    /// <summary>Overlapping locks are independent: the first to end unlocks.</summary>
    public void LockPlayer(float duration)
    {
        isLocked = true;
        After(duration, ForceUnlock);
    }

    public void SetInputLocked(bool locked)
    {
        isLocked = locked;
        if (!locked)
            rb?.Velocity = Vector2.Zero;
    }

    public void ForceUnlock() => isLocked = false;

    public bool TryApplyStun(float duration)
    {
        if (isInvincible || stunLockoutTimer > 0f)
            return false;
        LockPlayer(duration);
        stunLockoutTimer = MathF.Max(0f, duration) + stunLockoutDuration;
        return true;
    }

    /// <summary>Stops the whole game for some seconds of real time.</summary>
    public void FreezePlayer(float duration)
    {
        if (!SceneObject.IsActive)
            return;
        PlayFreeze.Open(this);
        After(Wait.RealSeconds(duration), () => PlayFreeze.Close(this));
    }

    /// <summary>Replaces the current slow, even a stronger one.</summary>
    public void ApplySlow(float amount, float duration)
    {
        // A slow that is over before it starts would never meet the expiry, and so last for ever.
        slowTimer = duration;
        slowMultiplier = duration > 0f ? Maths.Clamp(1f - amount, StrongestSlow, 1f) : 1f;
    }

    public void ResetStress() => StressSystem.Instance?.SetStress(0f);

    private void TickSlow()
    {
        if (slowTimer <= 0f)
            return;
        slowTimer -= Clock.Delta;
        if (slowTimer <= 0f)
            slowMultiplier = 1f;
    }
}
