namespace Marrowgate.Platform.Scenes;

/// <summary>An object's place in the plane (y up, degrees anticlockwise) and in the tree of objects.</summary>
public class Transform : IDestroyable
{
    private readonly List<Transform> children = [];
    private Vector2 turn = Vector2.UnitX;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public Transform Root => Parent?.Root ?? this;
    public bool IsDestroyed => SceneObject.IsDestroyed;

    public virtual Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>A passing factor on how large the object looks. It leaves <see cref="LocalScale"/> and colliders' sizes alone.</summary>
    public Vector2 Swell { get; set; } = Vector2.One;

    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            turn = Maths.Direction(value);
        }
    }

    /// <summary>The place in the world; on an overlay canvas, in screen pixels from the bottom left.</summary>
    public Vector2 Position
    {
        get => Space is { } space ? space.ToWorld(LocalPosition) : LocalPosition;
        set => LocalPosition = Space is { } space ? space.ToLocal(value) : value;
    }

    public float Rotation
    {
        get => LocalRotation + (Space?.Rotation ?? 0f);
        set => LocalRotation = value - (Space?.Rotation ?? 0f);
    }

    public Vector2 WorldScale => Space is { } space ? space.WorldScale * OwnScale : OwnScale;

    /// <summary>Where the object's own x axis points.</summary>
    public Vector2 Right => Maths.Direction(Rotation);

    public Vector2 Up => Right.Perpendicular();

    public Matrix3x2 WorldMatrix => Space is { } space ? LocalMatrix * space.WorldMatrix : LocalMatrix;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            (Vector2 scale, Vector2 position) = (OwnScale * Swell, LocalPosition);
            return new Matrix3x2(turn.X * scale.X, turn.Y * scale.X, -turn.Y * scale.Y, turn.X * scale.Y, position.X, position.Y);
        }
    }

    /// <summary>What the local values are relative to.</summary>
    private protected virtual Transform? Space => Parent;

    private protected virtual Vector2 OwnScale => LocalScale;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Makes this the last of its siblings, which a canvas draws on top.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>The direct child with a name.</summary>
    public Transform? Find(string name) => children.Find(child => child.SceneObject.Name == name && !child.SceneObject.IsDoomed);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    internal void Attach(Transform? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
    }
}
