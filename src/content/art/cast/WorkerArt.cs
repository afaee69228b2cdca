/*
 * Lists the outfits of the ranks and colleagues and hands out their finished looks. Each outfit
 * has a Lazy around WorkerAnimation.Build, so it is drawn on first request and then shared, even
 * between threads. Looks are matched to outfits by position, while extras are kept by outfit.
 */
using System.Collections.Concurrent;

namespace Marrowgate.Content.Art.Cast;

/// <summary>The player at each rank, and the five colleagues of co-op.</summary>
public static class WorkerArt
{
    /// <summary>
    /// Outfit.Draw swaps shades by position, so each string needs as many letters as the one it
    /// replaces. Comics also index this array by rank.
    /// </summary>
    internal static readonly Outfit[] Ranks =
    [
        new("Intern", "lanyard", Sleeves: "Tc", Trousers: "nN", "mop", Hair: "EaA"),
        new("Employee", "tie", Sleeves: "bB", Trousers: "Dg", "mop", Hair: "EaA"),
        new("Manager", "waistcoat", Sleeves: "GW", Trousers: "Ea", "parted", Hair: "EaA"),
        new("Director", "suit", Sleeves: "Nb", Trousers: "Nb", "parted", Hair: "DgG"),
        new("CEO", "gold-trim", Sleeves: "Oy", Trousers: "GW", "parted", Hair: "GwW"),
    ];

    internal static readonly Outfit[] Colleagues =
    [
        new("Braces", "braces", Sleeves: "GW", Trousers: "nN", "parted", Hair: "oOy"),
        new("Cardigan", "cardigan", Sleeves: "Uv", Trousers: "dD", "bun", Hair: "qrR", Skin: "Am"),
        new("Jumper", "jumper", Sleeves: "Oy", Trousers: "Tc", "curly", Hair: "eEa", Skin: "aA"),
        new("Blazer", "blazer", Sleeves: "Rp", Trousers: "uU", "long", Hair: "OyY"),
        new("Hoodie", "hoodie", Sleeves: "fF", Trousers: "Dg", "mop", Hair: "NbB", Skin: "Ea"),
    ];

    /// <summary>
    /// Static fields are set in textual order, so the outfit arrays must stay above these.
    /// </summary>
    private static readonly Lazy<Look>[] RankLooks = [.. Ranks.Select(Animated)];
    private static readonly Lazy<Look>[] ColleagueLooks = [.. Colleagues.Select(Animated)];
    /// <summary>
    /// Racing callers may create a spare Lazy, but only the stored one is returned and built.
    /// </summary>
    private static readonly ConcurrentDictionary<Outfit, Lazy<Look>> Extras = [];

    /// <summary>
    /// Reading this builds every look not yet drawn, and makes a new list each time.
    /// </summary>
    public static IReadOnlyList<(string Name, Look Look)> All =>
        [.. Ranks.Concat(Colleagues).Zip(RankLooks.Concat(ColleagueLooks), (outfit, look) => (outfit.Name, look.Value))];

    /// <summary>The player, from 0 for the intern to 4 for the CEO.</summary>
    public static Look Rank(int rank) => RankLooks[Math.Clamp(rank, 0, RankLooks.Length - 1)].Value;

    /// <summary>A co-op character, from 0 to 4.</summary>
    public static Look Colleague(int index) => ColleagueLooks[Math.Clamp(index, 0, ColleagueLooks.Length - 1)].Value;

    /// <summary>The same people as figures in a picture, without the ring that marks a player.</summary>
    internal static Look Extra(Outfit outfit) =>
        Extras.GetOrAdd(outfit, _ => new Lazy<Look>(new WorkerAnimation(outfit, ringed: false).Build)).Value;

    private static Lazy<Look> Animated(Outfit outfit) => new(new WorkerAnimation(outfit).Build);
}
