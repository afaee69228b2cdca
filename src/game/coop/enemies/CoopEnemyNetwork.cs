/*
 * Runs a co-op enemy from spawning to despawning. On the host, ConfigureForStageServerAuth picks
 * the variant and works out its stats, and Engage then walks towards the target and bites or
 * shoots. Only the variant's index is replicated here; damage, speed and ranges are plain fields
 * that the host's decisions use. The other parts of the class hold the shots and what peers see.
 */
using Marrowgate.Platform.Network;

/// <summary>A co-op enemy. Its variant gives it a look and stats, and decides whether it bites or shoots.</summary>
public sealed partial class CoopEnemyNetwork : CoopUnit
{
    /// <summary>The spawned enemies of this peer; the dead stay in it until they despawn.</summary>
    public static readonly List<CoopEnemyNetwork> ActiveEnemies = [];

    private const int HpPerStage = 4;
    private const int StagesPerDamagePoint = 8;
    private const float SpeedPerStage = 0.015f;
    private const float LargestSpeedBonus = 1.5f;
    private const float StandingDistance = 0.05f;
    private const float DespawnDelay = 0.35f;

    public readonly Replicated<int> VariantIndex = Replicated.Int();

    public CoopEnemyVariant[] variants = [];

    /// <summary>
    /// The stats as they were at creation. Each configuration starts from these, so repeated calls
    /// do not pile up stage bonuses.
    /// </summary>
    private int baseContactDamage;
    private float baseMoveSpeed;

    public CoopEnemyNetwork()
        : base(startingHp: 20, CoopCalls.Enemy.TakeDamage) =>
        (baseHp, contactDamage, moveSpeed, contactRange, contactCooldown) = (20, 8, 2.3f, 1.15f, 0.65f);

    public static CoopEnemyNetwork? FindNearestAlive(Vector2 position, float maxRange) =>
        FindNearestAlive(ActiveEnemies, position, maxRange);

    /// <summary>
    /// Has to run after OnCreate, which fills the base values. Without variant stats, stage 10
    /// gives 20 + 4 * 9 = 56 HP, 8 + 10 / 8 = 9 damage and a speed of 2.3 + 0.15 = 2.45; the speed
    /// bonus stops growing at stage 100.
    /// </summary>
    public void ConfigureForStageServerAuth(int stage, int variantIndex)
    {
        if (!IsServerActive)
            return;
        VariantIndex.Value = Math.Max(0, variantIndex);
        EnemyStatsData? stats = ResolveVariant(VariantIndex.Value)?.stats;
        HP.Value = (stats?.hp ?? baseHp) + HpPerStage * Math.Max(0, stage - 1);
        IsDead.Value = false;
        contactDamage = Math.Max(1, (stats?.damage ?? baseContactDamage) + stage / StagesPerDamagePoint);
        if (stats is not null)
            contactCooldown = MathF.Max(0.2f, stats.contactDamageCooldown);
        contactRange = IsRangedVariant(VariantIndex.Value) ? 0.8f : 1.2f;
        // Shooters wait a little longer than biters: 0.65 becomes 1.0. The minimum takes over when
        // the contact cooldown is below 0.3.
        rangedAttackCooldown = MathF.Max(0.65f, contactCooldown + 0.35f);
        moveSpeed = (stats?.speed ?? baseMoveSpeed) + MathF.Min(LargestSpeedBonus, SpeedPerStage * stage);
        // Applied directly, because nothing listens to Changed before OnSpawned.
        ApplyVariantVisual(VariantIndex.Value);
    }

    internal static void ResetStatics()
    {
        ActiveEnemies.Clear();
        // If the clock started over, a time kept from before would hold back the death sounds.
        lastDeathSfxTime = LongAgo;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        spriteRenderer ??= SceneObject.GetInChildren<SpriteRenderer>();
        animator ??= SceneObject.GetInChildren<Animator>();
        (baseContactDamage, baseMoveSpeed) = (contactDamage, moveSpeed);
    }

    protected override void OnSpawned()
    {
        ActiveEnemies.Add(this);
        VariantIndex.Changed += HandleVariantChanged;
        // An index set before the subscription raised no event here, so its look is applied now.
        ApplyVariantVisual(VariantIndex.Value);
    }

    protected override void OnDespawned()
    {
        ActiveEnemies.Remove(this);
        VariantIndex.Changed -= HandleVariantChanged;
    }

    protected override void Engage(CoopPlayerNetwork target, float distance)
    {
        bool isRanged = IsRangedVariant(VariantIndex.Value);
        // A shooter stops at 4.2 but may fire from 6, so it shoots while still closing in.
        bool walks = distance > (isRanged ? rangedPreferredDistance : StandingDistance);
        if (walks)
            MoveTowards(target);
        animator.TrySetAnimatorFloat("Speed", walks ? moveSpeed : 0f);

        if (isRanged)
        {
            ShootWhenDue(target, distance);
        }
        else if (TakeContactHit(distance))
        {
            PlayAttackClientRpc();
            target.TakeDamageServerAuth(contactDamage);
        }
    }

    protected override void OnHurt() => PlayHitClientRpc();

    /// <summary>
    /// The kill counts at once, but the enemy stays for 0.35 seconds so that its death can be seen
    /// and heard before it is removed.
    /// </summary>
    protected override void DieServerAuth()
    {
        CoopStageManager.Instance?.RegisterEnemyKilledServerAuth();
        PlayDeathClientRpc(VariantIndex.Value);
        After(DespawnDelay, DespawnServerAuth);
    }

    /// <summary>
    /// With four variants, index 9 becomes 3. With none the index passes unchanged, so
    /// IsRangedVariant still decides by number while ResolveVariant gives null.
    /// </summary>
    private int ClampToVariants(int index) => variants.Length == 0 ? index : Maths.Clamp(index, 0, variants.Length - 1);

    private CoopEnemyVariant? ResolveVariant(int index) => variants.Length == 0 ? null : variants[ClampToVariants(index)];

    /// <summary>
    /// These are positions in the variants array, so reordering it changes which enemies shoot.
    /// With five variants, index 7 becomes 4 and bites.
    /// </summary>
    private bool IsRangedVariant(int index) => ClampToVariants(index) is 1 or 3 or 7;
}
