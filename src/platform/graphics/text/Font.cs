namespace Marrowgate.Platform.Graphics;

/// <summary>A proportional pixel font. Every glyph is <see cref="LineHeight"/> pixels high.</summary>
/// <param name="name">The name that the font is found by.</param>
/// <param name="glyphs">The characters it covers.</param>
/// <param name="missing">What is drawn for any other character.</param>
public sealed class Font(string name, IReadOnlyDictionary<char, Glyph> glyphs, Glyph missing)
{
    /// <summary>The font size at which one pixel of a glyph is one unit.</summary>
    public const float NativeSize = 12f;

    public const int LineHeight = 14;

    /// <summary>The font of every text that names none.</summary>
    public static Font? Default { get; set; }

    public string Name => name;

    public Glyph this[char character] => glyphs.GetValueOrDefault(character, missing);

    public bool Covers(char character) => glyphs.ContainsKey(character);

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
