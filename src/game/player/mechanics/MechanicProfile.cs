/// <summary>What is fixed about a run ability: its texts, its colours and its timings, in seconds.</summary>
internal sealed record MechanicProfile(
    MechanicType Mechanic,
    string Description,
    string ShortLabel,
    Color Tint,
    float MinActive,
    float Cooldown,
    float InitialDelay,
    Color Effect)
{
    /// <summary>
    /// Static initializers run from top to bottom, so these colours must stay above All, which
    /// reads them, and All above ByMechanic. Moved below All, a colour would still hold its default
    /// value when the table is built.
    /// </summary>
    private static readonly Color Plain = Color.White;
    private static readonly Color Fire = new(1f, 0.45f, 0.2f);
    private static readonly Color Ice = new(0.35f, 0.8f, 1f);
    private static readonly Color Steel = new(0.55f, 0.7f, 1f);
    private static readonly Color Life = new(0.35f, 1f, 0.45f);
    private static readonly Color Violet = new(0.8f, 0.5f, 1f);
    private static readonly Color Gold = new(1f, 0.9f, 0.35f);

    /// <summary>
    /// The three numbers of a row are the shortest active window, the cooldown and the first delay:
    /// Fire Aura runs for 18 seconds, rests for 48 and first waits 0.1. The colour before them
    /// tints the icon, and the one after them becomes the effect colour of the default timings. A
    /// new ability needs a row here, or Of gives it generic values and IsListed denies it.
    /// </summary>
    public static IReadOnlyList<MechanicProfile> All { get; } =
    [
        new(MechanicType.ExplosionMaster, "Kill -> Explosion", "EXP", Plain, 16f, 52f, 0.2f, new(1f, 0.58f, 0.14f)) { HasEffect = false },
        new(MechanicType.FireAura, "Fire Aura", "AUR", Fire, 18f, 48f, 0.1f, new(1f, 0.42f, 0.16f)),
        new(MechanicType.FreezePulse, "Freeze Pulse", "ICE", Ice, 14f, 54f, 0.3f, new(0.35f, 0.82f, 1f)),
        new(MechanicType.AutoShield, "Auto Shield", "SHD", Steel, 14f, 60f, 0.6f, new(0.5f, 0.68f, 1f)) { HasEffect = false },
        new(MechanicType.BladeOrbit, "Blade Orbit", "ORB", Plain, 16f, 54f, 0.4f, new(0.85f, 0.88f, 1f)) { HasEffect = false },
        new(MechanicType.Shockwave, "Shockwave", "SHK", Plain, 12f, 46f, 0.3f, new(0.55f, 0.72f, 1f)) { HasEffect = false },
        new(MechanicType.PoisonStack, "Poison Stack", "PSN", Plain, 18f, 52f, 0.5f, new(0.5f, 1f, 0.42f)) { HasEffect = false },
        new(MechanicType.RageBurst, "Rage Burst", "RAG", Fire, 12f, 46f, 0.2f, new(1f, 0.28f, 0.14f)) { HasEffect = false },
        new(MechanicType.Regen, "Regen", "RGN", Life, 18f, 58f, 0.7f, new(0.35f, 1f, 0.52f)),
        new(MechanicType.Berserk, "Berserk", "BRK", Fire, 14f, 50f, 0.3f, new(1f, 0.3f, 0.16f)),
        new(MechanicType.Lifesteal, "Lifesteal", "LIF", Life, 16f, 54f, 0.4f, new(0.45f, 1f, 0.42f)),
        new(MechanicType.Chain, "Chain", "CHN", Violet, 14f, 50f, 0.4f, new(0.86f, 0.5f, 1f)),
        new(MechanicType.Pierce, "Pierce", "PRC", Gold, 16f, 52f, 0.4f, new(1f, 0.88f, 0.32f)),
        new(MechanicType.Magnet, "Magnet", "MAG", Violet, 18f, 48f, 0.4f, new(0.8f, 0.5f, 1f)),
        new(MechanicType.SmallExplosion, "Small Explosion", "POP", Plain, 12f, 44f, 0.3f, new(1f, 0.65f, 0.2f)) { HasEffect = false },
        new(MechanicType.Burn, "Burn", "BRN", Fire, 16f, 50f, 0.3f, new(1f, 0.45f, 0.18f)) { HasEffect = false },
        new(MechanicType.SlowAura, "Slow Aura", "SLO", Ice, 16f, 54f, 0.5f, new(0.38f, 0.88f, 1f)) { HasEffect = false },
        new(MechanicType.CritBoost, "Crit Boost", "CRT", Gold, 14f, 48f, 0.3f, new(1f, 0.9f, 0.35f)),
        new(MechanicType.AttackSpeed, "Attack Speed", "ASP", Gold, 14f, 46f, 0.3f, new(1f, 0.86f, 0.28f)),
        new(MechanicType.Knockback, "Knockback", "KBK", Steel, 12f, 44f, 0.3f, new(0.6f, 0.75f, 1f)) { HasEffect = false },
    ];

    /// <summary>
    /// ToDictionary throws on a repeated key, so two rows for one ability would make the type fail
    /// to initialize on first use.
    /// </summary>
    private static readonly Dictionary<MechanicType, MechanicProfile> ByMechanic = All.ToDictionary(profile => profile.Mechanic);

    /// <summary>False for the abilities that cycle and show like the rest, but do nothing yet.</summary>
    public bool HasEffect { get; private init; } = true;

    /// <summary>
    /// Never null: None, or a number outside the enum, gets a made-up profile, so callers can read
    /// the result without a check.
    /// </summary>
    public static MechanicProfile Of(MechanicType mechanic) => ByMechanic.GetValueOrDefault(mechanic) ?? Unlisted(mechanic);

    /// <summary>
    /// The way to tell a real row from a made-up one, since Of answers for both.
    /// </summary>
    public static bool IsListed(MechanicType mechanic) => ByMechanic.ContainsKey(mechanic);

    /// <summary>
    /// Builds a new record on each call and does not store it, so an unlisted ability stays out of
    /// All.
    /// </summary>
    private static MechanicProfile Unlisted(MechanicType mechanic)
    {
        // An undefined enum value prints as its number, so 42 is named "42". The Math.Min below
        // keeps the slice from running past such a short name, while None is cut to "NON".
        string name = mechanic.ToString();
        return new(mechanic, name, name[..Math.Min(3, name.Length)].ToUpperInvariant(), Plain, 12f, 44f, 0.4f, Plain);
    }
}
