/// <summary>Makes a player's shot easy to follow: one colour, a glowing copy, a trail and a slight throb.</summary>
public sealed class PlayerBulletVisualEnhancer : Component
{
    private const string GlowName = "PlayerBulletGlow";

    public Color bulletColor = new(1f, 0.95f, 0.35f);
    public float glowIntensity = 0.65f;
    public bool enableTrail = true;
    public float trailLength = 0.12f;
    public float trailWidth = 0.075f;
    public bool enableGlow = true;
    public bool enablePulse = true;
    public int minimumSortingOrder = 70;
    public string sortingLayerName = "Default";

    private SpriteRenderer? spriteRenderer;
    private SpriteRenderer? glowRenderer;
    private TrailRenderer? trailRenderer;
    private Vector2 baseScale;
    /// <summary>
    /// A random phase for the throb, so that shots in flight together do not swell in step.
    /// </summary>
    private float pulseSeed;

    // Setting these shows only after the next ApplyVisuals.
    public Color BulletColor { get => bulletColor; set => bulletColor = value; }
    /// <summary>
    /// Negative values are raised to zero here, but the public fields behind these properties take
    /// any value, so ShowGlow and ShowTrail apply limits of their own.
    /// </summary>
    public float GlowIntensity { get => glowIntensity; set => glowIntensity = MathF.Max(0f, value); }
    public float TrailLength { get => trailLength; set => trailLength = MathF.Max(0f, value); }
    public float TrailWidth { get => trailWidth; set => trailWidth = MathF.Max(0f, value); }
    public bool EnableTrail { get => enableTrail; set => enableTrail = value; }
    public bool EnableGlow { get => enableGlow; set => enableGlow = value; }
    public bool EnablePulse { get => enablePulse; set => enablePulse = value; }

    /// <summary>
    /// A name that matches no layer falls back to the default layer.
    /// </summary>
    private SortingLayer Layer => Enum.TryParse(sortingLayerName, out SortingLayer layer) ? layer : SortingLayer.Default;

    /// <summary>
    /// Can be called again after a change of sprite or settings. The renderers are kept from the
    /// first call, and a glow or trail that is switched off is disabled, not removed.
    /// </summary>
    public void ApplyVisuals()
    {
        spriteRenderer ??= SceneObject.GetInChildren<SpriteRenderer>(includeInactive: true);
        if (spriteRenderer is not null)
            StyleSprite(spriteRenderer);

        // The glow copies the shot's sprite, so there is nothing to show until one is set.
        if (enableGlow && spriteRenderer?.Sprite is not null)
            ShowGlow(spriteRenderer);
        else
            glowRenderer?.Enabled = false;

        if (enableTrail)
            ShowTrail(trailRenderer ??= SceneObject.GetOrAdd<TrailRenderer>());
        else
            trailRenderer?.Enabled = false;
    }

    protected override void OnCreate()
    {
        pulseSeed = Chance.Value * 100f;
        ApplyVisuals();
    }

    /// <summary>
    /// Drops the old points, which would otherwise draw a streak from where the shot was last
    /// active.
    /// </summary>
    protected override void OnEnabled() => trailRenderer?.Clear();

    protected override void OnFrame()
    {
        // Scales from the stored base and not from the current scale, so the throb does not build
        // up from frame to frame. It swings 4.5% either way, a little under three times a second.
        if (enablePulse)
            spriteRenderer?.Transform.LocalScale = baseScale * (1f + 0.045f * MathF.Sin(18f * Clock.Time + pulseSeed));
    }

    private void StyleSprite(SpriteRenderer sprite)
    {
        sprite.Color = bulletColor;
        sprite.SortingLayer = Layer;
        // Only ever raises the order: 50 becomes 70, while 90 stays.
        sprite.SortingOrder = Math.Max(sprite.SortingOrder, minimumSortingOrder);
        Vector2 scale = sprite.Transform.LocalScale;
        // A scale of practically zero would stay invisible however it is multiplied, so the throb
        // then works from a scale of one.
        baseScale = scale.LengthSquared() < 1e-10f ? Vector2.One : scale;
    }

    private void ShowGlow(SpriteRenderer sprite)
    {
        // Looks for a glow child that already exists before making one, so that a second copy is
        // not stacked on it.
        SpriteRenderer glow = glowRenderer ??=
            Transform.Find(GlowName)?.SceneObject.Get<SpriteRenderer>() ?? sprite.SceneObject.Child(GlowName).Add<SpriteRenderer>();
        glow.Enabled = true;
        glow.Sprite = sprite.Sprite;
        // At the preset intensity of 0.65 the alpha is 0.363 and the scale below is 1.182. The
        // scale stops growing at intensity 3, where it is 1.84.
        glow.Color = bulletColor.WithAlpha(Maths.Clamp01(0.22f + 0.22f * glowIntensity));
        glow.SortingLayer = sprite.SortingLayer;
        // One step behind the sprite. With the preset orders the sprite is at 70 or more, the glow
        // at 69 or more and the trail at 68.
        glow.SortingOrder = sprite.SortingOrder - 1;
        glow.Transform.LocalPosition = Vector2.Zero;
        glow.Transform.LocalRotation = 0f;
        glow.Transform.LocalScale = new Vector2(1f + 0.28f * Maths.Clamp(glowIntensity, 0f, 3f));
    }

    private void ShowTrail(TrailRenderer trail)
    {
        trail.Enabled = true;
        // The floors here and on the width keep a trail that is switched on from shrinking to
        // nothing.
        trail.Lifetime = MathF.Max(0.02f, trailLength);
        trail.StartWidth = trail.EndWidth = MathF.Max(0.005f, trailWidth);
        trail.MinVertexDistance = 0.08f;
        trail.SortingLayer = Layer;
        trail.SortingOrder = minimumSortingOrder - 2;
        trail.StartColor = bulletColor.WithAlpha(Maths.Clamp01(0.46f + 0.12f * glowIntensity));
        trail.EndColor = bulletColor.WithAlpha(0f);
        // Removes points laid down before this restyling.
        trail.Clear();
    }
}
