/*
 * Builds the font once, from drawn strips of letters and a sheet of accent marks. Build first
 * reads the plain shapes, then derives the accented letters, pairs, lone marks, spaces and
 * look-alikes, and last wraps each shape in a glyph. The order matters, because a derived letter
 * looks up its base in the same dictionary, and a missing base throws.
 */
using System.Text;

namespace Marrowgate.Content.Art;

/// <summary>The game's one font: bold, proportional, with capitals nine pixels high.</summary>
public static class PixelFont
{
    public const string Name = "BoldPixels SDF";

    private const int SpaceWidth = 3;
    private const int CapitalTop = 2;
    private const int SmallTop = 4;
    /// <summary>
    /// The first row under a capital: rows 2 to 10 are its nine pixels, and a cedilla starts at 11.
    /// </summary>
    private const int Baseline = 11;

    /// <summary>Each mark, the letters that carry it, and the plain letters under them.</summary>
    private static readonly (string Mark, string Accented, string Plain)[] Accents =
    [
        ("grave", "ÀÈÌÒÙàèìòù", "AEIOUaeıou"),
        ("acute", "ÁĆÉÍĹŃÓŔŚÚÝŹáćéíĺńóŕśúýź", "ACEILNORSUYZaceılnorsuyz"),
        ("circumflex", "ÂĈÊĜĤÎĴÔŜÛŴŶâĉêĝîĵôŝûŵŷ", "ACEGHIJOSUWYacegıȷosuwy"),
        ("tilde", "ÃĨÑÕŨãĩñõũ", "AINOUaınou"),
        ("diaeresis", "ÄËÏÖÜŸäëïöüÿ", "AEIOUYaeıouy"),
        ("ring", "ÅŮåů", "AUau"),
        ("caron", "ČĎĚŇŘŠŤŽčěňřšž", "CDENRSTZcenrsz"),
        ("breve", "ĂĔĞĬŎŬăĕğĭŏŭ", "AEGIOUaegıou"),
        ("macron", "ĀĒĪŌŪāēīōū", "AEIOUaeıou"),
        ("dot", "ĊĖĠİŻċėġż", "CEGIZcegz"),
        ("double-acute", "ŐŰőű", "OUou"),
        ("cedilla", "ÇĢĶĻŅŖŞȘŢȚçķļņŗşșţț", "CGKLNRSSTTcklnrsstt"),
        ("ogonek", "ĄĘĮŲąęįų", "AEIUaeiu"),
        ("turned-comma", "ģ", "g"),
    ];

    /// <summary>Letters made of two others side by side.</summary>
    private static readonly (char Letter, char Left, char Right)[] Pairs = [('ĳ', 'i', 'j'), ('Ŀ', 'L', '·'), ('ŀ', 'l', '·')];

    /// <summary>The marks that also stand alone, and the row of their top.</summary>
    private static readonly (char Mark, string Grid, int Top)[] SpacingMarks =
        [('´', "acute", 1), ('¨', "diaeresis", 1), ('¯', "macron", 0), ('¸', "cedilla", Baseline)];

    /// <summary>
    /// Lazy runs Build once even when threads race for it. It keeps a failure too, so after a bad
    /// sheet each later read throws again.
    /// </summary>
    private static readonly Lazy<Font> Built = new(Build);

    public static Font Font => Built.Value;

    private static Font Build()
    {
        Dictionary<Rune, Bitmap> shapes = ReadShapes();
        Bitmap Shape(char character) => shapes[new Rune(character)];

        // Small letters that lose their dot or their stem above the x-height, as the bases of others.
        shapes[new Rune('ȷ')] = Cropped(Shape('j'), SmallTop - 1);
        shapes[new Rune('ĸ')] = Cropped(Shape('k'), SmallTop);
        // The dotless ȷ has to exist by now, since ĵ is built on it.
        foreach ((string mark, string accented, string plain) in Accents)
        {
            Bitmap grid = Sheets.Grid("accents/" + mark);
            foreach ((char letter, char under) in accented.Zip(plain))
                shapes[new Rune(letter)] = mark is "cedilla" or "ogonek" ? Marked(Shape(under), grid, Baseline) : Crowned(Shape(under), grid);
        }

        foreach ((char letter, char left, char right) in Pairs)
            shapes[new Rune(letter)] = Beside(Shape(left), Shape(right));
        foreach ((char mark, string grid, int top) in SpacingMarks)
            shapes[new Rune(mark)] = Marked(new Bitmap(0, Font.LineHeight), Sheets.Grid("accents/" + grid), top);

        shapes[new Rune(' ')] = shapes[new Rune('\u00a0')] = new Bitmap(SpaceWidth, Font.LineHeight);
        shapes[new Rune('−')] = Shape('–');
        shapes[new Rune('Ð')] = Shape('Đ');
        var glyphs = shapes.ToDictionary(pair => pair.Key, pair => new Glyph(pair.Value));
        return new Font(Name, glyphs, new Glyph(Sheets.Grid("accents/missing")));
    }

    private static Dictionary<Rune, Bitmap> ReadShapes()
    {
        var shapes = new Dictionary<Rune, Bitmap>();
        foreach ((string characters, Bitmap strip) in Sheets.Sheet("font"))
        {
            // Zip pairs characters with shapes by position and stops at the shorter side, so a
            // miscounted strip shifts or drops letters without an error.
            foreach ((Rune character, Bitmap shape) in characters.EnumerateRunes().Zip(Split(strip)))
                shapes[character] = shape;
        }

        return shapes;
    }

    private static IEnumerable<Bitmap> Split(Bitmap strip)
    {
        bool Empty(int x) => Enumerable.Range(0, strip.Height).All(y => strip[x, y].A == 0);
        // Two clear columns end a letter, so a single one may lie inside it. With letters in
        // columns 0-4 and 7-10, right stops at 5, the first shape is 5 wide, and left moves on to
        // 7. A gap of three would widen the next letter, and one of four would yield an empty
        // shape and shift the rest.
        for (int left = 0, right = 0; left < strip.Width; left = right += 2)
        {
            while (!Empty(right) || !Empty(right + 1))
                right++;
            yield return strip.Cropped(left, 0, right - left, strip.Height);
        }
    }

    /// <summary>A letter with a mark over it. A tall letter gives up its third row to make room.</summary>
    private static Bitmap Crowned(Bitmap letter, Bitmap mark)
    {
        // A clear row 2 means a small letter. Its mark ends there and leaves row 3 free: a mark
        // two pixels high starts at 4 - 1 - 2 = 1.
        if (Enumerable.Range(0, letter.Width).All(x => letter[x, CapitalTop].A == 0))
            return Marked(letter, mark, SmallTop - 1 - mark.Height);
        // Rows 0 to 4 each take the row above, so a capital now starts at row 3, loses its old row
        // 4 and keeps the rest in place. Row 0 reads row -1, which has to come back clear.
        return Marked(Bitmap.Generate(letter.Width, letter.Height, (x, y) => letter[x, y <= SmallTop ? y - 1 : y]), mark, 0);
    }

    private static Bitmap Marked(Bitmap letter, Bitmap mark, int markTop)
    {
        // The wider of the two sets the width, so a broad mark on a thin letter is not cut off.
        int width = Math.Max(letter.Width, mark.Width);
        return new Bitmap(width, letter.Height)
            .Draw(letter, (width - letter.Width) / 2, 0)
            .Draw(mark, (width - mark.Width) / 2, markTop);
    }

    /// <summary>A letter with nothing above a row.</summary>
    private static Bitmap Cropped(Bitmap letter, int top) => Bitmap.Generate(letter.Width, letter.Height, (x, y) => y >= top ? letter[x, y] : default);

    private static Bitmap Beside(Bitmap left, Bitmap right) =>
        new Bitmap(left.Width + 1 + right.Width, Font.LineHeight).Draw(left, 0, 0).Draw(right, left.Width + 1, 0);
}
