/// <summary>Plays a boss's intro and then places it, for a scene that stages a fight outside the run's flow.</summary>
public sealed class BossSpawner : Component
{
    public BossSpawnEntry?[] bosses = [];
    public Transform? spawnPoint;

    private bool spawnInProgress;

    public void SpawnBoss(BossType bossType)
    {
        if (spawnInProgress)
            return;
        spawnInProgress = true;
        BossCutsceneManager.EnsureInstance().PlayIntro(bossType, () =>
        {
            // The cutscene player outlives this scene, and may call back in the next.
            if (!IsDestroyed)
                Place(bossType);
            spawnInProgress = false;
        });
    }

    private void Place(BossType bossType)
    {
        if (Array.Find(bosses, entry => entry?.bossType == bossType)?.prefab is not { } prefab)
        {
            Log.Warning($"BossSpawner: no prefab assigned for {bossType}.");
            return;
        }

        EnemyController? boss = prefab.Spawn(spawnPoint.Alive()?.Position ?? Position).GetInChildren<EnemyController>();
        boss?.bossCutsceneType = bossType;
        boss?.isBigBoss = true;
    }
}
