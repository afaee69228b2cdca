/// <summary>What makes an object an enemy: every ordinary enemy, miniboss and boss carries exactly one.</summary>
public sealed partial class EnemyController : Component
{
    /// <summary>
    /// Kept by OnEnabled and OnDisabled, and handed out read-only through ActiveEnemies. Death
    /// alone does not remove a unit; it leaves when its object is disabled or destroyed.
    /// </summary>
    private static readonly List<EnemyController> activeEnemies = [];

    public EnemyType type;
    public EnemyStatsData? statsData;
    public EnemySpawner? spawner;
    public string enemyDisplayName = "Enemy";
    public string bossName = "";
    public MechanicType rewardMechanic;
    public BossType bossCutsceneType;
    public bool isMiniBoss;
    public bool isBigBoss;
    public bool isMutated;
    public string mutationType = Mutations.None;

    public Transform? player;
    public Body? rb;
    public EnemyBehaviorBase? behavior;
    public EnemyAbility[] abilities = [];
    public BossPhaseHandler? phaseHandler;

    /// <summary>
    /// Set in BeginEncounter for minibosses and bosses, and read by LogTimeToKill.
    /// </summary>
    private float encounterStartTime;

    /// <summary>Every enabled unit, the dying ones included.</summary>
    public static IReadOnlyList<EnemyController> ActiveEnemies => activeEnemies;

    /// <summary>
    /// Goes through Alive, so a player object that has been destroyed reads as null here although
    /// the field still refers to it.
    /// </summary>
    public Transform? PlayerTransform => player.Alive();

    private bool IsAnyBoss => isMiniBoss || isBigBoss;

    /// <summary>
    /// Subscribed to the phase handler in OnFirstFrame. The speed gain is permanent and adds to the
    /// phase multipliers, which are kept apart from the base speed.
    /// </summary>
    public void HandlePhase2()
    {
        ModifySpeed(phase2SpeedMultiplier);
        behavior.Alive()?.OnPhase2(this);
    }

    // Base stats are in place when this ends, so that whoever spawns the unit can change them before it is scaled.
    protected override void OnCreate()
    {
        // An animator assigned on the template is kept; the search is only for units without one.
        anim ??= SceneObject.GetInChildren<Animator>();
        rb = Get<Body>();
        phaseHandler = Get<BossPhaseHandler>();
        flashEffect = SceneObject.GetInChildren<FlashEffect>();
        scalePunchEffect = SceneObject.GetInChildren<ScalePunchEffect>();
        glowEffect = SceneObject.GetInChildren<GlowEffect>();
        LoadBaseStats();
    }

    protected override void OnEnabled()
    {
        if (!activeEnemies.Contains(this))
            activeEnemies.Add(this);
    }

    protected override void OnDisabled()
    {
        // Removed first, so that ActiveEnemies no longer holds this unit when the spawner
        // refreshes its count.
        activeEnemies.Remove(this);
        spawner.Alive()?.RefreshEnemyCount();
    }

    protected override void OnFirstFrame()
    {
        player = PlayerController.Instance?.Transform;
        // A spawner already assigned by whoever created the unit is kept, and the world is
        // searched only when there is none.
        spawner = spawner.Alive() ?? World.Find<EnemySpawner>();
        // Scaling waits for the first frame so that changes made after OnCreate are included. It
        // precedes the set-up of behaviour and abilities, which therefore find the final stats.
        ScaleToStage();

        // A behaviour already on the object wins over the default for its kind.
        behavior = Get<EnemyBehaviorBase>() ?? SceneObject.Add(DefaultBehavior());
        behavior.OnInitialized(this);
        abilities = [.. SceneObject.GetAll<EnemyAbility>()];
        foreach (EnemyAbility ability in abilities)
            ability.Initialize(this);

        UpdateHPBar();
        phaseHandler?.OnPhase2 += HandlePhase2;
        BeginEncounter();
    }

    protected override void OnFrame()
    {
        if (IsDead)
            return;
        // Counted before the knockback check, so the contact cooldown goes on running while the
        // unit is pushed back.
        contactDamageTimer -= Clock.Delta;
        // While knocked back the unit does not steer, use abilities or part from its neighbours,
        // so nothing works against the push.
        if (knockbackTime > 0f)
        {
            DriftBack();
            return;
        }

        if (rb is not null)
            anim?.SetFloat("Speed", rb.Velocity.Length());
        // With no living player the behaviour rests, but abilities and separation below still run.
        if (PlayerTransform is { } target)
            behavior.Alive()?.Tick(this, target);

        // After the behaviour, so that an ability that steers the unit has the last word.
        foreach (EnemyAbility ability in abilities)
            ability.Alive()?.Tick();
        TickSeparation();
    }

    private void BeginEncounter()
    {
        if (IsAnyBoss)
            encounterStartTime = Clock.Time;
        if (!isBigBoss)
            return;
        BossHealthBar.Instance?.SetTarget(this);
        BossHealthBar.Instance?.Show();
    }
}
