/// <summary>The name and character that this peer has chosen, and the rules that tidy anyone's.</summary>
public static class CoopProfile
{
    public const string DefaultName = "Player";
    public const int TypeCount = 5;

    /// <summary>As many letters as the lobby's list and a nameplate show in comfort, counted as a reader counts them.</summary>
    public const int LongestName = 16;

    public static string SavedName => CleanName(Preferences.GetString(CoopProfileManager.PlayerNameKey, DefaultName));

    public static int SavedType => ClampType(Preferences.GetInt(CoopProfileManager.PlayerTypeIndexKey));

    /// <summary>
    /// A name as plain text on one line, of letters that the game's font draws: what draws nothing or cannot be drawn is
    /// dropped (of a letter with a mark that cannot be set on it, the mark alone), then the blanks at either end, and the rest is cut to its first <see cref="LongestName"/> letters; what is
    /// left blank becomes the default. The same rule holds for a name typed here, read from the save or sent by a peer.
    /// </summary>
    public static string CleanName(string? name)
    {
        Font? font = PixelFontUtility.Font;
        string drawn = string.Concat(PlainText.Letters(PlainText.Tidy(name)).Select(letter => font?.DrawnPart(letter) ?? letter)).Trim();
        string cut = string.Concat(PlainText.Letters(drawn).Take(LongestName)).TrimEnd();
        return cut.Length == 0 ? DefaultName : cut;
    }

    public static int ClampType(int typeIndex) => Maths.Clamp(typeIndex, 0, TypeCount - 1);
}
