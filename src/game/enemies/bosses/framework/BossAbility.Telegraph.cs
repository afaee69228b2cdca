namespace Drossvale.Abilities;

// What telegraphs are made of. Tints and loose warnings go when the telegraph ends, or with the boss.
public abstract partial class BossAbility
{
    private readonly List<SceneObject> warnings = [];

    /// <summary>The sprites that make up the boss itself, without the indicators that hang from it.</summary>
    protected SpriteRenderer[] BodyRenderers => field ??=
        [.. SceneObject.GetAllInChildren<SpriteRenderer>().Where(renderer => renderer.SceneObject.GetInParent<GroundMark>() is null)];

    protected static Color GetFirstValidRendererColor(SpriteRenderer?[]? renderers, Color fallback) =>
        renderers?.FirstOrDefault(renderer => renderer.Alive() is not null)?.Color ?? fallback;

    protected static void SetRendererColors(SpriteRenderer?[]? renderers, Color color)
    {
        foreach (SpriteRenderer? renderer in renderers ?? [])
            renderer.Alive()?.Color = color;
    }

    protected static void SetRendererEnabled(SpriteRenderer?[]? renderers, bool enabled)
    {
        foreach (SpriteRenderer? renderer in renderers ?? [])
            renderer.Alive()?.Enabled = enabled;
    }

    /// <summary>A value that swings below 1 by twice <paramref name="depth"/> as the telegraph runs.</summary>
    protected float Throb(float speed, float depth = 0.3f) => 1f - depth + depth * MathF.Sin(currentTelegraphTime * speed);

    /// <summary>Blends the boss towards a colour until the telegraph ends.</summary>
    protected void TintBody(Color color, float weight) => SpriteTint.Set(BodyRenderers, this, color, weight);

    /// <summary>Makes an object that stands in the world by itself until the telegraph ends.</summary>
    protected T AddWarning<T>(string name, Vector2 position, T renderer)
        where T : Renderer
    {
        var warning = new SceneObject(name) { Transform = { Position = position } };
        warnings.Add(warning);
        renderer.SortingOrder = GroundMark.SortingOrder;
        return warning.Add(renderer);
    }

    /// <summary>Sets the scale of every warning made with <see cref="AddWarning"/>.</summary>
    protected void ScaleWarnings(float scale)
    {
        foreach (SceneObject warning in warnings)
            warning.Transform.LocalScale = new Vector2(scale);
    }

    private void ClearTelegraph()
    {
        warnings.ForEach(warning => warning.Destroy());
        warnings.Clear();
        SpriteTint.Clear(BodyRenderers, this);
    }
}
