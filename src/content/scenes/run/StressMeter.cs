using Marrowgate.Content.Art;

namespace Marrowgate.Content.Scenes;

/// <summary>The stress meter, with its read-out on the HUD and its little bar over the player's head.</summary>
public static class StressMeter
{
    private const int WorldBarOrder = 60;

    public static void Build(RunParts run)
    {
        LayoutRect row = SceneObject.Ui("StressReadout", run.Hud).Rect.Place(Alignment.TopLeft, 24f, -144f, 480f, 60f);
        row.Picture("StressIcon", Icons.Stress).At(Alignment.Left, 0f, 0f, 60f, 60f);
        (Image track, Image fill) = row.Bar("StressBar", Color.White);
        track.At(Alignment.Right, 0f, 0f, 414f, 42f);
        var inset = new Edges(18f, 0f, 18f, 0f);

        new SceneObject("StressSystem").Add(new StressSystem
        {
            stressBar = fill,
            stressStateText = track.Transform.Text("StressState", "", TextSize.Small, Ink.Light, Alignment.Left).Filling(inset),
            stressText = track.Transform.Text("StressValue", "", TextSize.Small, Ink.Light, Alignment.Right).Filling(inset),
            worldStressUI = BuildWorldBar(run.Player.Transform),
            panicTextFontSize = 28,

            // Wider than the defaults, so that the fight and the HUD stay readable in overload.
            vignetteInnerRadius = 0.4f,
            vignetteOuterRadius = 1.2f,
        });
    }

    /// <summary>Laid out in the art's own pixels. It stands apart from the player, whose poses would squash it.</summary>
    private static StressUI BuildWorldBar(Transform player)
    {
        SceneObject bar = SceneObject.Ui("WorldStressBar");
        bar.Rect.SizeDelta = new Vector2(24f, 4f);
        bar.Transform.LocalScale = new Vector2(1f / Sprite.DefaultPixelsPerUnit);
        bar.Add(new Canvas { InWorld = true, SortingOrder = WorldBarOrder });
        bar.Add<CanvasGroup>();
        UiKit.Image("Track", bar.Transform, Palette.Ink).Filling();
        UiKit.Image("Fill", bar.Transform, Color.White).Filling(new Edges(1f));
        return bar.Add(new StressUI { target = player, worldOffset = new Vector2(0f, 1.05f) });
    }
}
