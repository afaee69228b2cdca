using Marrowgate.Content.Art.Cast;
using Marrowgate.Content.Audio;

namespace Marrowgate.Content.Catalogues;

/// <summary>
/// The co-op enemies at stage 1, in the order that the stages bring them in. The players walk at 5. They start light,
/// since the stages add 4 health each and a point of damage every eighth: two players with the starting stapler are
/// worn down within the first tens of stages, and two with the best gear go on for good.
/// </summary>
public static class CoopEnemies
{
    private const float Zoom = 1.5f;

    /// <summary>The rules make shooters of variants 1, 3 and 7.</summary>
    public static CoopEnemyVariant[] Variants { get; } =
    [
        Row(EnemyArt.PaperStack, hp: 4, damage: 2, speed: 2.1f, cooldown: 1.2f),
        Row(EnemyArt.Stapler, hp: 3, damage: 2, speed: 1.9f, cooldown: 2f),
        Row(EnemyArt.Binder, hp: 9, damage: 3, speed: 1.9f, cooldown: 1.2f),
        Row(EnemyArt.Printer, hp: 6, damage: 2, speed: 1.7f, cooldown: 1.9f),
        Row(EnemyArt.CoffeMug, hp: 3, damage: 2, speed: 2.8f, cooldown: 1f),
        Row(EnemyArt.FilingCabinet, hp: 18, damage: 4, speed: 1.8f, cooldown: 1.3f),
        Row(EnemyArt.PaperShredder, hp: 10, damage: 3, speed: 2.4f, cooldown: 0.9f),
        Row(EnemyArt.Security, hp: 9, damage: 3, speed: 2.1f, cooldown: 1.5f),
        Row(EnemyArt.EliteBinder, hp: 28, damage: 5, speed: 2.1f, cooldown: 1.2f),
    ];

    private static CoopEnemyVariant Row(Look look, int hp, int damage, float speed, float cooldown) => new()
    {
        stats = new EnemyStatsData { hp = hp, damage = damage, speed = speed, contactDamageCooldown = cooldown },
        sprite = look.Still,
        animatorController = look.Animator,
        deathSfx = Sounds.EnemyDeath,
        scale = new Vector2(Zoom),
    };
}
