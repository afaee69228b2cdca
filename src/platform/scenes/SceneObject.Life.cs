namespace Marrowgate.Platform.Scenes;

// Waking, activation and destruction.
public sealed partial class SceneObject
{
    private bool isDormant;

    /// <summary>The object's own switch, whatever its parents'.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all its parents are switched on and in the scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether the object goes at the end of this frame, or has gone. It gets no more steps or contacts.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this root survives scene changes.</summary>
    public bool IsPersistent { get; private set; }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        Refresh();
    }

    /// <summary>Lets the object's whole tree survive scene changes.</summary>
    public void KeepAcrossScenes() => Transform.Root.SceneObject.IsPersistent = true;

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        Doom();
        World.DestroyAtFrameEnd(this);
    }

    /// <summary>Destroys the object after some seconds of game time.</summary>
    public void Destroy(float afterSeconds) => World.DestroyAfter(this, afterSeconds);

    /// <summary>Creates every component that has just become active, and only then enables any of them.</summary>
    internal static void Wake(List<SceneObject> built)
    {
        foreach (SceneObject sceneObject in built)
        {
            sceneObject.isDormant = false;
            sceneObject.JoinRoots();
        }

        List<Component> changed = [];
        foreach (SceneObject sceneObject in built)
            sceneObject.UpdateActivity(changed);
        Notify(changed, create: true);
    }

    internal void Reparented()
    {
        JoinRoots();
        Refresh();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Doom();
        SetActive(false);
        Dispose();
        Transform.Attach(null);
        World.Roots.Remove(this);
    }

    private bool ShouldBeActive => ActiveSelf && !isDormant && !IsDestroyed && Transform.Parent?.SceneObject.IsActive != false;

    private static void Notify(List<Component> changed, bool create)
    {
        if (create)
        {
            foreach (Component component in changed)
                component.Create();
        }

        foreach (Component component in changed)
            component.Settle();
    }

    private void JoinRoots()
    {
        if (Transform.Parent is null && !isDormant && !IsDestroyed)
            World.Roots.Add(this);
        else
            World.Roots.Remove(this);
    }

    private void Refresh()
    {
        if (IsActive == ShouldBeActive)
            return;
        List<Component> changed = [];
        UpdateActivity(changed);
        Notify(changed, create: IsActive);
    }

    private void UpdateActivity(List<Component> changed)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        changed.AddRange(components);
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.UpdateActivity(changed);
    }

    private void Doom()
    {
        IsDoomed = true;
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.Doom();
    }

    private void Dispose()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Dispose();
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.Dispose();
        IsDestroyed = true;
    }
}
