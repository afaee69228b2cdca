/// <summary>The name and character that this peer has chosen, and the rules that tidy anyone's.</summary>
public static class CoopProfile
{
    public const string DefaultName = "Player";
    public const int TypeCount = 5;

    public static string SavedName => Preferences.GetString(CoopProfileManager.PlayerNameKey, DefaultName);

    public static int SavedType => ClampType(Preferences.GetInt(CoopProfileManager.PlayerTypeIndexKey));

    public static string CleanName(string? name) => string.IsNullOrWhiteSpace(name) ? DefaultName : name.Trim();

    public static int ClampType(int typeIndex) => Maths.Clamp(typeIndex, 0, TypeCount - 1);
}
