namespace Marrowgate.Content.Art.Cast;

/// <summary>The recipe for an enemy, miniboss or boss: a body, a pair of eyes and a way of moving.</summary>
/// <param name="Body">The path of its grid. The attack pose is the grid of that name plus "-attack".</param>
/// <param name="Eyes">A style of eyes in the sheet of shared parts.</param>
/// <param name="Gait">How it moves, which also decides its feet.</param>
internal sealed record Foe(string Body, string Eyes, Gait Gait)
{
    private const char EyeMark = 'M';
    private const int FootRoom = 2;

    /// <summary>A last change to every pose, such as other colours or added layers.</summary>
    public Func<Bitmap, Bitmap> Finish { get; init; } = figure => figure;

    /// <summary>The whole figure, without an outline.</summary>
    /// <param name="mood">The face and pose.</param>
    /// <param name="step">The foot in the air: -1 for the left, 1 for the right, 0 for neither.</param>
    public Bitmap Draw(Mood mood, int step = 0)
    {
        Bitmap body = Sheets.Grid(mood == Mood.Attacking ? Body + "-attack" : Body);
        bool hasFeet = Gait is Gait.Waddle or Gait.Stride;
        Bitmap figure = body.Cropped(0, 0, body.Width, body.Height + (hasFeet ? FootRoom : 0));
        if (hasFeet)
            DrawFeet(figure, step);
        DrawEyes(figure, mood);
        return Finish(figure);
    }

    private void DrawFeet(Bitmap figure, int step)
    {
        Bitmap foot = Sheets.Grid(Gait == Gait.Stride ? "foe-parts/shoe" : "foe-parts/foot");
        int middle = figure.Width / 2;
        int top = figure.Height - foot.Height;
        figure.Draw(foot, middle - 2 - foot.Width, step < 0 ? top - FootRoom : top);
        figure.Draw(foot.Mirrored(), middle + 2, step > 0 ? top - FootRoom : top);
    }

    private void DrawEyes(Bitmap figure, Mood mood)
    {
        (int y, int x) = Math.DivRem(figure.Pixels.IndexOf(Palette.Of(EyeMark)), figure.Width);
        figure[x, y] = figure[x - 1, y];
        string expression = mood switch
        {
            Mood.Hurt => "hurt",
            Mood.Dead => "dead",
            _ => "angry",
        };
        figure.DrawCentered(Sheets.Grid($"foe-parts/{Eyes}-{expression}"), x, y);
    }
}
