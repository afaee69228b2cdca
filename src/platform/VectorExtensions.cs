namespace Marrowgate.Platform;

/// <summary>What <see cref="Vector2"/> lacks.</summary>
public static class VectorExtensions
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        float length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }

    public static Vector2 ClampedTo(this Vector2 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        Vector2 turn = Maths.Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    /// <summary>The vector turned a quarter anticlockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 vector) => new(-vector.Y, vector.X);

    /// <summary>The vector's heading in degrees, anticlockwise from the right.</summary>
    public static float Angle(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * Maths.RadiansToDegrees;

    /// <summary>The unsigned angle between two vectors; 0 when either is zero.</summary>
    public static float AngleTo(this Vector2 vector, Vector2 other) =>
        vector == Vector2.Zero || other == Vector2.Zero ? 0f : MathF.Abs(Maths.DeltaAngle(vector.Angle(), other.Angle()));

    public static bool IsFinite(this Vector2 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y);
}
