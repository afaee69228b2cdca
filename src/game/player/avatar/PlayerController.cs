/// <summary>The avatar of a single-player run. This file holds its set-up and the order of its steps.</summary>
public sealed partial class PlayerController : Component
{
    /// <summary>Raised after every refresh of the HP display, and by the run abilities.</summary>
    public static Action? OnStatsChanged;

    /// <summary>
    /// Static, so one material is made once and serves every avatar.
    /// </summary>
    private static PhysicsMaterial? noBounceMaterial;

    public int baseMaxHP = 20;
    public float baseMoveSpeed = 5f;
    public float pickupRange = 2f;
    public float minimumRigidbodyMass = 1f;
    public float minimumLinearDamping = 4f;
    public bool enforceNoBounceMaterial = true;

    /// <summary>
    /// The base values as they stood after ApplyBalance. The maximum HP and the speed are computed
    /// from these copies, so changing baseMaxHP or baseMoveSpeed later does not alter them.
    /// </summary>
    private int defaultBaseMaxHP;
    private float defaultBaseMoveSpeed;
    private Body? rb;
    private SpriteRenderer? sr;
    private Animator? anim;
    private PlayerDirectionalAnimator? directionalAnimator;
    private FlashEffect? flashEffect;
    private ScalePunchEffect? scalePunchEffect;
    private GlowEffect? glowEffect;

    public static PlayerController? Instance { get => field.Alive(); private set; }

    private static GameBalanceConfig Balance => GameBalanceConfig.Active;

    private static bool IsPlayFrozen => Clock.TimeScale <= 0f;

    /// <summary>
    /// Leaves the current HP alone; in the set-up HealFull follows and fits it to the new maximum.
    /// </summary>
    public void ResetRuntimeStats()
    {
        runtimeMaxHP = 0;
        runtimeMoveSpeed = 0f;
    }

    protected override void OnCreate()
    {
        Instance = this;
        // Must run before the two copies below, which would otherwise miss the balance table.
        ApplyBalance();
        defaultBaseMaxHP = baseMaxHP;
        defaultBaseMoveSpeed = baseMoveSpeed;
    }

    /// <summary>
    /// The order matters. The default look is stored before armor and rank change it. MaxHP counts
    /// the permanent and armor bonuses, so their steps precede HealFull. The reset of the run-time
    /// bonuses comes before ResumeSavedRun, whose reapplied picks it would otherwise wipe out.
    /// </summary>
    protected override void OnFirstFrame()
    {
        PrepareBody();
        FindParts();
        CacheDefaultVisual();
        ResolveStressVisualRoot();
        LoadPermanentStats();
        ApplySelectedArmor();
        ApplyCurrentRankVisual();
        ResetRuntimeStats();
        HealFull();
        PlayerLoadout.Instance?.ApplyLoadout();
        ResumeSavedRun();
        MobileControlsUI.EnsureInstance();
    }

    protected override void OnFrame()
    {
        TickSlow();
        TickIdleAnimation();
        TickArmorPassive();
        // Runs on during a lock, which is why TryApplyStun adds the stun's length: a stun of 0.5
        // sets 1.05, leaving 0.55 seconds of protection once it ends.
        stunLockoutTimer -= Clock.Delta;
        if (isLocked)
        {
            // Clears the last steering, so that IsMoving is false and the animation does not go on
            // walking.
            movement = Vector2.Zero;
            AnimateMovement();
            return;
        }

        // While play is frozen the keys belong to the screen on top.
        if (!IsPlayFrozen)
            Act();
        UpdateBodyTint();
    }

    protected override void OnLateFrame()
    {
        // Done late, so that positions set in OnFrame are already in place when the jitter looks
        // for a new placement.
        ApplyStressJitter();
        ClampExternalVelocity();
    }

    protected override void OnDestroyed()
    {
        // Another avatar may have registered itself in the meantime, and its entry must stay.
        if (Instance == this)
            Instance = null;
    }

    private void Act()
    {
        // Counts only here, so the cooldown for enemy hits stands still while the avatar is locked
        // or play is frozen.
        enemyDamageTimer -= Clock.Delta;
        // Comes before the animation, the sweep and the panic dash, which all work from this
        // frame's movement.
        movement = ApplyStressToInput(ReadInput());
        AnimateMovement();
        UpdateFacing();
        TickMelee();
        TickAbilities();
        TickPanicDash();
        TickDash();
    }

    /// <summary>
    /// The floors keep a zero or negative entry in the table from yielding a useless value. Where
    /// the field itself is one side of the maximum, the table can raise it but not lower it.
    /// </summary>
    private void ApplyBalance()
    {
        GameBalanceConfig table = Balance;
        baseMaxHP = Math.Max(1, table.baseMaxHP);
        baseMoveSpeed = MathF.Max(0.1f, table.baseMoveSpeed);
        dashCooldown = MathF.Max(0.05f, table.dashCooldown);
        dashForce = MathF.Max(0.1f, table.dashForce);
        enemyDamageCooldown = MathF.Max(enemyDamageCooldown, table.invulnerabilityTimeAfterHit);
        // A velocity of 8 with a resistance of 0.25 gives 6; full resistance still leaves 0.1.
        maxKnockbackForce = MathF.Max(0.1f, table.maxKnockbackVelocity * Maths.Clamp01(1f - table.knockbackResistance));
        knockbackDuration = MathF.Max(0.01f, table.knockbackDuration);
        maxExternalVelocity = MathF.Max(maxExternalVelocity, table.maxKnockbackVelocity);
        knockbackCooldown = MathF.Max(0.01f, table.knockbackCooldown);
    }

    private void PrepareBody()
    {
        rb = Get<Body>();
        // Mass and damping are only ever raised to the minimum; a heavier body keeps its own
        // values.
        rb?.Mass = MathF.Max(rb.Mass, minimumRigidbodyMass);
        rb?.LinearDamping = MathF.Max(rb.LinearDamping, minimumLinearDamping);
        if (!enforceNoBounceMaterial)
            return;

        noBounceMaterial ??= new PhysicsMaterial("PlayerNoBounce", 0f, 0f);
        foreach (Collider collider in SceneObject.GetAllInChildren<Collider>())
        {
            // Triggers are passed over: they report overlaps and do not bounce.
            if (!collider.IsTrigger)
                collider.Material = noBounceMaterial;
        }
    }

    private void FindParts()
    {
        // The body may be drawn by a child, so that punches and jitter leave the collider alone.
        sr = SceneObject.GetInChildren<SpriteRenderer>();
        // Unlike the sprite, these are looked for on the avatar's own object. A missing one stays
        // null, so its users must allow for that.
        anim = Get<Animator>();
        directionalAnimator = Get<PlayerDirectionalAnimator>();
        flashEffect = Get<FlashEffect>();
        scalePunchEffect = Get<ScalePunchEffect>();
        glowEffect = Get<GlowEffect>();
    }
}
