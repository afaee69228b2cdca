/// <summary>
/// A round warning on the floor: a rim that shows an attack's whole reach from the start, and a disc that fills it as the
/// attack nears. It goes with its boss, but keeps its size in the world however the boss swells or squashes.
/// </summary>
public sealed class GroundMark : Component
{
    /// <summary>Over the floor with its rugs and furniture, under the pickups and the cast.</summary>
    public const int SortingOrder = 10;

    private const float RimPixels = 2f;
    private const float FlashSeconds = 0.25f;

    private SpriteRenderer rim = null!;

    public static Color Danger => new(1f, 0.2f, 0.2f, 0.5f);

    public SpriteRenderer Disc { get; private set; } = null!;

    /// <summary>The spot of the world to lie on; unset, the mark lies under its boss.</summary>
    public Vector2? Center { get; set; }

    /// <summary>Makes a mark that shows nothing yet.</summary>
    public static GroundMark Create(string name, Transform owner)
    {
        var holder = new SceneObject(name, owner);
        return holder.Add(new GroundMark { Disc = holder.Add(Blank()), rim = holder.Child("Rim").Add(Blank()) });
    }

    /// <summary>Lights up the ground that has just been hit.</summary>
    public static void Flash(Transform owner, float radius)
    {
        GroundMark mark = Create("Impact", owner);
        mark.Center = owner.Position;
        mark.StartRoutine(Tween.Over(FlashSeconds, t => mark.Show(radius, new Color(1f, 0.55f, 0.45f, 0.5f * (1f - t)))));
        mark.SceneObject.Destroy(FlashSeconds);
    }

    /// <summary>Shows the rim, and the disc grown and faded in as far as <paramref name="progress"/>.</summary>
    public void Grow(float radius, Color color, float progress, float extraWidth = 0f)
    {
        Outline(radius, color.WithAlpha(0.9f));
        Fill(radius, color * progress, 2f * radius * progress + extraWidth);
    }

    /// <summary>Shows the disc alone, at its full size.</summary>
    public void Show(float radius, Color color) => Fill(radius, color, 2f * radius);

    /// <summary>Shows the disc alone, on its way to a full radius.</summary>
    public void Fill(float fullRadius, Color color, float width) =>
        (Disc.Sprite, Disc.Color, Disc.Size) = (Shapes.Disc(PixelsAcross(fullRadius)), color, new Vector2(width));

    /// <summary>Shows the rim alone, on its way to a full radius.</summary>
    public void Outline(float fullRadius, Color color, float progress = 1f)
    {
        int pixels = PixelsAcross(fullRadius);
        rim.Sprite = Shapes.Ring(pixels, pixels / 2f - RimPixels, pixels / 2f);
        (rim.Color, rim.Size) = (color, new Vector2(2f * fullRadius * progress));
    }

    public void Hide() => Disc.Color = rim.Color = Color.Clear;

    protected override void OnLateFrame()
    {
        Transform owner = Transform.Parent!;
        Matrix3x2 drawn = owner.WorldMatrix;
        Transform.LocalScale = Vector2.One / new Vector2(float.Hypot(drawn.M11, drawn.M12), float.Hypot(drawn.M21, drawn.M22));
        Transform.Rotation = 0f;
        Position = Center ?? owner.Position;
    }

    private static SpriteRenderer Blank() => new() { Color = Color.Clear, Size = Vector2.Zero, SortingOrder = SortingOrder };

    private static int PixelsAcross(float radius) => Math.Max(8, Maths.RoundToInt(2f * radius * Sprite.DefaultPixelsPerUnit));
}
