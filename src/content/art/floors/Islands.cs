/*
 * Lays out furniture as data: each island is a list of grid names with pixel positions, and
 * nothing is drawn or loaded here. At, Plant and Row turn short names into full grid paths, and
 * Bare or Carpeted wraps the list and decides whether a rug lies under it. Positions count from
 * the island's top left corner and should leave the pieces inside Island.Width by Island.Height.
 * Where pieces overlap, the later entry covers the earlier one, so the order of a list is part of
 * its look.
 */
namespace Marrowgate.Content.Art;

/// <summary>The groups of furniture that floors are furnished with.</summary>
internal static class Islands
{
    /// <summary>
    /// Partitions come first, then the desks 9 pixels lower at the same x, then the chairs, so each
    /// layer overlaps the one behind it. The second line of cubicles starts at 36 instead of 12,
    /// half a step of 48 further in.
    /// </summary>
    public static Island Cubicles { get; } = Bare(
    [
        .. Row("partition", 12, 0, 3, 48), At("desk", 12, 9), At("desk-busy", 60, 9), At("desk", 108, 9),
        At("chair", 22, 35), At("chair", 74, 38), At("chair-facing", 116, 39),
        .. Row("partition", 36, 60, 2, 48), At("desk-busy", 36, 69), At("desk", 84, 69),
        At("chair", 46, 96), At("chair", 97, 95), At("bin", 136, 92), Plant(12, 76),
    ]);

    public static Island DeskRow { get; } = Carpeted(
    [
        At("desk-busy", 12, 26), At("desk", 59, 26), At("desk", 106, 26),
        At("chair", 24, 54), At("chair", 68, 58), At("chair", 120, 53), At("bin", 92, 66), Plant(138, 70),
    ]);

    public static Island DeskPair { get; } = Bare(
    [
        At("cabinet", 14, 18), At("desk", 36, 16), At("chair", 48, 43), At("desk-busy", 96, 50), At("chair-facing", 104, 80),
        At("pile", 146, 70), At("bin", 86, 38),
    ]);

    public static Island Filing { get; } = Bare(
    [
        .. Row("cabinet", 14, 14, 5, 17), At("shelf-binders", 104, 6), At("pile", 30, 56), At("pile", 46, 62), At("trolley", 100, 66),
    ]);

    public static Island Lounge { get; } = Carpeted(
    [
        Plant(14, 12), At("armchair", 42, 16), At("armchair", 72, 16), At("bookcase", 108, 4), At("round-table", 50, 52),
        At("bin", 138, 78),
    ]);

    public static Island Huddle { get; } = Carpeted(
    [
        At("whiteboard", 100, 8), At("chair-facing", 48, 24), At("round-table", 38, 36), At("chair-facing", 20, 42),
        At("chair-facing", 78, 44), At("chair", 50, 68), Plant(132, 68),
    ]);

    public static Island Stacks { get; } = Bare(
    [
        .. Row("shelf-binders", 12, 0, 2, 47), At("shelf-boxes", 106, 0), At("shelf-boxes", 12, 62),
        .. Row("shelf-binders", 59, 62, 2, 47),
    ]);

    public static Island Storage { get; } = Carpeted(
        [.. Row("shelf-boxes", 14, 10, 3, 47), At("box", 24, 68), At("trolley", 70, 62), At("pile", 128, 72)]);

    public static Island Deliveries { get; } = Bare(
    [
        At("boxes", 24, 16), At("box", 66, 30), At("boxes", 100, 54), At("trolley", 34, 64), At("pile", 112, 22), At("box", 140, 76),
    ]);

    /// <summary>
    /// The chairs behind the table are listed before it and those in front after it, so the table
    /// hides part of the former and is partly hidden by the latter. Both rows use the same x and
    /// step, which keeps the chairs opposite each other.
    /// </summary>
    public static Island Conference { get; } = Carpeted(
        [.. Row("chair-facing", 42, 20, 4, 23), At("table", 33, 32), .. Row("chair", 42, 62, 4, 23), Plant(140, 8), Plant(8, 72)]);

    public static Island Seminar { get; } = Bare(
        [At("whiteboard", 62, 2), Plant(114, 16), .. Row("chair", 26, 52, 5, 25), .. Row("chair", 38, 80, 4, 25)]);

    /// <summary>
    /// The patched rack fills a gap in an even row: 12, 35, 58, then 81, then 104 and 127. Changing
    /// the step of 23 means moving the single racks as well.
    /// </summary>
    public static Island Racks { get; } = Carpeted(
    [
        .. Row("rack", 12, 2, 3, 23), At("rack-patched", 81, 2), .. Row("rack", 104, 2, 2, 23),
        At("rack-patched", 35, 56), .. Row("rack", 58, 56, 3, 23),
    ]);

    /// <summary>
    /// The cable and socket are written out as tuples because At would put "furniture/" before
    /// their "litter/" paths.
    /// </summary>
    public static Island Cooling { get; } = Bare(
    [
        .. Row("cooler", 14, 22, 2, 34), At("rack-patched", 96, 14), At("rack", 119, 14),
        ("litter/cable", 44, 66), ("litter/socket", 102, 72),
    ]);

    public static Island CornerOffice { get; } = Carpeted(
    [
        At("bookcase", 8, 0), At("trophy", 140, 10), At("armchair", 82, 20), At("grand-desk", 59, 32),
        At("chair", 70, 76), At("chair", 104, 76), Plant(14, 70),
    ]);

    public static Island Club { get; } = Carpeted(
    [
        At("aquarium", 60, 6), Plant(32, 14), Plant(112, 14),
        At("armchair", 32, 60), At("round-table", 65, 58), At("armchair", 110, 60),
    ]);

    public static Island Trophies { get; } = Bare([.. Row("bookcase", 36, 6, 2, 47), .. Row("trophy", 22, 62, 4, 36)]);

    private static Island Bare((string, int, int)[] furniture) => new(OnRug: false, furniture);

    private static Island Carpeted((string, int, int)[] furniture) => new(OnRug: true, furniture);

    private static (string, int, int) At(string furniture, int x, int y) => ("furniture/" + furniture, x, y);

    private static (string, int, int) Plant(int x, int y) => ("fixtures/plant", x, y);

    /// <summary>
    /// Places count copies from left to right, with step measured between left edges and not as a
    /// gap. Row("cabinet", 14, 14, 5, 17) stands at x 14, 31, 48, 65 and 82; a count of 0 gives an
    /// empty row.
    /// </summary>
    private static (string, int, int)[] Row(string furniture, int x, int y, int count, int step) =>
        [.. Enumerable.Range(0, count).Select(i => At(furniture, x + i * step, y))];
}
