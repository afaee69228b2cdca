using Marrowgate.Content.Scenes;

namespace Marrowgate.Tests.Game;

/// <summary>The real worker and the level-up screen, alone in a scene without stages or spawns.</summary>
public abstract class EmptyOffice : IDisposable
{
    protected const int DummyHP = 1000;

    protected TestGame Game { get; private set; } = null!;

    protected RunParts Run { get; private set; } = null!;

    protected static PlayerController Player => PlayerController.Instance!;

    protected static WeaponSystem Weapon => WeaponSystem.Instance!;

    protected static PlayerStats Stats => PlayerStats.Instance!;

    protected static PlayerXP Experience => PlayerXP.Instance!;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>An enemy that stands still and takes it.</summary>
    protected static EnemyController Dummy(float x, float y, int hp = DummyHP) => new Template("Dummy", root =>
    {
        (root.Tag, root.Layer) = (Tags.Enemy, Layers.Enemy);
        root.Add(new CircleCollider { Radius = 0.3f });
        root.Add(new EnemyController { statsData = new EnemyStatsData { hp = hp, speed = 0f }, isKnockbackImmune = true });
    }).Spawn(new Vector2(x, y)).Get<EnemyController>()!;

    protected static int DamageTo(EnemyController dummy) => DummyHP - dummy.hp;

    protected static StressSystem StressAt(float stress)
    {
        StressSystem meter = StressSystem.Instance ?? new SceneObject("Stress").Add<StressSystem>();
        meter.SetStress(stress);
        return meter;
    }

    /// <summary>Starts with only the given weapon and armor: by default unarmed, and at the balance table's own numbers.</summary>
    protected void Start(WeaponData? weapon = null, ArmorData? armor = null, Action? save = null, Action? adjust = null) =>
        Game = TestGame.Stage(prepare: save, build: () =>
        {
            Run = new RunParts();
            PlayerSetup.Build(Run);
            PlayerReadouts.Build(Run);
            LevelUpScreen.Build(Run);
            new SceneObject("Managers").Add(Run.Manager).SceneObject.Add<PlayerMechanicSystem>();
            Run.Player.armorList = armor is null ? [] : [armor];
            Run.Player.meleeCritChance = 0f;
            Run.Player.Get<WeaponSystem>()!.weaponList = weapon is null ? [] : [weapon];
            adjust?.Invoke();
        });

    /// <summary>Opens a freezing screen over everything; the result closes it.</summary>
    protected Action OpenAnotherScreen()
    {
        PlayFreeze.Open(Run.Camera);
        Game.Step();
        return () => PlayFreeze.Close(Run.Camera, 1f);
    }
}
