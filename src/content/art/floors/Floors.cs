/*
 * Paints fifteen arena floors once, on first use of the class, and hands out the finished sprites.
 * Two tables of decor go through FloorPlan.Of: the themes twice, plain and with AfterHours set,
 * and the boss rooms once with Ceremonial set. The lookups then only index the resulting arrays.
 * Static initializers run from top to bottom, so the tables must stay above the arrays built from
 * them, and those above All.
 */
namespace Marrowgate.Content.Art;

/// <summary>The arena backgrounds: five themes by day and after hours, and a room for each boss.</summary>
public static class Floors
{
    /// <summary>
    /// Entries stand in the order of FloorTheme, whose value is the index: ServerRoom is 3 and so
    /// finds SERVERS. Reordering one without the other gives floors the wrong look.
    /// </summary>
    private static readonly Decor[] Themes =
    [
        new("OPEN PLAN", "carpet-tiles", Ground: 0x414d68, Rug: 0x3a5666, "company",
            [Islands.Cubicles, Islands.DeskRow, Islands.Filing, Islands.Huddle, Islands.DeskPair, Islands.Cubicles, Islands.Lounge]),
        new("ARCHIVE", "linoleum", Ground: 0x4c4c40, Rug: 0x434a3c, "company",
            [Islands.Stacks, Islands.Filing, Islands.Deliveries, Islands.Stacks, Islands.DeskPair, Islands.Storage, Islands.Filing]),
        new("MEETINGS", "diamonds", Ground: 0x335558, Rug: 0x384a60, "company",
            [Islands.Conference, Islands.Huddle, Islands.Seminar, Islands.Conference, Islands.Lounge,
                Islands.Huddle, Islands.Seminar]),
        new("SERVERS", "raised", Ground: 0x454c5a, Rug: 0x3a5058, "company",
            [Islands.Racks, Islands.Cooling, Islands.Racks, Islands.DeskPair, Islands.Cooling, Islands.Racks, Islands.DeskRow]),
        new("EXECUTIVE", "parquet", Ground: 0x544238, Rug: 0x36493f, "company",
            [Islands.CornerOffice, Islands.Club, Islands.Conference, Islands.Trophies, Islands.CornerOffice,
                Islands.Club, Islands.Lounge]),
    ];

    /// <summary>
    /// The position is the index that BossRoom takes, from 0 to 4. Each room lists two islands,
    /// against the seven of a theme.
    /// </summary>
    private static readonly Decor[] BossRooms =
    [
        new("MAIL ROOM", "linoleum", Ground: 0x474a55, Rug: 0x554e3c, "crown", [Islands.Deliveries, Islands.Storage]),
        new("WE ARE FAMILY", "diamonds", Ground: 0x47415f, Rug: 0x3b4660, "smile", [Islands.Seminar, Islands.Filing]),
        new("SYNERGY", "carpet-tiles", Ground: 0x394f44, Rug: 0x474b3b, "chart", [Islands.Huddle, Islands.DeskRow]),
        new("THE BOARD", "parquet", Ground: 0x463a38, Rug: 0x323f5c, "star", [Islands.Conference, Islands.Club]),
        new("THE TOP", "marble", Ground: 0x393748, Rug: 0x504631, "dollar", [Islands.Trophies, Islands.CornerOffice]),
    ];

    private static readonly Sprite[] Days = [.. Themes.Select(decor => FloorPlan.Of(decor, decor.Name))];

    /// <summary>
    /// The with expression copies the decor, so the entries in Themes keep their daytime settings.
    /// </summary>
    private static readonly Sprite[] Nights =
        [.. Themes.Select(decor => FloorPlan.Of(decor with { AfterHours = true }, decor.Name + " AFTER HOURS"))];

    private static readonly Sprite[] Rooms =
        [.. BossRooms.Select(decor => FloorPlan.Of(decor with { Ceremonial = true }, decor.Name))];

    public static IReadOnlyList<(string Name, Sprite Sprite)> All { get; } =
        [.. Days.Concat(Nights).Concat(Rooms).Select(floor => (floor.Name, floor))];

    public static Sprite Day(FloorTheme theme) => Days[(int)theme];

    public static Sprite AfterHours(FloorTheme theme) => Nights[(int)theme];

    /// <summary>The room of a boss, from 0 for the Intern King to 4 for the CEO's desk.</summary>
    public static Sprite BossRoom(int index) => Rooms[index];
}
