namespace Marrowgate.Platform.Ui;

/// <summary>
/// The root of an interface, on an object made with <see cref="SceneObject.Ui"/>. It covers the screen, or stands in
/// the world, and draws the graphics below it in tree order.
/// </summary>
public sealed class Canvas : Renderer
{
    private static readonly List<Canvas> Overlays = [];
    private static readonly Comparer<Canvas> BackToFront =
        Comparer<Canvas>.Create((a, b) => a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.age - b.age);

    private static int created;
    private readonly int age = created++;
    private (Vector2 Ratio, float Match, float Factor) scaled;

    /// <summary>A world canvas is sorted among the sprites and takes no pointer.</summary>
    public bool InWorld { get; set; }

    /// <summary>The screen size that the layout was made for; unset, one unit is one pixel.</summary>
    public Vector2? ReferenceResolution { get; set; }

    /// <summary>What the scale follows: 0 the screen's width, 1 its height, or a blend.</summary>
    public float Match { get; set; } = 0.5f;

    /// <summary>Screen pixels to a unit.</summary>
    public float ScaleFactor
    {
        get
        {
            if (ReferenceResolution is not { } reference)
                return 1f;
            Vector2 ratio = Screen.Size / reference;
            if (ratio != scaled.Ratio || Match != scaled.Match)
                scaled = (ratio, Match, MathF.Pow(ratio.X, 1f - Match) * MathF.Pow(ratio.Y, Match));
            return scaled.Factor;
        }
    }

    /// <summary>Makes an object with an overlay canvas that scales from 1920 by 1080, by width and height alike.</summary>
    public static Canvas CreateOverlay(string name, int sortingOrder = 0, Transform? parent = null) =>
        SceneObject.Ui(name, parent).Add(new Canvas { SortingOrder = sortingOrder, ReferenceResolution = new Vector2(1920f, 1080f) });

    /// <summary>The enabled overlay canvases, back to front.</summary>
    internal static List<Canvas> SortedOverlays()
    {
        Overlays.Sort(BackToFront);
        return Overlays;
    }

    internal static void PaintOverlays(DrawList list)
    {
        foreach (Canvas canvas in SortedOverlays())
        {
            if (!canvas.InWorld)
                Paint(list, canvas.Transform, canvas.Transform.WorldMatrix, 1f);
        }
    }

    internal override void Attach(SceneObject sceneObject)
    {
        base.Attach(sceneObject);
        sceneObject.Rect.Canvas = this;
    }

    internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (InWorld)
            Paint(list, Transform, Transform.WorldMatrix * worldToScreen, 1f);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Overlays.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Overlays.Remove(this);
    }

    private static void Paint(DrawList list, Transform node, in Matrix3x2 toScreen, float alpha)
    {
        alpha *= node.SceneObject.Get<CanvasGroup>()?.Alpha ?? 1f;
        if (alpha <= 0f)
            return;

        Rect outerClip = list.Clip;
        Mask? mask = node.SceneObject.Get<Mask>();
        if (node.SceneObject.Get<Graphic>() is { Enabled: true } graphic && mask?.ShowsGraphic != false)
            graphic.Draw(list, toScreen, alpha);
        if (mask is not null)
            list.Clip = outerClip.Intersect(node.SceneObject.Rect.Area.Transformed(toScreen));

        for (int i = 0; i < node.Children.Count; i++)
        {
            Transform child = node.Children[i];
            if (child.SceneObject.IsActive && child is not LayoutRect { Canvas: not null })
                Paint(list, child, child.LocalMatrix * toScreen, alpha);
        }

        list.Clip = outerClip;
    }
}
