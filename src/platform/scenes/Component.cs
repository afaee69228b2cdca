namespace Marrowgate.Platform.Scenes;

/// <summary>One thing that a scene object does. Override the steps you need; a step that throws is logged.</summary>
public abstract partial class Component : IDestroyable
{
    public SceneObject SceneObject { get; private set; } = null!;
    public Transform Transform => SceneObject.Transform;

    /// <summary>The object's place in the world.</summary>
    public Vector2 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Settle();
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && !isRemoved && SceneObject is { IsActive: true };

    public bool IsDestroyed => isRemoved || SceneObject is { IsDestroyed: true };

    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    /// <summary>Takes the component off its object at once.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        StopAllRoutines();
        Dispose();
        isRemoved = true;
        SceneObject.Detach(this);
    }

    /// <summary>Once, when the object first is active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, after creation and before any other step, when the component first is enabled.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    /// <summary>Before each physics step; <see cref="Clock.Delta"/> is the step's length.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnLateFrame()
    {
    }

    /// <summary>The immediate-mode pass, drawn over every canvas. A host that draws nothing skips it.</summary>
    protected virtual void OnOverlay(Overlay overlay)
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnApplicationPaused(bool paused)
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }

    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    protected virtual void OnTriggerStay(Collider other)
    {
    }

    protected virtual void OnTriggerExit(Collider other)
    {
    }

    protected virtual void OnCollisionEnter(Collider other)
    {
    }

    protected virtual void OnCollisionStay(Collider other)
    {
    }

    protected virtual void OnCollisionExit(Collider other)
    {
    }
}
