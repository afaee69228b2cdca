/// <summary>A tint over the whole screen that fades in real time.</summary>
public sealed class ScreenFlashEffect : Component
{
    private const int CanvasOrder = 32000;

    private static ScreenFlashEffect? instance;

    public Color flashColor = new(1f, 0.94f, 0.45f, 0.18f);
    public float duration = 0.16f;

    private Image? image;
    private Routine? routine;

    public static ScreenFlashEffect EnsureInstance()
    {
        // Inactive ones count too, so that a flash the scene brings is used instead of a second
        // one.
        instance = instance.Alive() ?? World.Find<ScreenFlashEffect>(includeInactive: true);
        if (instance is null)
        {
            instance = new SceneObject(nameof(ScreenFlashEffect)).Add<ScreenFlashEffect>();
            instance.BuildRuntimeCanvas();
        }

        return instance;
    }

    public void Flash()
    {
        // An instance found in the scene has not built its veil yet, and a veil may have been
        // destroyed.
        Image veil = image.Alive() ?? BuildRuntimeCanvas();
        // Two fades running at once would both write the veil's colour.
        routine?.Stop();
        IEnumerator<Wait> fade = Tween.OverRealTime(duration, t => veil.Color = flashColor.WithAlpha(flashColor.A * (1f - t)));
        routine = After(Wait.For(fade), () => veil.Color = Color.Clear);
    }

    /// <summary>
    /// Takes over a canvas and an image already below this object and creates only what is missing.
    /// Either way the image ends up clear and lets the pointer through to the interface under it.
    /// </summary>
    private Image BuildRuntimeCanvas()
    {
        Canvas canvas = SceneObject.GetInChildren<Canvas>(includeInactive: true)
            ?? SceneObject.Ui("FlashCanvas", Transform).Add(new Canvas { SortingOrder = CanvasOrder });
        image = SceneObject.GetInChildren<Image>(includeInactive: true);
        if (image is null)
        {
            image = UiKit.Image("FlashImage", canvas.Transform, Color.Clear);
            image.Rect.Stretch();
        }

        (image.TakesPointer, image.Color) = (false, Color.Clear);
        return image;
    }
}
