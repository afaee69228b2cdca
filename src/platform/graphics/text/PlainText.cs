using System.Globalization;
using System.Text;

namespace Marrowgate.Platform.Graphics;

/// <summary>What a person typed, as the letters that a reader sees on one line.</summary>
public static class PlainText
{
    /// <summary>
    /// The accented Latin letters, by their mark and the plain letters under them, so that a letter typed as its parts
    /// becomes the one letter that a font draws. (The runtime's own composition is left out of the game's build.)
    /// </summary>
    private static readonly (char Mark, string Plain, string Accented)[] Accents =
    [
        ('\u0300', "AEIOUaeiou", "ÀÈÌÒÙàèìòù"),
        ('\u0301', "AEIOUYaeiouyCcLlNnRrSsZz", "ÁÉÍÓÚÝáéíóúýĆćĹĺŃńŔŕŚśŹź"),
        ('\u0302', "AEIOUaeiouCcGgHhJjSsWwYy", "ÂÊÎÔÛâêîôûĈĉĜĝĤĥĴĵŜŝŴŵŶŷ"),
        ('\u0303', "ANOanoIiUu", "ÃÑÕãñõĨĩŨũ"),
        ('\u0304', "AaEeIiOoUu", "ĀāĒēĪīŌōŪū"),
        ('\u0306', "AaEeGgIiOoUu", "ĂăĔĕĞğĬĭŎŏŬŭ"),
        ('\u0307', "CcEeGgIZz", "ĊċĖėĠġİŻż"),
        ('\u0308', "AEIOUaeiouyY", "ÄËÏÖÜäëïöüÿŸ"),
        ('\u030A', "AaUu", "ÅåŮů"),
        ('\u030B', "OoUu", "ŐőŰű"),
        ('\u030C', "CcDdEeLlNnRrSsTtZz", "ČčĎďĚěĽľŇňŘřŠšŤťŽž"),
        ('\u0326', "SsTt", "ȘșȚț"),
        ('\u0327', "CcGgKkLlNnRrSsTt", "ÇçĢģĶķĻļŅņŖŗŞşŢţ"),
        ('\u0328', "AaEeIiUu", "ĄąĘęĮįŲų"),
    ];

    private static readonly Dictionary<(char, char), char> Composed = Accents
        .SelectMany(accent => accent.Plain.Zip(accent.Accented, (plain, accented) => ((plain, accent.Mark), accented)))
        .ToDictionary(pair => pair.Item1, pair => pair.accented);

    /// <summary>
    /// Makes every blank a plain space, a tab and a line break too (so that two pasted lines stay two words), drops what
    /// draws nothing of its own but hides a letter or turns text around (other controls, format characters such as
    /// zero-width spaces, soft hyphens and direction marks, variation selectors and half of a broken pair), and sets
    /// accents on their letters.
    /// </summary>
    public static string Tidy(string? text)
    {
        var kept = new StringBuilder();
        foreach (Rune character in (text ?? "").Replace("\r\n", "\n", StringComparison.Ordinal).EnumerateRunes())
        {
            if (IsBlank(character))
                kept.Append(' ');
            else if (kept.Length > 0 && character.IsBmp && Composed.TryGetValue((kept[^1], (char)character.Value), out char accented))
                kept[^1] = accented;
            else if (!IsHidden(character))
                kept.Append(character.ToString());
        }

        return kept.ToString();
    }

    /// <summary>The letters as a reader counts them: an emoji, or a letter with its accents, is one.</summary>
    public static IEnumerable<string> Letters(string text)
    {
        for (int start = 0; start < text.Length;)
        {
            int length = StringInfo.GetNextTextElementLength(text, start);
            yield return text.Substring(start, length);
            start += length;
        }
    }

    public static int Count(string text) => new StringInfo(text).LengthInTextElements;

    /// <summary>Where each letter starts, and the end of the text.</summary>
    public static int[] Boundaries(string text)
    {
        var boundaries = new List<int> { 0 };
        foreach (string letter in Letters(text))
            boundaries.Add(boundaries[^1] + letter.Length);
        return [.. boundaries];
    }

    private static bool IsBlank(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.SpaceSeparator or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator
        || character.Value is '\t' or '\n' or '\v' or '\f' or '\r' or 0x85;

    private static bool IsHidden(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate
        || character == Rune.ReplacementChar
        || character.Value is >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF;
}
