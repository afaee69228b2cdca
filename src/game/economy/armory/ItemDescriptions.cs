/// <summary>What the armory says about an item: at most two short sentences, then its figures.</summary>
internal static class ItemDescriptions
{
    /// <summary>
    /// Text up to this length stays whole. The dots are added after the cut, so a shortened line
    /// can reach 44 + 3 = 47 characters.
    /// </summary>
    private const int MaxDescriptionLineLength = 45;
    private const int MaxSentences = 2;
    private const int MaxTypeLength = 20;

    /// <summary>A line is cut in mid-word rather than at a space before this place.</summary>
    private const int EarliestCut = 16;

    private const float NoticeableSpeed = 0.001f;
    private const int HeavyArmorHp = 40;
    private const float LightArmorSpeed = 0.15f;

    public static string FormatWeaponDescription(WeaponData? data)
    {
        if (data is null)
            return "";
        // A modifier of 0.001 or less in either direction leaves out the SPD part altogether.
        string speed = MathF.Abs(data.moveSpeedModifier) > NoticeableSpeed ? "   SPD " + FormatSigned(data.moveSpeedModifier) : "";
        return BuildShortDescription(data.storeDescription, GetWeaponFallbackDescription(data), MaxSentences)
            + $"\nSTATS: DMG {data.damage:0.#}   RATE {data.fireRate:0.##}   RNG {data.range:0.#}"
            + $"\nTYPE: {ShortenLine(GetTypeLabel(data), MaxTypeLength)}{speed}";
    }

    public static string FormatArmorDescription(ArmorData? data)
    {
        if (data is null)
            return "";
        // Needs both a type and a value that is not practically zero; otherwise the PASSIVE line
        // is left out.
        bool hasPassive = data.passiveType != ArmorPassiveType.None && !Maths.Approximately(data.passiveValue, 0f);
        return BuildShortDescription(data.storeDescription, GetArmorFallbackDescription(data), MaxSentences)
            + $"\nSTATS: HP +{data.bonusHP}   SPD {FormatSigned(data.moveSpeed)}"
            + (hasPassive ? "\nPASSIVE: " + ArmorPassives.Describe(data.passiveType, data.passiveValue) : "");
    }

    /// <summary>
    /// Takes the first name found: label, prefab, sprite, then behavior. A blank label is skipped,
    /// but the names after it are skipped only when null.
    /// </summary>
    private static string GetTypeLabel(WeaponData data) => string.IsNullOrWhiteSpace(data.projectileLabel)
        ? data.projectilePrefab?.Name ?? data.projectileSprite?.Name ?? data.behavior.DisplayName()
        : data.projectileLabel;

    private static string GetWeaponFallbackDescription(WeaponData data) => data.behavior switch
    {
        WeaponBehavior.SpreadShot => "Wide spread weapon.",
        WeaponBehavior.BurstShot => "Short burst weapon.",
        WeaponBehavior.PiercingShot => "Piercing line weapon.",
        WeaponBehavior.Cleave => "Close-range cleave weapon.",
        WeaponBehavior.Pulse => "Area pulse weapon.",
        _ => "Reliable single-target weapon.",
    };

    /// <summary>
    /// The order decides: armor with 40 HP and a speed of 0.2 counts as heavy. A speed of exactly
    /// 0.15 is not yet light.
    /// </summary>
    private static string GetArmorFallbackDescription(ArmorData data) => data switch
    {
        { bonusHP: >= HeavyArmorHp } => "Heavy office armor.",
        { moveSpeed: > LightArmorSpeed } => "Light armor with speed bonus.",
        _ => "Basic office armor.",
    };

    private static string BuildShortDescription(string? source, string fallback, int maxLines)
    {
        // Line breaks become spaces so that only sentence marks split the text, and those marks
        // are replaced by full stops: "Fast! Loud? Cheap." gives "Fast." and "Loud." on two lines.
        // A shortened sentence already ends in dots and gets no further one.
        string[] lines =
        [
            .. (string.IsNullOrWhiteSpace(source) ? fallback : source)
                .Replace('\r', ' ')
                .Replace('\n', ' ')
                .Split(['.', '!', '?'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Take(maxLines)
                .Select(sentence => ShortenLine(sentence, MaxDescriptionLineLength))
                .Select(line => line.EndsWith('.') ? line : line + "."),
        ];
        // A source made only of sentence marks, such as "!!!", is not blank but leaves no
        // sentences, so the fallback is used here.
        return lines.Length > 0 ? string.Join('\n', lines) : ShortenLine(fallback, MaxDescriptionLineLength);
    }

    private static string ShortenLine(string value, int maxLength)
    {
        string line = value.Trim();
        if (line.Length <= maxLength)
            return line;
        // With a limit of 20, "Heavy Stapler Cartridge" has its last usable space at 13, before
        // EarliestCut, so it is cut after 19 characters to "Heavy Stapler Cartr...". A space at 16
        // or later would be cut at instead, keeping whole words.
        int lastSpace = line.LastIndexOf(' ', maxLength - 1);
        return line[..(lastSpace < EarliestCut ? maxLength - 1 : lastSpace)].TrimEnd(' ', '.', ',', ';', ':') + "...";
    }

    /// <summary>
    /// Only the plus has to be added, as a negative number brings its own minus: 0.25 gives
    /// "+0.25", -0.1 gives "-0.1" and zero gives "+0".
    /// </summary>
    private static string FormatSigned(float value) => value >= 0f ? $"+{value:0.##}" : $"{value:0.##}";
}
