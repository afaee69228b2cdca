using Marrowgate.Content.Art.Cast;
using Marrowgate.Content.Audio;

namespace Marrowgate.Content.Catalogues;

/// <summary>The co-op enemies at stage 1, in the order that the stages bring them in. The players walk at 5.</summary>
public static class CoopEnemies
{
    private const float Zoom = 1.5f;

    /// <summary>The rules make shooters of variants 1, 3 and 7.</summary>
    public static CoopEnemyVariant[] Variants { get; } =
    [
        Row(EnemyArt.PaperStack, hp: 10, damage: 5, speed: 2.5f, cooldown: 0.8f),
        Row(EnemyArt.Stapler, hp: 7, damage: 4, speed: 2.2f, cooldown: 1.5f),
        Row(EnemyArt.Binder, hp: 20, damage: 7, speed: 2.1f, cooldown: 0.9f),
        Row(EnemyArt.Printer, hp: 12, damage: 5, speed: 1.9f, cooldown: 1.4f),
        Row(EnemyArt.CoffeMug, hp: 5, damage: 4, speed: 3.4f, cooldown: 0.7f),
        Row(EnemyArt.FilingCabinet, hp: 28, damage: 8, speed: 2f, cooldown: 1f),
        Row(EnemyArt.PaperShredder, hp: 18, damage: 7, speed: 2.8f, cooldown: 0.6f),
        Row(EnemyArt.Security, hp: 16, damage: 7, speed: 2.4f, cooldown: 1.2f),
        Row(EnemyArt.EliteBinder, hp: 40, damage: 10, speed: 2.3f, cooldown: 0.9f),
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
