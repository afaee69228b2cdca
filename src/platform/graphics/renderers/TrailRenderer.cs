namespace Marrowgate.Platform.Graphics;

/// <summary>Draws a band along the way that its object has just come, from the start values at the object to the end values.</summary>
public sealed class TrailRenderer : Renderer
{
    private readonly List<(Vector2 Point, float Time)> marks = new(8);

    /// <summary>How many seconds of game time the trail reaches back.</summary>
    public float Lifetime { get; set; } = 0.2f;

    public float MinVertexDistance { get; set; } = 0.1f;
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    public void Clear() => marks.Clear();

    internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        while (marks.Count > 0 && Clock.Time - marks[0].Time > Lifetime)
            marks.RemoveAt(0);
        if (marks.Count == 0 || Vector2.Distance(marks[^1].Point, Position) >= MinVertexDistance)
            marks.Add((Position, Clock.Time));
        for (int i = 1; i < marks.Count; i++)
            list.AddBand(End(i - 1), End(i), worldToScreen);
    }

    private DrawList.BandEnd End(int mark)
    {
        float age = (Clock.Time - marks[mark].Time) / Lifetime;
        return new DrawList.BandEnd(marks[mark].Point, Maths.Lerp(StartWidth, EndWidth, age), Color.Lerp(StartColor, EndColor, age));
    }
}
