/// <summary>Plods after the player and calls in staff.</summary>
public sealed class Boss_Summoner : BossBrain
{
    private const float SummonRadius = 2f;
    private const int Phase2ExtraSummons = 2;

    public float summonCooldown = 6f;
    public float moveMultiplier = 0.45f;
    public int summonBurst = 2;

    private EnemySpawner? spawner;
    private float summonTimer;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        spawner = World.Find<EnemySpawner>();
    }

    protected override void Think(EnemyController enemy, Vector2 target)
    {
        // Without a living spawner the boss neither moves nor counts towards its next summons.
        if (spawner.Alive() is not { } office)
            return;
        enemy.Move(Towards(target) * moveMultiplier);
        // IsDue stands first so that the timer runs even without a summonPrefab; a summons that
        // falls due then is dropped, not saved up.
        if (!IsDue(ref summonTimer, summonCooldown) || enemy.summonPrefab is not { } minion)
            return;
        // By default 2 every 6 seconds, and in phase two 4 every 4.2 seconds.
        int count = summonBurst + (IsPhase2 ? Phase2ExtraSummons : 0);
        for (int i = 0; i < count; i++)
            office.SpawnExternalEnemy(minion, Position + Chance.InsideUnitCircle * SummonRadius);
    }

    protected override void EnterPhase2() => summonCooldown *= 0.7f;
}
