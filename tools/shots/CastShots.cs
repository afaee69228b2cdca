/*
 * Lays out two contact sheets straight from the art catalogues, with no game started. Cast goes
 * through the groups in order, captioning each entry through Words; workers and foes pass through
 * Frames, which turns named clips into stills, while things are drawn from their single bitmap.
 * Floors flattens each floor's collage into one bitmap and shrinks it. The studio paints and
 * writes the sheets only at the closing Save calls.
 */
using System.Text.RegularExpressions;
using Marrowgate.Content.Art;
using Marrowgate.Content.Art.Cast;

namespace Marrowgate.Shots;

/// <summary>Everyone and everything that the game draws, labelled; and every floor, seen from above.</summary>
public static partial class CastShots
{
    private const int SheetWidth = 1920;

    /// <summary>
    /// Frames looks each name up with First, so a look lacking one of these clips makes the script
    /// throw. A clip of eight frames gives index 8 / 2 = 4 if it loops, otherwise 8 - 1 - 8 / 3 =
    /// 5.
    /// </summary>
    private static readonly string[] WorkerClips = ["idle Down", "walk Side", "walk Up", "attack Side", "drink", "phone", "relax", "death"];
    private static readonly string[] FoeClips = ["move", "attack", "hit", "death"];

    public static void Cast(Studio studio)
    {
        var sheet = new ContactSheet(SheetWidth, zoom: 2);
        sheet.Heading("RANKS");
        // The split between the two headings goes by position in WorkerArt.All, so adding or
        // moving an entry among the first five shifts who appears under which.
        foreach ((string name, Look look) in WorkerArt.All.Take(5))
            sheet.Entry(Words(name), Frames(look, WorkerClips));
        sheet.Heading("CO-OP");
        foreach ((string name, Look look) in WorkerArt.All.Skip(5))
            sheet.Entry(Words(name), Frames(look, WorkerClips));
        Section(sheet, "ENEMIES", EnemyArt.All);
        Section(sheet, "MINIBOSSES", MiniBossArt.All);
        Section(sheet, "BOSSES", BossArt.All);
        Things(sheet, "THINGS", ThingArt.All);
        Things(sheet, "WEAPONS AND SHOTS", WeaponArt.All);
        Things(sheet, "ARMOR", ArmorArt.All);
        Things(sheet, "ICONS", Icons.All);
        Things(sheet, "HOUSE ADS", [.. Posters.All, ("banner", Posters.Banner)]);
        studio.Save("cast", sheet, Palette.Of('d'));
    }

    public static void Floors(Studio studio)
    {
        // Each floor shrunk to a quarter, which is still enough to see its landmarks and where it ends.
        const int Shrink = 4;
        // World units shown on each side of the origin, so the canvas covers -34 to 34 on both
        // axes.
        const int Reach = 34;
        var sheet = new ContactSheet(SheetWidth, zoom: 1);
        // The class needs its namespace here because this method, also called Floors, hides the
        // short name.
        foreach ((string name, Sprite floor) in Content.Art.Floors.All)
        {
            int side = 2 * Reach * (int)Sprite.DefaultPixelsPerUnit;
            var full = new Bitmap(side, side);
            foreach (Collage.Piece piece in floor.Collage!.Pieces)
            {
                // World y grows upwards but bitmap rows grow downwards, so the piece's top edge,
                // Max.Y, gives the row: a piece with Min.X = -34 and Max.Y = 34 starts at pixel
                // (0, 0).
                Vector2 corner = new Vector2(piece.Area.Min.X + Reach, Reach - piece.Area.Max.Y) * Sprite.DefaultPixelsPerUnit;
                // Pieces wholly off the canvas are skipped; one that straddles the left or top
                // edge is still drawn, from a negative corner.
                if (corner.X < side && corner.Y < side && corner.X + piece.Area.Size.X * 24 > 0 && corner.Y + piece.Area.Size.Y * 24 > 0)
                    full.Draw(piece.Sprite.Bitmap, (int)MathF.Round(corner.X), (int)MathF.Round(corner.Y));
            }

            sheet.Entry(Words(name), full.Resized(side / Shrink, side / Shrink));
        }

        studio.Save("floors", sheet, Palette.Ink);
    }

    private static void Section(ContactSheet sheet, string title, IEnumerable<(string Name, Look Look)> cast)
    {
        sheet.Heading(title);
        foreach ((string name, Look look) in cast)
            sheet.Entry(Words(name), Frames(look, FoeClips));
    }

    private static void Things(ContactSheet sheet, string title, IEnumerable<(string Name, Sprite Sprite)> things)
    {
        sheet.Heading(title);
        foreach ((string name, Sprite sprite) in things)
            sheet.Entry(Words(name), sprite.Bitmap);
    }

    /// <summary>The middle frame of each named clip: mid-stride, mid-swing, and so on.</summary>
    private static Bitmap[] Frames(Look look, string[] clips) =>
    [
        .. clips.Select(name => look.Animator.Clips.First(clip => clip.Name == name))
            .Select(clip => clip.Frames[clip.Loops ? clip.Frames.Count / 2 : clip.Frames.Count - 1 - clip.Frames.Count / 3].Bitmap),
    ];

    /// <summary>A name as the art calls it, in words for the caption: "HRPolicyMachine" reads "HR Policy Machine".</summary>
    private static string Words(string name) => WordStart().Replace(name, " ");

    /// <summary>
    /// Both alternatives match between characters, so a space is inserted and no letter is lost.
    /// The second keeps a run of capitals together up to the last one, which starts the next word.
    /// </summary>
    [GeneratedRegex(@"(?<=[a-z])(?=[A-Z0-9])|(?<=[A-Z])(?=[A-Z][a-z])")]
    private static partial Regex WordStart();
}
