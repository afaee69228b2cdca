using System.Text;

namespace Marrowgate.Content.Art;

/// <summary>The game's one font: bold, proportional, with capitals nine pixels high.</summary>
public static class PixelFont
{
    public const string Name = "BoldPixels SDF";

    private const int SpaceWidth = 3;
    private const int CapitalTop = 2;
    private const int SmallTop = 4;
    private const int Baseline = 11;

    /// <summary>Each mark, the letters that carry it, and the plain letters under them.</summary>
    private static readonly (string Mark, string Accented, string Plain)[] Accents =
    [
        ("grave", "ÀÈÌÒÙàèìòù", "AEIOUaeıou"),
        ("acute", "ÁĆÉÍĹŃÓŔŚÚÝŹáćéíĺńóŕśúýź", "ACEILNORSUYZaceılnorsuyz"),
        ("circumflex", "ÂĈÊĜĤÎÔŜÛŴŶâĉêĝîôŝûŵŷ", "ACEGHIOSUWYacegıosuwy"),
        ("tilde", "ÃĨÑÕŨãĩñõũ", "AINOUaınou"),
        ("diaeresis", "ÄËÏÖÜŸäëïöüÿ", "AEIOUYaeıouy"),
        ("ring", "ÅŮåů", "AUau"),
        ("caron", "ČĎĚĽŇŘŠŤŽčďěľňřšťž", "CDELNRSTZcdelnrstz"),
        ("breve", "ĂĞŬăğŭ", "AGUagu"),
        ("macron", "ĀĒĪŌŪāēīōū", "AEIOUaeıou"),
        ("dot", "ĊĖĠİŻċėġż", "CEGIZcegz"),
        ("double-acute", "ŐŰőű", "OUou"),
        ("cedilla", "ÇĢĶĻŅŞȘŢȚçķļņşșţț", "CGKLNSSTTcklnsstt"),
        ("ogonek", "ĄĘĮŲąęįų", "AEIUaeiu"),
    ];

    private static readonly Lazy<Font> Built = new(Build);

    public static Font Font => Built.Value;

    private static Font Build()
    {
        Dictionary<char, Bitmap> shapes = ReadShapes();
        foreach ((string mark, string accented, string plain) in Accents)
        {
            Bitmap grid = Sheets.Grid("accents/" + mark);
            foreach ((char letter, char under) in accented.Zip(plain))
                shapes[letter] = mark is "cedilla" or "ogonek" ? Marked(shapes[under], grid, Baseline) : Crowned(shapes[under], grid);
        }

        shapes[' '] = shapes['\u00a0'] = new Bitmap(SpaceWidth, Font.LineHeight);
        shapes['−'] = shapes['–'];
        shapes['Ð'] = shapes['Đ'];
        var glyphs = shapes.ToDictionary(pair => pair.Key, pair => new Glyph(pair.Value));
        return new Font(Name, glyphs, new Glyph(Sheets.Grid("accents/missing")));
    }

    private static Dictionary<char, Bitmap> ReadShapes()
    {
        var shapes = new Dictionary<char, Bitmap>();
        foreach ((string characters, Bitmap strip) in Sheets.Sheet("font"))
        {
            foreach ((Rune character, Bitmap shape) in characters.EnumerateRunes().Zip(Split(strip)))
            {
                // An emoji takes two chars: the first draws nothing, the second the picture.
                string chars = character.ToString();
                shapes[chars[0]] = new Bitmap(0, Font.LineHeight);
                shapes[chars[^1]] = shape;
            }
        }

        return shapes;
    }

    private static IEnumerable<Bitmap> Split(Bitmap strip)
    {
        bool Empty(int x) => Enumerable.Range(0, strip.Height).All(y => strip[x, y].A == 0);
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
        if (Enumerable.Range(0, letter.Width).All(x => letter[x, CapitalTop].A == 0))
            return Marked(letter, mark, SmallTop - 1 - mark.Height);
        return Marked(Bitmap.Generate(letter.Width, letter.Height, (x, y) => letter[x, y <= SmallTop ? y - 1 : y]), mark, 0);
    }

    private static Bitmap Marked(Bitmap letter, Bitmap mark, int markTop)
    {
        int width = Math.Max(letter.Width, mark.Width);
        return new Bitmap(width, letter.Height)
            .Draw(letter, (width - letter.Width) / 2, 0)
            .Draw(mark, (width - mark.Width) / 2, markTop);
    }
}
