/*
 * Runs one boss attack through its phases, driven by game time. Initialize sets the first
 * cooldown, and Trigger opens the telegraph once the ability is ready. From there OnFrame alone
 * moves it on: it calls ExecuteAbility when the telegraph has run out and EndAbility when the
 * active phase has, and the latter starts the next cooldown. Subclasses fill in the empty hooks
 * for the telegraph and the active phase. An override of ExecuteAbility or EndAbility has to call
 * its base, since the phase flags, timers and events change there.
 */
namespace Drossvale.Abilities;

/// <summary>A boss's special attack, which goes round a cycle in game time: cooldown, ready, telegraph, active.</summary>
public abstract partial class BossAbility : Component
{
    private const float ShortestCooldown = 0.1f;

    public string abilityName = "Ability Name";
    public string description = "What this ability does";
    public float cooldown = 5f;
    public float telegraphDuration = 1f;
    public float abilityDuration = 1f;
    public float miniBossCooldownMultiplier = 1.5f;
    public float miniBossDamageMultiplier = 0.5f;

    public Action<BossAbility>? OnAbilityStarted;
    public Action<BossAbility>? OnAbilityEnded;
    public Action<BossAbility>? OnTelegraphStarted;

    protected float currentCooldown;
    protected float currentTelegraphTime;
    protected float currentDuration;
    protected EnemyController? enemy;
    protected Transform? player;

    public string AbilityName { get => abilityName; set => abilityName = value; }
    public string Description { get => description; set => description = value; }
    public float Cooldown { get => cooldown; set => cooldown = value; }
    public float TelegraphDuration { get => telegraphDuration; set => telegraphDuration = value; }
    public float AbilityDuration { get => abilityDuration; set => abilityDuration = value; }

    public bool IsMiniBoss { get; private set; }
    public bool SetMiniBoss { set => IsMiniBoss = value; }

    /// <summary>
    /// The cooldown may end slightly below zero, hence the comparison. Cooldown, telegraph and
    /// active phase each rule out a new use.
    /// </summary>
    public bool IsReady => currentCooldown <= 0f && !IsTelegraphing && !IsActive;
    public bool IsTelegraphing { get; private set; }
    public bool IsActive { get; private set; }

    /// <summary>How far the telegraph has run, in 0..1.</summary>
    protected float TelegraphProgress => telegraphDuration > 0f ? Maths.Clamp01(currentTelegraphTime / telegraphDuration) : 1f;

    /// <summary>Arms the ability: its first use comes after half a cooldown.</summary>
    public virtual void Initialize(bool miniBoss)
    {
        IsMiniBoss = miniBoss;
        // Changes the field itself, so a second call would lengthen the cooldown again. A miniboss
        // turns 5 seconds into 7.5, and its first use is ready after 3.75.
        if (miniBoss)
            cooldown *= miniBossCooldownMultiplier;
        currentCooldown = cooldown * 0.5f;
        player = PlayerController.Instance?.Transform;
    }

    /// <summary>Starts a use, if the ability is ready.</summary>
    public virtual void Trigger()
    {
        if (!IsReady)
            return;
        currentTelegraphTime = 0f;
        IsTelegraphing = true;
        // Listeners hear of the telegraph with its flag already set and its clock at zero, but
        // before the subclass has scaled or drawn anything.
        OnTelegraphStarted?.Invoke(this);
        if (IsMiniBoss)
            ApplyMiniBossScaling();
        StartTelegraph();
    }

    public virtual void ScaleCooldown(float multiplier)
    {
        // Scales the wait in progress along with the full cooldown. At 0.7, a cooldown of 5
        // becomes 3.5, and 2 seconds still to wait become 1.4. The remainder never exceeds the new
        // cooldown.
        cooldown = MathF.Max(cooldown * multiplier, ShortestCooldown);
        currentCooldown = MathF.Min(currentCooldown * multiplier, cooldown);
    }

    protected override void OnCreate() => enemy = SceneObject.GetInChildren<EnemyController>();

    protected override void OnFrame()
    {
        // Whatever an ability does once a frame would otherwise go on behind a frozen screen.
        if (Clock.Delta <= 0f)
            return;
        if (currentCooldown > 0f)
            currentCooldown -= Clock.Delta;

        if (IsTelegraphing)
        {
            currentTelegraphTime += Clock.Delta;
            UpdateTelegraph();
            // Tested after the update, so even a telegraph of zero length gets one UpdateTelegraph
            // before the attack.
            if (currentTelegraphTime >= telegraphDuration)
                ExecuteAbility();
        }

        // Not an else: the frame that executes falls through to here and already counts towards
        // the duration. An ability of zero length thus starts, ticks once and ends in a single
        // frame.
        if (IsActive)
        {
            currentDuration += Clock.Delta;
            TickAbility();
            if (currentDuration >= abilityDuration)
                EndAbility();
        }
    }

    /// <summary>
    /// Loose warnings aren't children of the boss, so they would outlive it if it died during a
    /// telegraph.
    /// </summary>
    protected override void OnDestroyed() => ClearTelegraph();

    protected virtual void StartTelegraph()
    {
    }

    protected virtual void UpdateTelegraph()
    {
    }

    /// <summary>Every frame of the active phase, starting with the frame that executes.</summary>
    protected virtual void TickAbility()
    {
    }

    /// <summary>
    /// Called at every use by a miniboss, not once, so an override that multiplies a field in place
    /// would compound from use to use.
    /// </summary>
    protected virtual void ApplyMiniBossScaling()
    {
    }

    protected virtual void ExecuteAbility()
    {
        (IsTelegraphing, IsActive, currentDuration) = (false, true, 0f);
        ClearTelegraph();
        enemy?.PlayAttackAnimation(-1);
        OnAbilityStarted?.Invoke(this);
    }

    protected virtual void EndAbility()
    {
        IsActive = false;
        // The cooldown counts from the end of the attack. With the default times, two uses start
        // at least 5 + 1 + 1 = 7 seconds apart.
        currentCooldown = cooldown;
        OnAbilityEnded?.Invoke(this);
    }
}
