namespace Marrowgate.Platform.Physics;

/// <summary>A circle, or a box at any angle, in world space.</summary>
/// <param name="Center">The middle.</param>
/// <param name="Radius">A circle's radius; for a box, the distance to its corners.</param>
/// <param name="HalfSize">Half a box's sides; zero for a circle.</param>
/// <param name="Right">The direction of a box's own x axis.</param>
internal readonly record struct Shape(Vector2 Center, float Radius, Vector2 HalfSize, Vector2 Right)
{
    public bool IsCircle => HalfSize == Vector2.Zero;

    public Rect Bounds => Rect.Around(Center, 2f * (IsCircle ? new Vector2(Radius) : new(Reach(Vector2.UnitX), Reach(Vector2.UnitY))));

    public static Shape Circle(Vector2 center, float radius) => new(center, radius, Vector2.Zero, Vector2.UnitX);

    public static Shape Box(Vector2 center, Vector2 size, float degrees) =>
        new(center, size.Length() / 2f, Vector2.Abs(size) / 2f, Maths.Direction(degrees));

    public bool Overlaps(in Shape other)
    {
        float reach = Radius + other.Radius;
        if (Vector2.DistanceSquared(Center, other.Center) > reach * reach)
            return false;
        if (IsCircle)
            return other.IsCircle || other.DistanceTo(Center) <= Radius;
        if (other.IsCircle)
            return DistanceTo(other.Center) <= other.Radius;
        return MeetsAlong(Right, other) && MeetsAlong(Right.Perpendicular(), other)
            && MeetsAlong(other.Right, other) && MeetsAlong(other.Right.Perpendicular(), other);
    }

    /// <summary>How far a point lies outside the shape.</summary>
    public float DistanceTo(Vector2 point)
    {
        Vector2 offset = point - Center;
        if (IsCircle)
            return MathF.Max(0f, offset.Length() - Radius);
        var local = new Vector2(Vector2.Dot(offset, Right), Vector2.Dot(offset, Right.Perpendicular()));
        return Vector2.Max(Vector2.Abs(local) - HalfSize, Vector2.Zero).Length();
    }

    private float Reach(Vector2 axis) =>
        HalfSize.X * MathF.Abs(Vector2.Dot(axis, Right)) + HalfSize.Y * MathF.Abs(Vector2.Dot(axis, Right.Perpendicular()));

    private bool MeetsAlong(Vector2 axis, in Shape other) =>
        MathF.Abs(Vector2.Dot(other.Center - Center, axis)) <= Reach(axis) + other.Reach(axis);
}
