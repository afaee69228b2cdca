/// <summary>Short texts for the whole game, in real time: one status line, and texts that float over a point of the world.</summary>
public sealed class GameplayFeedback : Component
{
    private const int CanvasOrder = 900;
    private const float FloatingRise = 64f;
    private const float StatusFontSize = 34f;

    private static readonly Vector2 StatusAnchor = new(0.5f, 0.82f);
    private static readonly Vector2 StatusSize = new(760f, 70f);

    private static GameplayFeedback? instance;

    public float worldTextDuration = 1.15f;
    public float statusDuration = 1.35f;

    private Canvas? canvas;
    private Label? statusText;
    private Routine? statusRoutine;

    public static GameplayFeedback Instance => EnsureInstance();

    public static GameplayFeedback EnsureInstance()
    {
        instance = instance.Alive() ?? Singletons.FindOrCreate<GameplayFeedback>();
        // Called on every access, so the canvas is there before any text is shown, and is built
        // again if it was destroyed.
        instance.EnsureCanvas();
        return instance;
    }

    /// <summary>Replaces the status line at once.</summary>
    public static void ShowStatus(string message, Color color) => EnsureInstance().ShowStatusInternal(message, color);

    public static void ShowWorldText(Vector2 worldPosition, string message, Color color) =>
        EnsureInstance().ShowWorld(message, worldPosition, color);

    protected override void OnCreate()
    {
        // A surplus component leaves here, before it can take over the instance or build a second
        // canvas.
        if (!Singletons.IsTheOne(this, instance))
            return;

        instance = this;
        EnsureCanvas();
    }

    private static Label CreateText(string objectName, Transform parent, float fontSize)
    {
        Label text = UiKit.Label(objectName, parent, "", fontSize);
        PixelFontUtility.Apply(text);
        (text.Wraps, text.Outlined) = (false, true);
        return text;
    }

    private Canvas EnsureCanvas()
    {
        if (canvas.Alive() is { } built)
            return built;
        canvas = Canvas.CreateOverlay("GameplayFeedbackCanvas", CanvasOrder, Transform);
        statusText = CreateText("StatusText", canvas.Transform, StatusFontSize);
        PlaceStatus(statusText);
        // Starts hidden. The active state of this object is also what OnLateFrame goes by, so a
        // hidden line is not placed.
        statusText.SceneObject.SetActive(false);
        return canvas;
    }

    private void ShowStatusInternal(string message, Color color)
    {
        // Ends the earlier message's timer, which would otherwise hide the new one too soon: a
        // status shown 1 second after another would vanish 0.35 seconds later.
        statusRoutine?.Stop();
        if (statusText.Alive() is not { } line)
            return;
        (line.Text, line.Color) = (message, color);
        // Must follow the change of text, because the placing measures the text and counts its
        // lines.
        PlaceStatus(line);
        line.SceneObject.SetActive(true);
        statusRoutine = After(Wait.RealSeconds(statusDuration), () => line.Alive()?.SceneObject.SetActive(false));
    }

    protected override void OnLateFrame()
    {
        // Placed again each frame while it shows, since the spot a screen asks for can come, move
        // or go during a message.
        if (statusText.Alive() is { IsActiveAndEnabled: true } line)
            PlaceStatus(line);
    }

    /// <summary>
    /// Where a screen that is up has asked for it, or else high in the middle. There, a longer status grows downwards from
    /// its first line, which stays where a single line sits, clear of the bars above.
    /// </summary>
    private static void PlaceStatus(Label line)
    {
        if (MessageSpot.TryPlace(line.Rect, PassingMessage.Status))
        {
            line.Alignment = Alignment.Center;
            return;
        }

        line.Alignment = Alignment.Top;
        // Height of one line: the whole text's height divided by its line breaks plus one. A text
        // 80 high with one break gives 40.
        float firstLine = line.TextSize.Y / (line.Text.AsSpan().Count('\n') + 1);
        line.Rect.Place(StatusAnchor, new Vector2(0f, firstLine / 2f), StatusSize, pivot: new Vector2(0.5f, 1f));
    }

    private void ShowWorld(string message, Vector2 worldPosition, Color color)
    {
        Transform layer = EnsureCanvas().Transform;
        Label text = CreateText("FloatingText", layer, 30f);
        text.Text = message;
        text.Rect.SizeDelta = new Vector2(520f, 56f);
        // Converted once, so the text keeps its place on the screen even if the camera moves on.
        // Without a main camera it starts from the middle of the screen.
        Vector2 start = layer.ToLocal(Camera.Main?.WorldToScreen(worldPosition) ?? Screen.Size / 2f);
        StartRoutine(Float(text, start, color));
    }

    private IEnumerator<Wait> Float(Label text, Vector2 start, Color color)
    {
        void Show(float t) => (text.Rect.AnchoredPosition, text.Color) = (start + new Vector2(0f, FloatingRise * t), color.WithAlpha(1f - t));
        // Sets place and colour before the first wait, so the new label is not drawn for a frame
        // with its defaults.
        Show(0f);
        yield return Wait.Frame;
        // Over worldTextDuration the text rises 64 units and fades to nothing; halfway it is 32 up
        // at half opacity.
        yield return Wait.For(Tween.OverRealTime(worldTextDuration, Show));
        text.SceneObject.Destroy();
    }
}
