using System.Text.RegularExpressions;

namespace Marrowgate.Tests.Content;

/// <summary>
/// What a text for a player never holds: a name from the code in CamelCase, or a number printed as it is kept, with a
/// float's long tail or a share where the player reads a percentage.
/// </summary>
internal static partial class PlayerWords
{
    /// <summary>Each piece of <paramref name="text"/> that is not for a player, quoted with the text it stands in.</summary>
    public static IEnumerable<string> Faults(string text) =>
        CodeWord().Matches(text).Concat(RawNumber().Matches(text)).Select(match => $"\"{match.Value}\" in \"{text.ReplaceLineEndings(" ")}\"");

    /// <summary>A word with a capital inside it, as the code names things: "DamageReduction", "SingleShot".</summary>
    [GeneratedRegex(@"\b[A-Za-z]*[a-z][A-Z][A-Za-z]*\b")]
    private static partial Regex CodeWord();

    /// <summary>
    /// A number, standing alone rather than in a code such as "EFX93TXU66E9" or an address, with more than two decimals
    /// or an exponent; or a share of one that stands where a percentage would.
    /// </summary>
    [GeneratedRegex(@"(?<![\w.])\d+(\.\d{3,}|(\.\d+)?[eE][+-]?\d+)(?![\w.])|(PASSIVE|DR|Crit)[^\n\d]*\b0\.\d+")]
    private static partial Regex RawNumber();
}
