// Finding or building the hint panel, and its two styles.
public sealed partial class TutorialManager
{
    private const int CanvasOrder = 900;

    private static readonly Color HintColor = new(0f, 0f, 0f, 0.74f);
    private static readonly Color BossHintColor = new(0.45f, 0.04f, 0.04f, 0.86f);

    public Canvas? canvas;
    public SceneObject? tutorialPanel;
    public Label? tutorialText;

    /// <summary>Used when there is no <see cref="tutorialText"/>.</summary>
    public Label? fallbackText;

    public CanvasGroup? canvasGroup;

    /// <summary>
    /// The panel's resting scale, which the fades multiply. It is read once in EnsureUI, before any
    /// animation has changed it.
    /// </summary>
    private Vector2 basePanelScale = Vector2.One;
    /// <summary>
    /// Set only once a panel has been found, so a failed lookup is tried again on the next call.
    /// </summary>
    private bool hasUI;

    private LayoutRect? PanelRect => tutorialPanel?.Transform as LayoutRect;

    private Label? Text => tutorialText ?? fallbackText;

    /// <summary>
    /// The border equals the corner radius of 18, which keeps the rounded corners out of the part
    /// that stretches.
    /// </summary>
    private static Sprite CreateRoundedPanelSprite() =>
        Shapes.Painted(64, (x, y) => IsInsideRoundedRect(x, y, 64, 18) ? 1f : 0f, TextureFilter.Smooth) with
        {
            PixelsPerUnit = 100f,
            Border = new Edges(18f),
        };

    /// <summary>
    /// Measures the distance to an inner square inset by the radius. With size 64 and radius 18
    /// that square spans 18 to 45: pixel (0, 0) is off by 18 both ways, 648 against 324, so it is
    /// outside; pixel (0, 30) gives 324 and is inside.
    /// </summary>
    private static bool IsInsideRoundedRect(int x, int y, int size, int radius)
    {
        int dx = x - Maths.Clamp(x, radius, size - radius - 1);
        int dy = y - Maths.Clamp(y, radius, size - radius - 1);
        return dx * dx + dy * dy <= radius * radius;
    }

    private void EnsureUI()
    {
        if (hasUI)
            return;
        // An assigned canvas wins, then one among the children, and only then is one built. The
        // panel is next looked up by name, so the name in CreateDefaultUI must stay the same as
        // the one here.
        canvas ??= SceneObject.GetInChildren<Canvas>(includeInactive: true) ?? CreateDefaultUI();
        tutorialPanel ??= canvas.Transform.Find("TutorialPanel")?.SceneObject;
        if (tutorialPanel is null)
            return;

        // A hint must not catch clicks or touches meant for the controls beneath it, so both the
        // group and the panel's image let the pointer through.
        canvasGroup ??= tutorialPanel.GetOrAdd<CanvasGroup>();
        (canvasGroup.Interactable, canvasGroup.TakesPointer) = (false, false);
        tutorialPanel.Get<Image>()?.TakesPointer = false;
        if (Text is null)
            tutorialText = tutorialPanel.GetInChildren<Label>(includeInactive: true);
        // A panel saved at zero scale would stay invisible, since each fade multiplies this value.
        basePanelScale = tutorialPanel.Transform.LocalScale == Vector2.Zero ? Vector2.One : tutorialPanel.Transform.LocalScale;
        hasUI = true;
    }

    private Canvas CreateDefaultUI()
    {
        var built = Canvas.CreateOverlay("TutorialCanvas", CanvasOrder, Transform);
        built.ReferenceResolution = new Vector2(1080f, 1920f);
        Image panel = UiKit.Image("TutorialPanel", built.Transform, HintColor, CreateRoundedPanelSprite());
        panel.Rect.Place(Alignment.Bottom, 0f, BottomHintHeight, HintSize.X, HintSize.Y);
        Label text = UiKit.Label("TutorialText", panel.Transform, "", 31f, bold: false);
        text.Rect.Stretch(new Edges(34f, 16f, 34f, 16f));
        return built;
    }

    private void ApplyMessageStyle(TutorialMessage message)
    {
        EnsureUI();
        ApplyPanelPosition(message);
        tutorialPanel?.Get<Image>()?.Color = message.IsBoss ? BossHintColor : HintColor;
        if (Text is { } text)
            (text.FontSize, text.Bold, text.Color, text.Alignment) = (message.IsBoss ? 40f : 31f, message.IsBoss, Color.White, Alignment.Center);
    }

    /// <summary>
    /// Builds the UI if needed and undoes a scale left by an interrupted fade. HideExistingPanel
    /// only touches what is already there, so a finished tutorial does not build a canvas just to
    /// hide it.
    /// </summary>
    private void HideInstant()
    {
        EnsureUI();
        PanelRect?.LocalScale = basePanelScale;
        HideExistingPanel();
    }

    private void HideExistingPanel()
    {
        canvasGroup?.Alpha = 0f;
        tutorialPanel?.SetActive(false);
    }
}
