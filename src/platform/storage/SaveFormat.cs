/*
 * Turns preferences into text and back for SaveFile, which treats a null from Read as a damaged
 * copy. Write sorts and escapes the entries, then appends a checksum of their lines; Read verifies
 * that checksum before it parses an entry. One bad line rejects the whole save, so a partial set
 * of values never comes back.
 */
using System.Globalization;
using System.Text;

namespace Marrowgate.Platform.Storage;

/// <summary>The text of a save: a line such as <c>int Coins=120</c> for each key, then a checksum of them all.</summary>
internal static class SaveFormat
{
    private const string ChecksumLabel = "checksum ";

    public static string Write(Dictionary<string, object> values)
    {
        // Ordinal order gives equal values identical text, whatever order the dictionary yields.
        var lines = values.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => Line(entry.Key, entry.Value));
        var body = string.Concat(lines);
        return $"{body}{ChecksumLabel}{Checksum(body)}\n";
    }

    /// <summary>The values in a save, or null when it is damaged.</summary>
    public static Dictionary<string, object>? Read(string text)
    {
        // The checksum covers bare line feeds. Carriage returns inside values are escaped, so this
        // alters only line ends.
        text = text.Replace("\r\n", "\n");
        // Spaces aren't escaped, so a value may itself contain the label; the last match is the
        // real one.
        var end = text.LastIndexOf(ChecksumLabel, StringComparison.Ordinal);
        if (end < 0 || text[(end + ChecksumLabel.Length)..].TrimEnd() != Checksum(text[..end]))
        {
            return null;
        }

        var values = new Dictionary<string, object>();
        foreach (var line in text[..end].Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split(' ', 2) is not [var type, var entry]
                || entry.Split('=') is not [var key, var written]
                || Parse(type, written) is not { } value)
            {
                return null;
            }

            values[Uri.UnescapeDataString(key)] = value;
        }

        return values;
    }

    private static string Line(string key, object value) => value switch
    {
        int number => $"int {Escape(key)}={number.ToString(CultureInfo.InvariantCulture)}\n",
        float number => $"float {Escape(key)}={number.ToString(CultureInfo.InvariantCulture)}\n",
        _ => $"text {Escape(key)}={Escape((string)value)}\n",
    };

    private static object? Parse(string type, string written) => type switch
    {
        "int" when int.TryParse(written, CultureInfo.InvariantCulture, out var number) => number,
        "float" when float.TryParse(written, CultureInfo.InvariantCulture, out var number) => number,
        "text" => Uri.UnescapeDataString(written),
        _ => null,
    };

    /// <summary>
    /// Escapes what would split a line wrongly, and the percent sign so that unescaping restores
    /// it: a=b becomes a%3Db.
    /// </summary>
    private static string Escape(string text) =>
        string.Concat(text.Select(letter => letter is '%' or '=' or < ' ' ? $"%{(int)letter:X2}" : letter.ToString()));

    /// <summary>64-bit FNV-1a: it guards against accidents, not against the player.</summary>
    private static string Checksum(string body)
    {
        var hash = 14695981039346656037;
        foreach (var part in Encoding.UTF8.GetBytes(body))
        {
            hash = (hash ^ part) * 1099511628211;
        }

        return hash.ToString("x16", CultureInfo.InvariantCulture);
    }
}
