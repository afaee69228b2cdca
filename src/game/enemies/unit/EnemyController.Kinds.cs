// The kinds of enemy, and what each is like when its template says nothing.
public sealed partial class EnemyController
{
    /// <summary>The kinds of enemy: the office equipment first, then plain roles.</summary>
    public enum EnemyType
    {
        PaperStack,
        Printer,
        Binder,
        FilingCabinet,
        Stapler,
        CoffeMug,
        PaperShredder,
        Clock,
        Whiteboard,
        Security,
        ElitePaperStack,
        EliteBinder,
        Normal,
        Fast,
        Tank,
        Ranged,
        Split,
        Dash,
        Ghost,
        Heavy,
        Elite,
        Suicide,
        Summoner,
        Sniper,
        Healer,
        Shield,
        KamikazeElite,
        MiniBoss,
        Boss,
    }

    /// <summary>
    /// Used by OnFirstFrame when the object carries no behaviour of its own. Kinds that share a row
    /// of fallback stats may still differ here: FilingCabinet dashes while Fast chases.
    /// </summary>
    private EnemyBehaviorBase DefaultBehavior() => type switch
    {
        EnemyType.Binder or EnemyType.Clock or EnemyType.Security or EnemyType.EliteBinder => new EnemyTank(),
        EnemyType.Tank or EnemyType.Heavy or EnemyType.Shield => new EnemyTank(),
        EnemyType.FilingCabinet or EnemyType.ElitePaperStack or EnemyType.Dash => new EnemyDash(),
        EnemyType.Stapler or EnemyType.Ranged or EnemyType.Sniper => new EnemyRanged(),
        _ => new EnemyChase(),
    };

    /// <summary>
    /// The positional values are name, speed, hit points and damage. Stapler thus gets speed 1.5, 7
    /// hit points, damage 2, experience 2, an attack range of 5 and a preferred distance of 4.5.
    /// Whiteboard, Split, Dash, Ghost, MiniBoss and Boss have no row and yield null, which leaves
    /// the template's values alone.
    /// </summary>
    private static FallbackStats? FallbackFor(EnemyType kind) => kind switch
    {
        EnemyType.PaperStack or EnemyType.Normal => new(null, 2f, 6, 1),
        EnemyType.Printer => new("Printer", 2.2f, 7, 1),
        EnemyType.Binder or EnemyType.Tank => new("Manager", 1.2f, 22, 3, XpReward: 2),
        EnemyType.FilingCabinet or EnemyType.Fast => new("Intern", 4.6f, 5, 1, Dash: (2f, 0.22f)),
        EnemyType.Stapler or EnemyType.Ranged => new("Shooter", 1.5f, 7, 2, XpReward: 2, Reach: (5f, 4.5f)),
        EnemyType.CoffeMug or EnemyType.Suicide => new("Exploder", 3.5f, 4, 3),
        EnemyType.PaperShredder or EnemyType.Elite => new("Elite Worker", 3f, 20, 3),
        EnemyType.Clock or EnemyType.Heavy => new("Tank", 0.8f, 22, 3),
        EnemyType.Security or EnemyType.Shield => new("Security", 1.8f, 16, 2),
        EnemyType.ElitePaperStack => new("Elite Runner", 5f, 8, 2, XpReward: 2),
        EnemyType.EliteBinder => new("Elite Tank", 1.5f, 30, 4, XpReward: 3),
        EnemyType.Summoner => new("Team Lead", 1.5f, 12, 2),
        EnemyType.Sniper => new("Sniper", 1.2f, 6, 2, Reach: (7f, 6f)),
        EnemyType.Healer => new("Support", 1.5f, 10, null),
        EnemyType.KamikazeElite => new("Elite Exploder", 4.5f, 5, 5),
        _ => null,
    };

    /// <summary>
    /// A stats asset wins outright and is not mixed with the fallback row; with neither, the fields
    /// keep what the template gave them. This has to run before ScaleToStage, which multiplies the
    /// values loaded here and would have its results overwritten.
    /// </summary>
    private void LoadBaseStats()
    {
        if (statsData is not null)
            Adopt(statsData);
        else if (FallbackFor(type) is { } fallback)
            Adopt(fallback);
    }

    /// <summary>
    /// The values are copied into the unit's own fields, so later scaling and modifiers change this
    /// unit and not the asset. Unlike the fallback, this overwrites without looking for gaps: a
    /// zero in the asset becomes a zero on the unit.
    /// </summary>
    private void Adopt(EnemyStatsData stats)
    {
        // With an empty name the enum member's own name is shown, such as "PaperStack".
        enemyDisplayName = string.IsNullOrEmpty(stats.displayName) ? type.ToString() : stats.displayName;
        (speed, hp, damage) = (stats.speed, stats.hp, stats.damage);
        damageCooldown = stats.contactDamageCooldown;
        (xpReward, coinDropChance) = (stats.xpReward, stats.coinDropChance);
        knockbackReceivedMultiplier = stats.knockbackReceivedMultiplier;
        (attackRange, preferredDistance) = (stats.attackRange, stats.preferredDistance);
        (dashSpeedMultiplier, dashCooldown, dashDuration) = (stats.dashSpeedMultiplier, stats.dashCooldown, stats.dashDuration);
        phase2SpeedMultiplier = stats.phase2SpeedMultiplier;
    }

    /// <summary>
    /// Speed and hit points are always taken, the rest only where the row has a value. Healer has
    /// no damage in its row and keeps the template's, and PaperStack keeps the template's name.
    /// </summary>
    private void Adopt(FallbackStats stats)
    {
        enemyDisplayName = stats.Name ?? enemyDisplayName;
        (speed, hp, damage) = (stats.Speed, stats.Hp, stats.Damage ?? damage);
        // Experience, and the dash and reach pairs below, follow the same rule. A pair is taken or
        // left as a whole, so a row cannot set a dash cooldown without a duration.
        xpReward = stats.XpReward ?? xpReward;
        (dashCooldown, dashDuration) = stats.Dash ?? (dashCooldown, dashDuration);
        (attackRange, preferredDistance) = stats.Reach ?? (attackRange, preferredDistance);
    }

    /// <summary>What is null stays as the template has it.</summary>
    private readonly record struct FallbackStats(
        string? Name,
        float Speed,
        int Hp,
        int? Damage,
        int? XpReward = null,
        (float Cooldown, float Duration)? Dash = null,
        (float Attack, float Preferred)? Reach = null);
}
