/// <summary>
/// Passing scale factors over an object's own size, each under its owner's name. The transform's
/// <see cref="Transform.LocalScale"/> and its colliders are never touched, so no effect leaves a mark.
/// </summary>
public sealed class ScaleLayers : Component
{
    private readonly Dictionary<object, Vector2> factors = [];

    public static void Set(Transform? target, object owner, float factor) => Set(target, owner, new Vector2(factor));

    public static void Set(Transform? target, object owner, Vector2 factor)
    {
        if (target.Alive()?.SceneObject.GetOrAdd<ScaleLayers>() is not { } layers)
            return;
        layers.factors[owner] = factor;
        layers.Multiply();
    }

    public static void Clear(Transform? target, object owner)
    {
        if (target.Alive()?.SceneObject.Get<ScaleLayers>() is { } layers && layers.factors.Remove(owner))
            layers.Multiply();
    }

    private void Multiply()
    {
        Vector2 product = Vector2.One;
        foreach (Vector2 factor in factors.Values)
            product *= factor;
        Transform.Swell = product;
    }
}
