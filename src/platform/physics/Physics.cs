namespace Marrowgate.Platform.Physics;

/// <summary>Collision layers, and questions about what lies where. Queries see triggers too, where they are right now.</summary>
public static class Physics
{
    public const int LayerCount = 16;
    public const int AllLayers = ~0;

    /// <summary>Every layer meets every other until told otherwise.</summary>
    public static void SetLayersMeet(int first, int second, bool meet)
    {
        Simulation.LayersMeet[first, second] = meet;
        Simulation.LayersMeet[second, first] = meet;
    }

    /// <summary>The colliders that touch a circle. <paramref name="layers"/> has one bit for each layer to search.</summary>
    public static List<Collider> OverlapCircle(Vector2 center, float radius, int layers = AllLayers) =>
        Overlap(Shape.Circle(center, radius), layers, []);

    /// <summary>The same into a list of the caller's, which is emptied first.</summary>
    public static List<Collider> OverlapCircle(Vector2 center, float radius, List<Collider> results, int layers = AllLayers) =>
        Overlap(Shape.Circle(center, radius), layers, results);

    public static List<Collider> OverlapBox(Vector2 center, Vector2 size, float degrees, int layers = AllLayers) =>
        Overlap(Shape.Box(center, size, degrees), layers, []);

    /// <summary>Every collider that a ray passes through, nearest first.</summary>
    public static List<Collider> Raycast(Vector2 origin, Vector2 direction, float distance, int layers = AllLayers)
    {
        Vector2 middle = origin + direction.Normalized() * distance / 2f;
        return [.. OverlapBox(middle, new Vector2(distance, 0f), direction.Angle(), layers).OrderBy(hit => hit.DistanceTo(origin))];
    }

    /// <summary>Every collider that a box passes over as it slides along a direction, nearest first.</summary>
    public static List<Collider> BoxCast(Vector2 origin, Vector2 size, float degrees, Vector2 direction, float distance)
    {
        const float stride = 0.1f;
        int strides = Math.Max(1, Maths.CeilToInt(distance / stride));
        return
        [
            .. Enumerable.Range(0, strides + 1)
                .SelectMany(i => OverlapBox(origin + direction.Normalized() * distance * i / strides, size, degrees))
                .Distinct(),
        ];
    }

    private static List<Collider> Overlap(in Shape area, int layers, List<Collider> results)
    {
        results.Clear();
        for (int layer = 0; layer < LayerCount; layer++)
        {
            if ((layers & (1 << layer)) == 0)
                continue;
            foreach (Collider collider in Simulation.Colliders[layer])
            {
                if (collider.IsLive && area.Overlaps(collider.Measure()))
                    results.Add(collider);
            }
        }

        return results;
    }
}
