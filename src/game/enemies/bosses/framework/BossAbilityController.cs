/*
 * Decides when a boss attacks and with what. OnFirstFrame subscribes to the second phase and arms
 * the abilities through Initialize, while a routine looks for the player. Once one is found,
 * OnFrame runs two clocks, one for how often to look and one for the spacing since the last
 * attack, and lets TrySelectAndTriggerAbility pick among the ready abilities. The chosen ability
 * then runs its own course.
 */
namespace Drossvale.Abilities;

/// <summary>Picks and triggers a boss's ready abilities while the player is in range, faster in phase two.</summary>
public partial class BossAbilityController : Component
{
    /// <summary>
    /// Sixty tries 0.016 seconds apart give the player about a second to appear.
    /// </summary>
    private const int PlayerSearchAttempts = 60;
    private const float PlayerSearchInterval = 0.016f;

    /// <summary>Left empty, it is filled with the abilities on the object and below it.</summary>
    public List<BossAbility> abilities = [];

    public bool randomSelection;
    public float abilityCheckInterval = 0.2f;
    public float minTimeBetweenAbilities = 1f;

    /// <summary>At 0 or less, the player is always in range.</summary>
    public float attackRange = 10f;

    public bool useAbilityPriority = true;
    public Action<BossAbility>? OnAbilityTriggered;

    private float abilityCheckTimer;
    private float timeSinceLastAbility;
    private bool initialized;
    private EnemyController? enemy;
    private Transform? player;
    private BossPhaseHandler? phaseHandler;

    /// <summary>Arms every ability. Only the first call counts.</summary>
    public virtual void Initialize(bool miniBoss)
    {
        // OnFirstFrame calls this too, so if another caller came earlier, that caller's choice of
        // miniboss stands. Arming twice would also stretch a miniboss's cooldowns twice.
        if (initialized)
            return;
        initialized = true;
        RefreshAbilities();
        StartRoutine(WaitForPlayer());
        abilities.ForEach(ability => ability.Initialize(miniBoss));
        abilityCheckTimer = abilityCheckInterval;
        // The spacing counts as served from the start, so the first attack waits only for a check
        // and for the abilities' own half cooldowns.
        timeSinceLastAbility = minTimeBetweenAbilities;
        Log.Info($"🎯 BossAbilityController initialized (MiniBoss: {miniBoss}, Abilities: {abilities.Count})");
    }

    public List<BossAbility> GetAbilities() => abilities;

    public BossAbility? GetActiveAbility() => abilities.Find(ability => ability.IsActive || ability.IsTelegraphing);

    /// <summary>Triggers the first ability of a kind if it is ready, whatever the spacing and the range.</summary>
    public void TriggerAbility<T>()
        where T : BossAbility
    {
        // Looks only at the first ability of the kind: if that one isn't ready, a second of the
        // same kind isn't tried.
        if (abilities.Find(ability => ability is T) is not { IsReady: true } wanted)
            return;
        wanted.Trigger();
        // A forced attack also restarts the spacing, so the regular choice doesn't follow right on
        // its heels.
        timeSinceLastAbility = 0f;
    }

    protected override void OnCreate()
    {
        enemy = SceneObject.GetInChildren<EnemyController>();
        phaseHandler = Get<BossPhaseHandler>();
        RefreshAbilities();
    }

    protected override void OnFirstFrame()
    {
        phaseHandler?.OnPhase2 += EnterPhase2;
        // Without an enemy controller the comparison is false, and the abilities are armed as a
        // full boss's.
        Initialize((enemy ?? Get<EnemyController>())?.isMiniBoss == true);
    }

    /// <summary>
    /// Unsubscribes so that the handler can't call into a destroyed controller.
    /// </summary>
    protected override void OnDestroyed() => phaseHandler?.OnPhase2 -= EnterPhase2;

    protected override void OnFrame()
    {
        // Both clocks stand still without a live player, so no spacing is earned meanwhile.
        if (player.Alive() is null)
            return;
        RefreshAbilities();
        if (abilities.Count == 0)
            return;
        timeSinceLastAbility += Clock.Delta;
        abilityCheckTimer -= Clock.Delta;
        if (abilityCheckTimer > 0f)
            return;
        abilityCheckTimer = abilityCheckInterval;
        TrySelectAndTriggerAbility();
    }

    protected virtual void TrySelectAndTriggerAbility()
    {
        // A player at exactly attackRange still counts as in range.
        bool outOfRange = player is not null && attackRange > 0f && Vector2.Distance(Position, player.Position) > attackRange;
        if (timeSinceLastAbility < minTimeBetweenAbilities || outOfRange)
            return;
        List<BossAbility> ready = abilities.FindAll(ability => ability.IsReady);
        if (ready.Count == 0)
            return;
        // Priority applies only with useAbilityPriority on and randomSelection off. An override
        // may return null to hold back; the spacing then keeps its value and the next check asks
        // again.
        if ((useAbilityPriority && !randomSelection ? SelectAbilityByPriority(ready) : Chance.Pick(ready)) is not { } pick)
            return;
        pick.Trigger();
        // Reset before the event, so a listener that looks at the controller finds the new spacing
        // already running.
        timeSinceLastAbility = 0f;
        OnAbilityTriggered?.Invoke(pick);
    }

    /// <summary>Where a cleverer boss can rank its choices; here all are equally likely.</summary>
    protected virtual BossAbility? SelectAbilityByPriority(List<BossAbility> readyAbilities) => Chance.Pick(readyAbilities);

    private void RefreshAbilities()
    {
        // Destroyed abilities are dropped before anything calls them. The search below runs only
        // once the list is empty, so an ability added to the object later isn't found while others
        // remain. It also puts a new list in place, so one obtained earlier from GetAbilities may
        // no longer be the current one.
        abilities.RemoveAll(ability => ability.Alive() is null);
        if (abilities.Count == 0)
            abilities = SceneObject.GetAllInChildren<BossAbility>(includeInactive: true);
    }

    private IEnumerator<Wait> WaitForPlayer()
    {
        for (int attempt = 0; attempt < PlayerSearchAttempts; attempt++)
        {
            player = PlayerController.Instance?.Transform;
            if (player is not null)
                yield break;
            yield return Wait.Seconds(PlayerSearchInterval);
        }

        // The search isn't repeated after this, so player stays null and OnFrame returns early
        // from then on.
        Log.Warning("⚠️ Player not found for BossAbilityController!");
    }
}
