/*
 * Drives nested iterators through one shared roster of running routines. Start runs the first
 * steps inside the call, and from then on ResumeDue resumes each routine whose wait is over, in
 * one pass for physics-step waits and another for all other kinds. A routine leaves the roster
 * when its outermost iterator ends, when it throws or when it is stopped.
 */
namespace Marrowgate.Platform.Scenes;

/// <summary>A running iterator of <see cref="Wait"/> values, started with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private static readonly Roster<Routine> Running = new();

    private readonly Component owner;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private long waitingSince;
    private double dueAt;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; }

    /// <summary>Ends the routine where it stands; its <c>finally</c> blocks do not run.</summary>
    public void Stop()
    {
        IsRunning = false;
        Running.Remove(this);
        owner.Forget(this);
    }

    internal static void ResumeDue(bool afterPhysicsStep)
    {
        foreach (Routine routine in Running)
        {
            // A physics-step wait skips the due test, so each pass after a physics step resumes
            // it, even twice in one frame.
            if (afterPhysicsStep == (routine.wait.Kind == Wait.Kinds.PhysicsStep) && !routine.owner.SceneObject.IsDoomed)
                routine.Resume(onlyIfDue: !afterPhysicsStep);
        }
    }

    internal void Start()
    {
        IsRunning = true;
        Running.Add(this);
        Resume(onlyIfDue: false);
    }

    /// <summary>
    /// A wait begun in frame 10 is due in frame 11 at the earliest, however short it is. An Until
    /// condition is not called before then either.
    /// </summary>
    private bool IsDue => Clock.Frame > waitingSince && wait.Kind switch
    {
        Wait.Kinds.Seconds => Clock.ExactTime >= dueAt,
        Wait.Kinds.RealSeconds => Clock.ExactRealTime >= dueAt,
        Wait.Kinds.Until => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    private void Resume(bool onlyIfDue)
    {
        // An exception from the steps or from an Until condition ends this routine alone; the walk
        // over the others goes on.
        try
        {
            if (!onlyIfDue || IsDue)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                ReturnToCaller();
            }
            else if (steps.Current.Subject is IEnumerator<Wait> inner)
            {
                (callers ??= []).Push(steps);
                steps = inner;
            }
            else if (steps.Current.Subject is not Func<bool> condition || !condition())
            {
                wait = steps.Current;
                waitingSince = Clock.Frame;
                dueAt = wait.Length + (wait.Kind == Wait.Kinds.RealSeconds ? Clock.ExactRealTime : Clock.ExactTime);
                return;
            }
        }
    }

    private void ReturnToCaller()
    {
        // The caller's iterator continues in the same pass of the loop, without waiting a frame.
        if (callers is { Count: > 0 })
            steps = callers.Pop();
        else
            Stop();
    }
}
