/*
 * Names the ordinary enemies and gives each its body, eyes and gait. A read goes through Of to
 * FoeAnimation, which draws the look the first time and returns the same one afterwards. Reading
 * All therefore draws whatever has not been drawn yet.
 */
namespace Marrowgate.Content.Art.Cast;

/// <summary>The office equipment that has had enough.</summary>
public static class EnemyArt
{
    public static Look PaperStack => Of("paper-stack", "plain", Gait.Waddle);
    public static Look Printer => Of("printer", "plain", Gait.Trundle);
    public static Look Binder => Of("binder", "plain", Gait.Waddle);
    public static Look FilingCabinet => Of("filing-cabinet", "plain", Gait.Waddle);
    public static Look Stapler => Of("stapler", "plain", Gait.Hop);
    public static Look CoffeMug => Of("coffee-mug", "plain", Gait.Hop);
    public static Look PaperShredder => Of("paper-shredder", "fiery", Gait.Waddle);
    public static Look Clock => Of("clock", "plain", Gait.Waddle);
    public static Look Whiteboard => Of("whiteboard", "plain", Gait.Trundle);
    public static Look Security => Of("security", "lens", Gait.Hop);
    public static Look ElitePaperStack => Of("elite-paper-stack", "fiery", Gait.Waddle);
    public static Look EliteBinder => Of("elite-binder", "fiery", Gait.Waddle);

    public static IReadOnlyList<(string Name, Look Look)> All =>
    [
        (nameof(PaperStack), PaperStack),
        (nameof(Printer), Printer),
        (nameof(Binder), Binder),
        (nameof(FilingCabinet), FilingCabinet),
        (nameof(Stapler), Stapler),
        (nameof(CoffeMug), CoffeMug),
        (nameof(PaperShredder), PaperShredder),
        (nameof(Clock), Clock),
        (nameof(Whiteboard), Whiteboard),
        (nameof(Security), Security),
        (nameof(ElitePaperStack), ElitePaperStack),
        (nameof(EliteBinder), EliteBinder),
    ];

    /// <summary>
    /// A new Foe on each read still finds the cached look, because records compare by value.
    /// "stapler" with "plain" needs the grids enemies/stapler and enemies/stapler-attack, and
    /// plain-angry, plain-hurt and plain-dead among the foe-parts.
    /// </summary>
    private static Look Of(string body, string eyes, Gait gait) => FoeAnimation.Of(new Foe("enemies/" + body, eyes, gait));
}
