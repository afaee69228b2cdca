/*
 * Completes a buff icon by building, as children of the icon, each image and label that its
 * template left unassigned. EnsureRuntimeSetup is the way in: it fills the gaps through
 * CreateImage and CreateText, then records where the level-up text rests and hides it. The methods
 * that bind or animate the icon call it first, so they work whichever of them comes first.
 * Repeated calls are expected, since existing pieces are kept and the recording happens once.
 */
using System.Diagnostics.CodeAnalysis;

// The pieces of an icon, and plain ones for those that its template leaves out.
public sealed partial class BuffIconUI
{
    public static readonly Vector2 Size = new(76f, 92f);

    public Image? backgroundImage;
    public Image? iconImage;
    public Image? cooldownFill;
    public Label? levelText;
    public Label? stackText;
    public Label? labelText;
    public Label? levelUpText;

    private bool isSetUp;

    /// <summary>
    /// These attributes promise the compiler that the pieces are not null after the call, which is
    /// why callers use them without checks. A new piece needs its name here as well as a line
    /// below.
    /// </summary>
    [MemberNotNull(nameof(backgroundImage), nameof(iconImage), nameof(cooldownFill))]
    [MemberNotNull(nameof(levelText), nameof(stackText), nameof(labelText), nameof(levelUpText))]
    private void EnsureRuntimeSetup()
    {
        // Set on every call, so a template's own size does not last.
        SceneObject.Rect.SizeDelta = Size;
        backgroundImage ??= CreateImage("Background", 76f, Color.Black.WithAlpha(0.72f));
        iconImage ??= CreateImage("Icon", 60f, Color.White);
        cooldownFill ??= CreateImage("Cooldown", 76f, Color.Black.WithAlpha(0.48f), FillMode.CounterClockwise);
        levelText ??= CreateText("LevelText", Alignment.TopRight, new Rect(-4f, -2f, 30f, 18f), 13f, Alignment.TopRight);
        stackText ??= CreateText("StackText", Alignment.BottomRight, new Rect(-4f, 22f, 24f, 20f), 13f, Alignment.BottomRight);
        labelText ??= CreateText("LabelText", Alignment.Bottom, new Rect(0f, 0f, 72f, 18f), 14f);
        levelUpText ??= CreateText("LevelUpText", Alignment.Top, new Rect(0f, 22f, 132f, 42f), 18f, bold: true);
        // The rest must run only once. Bind calls this every frame for a running icon, and in the
        // middle of a level-up it would take the risen position as the resting one and hide the
        // text.
        if (isSetUp)
            return;
        isSetUp = true;
        levelUpBasePosition = levelUpText.Rect.AnchoredPosition;
        levelUpText.SceneObject.SetActive(false);
    }

    private Image CreateImage(string name, float size, Color color, FillMode fill = FillMode.None)
    {
        Image image = UiKit.Image(name, Transform, color, Shapes.Square, takesPointer: false);
        image.Rect.Place(Alignment.Center, 0f, -8f, size, size);
        image.Fill = fill;
        return image;
    }

    /// <summary>
    /// The rectangle holds an offset from the anchor and a size; the anchor places the box on the
    /// icon, while the alignment places the text inside the box.
    /// </summary>
    private Label CreateText(
        string name, Alignment anchor, Rect place, float fontSize, Alignment alignment = Alignment.Center, bool bold = false)
    {
        Label label = UiKit.Label(name, Transform, "", fontSize, bold);
        label.Rect.Place(anchor, place.X, place.Y, place.Width, place.Height);
        label.Alignment = alignment;
        return label;
    }
}
