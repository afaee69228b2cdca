namespace Marrowgate.Content.Art;

/// <summary>The panels and buttons of every screen, made of office stationery.</summary>
public static class Skin
{
    /// <summary>How many canvas units one pixel of the skin covers.</summary>
    public const float PixelSize = 3f;

    private static readonly SpriteSet Set = new(TextureFilter.Sharp);

    /// <summary>A light sheet, for dark text.</summary>
    public static Sprite Paper { get; } = Set.Add("panels/paper", new Edges(3, 5, 8, 8));

    /// <summary>The manila folder that a dialog lies in. Its tab takes the top eight pixels.</summary>
    public static Sprite Folder { get; } = Set.Add("panels/folder", new Edges(30, 5, 6, 10));

    /// <summary>A dark panel, for light text.</summary>
    public static Sprite Slate { get; } = Set.Add("panels/slate", new Edges(3));

    /// <summary>A dark, recessed well.</summary>
    public static Sprite Inset { get; } = Set.Add("panels/inset", new Edges(3));

    /// <summary>A label maker's strip, for headings in light text.</summary>
    public static Sprite Tape { get; } = Set.Add("panels/tape", new Edges(4));

    public static Sprite Note { get; } = Set.Add("panels/note", new Edges(3, 7, 7, 5));
    public static Sprite Field { get; } = Set.Add("panels/field", new Edges(3));
    public static Sprite BarTrack { get; } = Set.Add("panels/bar-track", new Edges(2));

    /// <summary>Nearly white, so that it takes any tint.</summary>
    public static Sprite BarFill { get; } = Set.Add("panels/bar-fill", new Edges(1));

    public static Sprite Clip { get; } = Set.Add("panels/clip");
    public static Sprite Logo { get; } = Set.Add("branding/logo");
    public static Sprite WindowIcon { get; } = Set.Add("branding/window-icon");

    public static ButtonSkin Primary { get; } = Button("primary", "oOyY");
    public static ButtonSkin Plain { get; } = Button("plain", "aAhW");
    public static ButtonSkin Danger { get; } = Button("danger", "rRpP");
    public static ButtonSkin Ad { get; } = Button("ad", "TcCW");

    /// <summary>An index card, for a big choice.</summary>
    public static ButtonSkin Card { get; } = EachState(state => Set.Add("buttons/card-" + state, new Edges(7)));

    public static IReadOnlyList<(string Name, Sprite Sprite)> All => Set.All;

    private static ButtonSkin Button(string name, string ramp) =>
        EachState(state => Set.Add($"{name}-{state}", Sheets.Grid("buttons/" + state).Swapped("oOyY", ramp), new Edges(6)));

    private static ButtonSkin EachState(Func<string, Sprite> look) =>
        new(look("normal"), look("hovered"), look("pressed"), look("selected"), look("disabled"));
}
