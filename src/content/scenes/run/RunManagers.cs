using Marrowgate.Content.Templates;

namespace Marrowgate.Content.Scenes;

/// <summary>The managers that drive a run. They come last, so that the first stage starts in a scene that is ready.</summary>
public static class RunManagers
{
    /// <summary>In the aisle just above the start.</summary>
    private static readonly Vector2 ElevatorPlace = new(0f, 3.75f);

    public static void Build(RunParts run)
    {
        new SceneObject("TutorialManager").Add(run.Tutorial);
        new SceneObject("GameManager").Add(run.Manager);

        SceneObject flow = new("GameLevelSystem");
        run.Flow.exitPoint = flow.Child("ExitPoint", ElevatorPlace).Transform;
        run.Flow.doorPrefab = Elevator.Door;
        run.Flow.bossPrefabs = [.. Bosses.Roster];
        flow.Add(run.Flow);
    }
}
