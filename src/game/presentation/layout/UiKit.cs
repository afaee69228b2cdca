/// <summary>The plain widgets of the screens that the game builds by itself when a scene lacks them.</summary>
public static class UiKit
{
    public static readonly Color ButtonFace = new(0.86f, 0.9f, 0.96f);
    public static readonly Color ButtonInk = new(0.08f, 0.1f, 0.16f);

    /// <summary>The scene's first overlay canvas, inactive ones included. Those that outlive scenes are not the scene's.</summary>
    public static Canvas? FirstCanvas() =>
        World.FindAll<Canvas>(includeInactive: true).Find(canvas => !canvas.InWorld && !canvas.Transform.Root.SceneObject.IsPersistent);

    public static Image Image(string name, Transform parent, Color color, Sprite? sprite = null, bool takesPointer = true) =>
        SceneObject.Ui(name, parent).Add(new Image { Color = color, Sprite = sprite, TakesPointer = takesPointer });

    /// <summary>A centred label, white unless told otherwise.</summary>
    public static Label Label(string name, Transform parent, string text, float fontSize, bool bold = true, Color? color = null) =>
        SceneObject.Ui(name, parent).Add(new Label { Text = text, FontSize = fontSize, Bold = bold, Color = color ?? Color.White });

    /// <summary>A flat button with a child "Label" that shrinks to fit it; light with dark ink unless told otherwise.</summary>
    public static Button Button(
        string name, Transform parent, string text, Vector2 size, float fontSize, Action? onClick = null, Color? face = null, Color? ink = null)
    {
        Image image = Image(name, parent, face ?? ButtonFace);
        image.Rect.PreferredSize = image.Rect.SizeDelta = size;
        Label label = Label("Label", image.Transform, text, fontSize, color: ink ?? ButtonInk);
        label.Rect.Stretch(new Edges(6f, 0f, 6f, 0f));
        label.MinFontSize = fontSize / 2f;

        Button button = image.SceneObject.Add<Button>();
        if (onClick is not null)
            button.AddListener(onClick);
        return button;
    }

    public static LayoutStack Row(SceneObject holder, float spacing, Alignment alignment = Alignment.Center) =>
        holder.Add(new LayoutStack { Horizontal = true, Spacing = spacing, ChildAlignment = alignment });

    public static LayoutStack Column(SceneObject holder, float spacing, Alignment alignment = Alignment.Center) =>
        holder.Add(new LayoutStack { Spacing = spacing, ChildAlignment = alignment });

    /// <summary>The button's first label, inactive ones included.</summary>
    public static Label? Caption(this Button button) => button.SceneObject.GetInChildren<Label>(includeInactive: true);
}
