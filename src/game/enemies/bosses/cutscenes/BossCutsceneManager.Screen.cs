// The on-screen objects. They belong to the scene, so each scene's are found or built anew.
public sealed partial class BossCutsceneManager
{
    public const string RootName = "BossCutsceneCanvas";

    public LayoutRect? bossCutsceneCanvas;
    public Image? fadePanel;
    public Image? comicImage;
    public Label? skipText;

    /// <summary>The skip hint's words; left unset, those of the device: a phone is tapped, a desktop clicked or keyed.</summary>
    public string? skipLabel;

    private string SkipLabel => skipLabel ?? (Application.IsPhone ? "TAP TO SKIP" : "CLICK OR PRESS SPACE TO SKIP");

    /// <summary>
    /// Prefers a root already placed in the scene under RootName. Failing that, it builds one under
    /// the first canvas, or under a new overlay canvas if that one is missing, inactive or
    /// disabled.
    /// </summary>
    private static LayoutRect FindOrBuildRoot()
    {
        if (World.FindNamed(RootName)?.Transform is LayoutRect placed)
            return placed;
        Canvas canvas = UiKit.FirstCanvas() is { IsActiveAndEnabled: true } first ? first : Canvas.CreateOverlay("Canvas");
        return SceneObject.Ui(RootName, canvas.Transform).Add<CanvasGroup>().SceneObject.Rect.Stretch();
    }

    private static T Part<T>(Transform root, string name, Color color)
        where T : Graphic, new()
    {
        // Takes the child and the graphic that exist and adds only what is missing. The colour and
        // the stretch are applied either way, so any placing of its own must follow this call, as
        // in BuildSkipHint.
        T part = (root.Find(name)?.SceneObject ?? SceneObject.Ui(name, root)).GetOrAdd<T>();
        part.Color = color;
        part.Rect.Stretch();
        return part;
    }

    private static Label BuildSkipHint(Transform root)
    {
        // The field's name doubles as the object's name, here and in BuildUi, so renaming a field
        // also changes which placed object is found.
        Label hint = Part<Label>(root, nameof(skipText), new Color(0.9f, 0.86f, 0.76f));
        hint.Rect.Place(Alignment.BottomRight, -36f, 28f, 420f, 56f);
        (hint.Alignment, hint.FontSize, hint.Bold) = (Alignment.BottomRight, 26f, true);
        return hint;
    }

    private SceneObject BuildUi()
    {
        // Alive turns a reference to an object that went with its scene into null, so each part is
        // looked up or built again only when it is gone. That makes repeated calls harmless to
        // parts still in place.
        LayoutRect root = bossCutsceneCanvas = bossCutsceneCanvas.Alive() ?? FindOrBuildRoot();
        comicImage = comicImage.Alive() ?? Part<Image>(root, nameof(comicImage), Color.White);
        fadePanel = fadePanel.Alive() ?? Part<Image>(root, nameof(fadePanel), Color.Black);
        skipText = skipText.Alive() ?? BuildSkipHint(root);

        // The order counts: the fade must cover the comic, and the hint must then come above the
        // fade to stay readable on black.
        fadePanel.Transform.BringToFront();
        skipText.Transform.BringToFront();
        comicImage.PreserveAspect = true;
        comicImage.TakesPointer = fadePanel.TakesPointer = skipText.TakesPointer = false;
        skipText.Text = SkipLabel;
        return root.SceneObject;
    }

    private SceneObject ShowUi()
    {
        SceneObject root = BuildUi();
        SetUiActive(true);
        return root;
    }

    private void HideUi() => SetUiActive(false);

    private void SetUiActive(bool active)
    {
        // The comic and the fade are cleared on showing as well as on hiding, so each cutscene
        // starts from a clear screen.
        ShowComic(null);
        SetFade(0f);
        skipText.Alive()?.SceneObject.SetActive(active);
        bossCutsceneCanvas.Alive()?.SceneObject.SetActive(active);
    }

    private void ShowComic(Sprite? comic)
    {
        comicImage?.Sprite = comic;
        // Null takes the image off the screen by switching off its object.
        comicImage.Alive()?.SceneObject.SetActive(comic is not null);
    }

    private void SetFade(float alpha) => fadePanel?.Color = fadePanel.Color.WithAlpha(alpha);
}
