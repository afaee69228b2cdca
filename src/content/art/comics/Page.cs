/*
 * Paints a comic page from the top down: ink, headline, then the panels from left to right, each
 * as wide as its share allows.
 */
namespace Marrowgate.Content.Art.Comics;

/// <summary>Lays a headline and a row of panels out on a 16:9 page.</summary>
internal static class Page
{
    private const int Width = 480;
    private const int Height = 270;
    private const int Gutter = 10;
    private const int PanelTop = 38;

    /// <summary>Leaves a strip free at the bottom for the skip hint.</summary>
    private const int PanelHeight = 212;

    public static Sprite Paint(string headline, params Panel[] panels)
    {
        Bitmap page = new Bitmap(Width, Height).Fill(0, 0, Width, Height, Palette.Ink);
        // The darker copy goes first and two pixels lower, so it shows as a shadow.
        page.Draw(Lettering(headline, 'o'), Gutter, 6).Draw(Lettering(headline, 'y'), Gutter, 4);

        int room = Width - Gutter * (panels.Length + 1);
        int shares = panels.Sum(panel => panel.Share);
        int left = Gutter;
        foreach (Panel panel in panels)
        {
            // Two panels with shares 7 and 4 split 450 pixels into 286 and 163; rounding down
            // leaves the odd pixel at the right.
            int width = room * panel.Share / shares;
            // The panel covers all but two pixels of this on each side, which become its frame.
            page.Fill(left - 2, PanelTop - 2, width + 4, PanelHeight + 4, Palette.Of('h'));
            page.Draw(panel.Paint(width, PanelHeight), left, PanelTop);
            left += width + Gutter;
        }

        return new Sprite(page, filter: TextureFilter.Sharp) { Name = headline };
    }

    private static Bitmap Lettering(string text, char ink)
    {
        Bitmap line = PixelFont.Font.Paint(text, Palette.Of(ink));
        return line.Resized(line.Width * 2, line.Height * 2);
    }
}
