using Marrowgate.Content.Templates;

namespace Marrowgate.Bench;

/// <summary>
/// Keeps a run at its heaviest: a full crowd, five-way fire at the fastest rate, loot all over the floor and stress in
/// overload, around a worker who walks in circles and takes every hit. Its own spawning is part of the frame.
/// </summary>
internal sealed class HeavyScene(int enemies) : Component
{
    public const int LastStage = 99;
    public const int FullCrowd = 84;

    private const int PickupsOnFloor = 100;
    private const float Stress = 80f;
    private const float TurnDegreesPerSecond = 60f;

    private static readonly Template[] Kinds =
    [
        Enemies.PaperStack, Enemies.Printer, Enemies.Binder, Enemies.FilingCabinet, Enemies.Stapler, Enemies.CoffeMug,
        Enemies.PaperShredder, Enemies.Clock, Enemies.Whiteboard, Enemies.Security, Enemies.ElitePaperStack, Enemies.EliteBinder,
    ];

    private readonly List<SceneObject> pickups = [];
    private EnemySpawner spawner = null!;

    /// <summary>Off, the crowd is no longer topped up and the worker stands still.</summary>
    public bool IsFighting { get; set; } = true;

    /// <summary>A drawn game in the heavy scene, once the crowd has closed in.</summary>
    public static HeadlessHost Start(int enemies = FullCrowd, IPreferenceStore? store = null)
    {
        var options = new HostOptions { Scene = SceneRoutes.Game, Prepare = () => WriteSave(LastStage - 1) };
        var game = new HeadlessHost(options with { Store = store ?? options.Store }) { DrawList = new DrawList(), KeepsInfoLines = false };
        game.Step(2);
        BeginLastStage(enemies);
        game.Run(20f);
        return game;
    }

    public static void WriteSave(int stage)
    {
        Saves.GiveBestGear();
        Saves.ResumeAt(stage);
        Preferences.SetInt("TutorialCompleted", 1);
        Preferences.SetString(PlayerMechanicSystem.SaveKey, $"{(int)MechanicType.FireAura},{(int)MechanicType.Chain},{(int)MechanicType.Pierce},");
    }

    /// <summary>The last stage is a boss's, so the counter is put on it during the wave before. No level-up stops the fight.</summary>
    public static void BeginLastStage(int enemies)
    {
        GameLevelSystem.Instance!.SetRuntimeLevel(LastStage);
        PlayerXP.OnLevelUp = null;
        Begin(enemies);
    }

    public static HeavyScene Begin(int enemies) => new SceneObject(nameof(HeavyScene)).Add(new HeavyScene(enemies));

    protected override void OnFirstFrame()
    {
        spawner = World.Find<EnemySpawner>()!;
        WeaponSystem weapon = WeaponSystem.Instance!;
        weapon.AddRuntimeFireRate(weapon.baseFireRate);
        while (weapon.ProjectileCount < GameBalanceConfig.Active.multishotMax)
            weapon.AddRuntimeProjectile();
    }

    protected override void OnFrame()
    {
        PlayerController player = PlayerController.Instance!;
        if (player.IsDead)
            player.Revive(healthPercent: 1f, invincibleDuration: 0f);
        player.HealFull();
        StressSystem.Instance!.SetStress(Stress);
        HeadlessHost.HoldKeysTowards(IsFighting ? Maths.Direction(Clock.Time * TurnDegreesPerSecond) : Vector2.Zero);
        if (IsFighting)
            TopUp(player.Position);
    }

    private static Vector2 Around(Vector2 center, float nearest, float farthest) =>
        center + Maths.Direction(Chance.Range(0f, 360f)) * Chance.Range(nearest, farthest);

    private void TopUp(Vector2 center)
    {
        spawner.RefreshEnemyCount();
        while (spawner.EnemyLeft < enemies)
            EnemyMutationSystem.TryMutate(spawner.SpawnExternalEnemy(Chance.Pick(Kinds), Around(center, 6f, 9f))!);

        pickups.RemoveAll(static pickup => pickup.IsDoomed);
        while (pickups.Count < PickupsOnFloor)
            pickups.Add((Chance.Value < 0.5f ? Pickups.Coin : Pickups.XpOrb).Spawn(Around(center, 4f, 9f)));
    }
}
