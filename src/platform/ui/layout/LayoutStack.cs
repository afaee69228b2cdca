namespace Marrowgate.Platform.Ui;

/// <summary>Lines up its active children in a column or a row, at the end of every frame.</summary>
public sealed class LayoutStack : Component
{
    private static readonly Roster<LayoutStack> Stacks = new();

    private readonly List<(LayoutRect Rect, Vector2 Size)> items = [];

    public bool Horizontal { get; set; }
    public float Spacing { get; set; }
    public Edges Padding { get; set; }
    public Alignment ChildAlignment { get; set; } = Alignment.TopLeft;

    /// <summary>Gives children their preferred width; in a column, one that has none gets the whole width.</summary>
    public bool ControlsWidth { get; set; }

    /// <summary>Gives children their preferred height; in a row, one that has none gets the whole height.</summary>
    public bool ControlsHeight { get; set; }

    /// <summary>Makes the stack's own rectangle as wide as its content.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    private protected override bool TakesSteps => false;

    private int Along => Horizontal ? 0 : 1;

    /// <summary>Arranges now, for code that needs the result before the frame ends.</summary>
    public void Arrange()
    {
        LayoutRect rect = SceneObject.Rect;
        Vector2 content = Measure(Padding.Shrink(rect.Area).Size);
        rect.SizeDelta += (content + Padding.Total - rect.Size) * new Vector2(FitsWidth ? 1f : 0f, FitsHeight ? 1f : 0f);

        Vector2 room = Padding.Shrink(rect.Area).Size;
        Vector2 fromTopLeft = ChildAlignment.Fraction() with { Y = 1f - ChildAlignment.Fraction().Y };
        float pen = (room[Along] - content[Along]) * fromTopLeft[Along];
        foreach ((LayoutRect child, Vector2 size) in items)
        {
            Vector2 offset = (room - size) * fromTopLeft;
            offset[Along] = pen;
            pen += size[Along] + Spacing;
            var corner = new Vector2(Padding.Left + offset.X, -Padding.Top - offset.Y - size.Y);
            child.Place(Vector2.UnitY, corner + size * child.Pivot, size, child.Pivot);
        }
    }

    internal static void ArrangeAll()
    {
        foreach (LayoutStack stack in Stacks)
            stack.Arrange();
    }

    protected override void OnEnabled() => Stacks.Add(this);

    protected override void OnDisabled() => Stacks.Remove(this);

    private Vector2 Measure(Vector2 room)
    {
        items.Clear();
        Vector2 content = Vector2.Zero;
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is not LayoutRect { SceneObject: { ActiveSelf: true, IsDoomed: false } } child)
                continue;
            Vector2 size = SizeOf(child, room);
            content[Along] += size[Along] + (items.Count > 0 ? Spacing : 0f);
            content[1 - Along] = MathF.Max(content[1 - Along], size[1 - Along]);
            items.Add((child, size));
        }

        return content;
    }

    private Vector2 SizeOf(LayoutRect child, Vector2 room)
    {
        Vector2 own = child.SizeDelta;
        if (!ControlsWidth && !ControlsHeight)
            return own;
        Vector2 wanted = child.PreferredSize ?? child.SceneObject.Get<Label>()?.TextSize ?? own;
        wanted[1 - Along] = child.PreferredSize is null ? room[1 - Along] : MathF.Min(wanted[1 - Along], room[1 - Along]);
        return new Vector2(ControlsWidth ? wanted.X : own.X, ControlsHeight ? wanted.Y : own.Y);
    }
}
