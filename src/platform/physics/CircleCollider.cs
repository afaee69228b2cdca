namespace Marrowgate.Platform.Physics;

/// <summary>A round collider; the larger of the object's two scales applies.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Shape Measure()
    {
        Vector2 scale = Vector2.Abs(Transform.WorldScale);
        return Shape.Circle(Center, Radius * MathF.Max(scale.X, scale.Y));
    }
}
