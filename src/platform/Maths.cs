namespace Marrowgate.Platform;

/// <summary>The small arithmetic of games. Angles are degrees, anticlockwise from the right.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, never throws when the bounds cross.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Blends by <paramref name="t"/> clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where a value lies between two others, clamped to 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2f) - length);

    /// <summary>Rounds half to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Repeat(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    /// <summary>The unit vector at an angle.</summary>
    public static Vector2 Direction(float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * DegreesToRadians);
        return new Vector2(cos, sin);
    }

    /// <summary>One step of a critically damped spring that arrives in about <paramref name="smoothTime"/>.</summary>
    public static Vector2 SmoothDamp(Vector2 from, Vector2 to, ref Vector2 velocity, float smoothTime, float deltaTime)
    {
        float stiffness = 2f / MathF.Max(smoothTime, 0.0001f);
        float decay = MathF.Exp(-stiffness * deltaTime);
        Vector2 offset = from - to;
        Vector2 drift = (velocity + stiffness * offset) * deltaTime;
        velocity = (velocity - stiffness * drift) * decay;
        return deltaTime > 0f ? to + (offset + drift) * decay : from;
    }

    /// <summary>Smooth gradient noise in about 0..1, the same for the same point.</summary>
    public static float Noise(float x, float y)
    {
        int left = FloorToInt(x);
        int bottom = FloorToInt(y);
        float Corner(int cx, int cy) => Vector2.Dot(Direction(Hash(cx, cy) % 360), new Vector2(x - cx, y - cy));
        float across = Smooth(x - left);
        float low = Lerp(Corner(left, bottom), Corner(left + 1, bottom), across);
        float high = Lerp(Corner(left, bottom + 1), Corner(left + 1, bottom + 1), across);
        return Clamp01(0.5f + 0.75f * Lerp(low, high, Smooth(y - bottom)));
    }

    /// <summary>A well-mixed number for a grid point, for variety that must not disturb <see cref="Chance"/>.</summary>
    public static uint Hash(int x, int y)
    {
        uint hash = (uint)x * 0x9E3779B1u + (uint)y * 0x85EBCA77u + 0x165667B1u;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6Du;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39u;
        return hash ^ (hash >> 15);
    }
}
