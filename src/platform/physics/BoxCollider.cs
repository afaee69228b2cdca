/*
 * Measures a box afresh on each call, scaled, turned and placed with its object.
 */
namespace Marrowgate.Platform.Physics;

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Shape Measure() => Shape.Box(Center, Size * Transform.WorldScale, Transform.Rotation);
}
