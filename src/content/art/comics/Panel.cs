namespace Marrowgate.Content.Art.Comics;

/// <summary>One frame of a comic: who is in it, against what, and what they say.</summary>
/// <param name="Figure">The speaker, without an outline.</param>
/// <param name="Line">The speech bubble, with its line breaks; empty for a silent beat.</param>
/// <param name="Backdrop">Paints the background at a width and height.</param>
/// <param name="Zoom">How many pixels of the page one pixel of the scene covers.</param>
/// <param name="Share">Its width against the other panels of the page.</param>
internal sealed record Panel(Bitmap Figure, string Line, Func<int, int, Bitmap> Backdrop, int Zoom, int Share)
{
    private const int BubbleTop = 3;

    public Bitmap Paint(int width, int height)
    {
        Bitmap scene = Backdrop((width + Zoom - 1) / Zoom, height / Zoom);
        Bitmap figure = Figure.Outlined(Palette.Ink);
        int left = (scene.Width - figure.Width) / 2;
        int floor = scene.Height - 2;
        scene.Fill(left + 2, floor - 3, figure.Width - 4, 4, Palette.Of('x')).Draw(figure, left, floor - figure.Height);

        Bitmap panel = scene.Resized(scene.Width * Zoom, height).Cropped(0, 0, width, height);
        if (Line.Length == 0)
            return panel;
        Bitmap bubble = SpeechBubble.Paint(Line);
        int overHead = (floor - figure.Height) * Zoom - bubble.Height - 2;
        return panel.Draw(bubble, (width - bubble.Width) / 2, Math.Max(BubbleTop, overHead));
    }
}
