using Marrowgate.Content.Art.Cast;
using Marrowgate.Content.Catalogues;
using Marrowgate.Platform.Network;

namespace Marrowgate.Content.Templates;

/// <summary>Everyone in the co-op arena. Its camera stands further back than a run's, so they are all drawn larger.</summary>
public static class CoopCast
{
    /// <summary>Under the shots, which are small and must not be lost behind their shooters.</summary>
    private const int EnemyOrder = CoopProjectileVisual.SortingOrder - 2;

    private const float BossZoom = 1.8f;
    private const int BossContactDamage = 14;

    /// <summary>Small enough that a body pressed against another is within reach of its contact hit.</summary>
    private const float PlayerRadius = 0.28f, EnemyRadius = 0.4f, BossRadius = 0.35f;

    public static Template Player { get; } = new("CoopPlayer", root =>
    {
        // Only its input moves a player: a crowd cannot shove it out of the arena.
        Network(root, Tags.Player, Layers.Player, PlayerRadius).IsKinematic = true;
        Look[] looks = [.. Enumerable.Range(0, CoopProfile.TypeCount).Select(WorkerArt.Colleague)];
        SpriteRenderer body = root.Add(new SpriteRenderer { Sprite = looks[0].Still });
        root.Add(new Animator { Controller = looks[0].Animator, Target = body });

        SceneObject hand = root.Child("Hand", new Vector2(0f, -0.08f));
        hand.Add(new MirroredWith(body));
        root.Add(new CoopPlayerNetwork
        {
            weaponList = Armory.Weapons,
            armorList = Armory.Armors,
            weaponRenderer = hand.Child("WeaponVisual").Add<SpriteRenderer>(),
            coopBodySortingOrder = Depth.Player,
            bodyAnimatorController = looks[0].Animator,
        });
        root.Add(new CoopCharacterVisual
        {
            characterSprites = [.. looks.Select(look => look.Still)],
            characterAnimators = [.. looks.Select(look => look.Animator)],
        });
    });

    public static Template Enemy { get; } = new("CoopEnemy", root =>
    {
        Network(root, Tags.Enemy, Layers.Enemy, EnemyRadius);
        root.Add(new SpriteRenderer { SortingOrder = EnemyOrder });
        root.Add<Animator>();
        root.Add(new CoopEnemyNetwork { variants = CoopEnemies.Variants });
    });

    public static Template Boss { get; } = new("CoopBoss", root =>
    {
        Network(root, Tags.Enemy, Layers.Enemy, BossRadius);
        SceneObject visual = root.Child("Visual");
        visual.Transform.LocalScale = new Vector2(BossZoom);
        visual.Add(new SpriteRenderer { Sprite = BossArt.ManagerDesk.Still, SortingOrder = EnemyOrder + 1 });
        visual.Add(new Animator { Controller = BossArt.ManagerDesk.Animator });
        // Softer than a boss is by default, so that two players with the starting stapler outlast a miniboss they barely scratch.
        root.Add(new CoopBossNetwork { contactDamage = BossContactDamage });
    });

    public static void Register()
    {
        NetworkSession.PlayerTemplate = Player;
        NetworkSession.SpawnableTemplates = [Enemy, Boss];
    }

    private static Body Network(SceneObject root, string tag, int layer, float radius)
    {
        (root.Tag, root.Layer) = (tag, layer);
        root.Add<NetworkObject>();
        root.Add<ReplicatedPosition>();
        root.Add(new CircleCollider { Radius = radius });
        return root.Add<Body>();
    }

    /// <summary>Keeps the weapon on the side that the body faces.</summary>
    private sealed class MirroredWith(SpriteRenderer body) : Component
    {
        protected override void OnLateFrame() => Transform.LocalScale = new Vector2(body.FlipX ? -1f : 1f, 1f);
    }
}
