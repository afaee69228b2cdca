/*
 * Sizes a bubble to its longest line, fills body and tail row by row, then centres the lettering
 * and adds the outline.
 */
namespace Marrowgate.Content.Art.Comics;

/// <summary>Letters a few lines into a bubble whose tail points down.</summary>
internal static class SpeechBubble
{
    private const int SidePadding = 8;
    private const int TopPadding = 5;
    private const int Tail = 8;

    private static readonly int[] CornerInsets = [4, 2, 1, 1];

    public static Bitmap Paint(string text)
    {
        Bitmap[] lines = [.. text.Split('\n').Select(line => PixelFont.Font.Paint(line, Palette.Ink))];
        int width = lines.Max(line => line.Width) + 2 * SidePadding;
        int height = lines.Length * Font.LineHeight + 2 * TopPadding;
        Pixel paper = Palette.Of('W');

        var bubble = new Bitmap(width, height + Tail);
        for (int y = 0; y < height; y++)
        {
            // Counts rows from the nearer edge: the outermost is cut by 4 pixels at each end, and
            // from the fifth on the default of 0 gives full width.
            int inset = CornerInsets.ElementAtOrDefault(Math.Min(y, height - 1 - y));
            bubble.Fill(inset, y, width - 2 * inset, 1, paper);
        }

        // The tail narrows from 8 pixels to 1 while its left edge drifts 2 pixels left.
        for (int y = 0; y < Tail; y++)
            bubble.Fill(width / 2 + 6 - y / 3, height + y, Tail - y, 1, paper);
        for (int i = 0; i < lines.Length; i++)
            bubble.Draw(lines[i], (width - lines[i].Width) / 2, TopPadding + i * Font.LineHeight);
        return bubble.Outlined(Palette.Ink).Outlined(Palette.Ink);
    }
}
