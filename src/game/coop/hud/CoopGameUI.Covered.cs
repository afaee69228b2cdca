// What the HUD covers of the screen, for what must keep clear of it.
public sealed partial class CoopGameUI
{
    /// <summary>Fainter than this, a graphic is only there to take touches.</summary>
    private const float FaintestShown = 0.05f;

    private static readonly List<Rect> Covered = [];

    private static long coveredFrame = -1;

    /// <summary>
    /// The parts of the screen, in pixels, where the HUD or the on-screen controls show something in this frame: each
    /// picture's rectangle, and each text's lines.
    /// </summary>
    public static IReadOnlyList<Rect> CoveredAreas()
    {
        if (coveredFrame == Clock.Frame)
            return Covered;
        coveredFrame = Clock.Frame;
        Covered.Clear();
        foreach (Canvas canvas in World.FindAll<Canvas>().Where(canvas => !canvas.InWorld && canvas.SceneObject.Name is CanvasName or MobileControlsUI.CanvasName))
        {
            foreach (Graphic shown in canvas.SceneObject.GetAllInChildren<Graphic>().Where(IsShown))
                Covered.Add(shown is Label text ? text.TextArea : shown.Rect.WorldArea);
        }

        return Covered;
    }

    private static bool IsShown(Graphic graphic) =>
        graphic.Enabled && graphic.Color.A > FaintestShown && graphic is not Label { Text.Length: 0 };
}
