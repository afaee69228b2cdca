/*
 * Loads the interface pictures into one shared SpriteSet and exposes them as properties, with
 * lookups by ability name and by buff id on top. Everything is filled by static initializers,
 * which run from top to bottom, so order matters: Set comes before whatever adds to it, and Buffs
 * after the sprites it refers to. Moving Buffs up would store nulls in it, without an error from
 * the compiler.
 */
namespace Marrowgate.Content.Art;

/// <summary>The small pictures of the interface, each 20 pixels square, and the on-screen controls.</summary>
public static class Icons
{
    /// <summary>
    /// Must stay the first field, since the initializers below call Add on it.
    /// </summary>
    private static readonly SpriteSet Set = new(TextureFilter.Sharp);

    /// <summary>The icon of each run ability, by the ability's name.</summary>
    public static IReadOnlyDictionary<string, Sprite> Abilities { get; } =
        Sheets.Sheet("abilities").ToDictionary(grid => grid.Key, grid => Set.Add(grid.Key, grid.Value));

    public static Sprite Damage { get; } = Set.Add("icons/damage");
    /// <summary>
    /// Borrowed from the abilities sheet, so the stat and the ability share one picture. A sheet
    /// without the key "AttackSpeed" makes this throw on reading, and Buffs reads it while the
    /// class is being initialized.
    /// </summary>
    public static Sprite FireRate => Abilities["AttackSpeed"];
    public static Sprite Speed { get; } = Set.Add("icons/speed");
    public static Sprite MaxHp { get; } = Set.Add("icons/max-hp");
    public static Sprite Range { get; } = Set.Add("icons/range");
    public static Sprite Projectile { get; } = Set.Add("icons/projectile");
    public static Sprite Heal { get; } = Set.Add("icons/heal");
    public static Sprite FullHeal { get; } = Set.Add("icons/full-heal");
    public static Sprite Upgrade { get; } = Set.Add("icons/upgrade");
    /// <summary>
    /// Looked up like FireRate, but at each call, so a missing "AutoShield" shows only when the
    /// shield icon is asked for.
    /// </summary>
    public static Sprite Shield => Abilities["AutoShield"];

    public static Sprite Coffee { get; } = Set.Add("icons/coffee");
    public static Sprite Crash { get; } = Set.Add("icons/crash");
    public static Sprite Printer { get; } = Set.Add("icons/printer");
    public static Sprite Water { get; } = Set.Add("icons/water");

    public static Sprite Heart { get; } = Set.Add("icons/heart");
    public static Sprite Coin { get; } = Set.Add("icons/coin");
    public static Sprite Stress { get; } = Set.Add("icons/stress");
    public static Sprite Clock { get; } = Set.Add("icons/clock");
    public static Sprite Skull { get; } = Set.Add("icons/skull");
    public static Sprite Pause { get; } = Set.Add("icons/pause");
    public static Sprite Lock { get; } = Set.Add("icons/lock");
    public static Sprite PlayAd { get; } = Set.Add("icons/play-ad");
    public static Sprite Star { get; } = Set.Add("icons/star");
    public static Sprite Check { get; } = Set.Add("icons/check");
    public static Sprite ArrowRight { get; } = Set.Add("icons/arrow");
    /// <summary>
    /// Mirrored from ArrowRight, which must therefore be initialized first; a change to the right
    /// arrow's grid carries over to this one.
    /// </summary>
    public static Sprite ArrowLeft { get; } = Set.Add("arrow-left", ArrowRight.Bitmap.Mirrored());

    public static Sprite JoystickBase { get; } = Set.Add("controls/joystick-base");
    public static Sprite JoystickKnob { get; } = Set.Add("controls/joystick-knob");
    public static Sprite DashButton { get; } = Set.Add("controls/dash-button");

    /// <summary>The icon of each buff, by its id. They are in full colour, and look best under a pale tint.</summary>
    public static IReadOnlyDictionary<string, Sprite> Buffs { get; } = new Dictionary<string, Sprite>
    {
        ["stat_damage"] = Damage,
        ["stat_fire_rate"] = FireRate,
        ["stat_speed"] = Speed,
        ["stat_hp"] = MaxHp,
        ["interactable_coffee"] = Coffee,
        ["interactable_crash"] = Crash,
        ["interactable_printer"] = Printer,
        ["interactable_water"] = Water,
        ["ad_boost_move"] = Speed,
        ["ad_boost_damage"] = Damage,
        ["ad_boost_cooldown"] = Clock,
        ["ad_boost_upgrade"] = Upgrade,
    };

    /// <summary>
    /// Buffs adds no entries of its own here, because it only points at sprites that are already in
    /// the set.
    /// </summary>
    public static IReadOnlyList<(string Name, Sprite Sprite)> All => Set.All;
}
