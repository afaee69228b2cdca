// The start and the end of a miniboss fight.
public sealed partial class EnemySpawner
{
    private const int StagesPerMiniBoss = 10;
    private const float MiniBossRingRadius = 8f;

    public Template? normalMiniBoss;
    public Template? fastMiniBoss;
    public Template? tankMiniBoss;
    public Template? eliteMiniBoss;
    public Template? rangedMiniBoss;
    public Template? dashMiniBoss;
    public Template? heavyMiniBoss;
    public Template? ghostMiniBoss;
    public WarningText? warningText;

    /// <summary>Clears the field and brings on the stage's minibosses. <see cref="isMiniBossActive"/> tells whether any came.</summary>
    public void SpawnMiniBoss()
    {
        // A run resumed at a miniboss stage gets here before the spawner's first frame.
        FindStageAndPlayer();
        isMiniBossActive = levelSystem is not null;
        if (levelSystem is null)
        {
            Log.Error("EnemySpawner: cannot spawn miniboss because GameLevelSystem was not found.");
            return;
        }

        levelSystem.PauseWave();
        ResetWaveTimer();
        warningText.Alive()?.Show("MINIBOSS!");
        ClearAllEnemies();

        if (ChooseMiniBoss() is not { } template)
            CallOffFight("no miniboss prefab is assigned");
        else if (!PlaceMiniBosses(template))
            CallOffFight("miniboss prefab has no EnemyController");
        else
            Enabled = true;
    }

    /// <summary>Called by each miniboss at the end of its death; true for the one that ends the fight.</summary>
    public bool EndMiniBoss()
    {
        if (OtherMiniBossesRemain())
        {
            RefreshEnemyCount();
            return false;
        }

        ClearNonBossEnemies();
        LeaveFight();
        ResetWaveTimer();
        return true;
    }

    // The caller is one of the dying. Any other has yet to call, and is left to end the fight, so that it ends once.
    private bool OtherMiniBossesRemain() =>
        CountLiving(static unit => unit.isMiniBoss) > 0
        || EnemyController.ActiveEnemies.Count(unit => Owns(unit) && unit.isMiniBoss) > 1;

    private Template? ChooseMiniBoss()
    {
        Template?[] ladder =
            [normalMiniBoss, fastMiniBoss, tankMiniBoss, eliteMiniBoss, rangedMiniBoss, dashMiniBoss, heavyMiniBoss, ghostMiniBoss];
        int rung = Maths.Clamp(Stage / StagesPerMiniBoss, 0, ladder.Length - 1);
        return ladder[..(rung + 1)].OfType<Template>().LastOrDefault() ?? ladder.OfType<Template>().FirstOrDefault();
    }

    private bool PlaceMiniBosses(Template template)
    {
        int count = GameBalanceConfig.Active.GetMiniBossCount(Stage);
        bool anyPlaced = false;
        for (int i = 0; i < count; i++)
        {
            Vector2 position = count != 1 && player is not null
                ? player.Position + MiniBossRingRadius * Maths.Direction(i * 360f / count)
                : CameraEdgePoint();
            if (SpawnExternalEnemy(template, position) is not { } unit)
                continue;
            unit.isMiniBoss = true;
            unit.Transform.Root.SceneObject.GetOrAdd<MiniBossController>().Initialize(unit);
            anyPlaced = true;
        }

        return anyPlaced;
    }

    private void CallOffFight(string reason)
    {
        Log.Warning($"EnemySpawner: {reason}. Resuming wave to avoid progression lock.");
        LeaveFight();
    }

    private void LeaveFight()
    {
        isMiniBossActive = false;
        levelSystem.Alive()?.ResumeWave();
    }
}
