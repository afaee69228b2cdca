using static EnemyController;

namespace Marrowgate.Content.Catalogues;

/// <summary>The twelve ordinary enemies as they are at stage 1.</summary>
/// <remarks>
/// By the last stage they have 17 times the health, 8 times the damage and twice the speed. They are tough and hit hard
/// from the start, so that the stapler alone gives out in the first third and only bought gear carries a worker far, and
/// their experience brings a worker back up to strength soon after a restart at a late checkpoint. The early kinds stay
/// slower than the player, who starts at 4.5; the fast ones from stage 12 on catch up with whoever cannot kill them in time.
/// </remarks>
public static class EnemyStats
{
    /// <summary>Coins buy the armory's gear, so that a career takes several runs rather than one long one.</summary>
    private const float CoinChance = 0.15f;

    public static EnemyStatsData PaperStack { get; } =
        Row(EnemyType.PaperStack, "Paper Stack", speed: 1.7f, hp: 8, damage: 4);

    public static EnemyStatsData Printer { get; } =
        Row(EnemyType.Printer, "Printer", speed: 1.8f, hp: 10, damage: 4);

    public static EnemyStatsData Binder { get; } =
        Row(EnemyType.Binder, "Binder", speed: 1.8f, hp: 22, damage: 12, xp: 8, recoil: 0.4f);

    public static EnemyStatsData FilingCabinet { get; } =
        Row(EnemyType.FilingCabinet, "Filing Cabinet", speed: 2.6f, hp: 10, damage: 8)
            .Dashing(every: 3f, seconds: 0.35f, pace: 2.6f);

    public static EnemyStatsData Stapler { get; } =
        Row(EnemyType.Stapler, "Stapler", speed: 1.5f, hp: 6, damage: 4, xp: 8, cooldown: 1.8f)
            .Ranged(range: 6f, distance: 4.5f);

    public static EnemyStatsData CoffeMug { get; } =
        Row(EnemyType.CoffeMug, "Coffee Mug", speed: 3.2f, hp: 6, damage: 8);

    public static EnemyStatsData PaperShredder { get; } =
        Row(EnemyType.PaperShredder, "Shredder", speed: 3.6f, hp: 28, damage: 12, xp: 8, recoil: 0.5f);

    public static EnemyStatsData Clock { get; } =
        Row(EnemyType.Clock, "Clock", speed: 1.8f, hp: 12, damage: 4, xp: 8, recoil: 0.6f);

    public static EnemyStatsData Whiteboard { get; } =
        Row(EnemyType.Whiteboard, "Whiteboard", speed: 1.4f, hp: 10, damage: 4, xp: 8)
            .Ranged(range: 6f, distance: 5.5f);

    public static EnemyStatsData Security { get; } =
        Row(EnemyType.Security, "Security", speed: 4.6f, hp: 28, damage: 8, xp: 8, recoil: 0.3f);

    public static EnemyStatsData ElitePaperStack { get; } =
        Row(EnemyType.ElitePaperStack, "Overdue Paperwork", speed: 4.6f, hp: 24, damage: 12, xp: 12, recoil: 0.4f)
            .Dashing(every: 2.6f, seconds: 0.3f, pace: 2.4f);

    public static EnemyStatsData EliteBinder { get; } =
        Row(EnemyType.EliteBinder, "Compliance Binder", speed: 1.9f, hp: 30, damage: 16, xp: 16, recoil: 0.2f);

    /// <summary>The stats of one kind. <paramref name="recoil"/> is how much a hit knocks it back.</summary>
    public static EnemyStatsData Row(
        EnemyType kind, string name, float speed, int hp, int damage, int xp = 4, float recoil = 1f, float cooldown = 0.8f) => new()
        {
            enemyType = kind,
            displayName = name,
            speed = speed,
            hp = hp,
            damage = damage,
            xpReward = xp,
            coinDropChance = CoinChance,
            knockbackReceivedMultiplier = recoil,
            contactDamageCooldown = cooldown,
        };

    public static EnemyStatsData Dashing(this EnemyStatsData stats, float every, float seconds, float pace)
    {
        (stats.dashCooldown, stats.dashDuration, stats.dashSpeedMultiplier) = (every, seconds, pace);
        return stats;
    }

    /// <summary>It shoots from within <paramref name="range"/>, once in two of its contact cooldowns at most.</summary>
    public static EnemyStatsData Ranged(this EnemyStatsData stats, float range, float distance)
    {
        (stats.attackRange, stats.preferredDistance) = (range, distance);
        return stats;
    }
}
