/// <summary>The co-op boss, which scaled down also serves as the miniboss.</summary>
public sealed class CoopBossNetwork : CoopUnit
{
    /// <summary>
    /// Filled by OnSpawned and emptied by OnDespawned; being static, it outlasts a scene until
    /// ResetStatics.
    /// </summary>
    public static readonly List<CoopBossNetwork> ActiveBosses = [];

    private const int HpPerStage = 22;
    private const int MiniBossHpPerStage = 12;
    private const int LeastMiniBossHp = 120;
    private const float MiniBossHpShare = 0.45f;
    private const float MiniBossSpeedFactor = 1.15f;
    private const float MiniBossScale = 0.78f;
    private const float StandingDistance = 0.1f;

    public CoopBossNetwork()
        : base(startingHp: 500, CoopCalls.Boss.TakeDamage) =>
        (baseHp, contactDamage, moveSpeed, contactRange, contactCooldown) = (520, 18, 1.45f, 0.9f, 0.9f);

    public static CoopBossNetwork? FindNearestAlive(Vector2 position, float maxRange) =>
        FindNearestAlive(ActiveBosses, position, maxRange);

    /// <summary>
    /// At stage 20 a boss gets 520 + 22 * 10 = 740 HP, and a miniboss 234 + 12 * 15 = 414. The
    /// miniboss minimum matters only when baseHp is set low.
    /// </summary>
    public void ConfigureForStageServerAuth(int stage, bool miniBoss)
    {
        if (!IsServerActive)
            return;
        HP.Value = miniBoss
            ? Math.Max(LeastMiniBossHp, Maths.RoundToInt(baseHp * MiniBossHpShare + MiniBossHpPerStage * Math.Max(0, stage - 5)))
            : baseHp + HpPerStage * Math.Max(0, stage - 10);
        IsDead.Value = false;
        // Speed and damage build on their present values, so this should run once for each boss: a
        // second call would raise them again. At stage 20 damage goes from 18 to 20, or to 19 for
        // a miniboss.
        moveSpeed *= miniBoss ? MiniBossSpeedFactor : 1f;
        contactDamage = Math.Max(1, contactDamage + stage / (miniBoss ? 15 : 10));
        Transform.LocalScale = new Vector2(miniBoss ? MiniBossScale : 1f);
    }

    internal static void ResetStatics() => ActiveBosses.Clear();

    protected override void OnSpawned() => ActiveBosses.Add(this);

    protected override void OnDespawned() => ActiveBosses.Remove(this);

    protected override void Engage(CoopPlayerNetwork target, float distance)
    {
        if (distance > StandingDistance)
            MoveTowards(target);
        // Uses the distance measured before this step's movement.
        if (TakeContactHit(distance))
            target.TakeDamageServerAuth(contactDamage);
    }

    /// <summary>
    /// Unlike CoopEnemyNetwork, a boss despawns at once, and so leaves ActiveBosses without a
    /// delay.
    /// </summary>
    protected override void DieServerAuth()
    {
        CoopStageManager.Instance?.RegisterBossKilledServerAuth();
        DespawnServerAuth();
    }
}
