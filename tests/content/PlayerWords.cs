using System.Text.RegularExpressions;

namespace Marrowgate.Tests.Content;

/// <summary>
/// What a text for a player never holds: a name from the code (in CamelCase, snake_case or SHOUTING_CASE, or with a
/// number glued to its end), or a number printed as it is kept, with a float's long tail or a share where the player
/// reads a percentage.
/// </summary>
internal static partial class PlayerWords
{
    /// <summary>Each piece of <paramref name="text"/> that is not for a player, quoted with the text it stands in.</summary>
    public static IEnumerable<string> Faults(string text) =>
        CodeWord().Matches(text).Concat(RawNumber().Matches(text)).Select(match => $"\"{match.Value}\" in \"{text.ReplaceLineEndings(" ")}\"");

    /// <summary>
    /// A word as the code names things: with a capital inside it ("DamageReduction", "MoveSpeed20"), with underscores
    /// between its parts ("stat_damage", "SINGLE_SHOT"), or with a number glued to a word of small letters ("speed20");
    /// not an abbreviation with its number ("Lv1", "x2") nor a code of capitals and digits ("EFX93TXU66E9").
    /// </summary>
    [GeneratedRegex(@"\b[A-Za-z]*[a-z][A-Z][A-Za-z]*\b|\b[A-Za-z0-9]+(_[A-Za-z0-9]+)+\b|\b[A-Za-z]*[a-z]{2}\d+\b")]
    private static partial Regex CodeWord();

    /// <summary>
    /// A number, standing alone rather than in a code such as "EFX93TXU66E9" or an address, with a float's tail (more
    /// than three decimals, or a third one that is a kept zero) or an exponent; or a share of one that stands where a
    /// percentage would. A fire rate is told in thousandths of a second ("AS +0.035"), so three decimals that mean
    /// something are the player's.
    /// </summary>
    [GeneratedRegex(@"(?<![\w.])\d+(\.(\d{4,}|\d\d0)|(\.\d+)?[eE][+-]?\d+)(?![\w.])|(PASSIVE|DR|Crit)[^\n\d]*\b0\.\d+")]
    private static partial Regex RawNumber();
}
