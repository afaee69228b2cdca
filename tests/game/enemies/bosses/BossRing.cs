/*
 * Sets up the stage that boss tests run on. The constructor places a player at a chosen distance,
 * and Spawn builds the boss from common parts plus the components a test hands in, so Spawn must
 * run before Boss or Look is read. Begin builds on Spawn to bring one ability to its telegraph,
 * and Finish runs the game until that ability has ended. The ring owns its game and disposes it.
 */
using Drossvale.Abilities;

namespace Marrowgate.Tests.Game;

/// <summary>An empty stage with an unarmed player, and a boss at the origin that stands still unless given a speed.</summary>
internal sealed class BossRing : IDisposable
{
    public const int ShotDamage = 9;
    public const float ShotLifetime = 2f;

    public static readonly Color BossColor = new(0.5f, 0.6f, 0.7f);

    public BossRing(float playerDistance = 3f) => Game = TestGame.Stage(() =>
    {
        var worker = new SceneObject("Player") { Tag = Tags.Player, Layer = Layers.Player };
        worker.Transform.Position = new Vector2(playerDistance, 0f);
        worker.Add<Body>();
        worker.Add(new CircleCollider { Radius = 0.3f });
        worker.Add(new PlayerController { meleeRange = 0f });
    });

    public static Template Shot => new("Shot", shot =>
    {
        shot.Add<Body>();
        shot.Add(new EnemyBullet { damage = ShotDamage, lifeTime = ShotLifetime });
    });

    public TestGame Game { get; }

    public PlayerController Player => PlayerController.Instance!;

    /// <summary>
    /// Derived from missing hit points, so healing lowers it again.
    /// </summary>
    public int DamageTaken => Player.MaxHP - Player.CurrentHP;

    public List<EnemyBullet> Shots => World.FindAll<EnemyBullet>();

    public EnemyController Boss { get; private set; } = null!;

    public SpriteRenderer Look => Boss.SceneObject.GetInChildren<SpriteRenderer>()!;

    public void Spawn(params Component[] parts)
    {
        Boss = new Template("Boss", boss =>
        {
            boss.Add<Body>();
            boss.Add(new SpriteRenderer { Sprite = Sprite.White, Color = BossColor });
            boss.Add(new EnemyController { type = EnemyController.EnemyType.Boss, hp = 1000, speed = 0f, projectilePrefab = Shot });
            boss.Add<BossPhaseHandler>();
            // The caller's parts go on last, when the body, renderer and controller are already in
            // place.
            Array.ForEach(parts, part => boss.Add(part));
        }).Spawn().Get<EnemyController>()!;
        Game.Step();
    }

    /// <summary>Spawns a boss with one ability and starts that ability's telegraph.</summary>
    public T Begin<T>(T ability, bool miniBoss = false, params Component[] others)
        where T : BossAbility
    {
        Spawn([ability, .. others]);
        ability.Initialize(miniBoss);
        // An ability ignores Trigger until it is ready, so the first cooldown has to run out here.
        Game.RunUntil(() => ability.IsReady);
        ability.Trigger();
        return ability;
    }

    public void Finish(BossAbility ability) => Game.RunUntil(() => !ability.IsTelegraphing && !ability.IsActive);

    public void WoundToHalf()
    {
        // Sets the hit points directly instead of dealing damage; the step then lets components
        // that watch health react.
        Boss.hp = Boss.maxHP / 2;
        Game.Step();
    }

    public void Dispose() => Game.Dispose();
}
