/*
 * Builds the four templates in which the CEO comes back. Each follows the same order: Dress makes
 * the boss with its art, hp, reward, shot and staff, then come the brains and extra abilities, and
 * ScheduleCeo closes with the laser beam, the Boss_CEO script and the scheduler. That call has to
 * stay last, because the scheduler lists only the abilities present when it is created, and one
 * added later would be missed.
 */
using Drossvale.Abilities;
using Marrowgate.Content.Art.Cast;
using static Drossvale.Abilities.Ability_ChaosMode.AttackType;
using static MechanicType;

namespace Marrowgate.Content.Templates;

// The returns of the CEO. Of two brains on one template, the later does the steering.
public static partial class Bosses
{
    /// <summary>Charges in and slams.</summary>
    public static Template Comeback { get; } = new("CeoComeback", root =>
    {
        Dress(root, BossArt.CeoReturn(0), "CEO: THE COMEBACK", hp: 60, speed: 1.6f, AttackSpeed, BossShots.Orb, Enemies.FilingCabinet);
        root.Add<Boss_Dasher>();
        root.Add(new Ability_ComplaintSlam { slamRadius = 3f, slamDamage = 8 });
        // The attack names come from the static import of this ability's own AttackType; the
        // reward names passed to Dress come from MechanicType.
        root.Add(new Ability_ChaosMode { attackSwitches = 5, attackPattern = [Burst, Dash, Spin, Pulse] });
        ScheduleCeo(root);
    });

    /// <summary>Hires a crowd and cheers it on.</summary>
    public static Template Merger { get; } = new("CeoMerger", root =>
    {
        Dress(root, BossArt.CeoReturn(1), "CEO: THE MERGER", hp: 62, speed: 1.6f, Chain, BossShots.Orb, Enemies.Printer);
        root.Add(new Boss_Summoner { summonCooldown = 9f, moveMultiplier = 0.8f });
        root.Add(new Ability_TeamHuddle { cooldown = 8f });
        // The papers must have a body to be launched by, which BossShots gives them and other
        // enemies' shots lack.
        root.Add(new Ability_PaperBurst
        {
            paperProjectilePrefab = BossShots.Paper,
            paperCount = 5,
            projectileSpeed = 2f,
            damagePerPaper = 4,
        });
        ScheduleCeo(root);
    });

    /// <summary>Keeps away behind beams, and goes off in the face of whoever closes in.</summary>
    public static Template Burnout { get; } = new("CeoBurnout", root =>
    {
        Dress(root, BossArt.CeoReturn(2), "CEO: THE BURNOUT", hp: 65, speed: 1.6f, CritBoost, BossShots.Orb, Enemies.CoffeMug);
        root.Add(new Boss_Sniper { preferredDistance = 4.5f, fireCooldown = 2.5f });
        root.Add<Boss_Explosion>();
        root.Add(new Ability_SecurityScan
        {
            laserRange = 8f,
            laserDamage = 6,
            cooldown = 7f,
            chargeColor = new Color(1f, 0.25f, 0.7f, 0.8f),
        });
        ScheduleCeo(root);
    });

    /// <summary>Does a little of everything, and more of it as he fails.</summary>
    public static Template Emeritus { get; } = new("CeoEmeritus", root =>
    {
        Dress(root, BossArt.CeoReturn(3), "CEO EMERITUS", hp: 70, speed: 1.5f, Regen, BossShots.Orb, Enemies.ElitePaperStack);
        root.Add(new Boss_Tank { slamCooldown = 6f });
        // Added after Boss_Tank, so of these two this one steers.
        root.Add(new Boss_Chaos { actionCooldown = 4f });
        // Unlike the Comeback's hand-picked list, the pattern takes every value of this ability's
        // own enum, so a new attack type joins in by itself.
        root.Add(new Ability_SystemGlitch
        {
            cooldown = 9f,
            attackCount = 4,
            attackInterval = 0.7f,
            burstDamage = 4,
            dashDamage = 6,
            attackPattern = [.. Enum.GetValues<Ability_SystemGlitch.AttackType>()],
        });

        // Both are kept in variables so that the phases below can name these very components. They
        // are on the root before ScheduleCeo runs, so the scheduler lists them too.
        EnemyAbility shield = root.Add(new ShieldAbility { cooldown = 9f, duration = 2f });
        EnemyAbility lastStand = root.Add(new PatternShootAbility { cooldown = 6f, projectileCount = 10, projectileSpeed = 4.5f });
        // Phases run from healthy to nearly beaten. The first keeps the defaults; the others have
        // thresholds of 0.6 and 0.25, which of 70 hp is 42 and 17.5.
        root.Add(new BossController
        {
            phases =
            [
                new BossPhase(),
                new BossPhase { hpThreshold = 0.6f, abilities = [shield], tint = new Color(0.8f, 0.85f, 1f) },
                new BossPhase
                {
                    hpThreshold = 0.25f,
                    abilities = [lastStand],
                    speedMultiplier = 1.1f,
                    damageTakenMultiplier = 1.25f,
                    tint = new Color(1f, 0.6f, 0.5f),
                },
            ],
        });
        ScheduleCeo(root);
    });
}
