using System.Buffers;
using System.Text;

namespace Marrowgate.Platform.Graphics;

/// <summary>A proportional pixel font. Every glyph is <see cref="LineHeight"/> pixels high.</summary>
public sealed class Font
{
    /// <summary>The font size at which one pixel of a glyph is one unit.</summary>
    public const float NativeSize = 12f;

    public const int LineHeight = 14;

    private readonly Dictionary<char, Glyph> glyphs = [];
    private readonly HashSet<Rune> drawn;
    private readonly Glyph missing;

    /// <param name="name">The name that the font is found by.</param>
    /// <param name="shapes">The characters it covers.</param>
    /// <param name="missing">What is drawn for any other character.</param>
    public Font(string name, IReadOnlyDictionary<Rune, Glyph> shapes, Glyph missing)
    {
        Name = name;
        this.missing = missing;
        drawn = [.. shapes.Keys];
        foreach ((Rune character, Glyph glyph) in shapes)
        {
            // Text is drawn a char at a time: a picture beyond the first plane takes two, the first drawing nothing.
            string chars = character.ToString();
            if (chars.Length == 2)
                glyphs.TryAdd(chars[0], new Glyph(new Bitmap(0, LineHeight)));
            glyphs[chars[^1]] = glyph;
        }
    }

    /// <summary>The font of every text that names none.</summary>
    public static Font? Default { get; set; }

    public string Name { get; }

    public Glyph this[char character] => glyphs.GetValueOrDefault(character, missing);

    public bool Covers(char character) => glyphs.ContainsKey(character);

    /// <summary>How far the widest letter that it draws moves the pen, in pixels of the font.</summary>
    public int WidestAdvance => drawn.Max(character => this[character.ToString()[^1]].Advance);

    /// <summary>Whether a letter as a reader counts it, such as one of <see cref="PlainText.Letters"/>, has a shape of its own.</summary>
    public bool Draws(string letter) =>
        Rune.DecodeFromUtf16(letter, out Rune character, out int length) == OperationStatus.Done
        && length == letter.Length && drawn.Contains(character);

    /// <summary>
    /// What of a letter, such as one of <see cref="PlainText.Letters"/>, this font draws: the whole letter; else its first
    /// character alone where the font draws that, so that a mark or modifier that cannot be set on a letter goes and the
    /// letter stays; else nothing.
    /// </summary>
    public string DrawnPart(string letter)
    {
        if (Draws(letter))
            return letter;
        return Rune.DecodeFromUtf16(letter, out Rune first, out int length) == OperationStatus.Done && drawn.Contains(first)
            ? letter[..length]
            : "";
    }

    /// <summary>One line of text as a picture, for lettering inside other art.</summary>
    public Bitmap Paint(string text, Pixel ink)
    {
        var line = new Bitmap(Math.Max(1, text.Sum(character => this[character].Advance) - 1), LineHeight);
        int pen = 0;
        foreach (char character in text)
        {
            line.Draw(this[character].Shape, pen, 0);
            pen += this[character].Advance;
        }

        return line.Recolored(pixel => pixel.A > 0 ? ink : default);
    }
}
