/*
 * Moves a component through its life and calls the handler for each step. Create runs once, Settle
 * enables or disables to match the current switches, Start gives the first frame once, and Dispose
 * ends it. The flags here make repeated calls harmless, and every handler goes through Run, which
 * logs what it throws.
 */
namespace Marrowgate.Platform.Scenes;

// Which step is due when.
public abstract partial class Component
{
    private bool isCreated;
    private bool isStarted;
    private bool isRemoved;

    /// <summary>Between the enable step and the disable step.</summary>
    internal bool IsRunning { get; private set; }

    /// <summary>False for the platform's passive components, which keeps them out of the per-frame walks.</summary>
    private protected virtual bool TakesSteps => true;

    internal virtual void Attach(SceneObject sceneObject) => SceneObject = sceneObject;

    internal void Create()
    {
        if (isCreated || IsDestroyed)
            return;
        isCreated = true;
        Run(Step.Create);
    }

    /// <summary>Brings the component in line with its own switch and its object's.</summary>
    internal void Settle()
    {
        // Before creation the switches may change freely; nothing is enabled until a call after
        // Create.
        if (!isCreated)
            return;
        // Stands apart from the branches below because a disabled component may still have
        // routines running.
        if (!SceneObject.IsActive)
            StopAllRoutines();

        if (IsRunning && !IsActiveAndEnabled)
        {
            // The flag changes before the handler runs, here and below, so a handler that flips
            // Enabled re-enters Settle with the true state. Switching off inside OnEnabled thus
            // leads straight to OnDisabled.
            IsRunning = false;
            World.Stepping.Remove(this);
            Run(Step.Disabled);
        }
        else if (!IsRunning && IsActiveAndEnabled && !SceneObject.IsDoomed)
        {
            IsRunning = true;
            JoinSteps();
            Run(Step.Enabled);
        }
    }

    internal void Start()
    {
        // A component disabled while it waited is passed over with isStarted still false, so its
        // next enabling queues it again.
        if (isStarted || !IsRunning || SceneObject.IsDoomed)
            return;
        // Must be set before JoinSteps, which would otherwise queue the component for a first
        // frame again.
        isStarted = true;
        JoinSteps();
        Run(Step.FirstFrame);
    }

    internal void Dispose()
    {
        // A component that was never created hears nothing of its end.
        if (isCreated)
            Run(Step.Destroyed);
    }

    internal void Run(Step step, object? argument = null)
    {
        try
        {
            Dispatch(step, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void JoinSteps()
    {
        if (!TakesSteps)
            return;
        // The first enabling waits for the first frame; later ones rejoin the walks directly.
        if (isStarted)
            World.Stepping.Add(this);
        else
            World.AwaitFirstFrame(this);
    }

    private void Dispatch(Step step, object? argument)
    {
        // The argument must suit the step: an Overlay for the overlay, the other Collider for
        // triggers and collisions. A wrong one fails the cast, which Run logs.
        switch (step)
        {
            case Step.Create: OnCreate(); break;
            case Step.Enabled: OnEnabled(); break;
            case Step.FirstFrame: OnFirstFrame(); break;
            case Step.Physics: OnPhysicsStep(); break;
            case Step.Frame: OnFrame(); break;
            case Step.LateFrame: OnLateFrame(); break;
            case Step.Overlay: OnOverlay((Overlay)argument!); break;
            case Step.Disabled: OnDisabled(); break;
            case Step.Destroyed: OnDestroyed(); break;
            case Step.ApplicationPaused: OnApplicationPaused(true); break;
            case Step.ApplicationResumed: OnApplicationPaused(false); break;
            case Step.ApplicationQuit: OnApplicationQuit(); break;
            case Step.TriggerEnter: OnTriggerEnter((Collider)argument!); break;
            case Step.TriggerStay: OnTriggerStay((Collider)argument!); break;
            case Step.TriggerExit: OnTriggerExit((Collider)argument!); break;
            case Step.CollisionEnter: OnCollisionEnter((Collider)argument!); break;
            case Step.CollisionStay: OnCollisionStay((Collider)argument!); break;
            case Step.CollisionExit: OnCollisionExit((Collider)argument!); break;
        }
    }
}
