using System.Globalization;

/// <summary>The name and character that this peer has chosen, and the rules that tidy anyone's.</summary>
public static class CoopProfile
{
    public const string DefaultName = "Player";
    public const int TypeCount = 5;

    public static string SavedName => CleanName(Preferences.GetString(CoopProfileManager.PlayerNameKey, DefaultName));

    public static int SavedType => ClampType(Preferences.GetInt(CoopProfileManager.PlayerTypeIndexKey));

    /// <summary>
    /// A name as plain text, on one line and in reading order: controls and the marks that turn text around are dropped,
    /// then the blanks at either end, and what is left blank becomes the default.
    /// </summary>
    public static string CleanName(string? name)
    {
        string plain = string.Concat((name ?? "").Where(character => !IsHidden(character))).Trim();
        return plain.Length == 0 ? DefaultName : plain;
    }

    public static int ClampType(int typeIndex) => Maths.Clamp(typeIndex, 0, TypeCount - 1);

    /// <summary>Characters that draw nothing of their own but break a line, move the pen or reorder what follows.</summary>
    private static bool IsHidden(char character) =>
        char.GetUnicodeCategory(character) == UnicodeCategory.Control
        || character is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069' or '\u200E' or '\u200F' or '\u061C';
}
