using Marrowgate.Platform.Network;

/// <summary>Points of the world travel as three floats, of which the flat arena leaves the last at zero.</summary>
internal static class WirePoints
{
    public static Vector3 AsWirePoint(this Vector2 point) => new(point, 0f);

    public static Vector2 ReadPoint(this WireReader call) => call.ReadVector3().AsVector2();
}
