/*
 * Carries objects from building to destruction. While a build runs, the dormant list collects each
 * new object, and all of them wake together once the outermost build returns. Destruction is also
 * deferred: objects wait in a queue, or in a second one ordered by due time, until DestroyDoomed
 * empties them.
 */
namespace Marrowgate.Platform.Scenes;

// Building, stepping and clearing away.
public static partial class World
{
    internal static readonly Roster<Component> Stepping = new();

    private static readonly Queue<Component> AwaitingFirstFrame = [];
    private static readonly Queue<SceneObject> Doomed = [];
    private static readonly PriorityQueue<SceneObject, double> Expiring = new();
    private static List<SceneObject>? dormant;

    /// <summary>What the build under way has made so far. No search finds these objects until they wake.</summary>
    public static IReadOnlyList<SceneObject> UnderConstruction => dormant ?? [];

    /// <summary>Builds objects whole and dormant, then wakes them together. Inside another build, it joins that one.</summary>
    public static void Build(Action build)
    {
        if (dormant is null)
            SceneObject.Wake(BuildDormant(build));
        else
            build();
    }

    internal static List<SceneObject> BuildDormant(Action build)
    {
        // The outer list is put back afterwards, so a dormant build started inside another keeps
        // its objects to itself and the outer build does not wake them.
        List<SceneObject>? outer = dormant;
        List<SceneObject> built = dormant = [];
        try
        {
            build();
        }
        finally
        {
            // Restored even when the build throws; otherwise later objects would be held dormant
            // too. The exception passes on, so what was built so far is not woken.
            dormant = outer;
        }

        return built;
    }

    internal static bool TryHoldDormant(SceneObject sceneObject)
    {
        dormant?.Add(sceneObject);
        return dormant is not null;
    }

    internal static void AwaitFirstFrame(Component component) => AwaitingFirstFrame.Enqueue(component);

    internal static void RunFirstFrames()
    {
        // A component queued while another starts is still served in this call.
        while (AwaitingFirstFrame.TryDequeue(out Component? component))
            component.Start();
    }

    internal static void Run(Step step, object? argument = null)
    {
        foreach (Component component in Stepping)
        {
            // Tested per component, because one that ran earlier in this walk may have doomed this
            // object.
            if (!component.SceneObject.IsDoomed)
                component.Run(step, argument);
        }
    }

    internal static void DestroyAtFrameEnd(SceneObject sceneObject) => Doomed.Enqueue(sceneObject);

    internal static void DestroyAfter(SceneObject sceneObject, float seconds) => Expiring.Enqueue(sceneObject, Clock.ExactTime + seconds);

    internal static void DestroyDoomed()
    {
        // Expired objects go first, since Destroy only queues them for the loop below. One that is
        // already doomed is not queued again.
        while (Expiring.TryPeek(out _, out double dueAt) && dueAt <= Clock.ExactTime)
            Expiring.Dequeue().Destroy();
        while (Doomed.TryDequeue(out SceneObject? sceneObject))
            sceneObject.DestroyNow();
    }

    /// <summary>Destroys the scene's objects, and whatever they make while they go.</summary>
    internal static void Clear(bool includePersistent)
    {
        const int rounds = 4;
        // A walk leaves out roots added during it, so those made by dying objects fall to the next
        // round. The fixed count ends the clearing even if each round makes more.
        for (int round = 0; round < rounds; round++)
        {
            foreach (SceneObject root in Roots)
            {
                if (includePersistent || !root.IsPersistent)
                    root.Destroy();
            }

            DestroyDoomed();
        }
    }
}
