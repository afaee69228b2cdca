using Drossvale.Abilities;
using Drossvale.Bosses;
using Marrowgate.Content.Art.Cast;
using static MechanicType;

namespace Marrowgate.Content.Templates;

/// <summary>The five bosses, and then the CEO four more times, with new tricks at each return.</summary>
public static partial class Bosses
{
    private const float Radius = 1.1f;

    /// <summary>Near enough that the diamonds above and below the player are in view.</summary>
    private const float DocumentDistance = 6.25f;

    public static Template InternKing { get; } = new("InternKing", root =>
    {
        Dress(root, BossArt.InternKing, "INTERN KING", hp: 35, speed: 1.1f, FireAura, BossShots.Paper, Enemies.PaperStack);

        // Pale from the mail room, which leaves him room to brighten before a swarm.
        root.GetInChildren<SpriteRenderer>()!.Color = new Color(0.78f, 0.78f, 0.86f);
        Schedule(root, new Boss_InternKing { documentDump = root.Add(new Ability_DocumentDump { spawnDistance = DocumentDistance }) });
    });

    public static Template HRMachine { get; } = new("HRMachine", root =>
    {
        Dress(root, BossArt.HRPolicyMachine, "HR MANAGER", hp: 42, speed: 1.6f, FreezePulse, BossShots.Policy, Enemies.Stapler);
        Schedule(root, new Boss_HRManager());
    });

    public static Template ManagerDesk { get; } = new("ManagerDesk", root =>
    {
        Dress(root, BossArt.ManagerDesk, "MANAGER", hp: 48, speed: 1.8f, Berserk, BossShots.Shockwave, Enemies.Binder);
        Schedule(root, new Boss_Manager());
    });

    public static Template DirectorChair { get; } = new("DirectorChair", root =>
    {
        Dress(root, BossArt.DirectorChair, "DIRECTOR", hp: 54, speed: 1.8f, Pierce, BossShots.Document, Enemies.Whiteboard);
        root.Add(new Ability_DocumentDump { spawnDistance = DocumentDistance });
        AddBeam(root);
        Schedule(root, new Boss_Director { markerProjectilePrefab = EnemyShots.Marker });
    });

    public static Template CeoDesk { get; } = new("CeoDesk", root =>
    {
        Dress(root, BossArt.CEODesk, "CEO", hp: 60, speed: 1.6f, Lifesteal, BossShots.Orb, Enemies.Security);
        ScheduleCeo(root);
    });

    /// <summary>One for each boss stage from 10 to 90. The last comes back for the last stage.</summary>
    public static IReadOnlyList<Template> Roster =>
        [InternKing, HRMachine, ManagerDesk, DirectorChair, CeoDesk, Comeback, Merger, Burnout, Emeritus];

    private static void Dress(
        SceneObject root, Look look, string name, int hp, float speed, MechanicType reward, Template shot, Template staff)
    {
        Units.Dress(root, look, Radius, new EnemyController
        {
            type = EnemyController.EnemyType.Boss,
            isBigBoss = true,
            bossName = name,
            enemyDisplayName = name,
            hp = hp,
            speed = speed,
            damage = 2,
            xpReward = 25,
            rewardMechanic = reward,
            projectilePrefab = shot,
            summonPrefab = staff,
        });
        root.Add<BossPhaseHandler>();
        root.Add<BossFury>();
    }

    /// <summary>The scheduler goes on last: it lists the abilities that are there when it is created, the script's included.</summary>
    private static void Schedule(SceneObject root, BossScript script)
    {
        root.Add(script);
        WindUpSign.Add(root, root.Add<BossAbilityController>());
    }

    private static void ScheduleCeo(SceneObject root)
    {
        AddBeam(root);
        Schedule(root, new Boss_CEO());
    }

    private static void AddBeam(SceneObject root)
    {
        root.Add(new Ability_LaserBeam { chargeColor = new Color(1f, 0.3f, 0.25f, 0.95f) });
        root.Add<BeamStance>();
    }
}
