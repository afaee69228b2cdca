namespace Marrowgate.Platform;

/// <summary>The one source of randomness: the same seed gives the same run.</summary>
public static class Chance
{
    private static Random source = new();

    /// <summary>Uniform in 0..1.</summary>
    public static float Value => source.NextSingle();

    public static Vector2 InsideUnitCircle => Maths.Direction(Value * 360f) * MathF.Sqrt(Value);

    public static void Seed(int seed) => source = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Uniform from <paramref name="min"/> up to but excluding <paramref name="maxExclusive"/>.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : source.Next(min, maxExclusive);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
