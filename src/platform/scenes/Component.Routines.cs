namespace Marrowgate.Platform.Scenes;

// Work spread over frames.
public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs the first step at once and the rest as their waits end. The routine goes on while the component is
    /// disabled, and ends when its object is deactivated or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (SceneObject.IsActive && !isRemoved)
        {
            (routines ??= []).Add(routine);
            routine.Start();
        }
        else if (!SceneObject.IsDoomed)
        {
            Log.Warning($"{GetType().Name}: a routine cannot start on the inactive object \"{SceneObject}\".");
        }

        return routine;
    }

    /// <summary>Calls an action after some seconds of game time.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Then(Wait.Seconds(seconds), action));

    /// <summary>Calls an action after a wait.</summary>
    public Routine After(Wait wait, Action action) => StartRoutine(Then(wait, action));

    public void StopAllRoutines()
    {
        while (routines is [.., Routine last])
            last.Stop();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    private static IEnumerator<Wait> Then(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
