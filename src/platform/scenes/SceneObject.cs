namespace Marrowgate.Platform.Scenes;

/// <summary>A thing in a scene: a name, a tag, a place, children, and components that say what it does.</summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<Component> components = [];

    /// <summary>Makes an object, live at once unless a template or a scene is being built.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, hasLayout: false)
    {
    }

    private SceneObject(string name, Transform? parent, bool hasLayout)
    {
        Name = name;
        Transform = hasLayout ? new LayoutRect(this) : new Transform(this);
        Transform.Attach(parent);
        Layer = parent?.SceneObject.Layer ?? 0;
        isDormant = World.TryHoldDormant(this);
        Reparented();
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The collision layer, read when a collider is enabled. A child starts on its parent's.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform of an object made with <see cref="Ui"/>.</summary>
    public LayoutRect Rect => Transform as LayoutRect ?? throw new InvalidOperationException($"\"{Name}\" has no layout rectangle.");

    public IReadOnlyList<Component> Components => components;

    /// <summary>Makes an interface object, whose transform is a <see cref="LayoutRect"/>.</summary>
    public static SceneObject Ui(string name, Transform? parent = null) => new(name, parent, hasLayout: true);

    /// <summary>Makes a child at a local position.</summary>
    public SceneObject Child(string name, Vector2 localPosition = default) =>
        new(name, Transform) { Transform = { LocalPosition = localPosition } };

    /// <summary>Adds a component. On an active object its creation step runs inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        if (IsActive)
            component.Create();
        component.Settle();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The first match on this object or, depth first, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? match = Get<T>();
        for (int i = 0; match is null && i < Transform.Children.Count; i++)
        {
            SceneObject child = Transform.Children[i].SceneObject;
            if (child.IsSearched(includeInactive))
                match = child.GetInChildren<T>(includeInactive);
        }

        return match;
    }

    /// <summary>Every match on this object and below it, in tree order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        Collect(matches, includeInactive);
        return matches;
    }

    /// <summary>The first match on this object or above it, active or not.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParent<T>();

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    internal bool IsSearched(bool includeInactive) => !IsDoomed && (includeInactive || ActiveSelf);

    internal void Collect<T>(List<T> matches, bool includeInactive)
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                matches.Add(match);
        }

        for (int i = 0; i < Transform.Children.Count; i++)
        {
            SceneObject child = Transform.Children[i].SceneObject;
            if (child.IsSearched(includeInactive))
                child.Collect(matches, includeInactive);
        }
    }

    internal void Detach(Component component) => components.Remove(component);
}
