namespace Marrowgate.Content.Scenes;

/// <summary>What the builders of the run scene hand on to one another.</summary>
public sealed class RunParts
{
    /// <summary>Over the HUD and the on-screen controls, under the status line.</summary>
    private const int ScreensOrder = 880;

    public RunParts()
    {
        Canvas = Widgets.Canvas("HudCanvas");
        Hud = Canvas.Transform.Layer("Hud");
        Screens = Widgets.Canvas("ScreensCanvas", ScreensOrder).Transform;
        Camera = new SceneObject("Main Camera").Add(new Camera { OrthographicSize = 7.5f, Background = Art.Palette.Ink });
    }

    public Camera Camera { get; }

    public Canvas Canvas { get; }

    /// <summary>What shows during play.</summary>
    public Transform Hud { get; }

    /// <summary>The parent of every modal screen, so that the one opened last can come to the front.</summary>
    public Transform Screens { get; }
}
