/*
 * Populates co-op stages on the host, at the bidding of CoopStageManager. StartStageServerAuth
 * clears the arena, then spawns either the bosses of an encounter stage or an opening pack. On
 * ordinary stages OnFrame adds one enemy whenever the timer runs out and the arena has room. Both
 * kinds of spawn go through SpawnOnNetwork and are configured for the current stage afterwards.
 * Stopping a stage only ends the trickle; removing what is alive takes a separate call.
 */
using Marrowgate.Platform.Network;

/// <summary>Fills each co-op stage on the host: a pack and then a trickle of enemies, or the stage's bosses.</summary>
public sealed partial class CoopEnemySpawner : CoopArenaComponent
{
    public const int MostAliveEnemies = 48;

    private const int OpeningPackSize = 8;
    private const int StagesPerNewVariant = 3;
    private const float FirstSpawnDelay = 0.05f;
    private const float IntervalCutPerStage = 0.025f;
    private const float ShortestInterval = 0.28f;
    private const float TwinBossOffset = 2f;

    public Template? enemyPrefab;
    public Template? bossPrefab;
    public int baseMaxAliveEnemies = 24;
    public float baseSpawnInterval = 0.75f;
    public int enemyVariantCount = 9;

    private int currentStage = 1;
    private bool stageActive;
    private float spawnTimer;

    /// <summary>
    /// The base class also asks for IsSpawned. Leaving it out lets the spawner work on the host
    /// whether or not its own object is spawned on the network.
    /// </summary>
    public override bool IsServerActive => IsCoopGameActive && IsHost;

    /// <summary>
    /// Without a stage manager the pattern does not match, so nothing trickles in. Encounter stages
    /// are left out because they get their bosses once, at the start.
    /// </summary>
    private bool IsFilling =>
        IsServerActive
        && stageActive
        && CoopStageManager.Instance is { GameOver.Value: false, StageCleared.Value: false }
        && !CoopStageManager.IsEncounterStage(currentStage);

    /// <summary>
    /// Stage numbers below 1 count as 1. The fields are set before anything spawns, because the
    /// pack, the bosses and their configuration all read currentStage.
    /// </summary>
    public void StartStageServerAuth(int stage)
    {
        if (!IsServerActive)
            return;
        (stageActive, currentStage, spawnTimer) = (true, Math.Max(1, stage), FirstSpawnDelay);
        DespawnExistingEnemies();
        if (CoopStageManager.IsEncounterStage(currentStage))
            SpawnBossesServerAuth(CoopStageManager.GetEncounterCount(currentStage), CoopStageManager.IsMiniBossStage(currentStage));
        else
            SpawnOpeningPackServerAuth();
    }

    public void StopStageServerAuth()
    {
        if (IsServerActive)
            stageActive = false;
    }

    public void DespawnAllServerAuth()
    {
        if (IsServerActive)
            DespawnExistingEnemies();
    }

    protected override void OnFrame()
    {
        if (!IsFilling)
            return;
        spawnTimer -= Clock.Delta;
        if (spawnTimer > 0f)
            return;
        // The timer restarts even when the arena is full, so room is looked for once per interval.
        // It is set rather than added to, so a long frame brings one enemy and not several.
        spawnTimer = GetSpawnInterval(currentStage);
        if (CoopEnemyNetwork.ActiveEnemies.Count < GetMaxAliveEnemies(currentStage))
            SpawnEnemyServerAuth();
    }

    private static void DespawnExistingEnemies()
    {
        // Both loops run from the end, so that an entry leaving the list as it despawns does not
        // shift those still to be visited.
        for (int i = CoopEnemyNetwork.ActiveEnemies.Count - 1; i >= 0; i--)
            CoopEnemyNetwork.ActiveEnemies[i].DespawnServerAuth();
        for (int i = CoopBossNetwork.ActiveBosses.Count - 1; i >= 0; i--)
            CoopBossNetwork.ActiveBosses[i].DespawnServerAuth();
    }

    /// <summary>
    /// Returns null when the copy has no NetworkObject. That copy is destroyed, since it would
    /// otherwise stay on the host alone, unseen by the other peer.
    /// </summary>
    private static SceneObject? SpawnOnNetwork(Template template, Vector2 position, string kind)
    {
        SceneObject copy = template.Spawn(position);
        if (copy.Get<NetworkObject>() is { } networked)
        {
            networked.Spawn();
            return copy;
        }

        Log.Warning($"CoopEnemySpawner: the {kind} template has no {nameof(NetworkObject)}.");
        copy.Destroy();
        return null;
    }

    private static void WarnOfMissingTemplate(string kind) =>
        Log.Warning($"CoopEnemySpawner: the {kind} template is not assigned. It must also be among the session's spawnable templates.");

    private void SpawnOpeningPackServerAuth()
    {
        // The pack respects the stage's cap: with the default 24 it is the full 8, but a cap of 5
        // would make it 5.
        for (int left = Math.Min(OpeningPackSize, GetMaxAliveEnemies(currentStage)); left > 0; left--)
            SpawnEnemyServerAuth();
    }

    private void SpawnEnemyServerAuth()
    {
        if (enemyPrefab is null)
        {
            WarnOfMissingTemplate("enemy");
            return;
        }

        // The enemy is already on the network when it receives its stage and variant. A rejected
        // copy, or one without CoopEnemyNetwork, is not configured.
        SceneObject? enemy = SpawnOnNetwork(enemyPrefab, GetSpawnPosition(), "enemy");
        enemy?.Get<CoopEnemyNetwork>()?.ConfigureForStageServerAuth(currentStage, GetEnemyVariantIndex(currentStage));
    }

    private void SpawnBossesServerAuth(int bossCount, bool miniBoss)
    {
        if (bossPrefab is null)
        {
            WarnOfMissingTemplate("boss");
            return;
        }

        for (int i = 0; i < bossCount; i++)
        {
            // A lone boss gets no offset, and a pair gets -2 and 2 along X. Each offset is added
            // to a position drawn anew for that boss.
            float offset = bossCount == 1 ? 0f : i == 0 ? -TwinBossOffset : TwinBossOffset;
            SceneObject? boss = SpawnOnNetwork(bossPrefab, GetSpawnPosition() + new Vector2(offset, 0f), "boss");
            boss?.Get<CoopBossNetwork>()?.ConfigureForStageServerAuth(currentStage, miniBoss);
        }
    }

    /// <summary>
    /// With the defaults, stage 1 waits 0.725 seconds and stage 11 waits 0.475; from stage 19 on
    /// the floor of 0.28 holds.
    /// </summary>
    private float GetSpawnInterval(int stage) => MathF.Max(ShortestInterval, baseSpawnInterval - IntervalCutPerStage * stage);

    /// <summary>
    /// Whole-number division raises the cap by one every second stage: 24 at stage 1, 25 at stages
    /// 2 and 3, and 48 from stage 48 on.
    /// </summary>
    private int GetMaxAliveEnemies(int stage) => Math.Min(MostAliveEnemies, baseMaxAliveEnemies + stage / 2);

    /// <summary>
    /// The upper bound of the draw is 2 at stage 1, 3 at stage 3, and 9 from stage 21 on, where
    /// enemyVariantCount stops it. Math.Max keeps the bound at 1 or more when that count is zero or
    /// negative.
    /// </summary>
    private int GetEnemyVariantIndex(int stage) =>
        Chance.Range(0, Math.Min(stage / StagesPerNewVariant + 2, Math.Max(1, enemyVariantCount)));
}
