/*
 * Paints the still part of the menu film into a single bitmap, from back to front. Paint generates
 * sky and carpet pixel by pixel, then draws the sun, the skyline, the window bays, the furniture
 * and last a shade over everything. The order is what makes the sun sit behind the skyline and the
 * windows, and the furniture in front of them.
 */
namespace Marrowgate.Content.Art;

/// <summary>All that stands still in the menu's film: an office at sunset, kept quiet on the left, where the buttons are.</summary>
internal static class MenuBackdrop
{
    public const int Width = 320, Height = 180;

    private const int SkyTop = 30;
    private const int SkyBandHeight = 9;
    private const int SkylineTop = 44;
    /// <summary>
    /// The row where the wall ends and the carpet begins; rows from here down belong to CarpetAt.
    /// </summary>
    private const int Skirting = 108;

    private static readonly Pixel[] Sky = [.. "UUvpOyy".Select(Palette.Of)];

    private static readonly (string Grid, int X, int Y)[] Furniture =
    [
        ("furniture/cabinet", 4, 86), ("furniture/cabinet", 21, 86), ("furniture/shelf-binders", 40, 78),
        ("furniture/boxes", 92, 92), ("fixtures/plant", 130, 93), ("furniture/desk", 154, 88), ("furniture/chair", 166, 112),
        ("fixtures/coffee-machine", 206, 76), ("fixtures/water-dispenser", 268, 74), ("furniture/cabinet", 300, 86),
        ("litter/papers", 60, 150), ("litter/paper", 20, 132), ("litter/cable", 84, 164), ("litter/envelope", 128, 138),
        ("litter/paper", 214, 168), ("litter/papers", 282, 166),
    ];

    public static Bitmap Paint()
    {
        Bitmap room = Bitmap.Generate(Width, Height, (x, y) => y < Skirting ? SkyAt(x, y) : CarpetAt(x, y));
        room.Draw(Sheets.Grid("menu-scene/sun"), 244, 42);
        Repeat(room, Sheets.Grid("menu-scene/skyline"), SkylineTop);
        Repeat(room, Sheets.Grid("menu-scene/bay"), 0);
        foreach ((string grid, int x, int y) in Furniture)
            room.Draw(Sheets.Grid(grid), x, y);
        // The shade's alpha is 130 up to x 60, falls by one a column, and stays at 24 from x 166.
        // It comes last so that it dims the furniture too.
        for (int x = 0; x < Width; x++)
            room.Fill(x, 0, 1, Height, Palette.Of('n') with { A = (byte)Math.Clamp(190 - x, 24, 130) });
        return room;
    }

    /// <summary>Bands of colour, with a chequered seam between each and the next.</summary>
    private static Pixel SkyAt(int x, int y) => Sky[Math.Clamp((y - SkyTop + (x + y) % 2 * 2) / SkyBandHeight, 0, Sky.Length - 1)];

    /// <summary>Carpet tiles, crossed by the slanting light of the windows.</summary>
    private static Pixel CarpetAt(int x, int y)
    {
        // Adding the depth to x moves the light pattern one pixel left for each row down, which
        // gives the slant. Of every 40 pixels, 35 are lit and 5 lie in the shadow of a window
        // post.
        int depth = y - Skirting, slanted = x + depth;
        Pixel carpet = Pixel.Hex((x / 32 + depth / 18) % 2 == 0 ? 0x414d68 : 0x3c4761);
        bool sunlit = depth is > 14 and < 62 && slanted % 40 > 4;
        return sunlit ? (Palette.Of('p') with { A = 56 }).Over(carpet) : carpet;
    }

    /// <summary>
    /// Lays copies side by side from the left edge; the last may run past the right one. The strip
    /// needs a width above zero, or the loop would not end.
    /// </summary>
    private static void Repeat(Bitmap room, Bitmap strip, int top)
    {
        for (int x = 0; x < Width; x += strip.Width)
            room.Draw(strip, x, top);
    }
}
