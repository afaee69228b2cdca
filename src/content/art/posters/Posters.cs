/*
 * Turns a small table of adverts into full-screen posters, and paints one separate banner. Each
 * poster is built by a single chain of fills and draws, in which a later call covers an earlier
 * one. Nothing is painted until Banner or All is first read; the Lazy fields then keep the result,
 * and reading All paints the whole table at once.
 */
using Marrowgate.Content.Art.Cast;
using Marrowgate.Content.Art.Comics;

namespace Marrowgate.Content.Art;

/// <summary>The house ads, for office products that nobody makes.</summary>
public static class Posters
{
    private const int Width = 320, Height = 180;
    private const int FinePrintHeight = 18;

    /// <summary>
    /// Product names a grid under "products/", and Shades holds three palette letters, the first of
    /// which is also the ground colour. Pitches are broken by hand, as the painting code does not
    /// wrap text: a line starts at x 184 and has 136 pixels to the edge.
    /// </summary>
    private static readonly Advert[] Adverts =
    [
        new("wide-awakes", "WIDE-AWAKES", "nNb", "Glasses with the\neyes painted on.\n\nSleep through\nany meeting.", "$19",
            "Snoring is not covered by the warranty."),
        new("reply-none", "REPLY NONE", "uUv", "One press.\nNobody hears back.\n\nInbox zero,\nthe honest way.", "$49",
            "For support, write to us. Go on."),
        new("pre-jam", "PRE-JAM PAPER", "tTc", "Why wait for\nthe printer?\n\nOurs comes\nalready jammed.", "$12",
            "Fits tray 2. There is no tray 2."),
        new("evergreg", "EVERGREG", "eEa", "The plastic cactus\nthat outlasted\nfour CEOs.\n\nNever needs a raise.", "$99",
            "May be promoted ahead of you."),
    ];

    private static readonly Lazy<Sprite> PaintedBanner = new(PaintBanner);

    private static readonly Lazy<(string, Sprite)[]> Painted =
        new(() => [.. Adverts.Select(advert => (advert.Name, Paint(advert)))]);

    /// <summary>A strip of 240 by 30 pixels.</summary>
    public static Sprite Banner => PaintedBanner.Value;

    /// <summary>The full-screen posters, 320 by 180 pixels.</summary>
    public static IReadOnlyList<(string Name, Sprite Sprite)> All => Painted.Value;

    private static Sprite Paint(Advert advert)
    {
        // Tripled before it is placed, because DrawCentered needs the final size to find the
        // middle.
        Bitmap product = Enlarged(Sheets.Grid("products/" + advert.Product), 3);
        // The title bar takes rows 0 to 35 with a rule of two rows under it, and the fine print
        // takes the last 18. Both are filled after the burst, so its rays cannot run behind the
        // lettering. The price star likewise goes down before its two lines of text.
        Bitmap poster = new Bitmap(Width, Height)
            .Fill(0, 0, Width, Height, Palette.Of(advert.Shades[0]))
            .Draw(Backdrops.Burst(Width / 2, Height - FinePrintHeight, advert.Shades), 0, 0)
            .Fill(0, 0, Width, 36, Palette.Ink)
            .Fill(0, 36, Width, 2, Palette.Of('y'))
            .DrawCentered(Enlarged(Lettered(advert.Name, 'y'), 2), Width / 2, 19)
            .DrawCentered(product, 68, 100)
            .DrawCentered(Sheets.Grid("products/price-burst"), 146, 130)
            .DrawCentered(Lettered("ONLY", 'e'), 146, 123)
            .DrawCentered(Lettered(advert.Price, 'k'), 146, 136)
            .Fill(0, Height - FinePrintHeight, Width, FinePrintHeight, Palette.Of('h'))
            .DrawCentered(Lettered(advert.FinePrint, 'd'), Width / 2, Height - FinePrintHeight / 2);
        // An empty line in the pitch still uses up a row number, and that is what leaves the gap
        // between its two halves.
        foreach ((int row, string line) in advert.Pitch.Split('\n').Index())
            poster.Draw(Lettered(line, 'W'), 184, 60 + row * (Font.LineHeight + 2));
        return new Sprite(poster, filter: TextureFilter.Sharp) { Name = advert.Name };
    }

    /// <summary>
    /// Filling the whole strip with ink and then an area one pixel smaller on each side leaves a
    /// border. The AD tag spans x 220 to 238, ending just inside it.
    /// </summary>
    private static Sprite PaintBanner()
    {
        Bitmap banner = new Bitmap(240, 30)
            .Fill(0, 0, 240, 30, Palette.Ink)
            .Fill(1, 1, 238, 28, Palette.Of('E'))
            .Fill(1, 1, 28, 28, Palette.Of('A'))
            .Draw(Icons.Coffee.Bitmap, 4, 4)
            .Draw(Lettered("DECAF ZERO", 'y'), 35, 2)
            .Draw(Lettered("All of the mug. None of the point.", 'h'), 35, 14)
            .Fill(220, 1, 19, 13, Palette.Of('y'))
            .Draw(Lettered("AD", 'k'), 223, 1);
        return new Sprite(banner, filter: TextureFilter.Sharp) { Name = "DECAF ZERO" };
    }

    private static Bitmap Lettered(string text, char ink) => PixelFont.Font.Paint(text, Palette.Of(ink));

    /// <summary>
    /// Scales both sides by the same whole number, so the art keeps its proportions.
    /// </summary>
    private static Bitmap Enlarged(Bitmap bitmap, int times) => bitmap.Resized(bitmap.Width * times, bitmap.Height * times);

    private sealed record Advert(string Product, string Name, string Shades, string Pitch, string Price, string FinePrint);
}
