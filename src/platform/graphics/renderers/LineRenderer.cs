/*
 * Turns each pair of neighbouring points into one separate quad, with width and colour blended
 * from the start of the line to its end.
 */
namespace Marrowgate.Platform.Graphics;

/// <summary>Draws a plain band through points of the world.</summary>
public sealed class LineRenderer : Renderer
{
    public Vector2[] Points { get; set; } = new Vector2[2];
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    public void SetWidth(float width) => StartWidth = EndWidth = width;

    public void SetColor(Color color) => StartColor = EndColor = color;

    internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        for (int i = 1; i < Points.Length; i++)
            list.AddBand(End(i - 1), End(i), worldToScreen);
    }

    private DrawList.BandEnd End(int point)
    {
        // Progress counts points, not distance: the middle of three gets 0.5 wherever it lies.
        // Draw calls this only with two or more points, so the divisor is never zero.
        float along = (float)point / (Points.Length - 1);
        return new DrawList.BandEnd(Points[point], Maths.Lerp(StartWidth, EndWidth, along), Color.Lerp(StartColor, EndColor, along));
    }
}
