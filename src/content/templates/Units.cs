using Marrowgate.Content.Art.Cast;
using Marrowgate.Content.Audio;

namespace Marrowgate.Content.Templates;

/// <summary>What every enemy, miniboss and boss is made of. Set a unit's boss flags before dressing it.</summary>
public static class Units
{
    /// <summary>Heavy enough that neither a crowd nor the player shoves a boss about.</summary>
    private const float BossMass = 40f;

    private const float MassPerRadiusSquared = 2f;

    /// <summary>Gives a bare root a body, a look, hit effects, the usual loot and the unit itself.</summary>
    public static EnemyController Dress(SceneObject root, Look look, float radius, EnemyController unit)
    {
        bool isBoss = unit.isMiniBoss || unit.isBigBoss;
        (root.Tag, root.Layer) = (Tags.Enemy, Layers.Enemy);
        root.Add(new Body { Mass = isBoss ? BossMass : MassPerRadiusSquared * radius * radius });
        root.Add(new CircleCollider { Radius = radius });

        // A boss's attack poses shift and turn its picture, which therefore stands apart from its body.
        SceneObject visual = isBoss ? root.Child("Visual") : root;
        visual.Add(new SpriteRenderer { Sprite = look.Still, SortingOrder = isBoss ? Depth.Bosses : Depth.Enemies });
        unit.anim = visual.Add(new Animator { Controller = look.Animator });
        root.Add(new ScalePunchEffect { target = visual.Transform, punchMultiplier = isBoss ? 1.05f : 1.12f });
        root.Add<GlowEffect>();

        (unit.coinPrefab, unit.xpPrefab) = (Pickups.Coin, Pickups.XpOrb);
        unit.deathSfx ??= isBoss ? Sounds.BossDeath : Sounds.EnemyDeath;
        return root.Add(unit);
    }
}
