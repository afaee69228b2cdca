using Marrowgate.Content.Art;

namespace Marrowgate.Content.Scenes;

/// <summary>The canvas that the cutscene player finds by name and shows its comics on.</summary>
public static class CutsceneScreen
{
    /// <summary>Over every other screen, and over the flashes.</summary>
    private const int Order = 32500;

    public static void Build()
    {
        Transform root = Widgets.Canvas(BossCutsceneManager.RootName, Order).Transform;

        // Fills what a window of another shape leaves around the page.
        Image margin = UiKit.Image("Margin", root, Palette.Ink, takesPointer: false).Filling();
        SceneObject comic = root.Picture("comicImage", null).SceneObject;
        comic.SetActive(false);
        margin.SceneObject.Add(new ShownWhile(margin, () => comic.ActiveSelf));
    }
}
