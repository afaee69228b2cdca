// The table of roles, and the texts and pictures that the screens take from it.
public sealed partial class PlayerStats
{
    /// <summary>
    /// The length of this array sets the top of the ladder, the range that a loaded rank is clamped
    /// to, and the fewest rows that the promotions table may have. A name from it is shown only
    /// when the role's row has a blank one.
    /// </summary>
    public string[] rankNames = ["Intern", "Employee", "Manager", "Director", "CEO"];

    /// <summary>One row for each rank name; a shorter table gives way to the built-in one.</summary>
    public PromotionData[] promotions = [];

    public string CurrentRoleName => GetRoleName(rank);

    /// <summary>
    /// With five names the top rank is 4. With no names the bound is -1, so rank 0 already counts
    /// as the top.
    /// </summary>
    private bool IsAtTopRole => rank >= rankNames.Length - 1;

    /// <summary>A fresh copy of the built-in table, which has no pictures.</summary>
    public static PromotionData[] CreateDefaultPromotions() =>
    [
        CreatePromotion("intern", "Intern", 0f, 0f, 0f, 0f, "Entry-level role."),
        CreatePromotion("employee", "Employee", 0f, 0f, 0.08f, 0f, "Faster movement and better office footing."),
        CreatePromotion("manager", "Manager", 0.2f, 0f, 0f, 0.08f, "More damage and better durability."),
        CreatePromotion("director", "Director", 0f, 0.12f, 0f, 0.1f, "Faster attack flow and more max HP."),
        CreatePromotion("ceo", "CEO", 0.2f, 0.1f, -0.05f, 0.2f, "Heavy executive power with a small movement downside."),
    ];

    /// <summary>
    /// The row's own name wins. A null or blank one falls back to the rank names, and to "Intern"
    /// if that lookup gives null as well.
    /// </summary>
    public string GetRoleName(int roleRank)
    {
        string? name = GetPromotionData(roleRank)?.roleName;
        return string.IsNullOrWhiteSpace(name) ? rankNames.Nearest(roleRank) ?? "Intern" : name;
    }

    /// <summary>
    /// At rank 3 of five this gives the last row, and at rank 4 null, which the preview text reads
    /// as the end of the ladder.
    /// </summary>
    public PromotionData? GetNextPromotionData() => IsAtTopRole ? null : GetPromotionData(rank + 1);

    /// <summary>
    /// Prefers the picture made for screens and falls back to the one worn in play. The built-in
    /// rows set neither, so they give null.
    /// </summary>
    public Sprite? GetPromotionUISprite(int roleRank) =>
        GetPromotionData(roleRank) is { } role ? role.uiSprite ?? role.playerSprite : null;

    public string GetNextPromotionPreviewText()
    {
        if (GetNextPromotionData() is not { } next)
            return $"Promotion track complete.\n\nCurrent role: {CurrentRoleName.ToUpperInvariant()}";
        // Goes through GetRoleName rather than the row's field, so that a blank name still gets
        // its fallback.
        string role = GetRoleName(rank + 1).ToUpperInvariant();
        return $"Promotion changes your role and appearance.\n\nNEW ROLE: {role}\n{FormatPromotionStatLines(next)}";
    }

    /// <summary>
    /// Lists the non-zero modifiers in a fixed order. The built-in manager row gives "+20% Damage"
    /// and "+8% Max HP", while the intern row, all zeros, gives the visual upgrade text.
    /// </summary>
    public string FormatPromotionStatLines(PromotionData? data)
    {
        if (data is null)
            return "";
        List<string> lines = [];
        AppendPercentLine(lines, data.damageModifier, "Damage");
        AppendPercentLine(lines, data.fireRateModifier, "Fire Rate");
        AppendPercentLine(lines, data.moveSpeedModifier, "Move Speed");
        AppendPercentLine(lines, data.maxHpModifier, "Max HP");
        return lines.Count > 0 ? string.Join('\n', lines) : "Role visual upgrade";
    }

    private static bool IsNonZero(float value) => !Maths.Approximately(value, 0f);

    private static void AppendPercentLine(List<string> lines, float modifier, string label)
    {
        // The sign is written apart from the rounded size, so -0.05 reads "-5%". The test looks at
        // the raw fraction, so a modifier that passes it but is under half a percent reads as 0%.
        if (IsNonZero(modifier))
            lines.Add($"{(modifier > 0f ? '+' : '-')}{Maths.RoundToInt(MathF.Abs(modifier) * 100f)}% {label}");
    }

    private static PromotionData CreatePromotion(
        string id, string roleName, float damage, float fireRate, float moveSpeed, float maxHp, string description) => new()
        {
            roleId = id,
            roleName = roleName,
            damageModifier = damage,
            fireRateModifier = fireRate,
            moveSpeedModifier = moveSpeed,
            maxHpModifier = maxHp,
            description = description,
        };

    private void EnsurePromotionData()
    {
        // The table is swapped whole, not filled up: four rows under five names lose their own
        // texts and pictures too.
        if (promotions.Length < rankNames.Length)
            promotions = CreateDefaultPromotions();
    }

    private PromotionData? GetPromotionData(int roleRank)
    {
        // Checked on each lookup, so a role can be asked for before OnFirstFrame has run.
        EnsurePromotionData();
        return promotions.Nearest(roleRank);
    }

    /// <summary>One role of the ladder. The modifiers are fractions of the stats at the moment of promotion.</summary>
    public sealed class PromotionData
    {
        public string roleId = "";
        public string roleName = "";
        public Sprite? playerSprite;
        public Sprite? uiSprite;
        public float damageModifier;
        public float fireRateModifier;
        public float moveSpeedModifier;
        public float maxHpModifier;
        public string description = "";
    }
}
