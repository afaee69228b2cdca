/// <summary>
/// Passing colours laid over a sprite's own, each under its owner's name, the latest on top. The sprite's
/// <see cref="SpriteRenderer.Color"/> is never touched, so however effects overlap, none leaves a mark.
/// </summary>
public sealed class SpriteTint : Component
{
    /// <summary>
    /// List order is stacking order: later entries are blended over earlier ones. One component
    /// serves all the renderers on its object, so each entry names its renderer.
    /// </summary>
    private readonly List<(SpriteRenderer Renderer, object Owner, Color Color, float Weight)> layers = [];

    public static void Set(SpriteRenderer? renderer, object owner, Color color, float weight = 1f)
    {
        if (renderer.Alive() is not { } live)
            return;
        SpriteTint tint = live.SceneObject.GetOrAdd<SpriteTint>();
        // An owner already present is replaced in place and keeps its level, so an effect that
        // updates its weight every frame does not climb over the others. To come out on top it
        // must call Clear first, as TintEffect does in Begin.
        int place = tint.PlaceOf(live, owner);
        if (place < 0)
            tint.layers.Add((live, owner, color, weight));
        else
            tint.layers[place] = (live, owner, color, weight);
        tint.Blend(live);
    }

    public static void Clear(SpriteRenderer? renderer, object owner)
    {
        if (renderer.Alive()?.Get<SpriteTint>() is not { } tint || tint.PlaceOf(renderer!, owner) is not (>= 0 and int place))
            return;
        tint.layers.RemoveAt(place);
        tint.Blend(renderer!);
    }

    public static void Set(SpriteRenderer?[] renderers, object owner, Color color, float weight = 1f)
    {
        foreach (SpriteRenderer? renderer in renderers)
            Set(renderer, owner, color, weight);
    }

    public static void Clear(SpriteRenderer?[] renderers, object owner)
    {
        foreach (SpriteRenderer? renderer in renderers)
            Clear(renderer, owner);
    }

    /// <summary>
    /// Returns -1 when the pair is absent. Owners are compared by reference, so Clear needs the
    /// same object that was given to Set.
    /// </summary>
    private int PlaceOf(SpriteRenderer renderer, object owner)
    {
        int place = layers.Count - 1;
        while (place >= 0 && (layers[place].Renderer != renderer || layers[place].Owner != owner))
            place--;
        return place;
    }

    private void Blend(SpriteRenderer renderer)
    {
        (Color Color, float Weight) wash = default;
        foreach ((SpriteRenderer tinted, _, Color color, float weight) in layers)
        {
            // Skipping zero weights also keeps the division below from being 0 / 0 when nothing
            // has been laid yet.
            if (tinted != renderer || weight <= 0f)
                continue;
            // Lays each colour over the result so far. Red at 0.5 and then blue at 0.5 give a
            // total of 0.75, with blue's share 0.5 / 0.75, about two thirds.
            float total = Maths.Lerp(wash.Weight, 1f, weight);
            wash = (Color.Lerp(wash.Color, color, weight / total), total);
        }

        // With no layers left this is the default value with weight 0.
        renderer.Wash = wash;
    }
}
