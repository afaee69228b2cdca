/*
 * Builds the minibosses, each by a call to MiniBoss followed by its abilities. MiniBoss gives the
 * root an EnemyController, a health bar and a MiniBossController, and must come first, because
 * AddMarked looks up that EnemyController for its marks. Health, experience, recoil and body
 * radius are the same for all; look, speed, damage, shot and abilities set them apart. Motivate
 * holds a pair of abilities that two of them share.
 */
using Marrowgate.Content.Art;
using Marrowgate.Content.Art.Cast;
using Marrowgate.Content.Catalogues;
using static PatternShootAbility;
using Archetype = MiniBossController.MiniBossArchetype;

namespace Marrowgate.Content.Templates;

/// <summary>The eight minibosses in the order they are met, each with its archetype's two abilities and the later with more.</summary>
public static class MiniBosses
{
    public static Template SeniorEmployee { get; } = new("SeniorEmployee", root =>
    {
        // No shot is passed, so projectilePrefab stays null.
        MiniBoss(root, Archetype.SeniorEmployee, MiniBossArt.SeniorEmployee, "Senior Employee", speed: 1.8f, damage: 3);
        root.Add(new DashAttackAbility { cooldown = 5f, duration = 0.6f });
        root.AddMarked(new AoEExplosionAbility { cooldown = 4f, damage = 6 });
    });

    public static Template AngryClient { get; } = new("AngryClient", root =>
    {
        MiniBoss(root, Archetype.AngryClient, MiniBossArt.AngryClient, "Angry Client", speed: 2.3f, damage: 3, EnemyShots.Memo);
        root.Add(new RageModeAbility { duration = 8f, speedBoost = 1.25f });
        root.Add(new ShootBurstAbility { projectileSpeed = 6.5f, spreadAngle = 18f });
    });

    public static Template SecurityChief { get; } = new("SecurityChief", root =>
    {
        MiniBoss(root, Archetype.SecurityChief, MiniBossArt.SecurityChief, "Security Chief", speed: 1.7f, damage: 4, EnemyShots.Pin);
        root.Add(new ShieldAbility { cooldown = 8f, duration = 2.5f });
        root.Add(new StunShotAbility { cooldown = 3.5f, projectileSpeed = 7f });
    });

    public static Template TeamLead { get; } = new("TeamLead", root =>
    {
        MiniBoss(root, Archetype.TeamLead, MiniBossArt.TeamLead, "Team Lead", speed: 1.9f, damage: 3, EnemyShots.Memo);
        Motivate(root);
        root.Add(new HealNearbyAbility { cooldown = 5f, radius = 4f, healAmount = 10 });
        root.Add(new PatternShootAbility { cooldown = 4f, projectileSpeed = 5f });
    });

    public static Template ITAdmin { get; } = new("ITAdmin", root =>
    {
        // MiniBoss returns the unit so that what only this boss needs can still be set on it: here
        // printers as its summonPrefab.
        MiniBoss(root, Archetype.ITAdmin, MiniBossArt.ITAdmin, "IT Admin", speed: 1.7f, damage: 3, EnemyShots.Ink)
            .summonPrefab = Enemies.Printer;
        root.Add<EnemyRanged>();
        root.Add(new SummonAlliesAbility { cooldown = 10f });
        root.AddMarked(new TimeWarpAbility { cooldown = 7f, duration = 2.5f });
    });

    public static Template AgileCoach { get; } = new("AgileCoach", root =>
    {
        // Shares its archetype and the Motivate pair with the team lead, but dashes where that one
        // heals and shoots patterns.
        MiniBoss(root, Archetype.TeamLead, MiniBossArt.AgileCoach, "Agile Coach", speed: 1.6f, damage: 3, EnemyShots.Pin);
        Motivate(root);
        root.Add(new DashAttackAbility { cooldown = 4.5f });
    });

    public static Template VipClient { get; } = new("VipClient", root =>
    {
        // The angry client's archetype again: slower, at 1.3 against 2.3, but with a wave of six
        // shots on top of rage and bursts.
        MiniBoss(root, Archetype.AngryClient, MiniBossArt.VipClient, "VIP Client", speed: 1.3f, damage: 3, EnemyShots.Memo);
        root.Add(new RageModeAbility { duration = 8f });
        root.Add(new ShootBurstAbility { cooldown = 5f, projectileSpeed = 7f });
        root.Add(new PatternShootAbility { pattern = ShootPattern.Wave, cooldown = 7f, projectileCount = 6, projectileSpeed = 5f });
    });

    public static Template Auditor { get; } = new("Auditor", root =>
    {
        MiniBoss(root, Archetype.SeniorEmployee, MiniBossArt.Auditor, "Auditor", speed: 1.4f, damage: 3, EnemyShots.Ink);
        root.Add(new DashAttackAbility { cooldown = 6f });
        root.AddMarked(new AoEExplosionAbility { cooldown = 5f });
        // Blast and line bring three marks in all: ring, flash and strip. Only the strip turns
        // towards the player.
        root.AddMarked(new LineAttackAbility { cooldown = 5f, telegraphDelay = 0.8f });
    });

    private static void Motivate(SceneObject root)
    {
        root.Add(new BuffAlliesAbility { cooldown = 7f, duration = 3f });
        // The field's ring shows only while the field is active; the buff above has no mark.
        root.AddMarked(new SlowFieldAbility { cooldown = 6f, duration = 2.5f });
    }

    private static EnemyController MiniBoss(
        SceneObject root, Archetype archetype, Look look, string name, float speed, int damage, Template? shot = null)
    {
        // Used for both the controller's type and its stats row, so that the two agree.
        const EnemyController.EnemyType kind = EnemyController.EnemyType.MiniBoss;
        EnemyController unit = Units.Dress(root, look, radius: 0.75f, new EnemyController
        {
            type = kind,
            statsData = EnemyStats.Row(kind, name, speed, hp: 70, damage, xp: 10, recoil: 0.3f),
            isMiniBoss = true,

            // A unit does nothing while it reels, so steady fire would otherwise keep it from ever attacking.
            isKnockbackImmune = true,
            projectilePrefab = shot,
        });
        // Set after Dress, once there is a unit to hold it. HealthBar returns the fill alone, not
        // the whole bar.
        unit.hpBar = HealthBar(root);

        // They are drawn large and in their own colours, and their pixels stay sharp that way.
        root.Add(new MiniBossController { archetype = archetype, scaleMultiplier = 1f, tint = Color.White });
        return unit;
    }

    /// <summary>Laid out in the art's own pixels.</summary>
    private static Image HealthBar(SceneObject root)
    {
        SceneObject bar = SceneObject.Ui("HealthBar", root.Transform);
        // The scale turns one pixel of the bar into one pixel of the art, so 44 by 5 is its size
        // as a sprite would have it.
        bar.Rect.Place(Alignment.Center, 0f, 1.4f, 44f, 5f).LocalScale = new Vector2(1f / Sprite.DefaultPixelsPerUnit);
        bar.Add(new Canvas { InWorld = true, SortingOrder = Depth.Bosses + 1 });
        UiKit.Image("Track", bar.Transform, Palette.Ink).Rect.Stretch();
        Image fill = UiKit.Image("Fill", bar.Transform, Palette.Of('R'));
        // One pixel of track stays visible all round, which leaves 42 by 3 pixels for the fill.
        fill.Rect.Stretch(new Edges(1f));
        fill.Fill = FillMode.Horizontal;
        return fill;
    }
}
