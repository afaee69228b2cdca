// The automatic attack, health, death and revival.
public sealed partial class CoopPlayerNetwork
{
    private const int BaseMaxHp = 100;

    public int baseDamage = 8;
    public float attackRange = 3.5f;
    public float attackInterval = 0.45f;

    /// <summary>
    /// Set by ApplyEquipmentStats and shifted by coffee through AddToStats; AttackWhenDue deals it
    /// as it stands.
    /// </summary>
    private int attackDamage;
    private float attackTimer;
    private float armorDamageReduction;

    /// <summary>
    /// Tests both values, as they are separate variables and are written one after the other.
    /// </summary>
    public bool IsAlive => !IsDead.Value && HP.Value > 0;

    private bool IsLivingOnHost => IsServerActive && !IsDead.Value;

    public static bool AnyAlive() => ActivePlayers.Exists(static player => player.IsAlive);

    /// <summary>
    /// With no players spawned the answer is false, so an empty list does not count as a defeat.
    /// </summary>
    public static bool AllSpawnedPlayersDead() => ActivePlayers.Count > 0 && !AnyAlive();

    /// <summary>
    /// Armor takes its share off, but a hit costs at least 1. With a reduction of 0.25, 20 damage
    /// costs 15 health; with a reduction of 1 it still costs 1.
    /// </summary>
    public void TakeDamageServerAuth(int damage)
    {
        if (!IsLivingOnHost)
            return;
        int dealt = Math.Max(1, Maths.RoundToInt((1f - armorDamageReduction) * damage));
        HP.Value = Math.Max(0, HP.Value - dealt);
        if (HP.Value <= 0)
            DieServerAuth();
    }

    /// <summary>Back on its feet where it fell, with a share of its health.</summary>
    public void ReviveServerAuth(float hpPercent)
    {
        // A share of 0 still gives 1 health, because BringToLife raises it. With 0.5 and a maximum
        // of 120 the player gets 60.
        if (IsServerActive)
            BringToLife(Maths.RoundToInt(Maths.Clamp01(hpPercent) * MaxHP.Value));
    }

    private void InitializeHealthIfNeeded()
    {
        MaxHP.Value = Math.Max(1, MaxHP.Value);
        HP.Value = Maths.Clamp(HP.Value, 1, MaxHP.Value);
        IsDead.Value = false;
    }

    private void BringToLife(int hp)
    {
        IsDead.Value = false;
        HP.Value = Math.Max(1, hp);
        PlayDeadClientRpc(false);
        UpdateSceneVisibilityClientRpc();
    }

    /// <summary>
    /// The flag is set before the stage manager is told, so a check of AllSpawnedPlayersDead made
    /// during that call already counts this player as dead.
    /// </summary>
    private void DieServerAuth()
    {
        IsDead.Value = true;
        serverInput = Vector2.Zero;
        CoopStageManager.Instance?.NotifyPlayerDeathServerAuth();
        PlayDeadClientRpc(true);
        UpdateSceneVisibilityClientRpc();
    }

    private void AttackWhenDue()
    {
        attackTimer -= Clock.PhysicsStep;
        if (attackTimer > 0f)
            return;

        // The wait restarts even when nothing is in range, so a target that walks in just
        // afterwards is shot at only when the next interval ends.
        attackTimer = attackInterval;
        // Ordinary enemies come first: a boss is looked for only when no enemy is in range, even
        // if the boss is nearer.
        CoopUnit? target = CoopEnemyNetwork.FindNearestAlive(Position, attackRange);
        target ??= CoopBossNetwork.FindNearestAlive(Position, attackRange);
        if (target is null)
            return;

        FireProjectileClientRpc(Position, target.Position);
        target.TakeDamageServerAuth(attackDamage);
        PlayAttackClientRpc();
    }
}
