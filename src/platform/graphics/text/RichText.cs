using System.Globalization;

namespace Marrowgate.Platform.Graphics;

/// <summary>Reads the tags <c>size</c> (points or per cent), <c>color</c> (#RRGGBB or #RRGGBBAA) and <c>b</c>. Others stay text.</summary>
internal static class RichText
{
    public static void Read(string text, float fontSize, bool withTags, List<Letter> letters)
    {
        letters.Clear();
        var style = new Letter(' ', fontSize, null);
        for (int i = 0; i < text.Length; i++)
        {
            int end = withTags && text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (end > 0 && Restyle(style, text.AsSpan(i + 1, end - i - 1), fontSize) is { } restyled)
                (style, i) = (restyled, end);
            else if (text[i] != '\r')
                letters.Add(style with { Character = text[i] });
        }
    }

    private static Letter? Restyle(Letter style, ReadOnlySpan<char> tag, float fontSize) => tag switch
    {
        "b" or "/b" => style,
        "/size" => style with { Size = fontSize },
        "/color" => style with { Color = null },
        _ when tag.StartsWith("size=") && float.TryParse(tag[5..].TrimEnd('%'), CultureInfo.InvariantCulture, out float size) =>
            style with { Size = tag.EndsWith("%") ? fontSize * size / 100f : size },
        _ when tag.StartsWith("color=#") && uint.TryParse(tag[7..], NumberStyles.HexNumber, null, out uint hex) =>
            style with { Color = tag.Length > 13 ? Pixel.Hex((int)(hex >> 8), (byte)hex) : Pixel.Hex((int)hex) },
        _ => null,
    };

    /// <summary>A character with its font size, and its own colour if a tag gave it one.</summary>
    public readonly record struct Letter(char Character, float Size, Pixel? Color);
}
