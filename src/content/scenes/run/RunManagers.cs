using Marrowgate.Content.Templates;

namespace Marrowgate.Content.Scenes;

/// <summary>The managers that drive a run. They come last, so that the first stage starts in a scene that is ready.</summary>
public static class RunManagers
{
    /// <summary>In the aisle just above the start.</summary>
    private static readonly Vector2 ElevatorPlace = new(0f, 3.75f);

    public static void Build(RunParts run)
    {
        PlaceHints(run);
        new SceneObject("TutorialManager").Add(run.Tutorial);
        new SceneObject("GameManager").Add(run.Manager);

        SceneObject flow = new("GameLevelSystem");
        run.Flow.exitPoint = flow.Child("ExitPoint", ElevatorPlace).Transform;
        run.Flow.doorPrefab = Elevator.Door;
        run.Flow.bossPrefabs = [.. Bosses.Roster];
        flow.Add(run.Flow);
    }

    /// <summary>A hint shows a little way off its target. These put it under the buff row, or under the cards.</summary>
    private static void PlaceHints(RunParts run)
    {
        LayoutRect Mark(string name, Alignment anchor, float y) =>
            SceneObject.Ui(name, run.Hud).Rect.Place(anchor, 0f, y, 0f, 0f);

        run.Tutorial.xpCoinTarget = run.Tutorial.stressTarget = Mark("BarsHintPlace", Alignment.TopLeft, -330f);
        run.Tutorial.upgradeTarget = Mark("UpgradeHintPlace", Alignment.Bottom, -54f);
    }
}
