/*
 * Drives a warning marker through whichever graphic its object carries, a sprite or else an image.
 * OnCreate looks the graphic up, Initialize stores the type and placement and sets the first
 * colour, and OnFrame animates pulse and spin only once Initialize has run. CreateTelegraph chains
 * spawning, Initialize and timed removal. Subclasses share the protected fields and add their own
 * setup.
 */
namespace Drossvale.Abilities;

/// <summary>A pulsing, optionally spinning warning marker that a template can carry.</summary>
public class AbilityTelegraph : Component
{
    public TelegraphType type = TelegraphType.Circle;
    public Color warningColor = new(1f, 0.3f, 0.3f, 0.5f);
    public Color dangerColor = new(1f, 0f, 0f, 0.8f);
    public float pulseSpeed = 3f;
    public bool usePulse = true;
    public bool useRotation;
    public float rotationSpeed = 90f;

    /// <summary>
    /// OnCreate fills at most one of this and image, so code that touches either must allow for
    /// null.
    /// </summary>
    protected SpriteRenderer? spriteRenderer;
    protected Image? image;
    protected Vector2 targetPosition;
    protected float targetScale = 1f;

    private bool isInitialized;

    public enum TelegraphType
    {
        Circle,
        Line,
        Cone,
        Directional,
        PlayerTarget,
    }

    /// <summary>Places a copy of a template as a marker that removes itself after <paramref name="duration"/>.</summary>
    public static AbilityTelegraph? CreateTelegraph(Template? template, TelegraphType type, Vector2 position, float size, float duration)
    {
        // A null template gives a null marker, and the two steps below are then skipped.
        AbilityTelegraph? telegraph = template?.Spawn(position).GetOrAdd<AbilityTelegraph>();
        telegraph?.Initialize(type, position, size);
        telegraph?.SceneObject.Destroy(duration);
        return telegraph;
    }

    /// <summary>Places and starts the marker. Its scale stays as it is until <see cref="SetSize"/>.</summary>
    public virtual void Initialize(TelegraphType telegraphType, Vector2 position, float size)
    {
        (type, targetPosition, targetScale) = (telegraphType, position, size);
        Position = position;
        SetColor(warningColor);
        isInitialized = true;
    }

    public virtual void SetColor(Color color)
    {
        spriteRenderer?.Color = color;
        image?.Color = color;
    }

    public virtual void SetSize(float size)
    {
        targetScale = size;
        Transform.LocalScale = new Vector2(size);
    }

    /// <summary>Points the marker's up axis along a direction.</summary>
    public virtual void SetDirection(Vector2 direction) => Transform.Rotation = direction.Angle() - 90f;

    /// <summary>
    /// Has an effect only on a marker drawn by an image.
    /// </summary>
    public virtual void SetFillAmount(float amount) => image?.FillAmount = amount;

    protected override void OnCreate()
    {
        spriteRenderer = Get<SpriteRenderer>();
        image = spriteRenderer is null ? Get<Image>() : null;
    }

    protected override void OnFrame()
    {
        if (!isInitialized)
            return;
        // The sine keeps the blend between 0.6 and 1, so the sprite stays close to dangerColor.
        // While usePulse is on, this replaces a sprite colour given to SetColor on the next frame.
        if (usePulse)
            spriteRenderer?.Color = Color.Lerp(warningColor, dangerColor, 0.8f + 0.2f * MathF.Sin(Clock.Time * pulseSpeed));
        // Scaling by the frame time keeps the spin independent of frame rate: at 90, a full turn
        // takes four seconds.
        if (useRotation)
            Transform.LocalRotation += rotationSpeed * Clock.Delta;
    }
}
