/*
 * Defines each boss as a Foe recipe and gets its look from FoeAnimation, which draws it on first
 * read and then serves it from a cache. The desk's returns copy the Ceo recipe and change only
 * Finish.
 */
namespace Marrowgate.Content.Art.Cast;

/// <summary>The five bosses, and the four returns of the CEO's desk.</summary>
public static class BossArt
{
    internal static readonly Foe King = new("bosses/intern-king", "big", Gait.Stride);
    internal static readonly Foe Machine = new("bosses/hr-machine", "screen", Gait.Trundle);
    internal static readonly Foe Manager = new("bosses/manager-desk", "big", Gait.Trundle);
    internal static readonly Foe Director = new("bosses/director-chair", "big", Gait.Trundle);
    internal static readonly Foe Ceo = new("bosses/ceo-desk", "blazing", Gait.Trundle);

    /// <summary>
    /// Has to stay below Ceo, because static fields are set in textual order. The recipes are kept
    /// because each call of Returned makes a new Finish delegate, which counts in record equality:
    /// a fresh recipe would miss the cache and be drawn again.
    /// </summary>
    private static readonly Foe[] Returns =
    [
        Returned(veneer: "nNbB", "spikes"),
        Returned(veneer: "tfFl", "horns", "spikes"),
        Returned(veneer: "eqrR", "flames", "horns", "spikes"),
        Returned(veneer: "kKdM", "flames", "wings", "horns", "spikes"),
    ];

    public static Look InternKing => FoeAnimation.Of(King);
    public static Look HRPolicyMachine => FoeAnimation.Of(Machine);
    public static Look ManagerDesk => FoeAnimation.Of(Manager);
    public static Look DirectorChair => FoeAnimation.Of(Director);
    public static Look CEODesk => FoeAnimation.Of(Ceo);

    public static IReadOnlyList<(string Name, Look Look)> All =>
    [
        (nameof(InternKing), InternKing),
        (nameof(HRPolicyMachine), HRPolicyMachine),
        (nameof(ManagerDesk), ManagerDesk),
        (nameof(DirectorChair), DirectorChair),
        (nameof(CEODesk), CEODesk),
        .. Returns.Select((foe, index) => ($"CeoReturn{index + 1}", FoeAnimation.Of(foe))),
    ];

    /// <summary>The CEO's desk come back, from 0 for the first time to 3 for the last and worst.</summary>
    public static Look CeoReturn(int index) => FoeAnimation.Of(Returns[Math.Clamp(index, 0, Returns.Length - 1)]);

    private static Foe Returned(string veneer, params string[] growths) => Ceo with
    {
        Finish = desk =>
        {
            // The first growth sets the size of the canvas, and each later one is painted over it.
            Bitmap[] layers = [.. growths.Select(growth => Sheets.Grid("ceo-returns/" + growth))];
            var figure = new Bitmap(layers[0].Width, layers[0].Height);
            foreach (Bitmap layer in layers)
                figure.Draw(layer, 0, 0);
            // Swapped pairs letters by position, so "nNbB" turns u into n, U into N, v into b and
            // P into B.
            return figure.Draw(desk.Swapped("uUvP", veneer), (figure.Width - desk.Width) / 2, figure.Height - desk.Height);
        },
    };
}
