namespace Marrowgate.Platform.Scenes;

/// <summary>A recipe for an object: a function that dresses a bare root with components and children.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Whether the root is an interface object.</summary>
    public bool IsUi { get; init; }

    /// <summary>One copy that never wakes, for code that reads the template's values.</summary>
    public SceneObject Prototype => field ??= World.BuildDormant(() => build(NewRoot(null)))[0];

    /// <summary>
    /// Builds a copy whole, then runs its creation steps before returning. The position is a world position;
    /// <paramref name="prepare"/> may adjust the copy before it wakes.
    /// </summary>
    public SceneObject Spawn(Vector2 position = default, float rotation = 0f, Transform? parent = null, Action<SceneObject>? prepare = null)
    {
        SceneObject root = null!;
        World.Build(() =>
        {
            root = NewRoot(parent);
            build(root);
            if (!IsUi)
                (root.Transform.Position, root.Transform.Rotation) = (position, rotation);
            prepare?.Invoke(root);
        });
        return root;
    }

    public override string ToString() => name;

    private SceneObject NewRoot(Transform? parent) => IsUi ? SceneObject.Ui(name, parent) : new SceneObject(name, parent);
}
