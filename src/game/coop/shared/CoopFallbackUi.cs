/// <summary>The plain widgets of the co-op screens that the game builds by itself when a scene lacks them.</summary>
internal static class CoopFallbackUi
{
    private const float PageMargin = 80f;
    private const float RowSpacing = 14f;
    private const float FieldPadding = 18f;

    private static readonly Color FieldFace = new(0.08f, 0.1f, 0.14f, 0.95f);

    /// <summary>A centred column over the scene's first canvas, which is made when there is none.</summary>
    public static Transform CreatePage(string name, float spacing)
    {
        // An existing canvas is reused so that the page shares its screen with whatever the scene
        // already shows.
        Canvas canvas = UiKit.FirstCanvas() ?? Canvas.CreateOverlay("Canvas");
        LayoutRect page = CreateRect(name, canvas.Transform).Stretch(new Edges(PageMargin));
        UiKit.Column(page.SceneObject, spacing);
        return page;
    }

    public static LayoutRect CreateRect(string name, Transform parent) => SceneObject.Ui(name, parent).Rect;

    /// <summary>
    /// The row's own size comes from the caller; UiKit.Row then spaces its children by RowSpacing,
    /// so widths passed for the children must leave 14 units for each gap.
    /// </summary>
    public static LayoutRect CreateRow(string name, Transform parent, Vector2 size)
    {
        LayoutRect row = CreateRect(name, parent);
        row.SizeDelta = size;
        UiKit.Row(row.SceneObject, RowSpacing);
        return row;
    }

    /// <summary>
    /// With size left out the rectangle is zero by zero, so the caller must stretch it or leave its
    /// size to a layout, as CreateFieldLine does.
    /// </summary>
    public static Label CreateText(string name, Transform parent, string value, float fontSize, Vector2 size = default)
    {
        Label text = UiKit.Label(name, parent, value, fontSize);
        PixelFontUtility.Apply(text);
        text.Rect.SizeDelta = size;
        return text;
    }

    public static Button CreateButton(Transform parent, string label, Vector2 size, float fontSize, Color? face = null)
    {
        // The object's name is built from the caption, so "HOST" gives "HOSTButton", and changing
        // the caption also changes the name that any lookup would need.
        Button button = UiKit.Button(label + "Button", parent, label, size, fontSize, face: face);
        PixelFontUtility.Apply(button.Caption());
        return button;
    }

    public static TextField CreateField(string name, Transform parent, string placeholder, Vector2 size)
    {
        // The box carries the TextField itself, and both lines are its children over the same
        // area; the placeholder is told apart by its alpha of 0.4.
        Image box = UiKit.Image(name, parent, FieldFace);
        box.Rect.SizeDelta = size;
        return box.SceneObject.Add(new TextField
        {
            TextLabel = CreateFieldLine("Text", box.Transform, "", alpha: 1f),
            Placeholder = CreateFieldLine("Placeholder", box.Transform, placeholder, alpha: 0.4f),
        });
    }

    /// <summary>Makes an action the button's only listener.</summary>
    public static void Wire(Button? button, Action action)
    {
        // Clearing first means that wiring the same button twice still runs the action once per
        // press. A null button is passed over, so callers need not check that the scene has it.
        button?.RemoveAllListeners();
        button?.AddListener(action);
    }

    private static Label CreateFieldLine(string name, Transform box, string value, float alpha)
    {
        Label line = CreateText(name, box, value, 28f);
        (line.Color, line.Alignment) = (Color.White.WithAlpha(alpha), Alignment.Left);
        // CreateText was given no size, so this stretch is what gives the line its extent. The 18
        // units of padding keep the text off the box's edge.
        line.Rect.Stretch(new Edges(FieldPadding, 0f, FieldPadding, 0f));
        return line;
    }
}
