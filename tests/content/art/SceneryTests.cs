/*
 * Checks the painted scenery through its pixels and geometry. The floor tests go through the
 * pieces of each floor's collage, and the menu clip tests compare the bitmaps of its frames. Only
 * the last test starts a game, because it follows the clip through scene changes.
 */
using Marrowgate.Content.Art;

namespace Marrowgate.Tests.Content;

public class SceneryTests
{
    [Fact]
    public void FloorsLieOnWholePixelsAndReachPastTheWidestView()
    {
        Assert.All(Floors.All, floor =>
        {
            Collage.Piece[] pieces = floor.Sprite.Collage!.Pieces;
            Assert.All(pieces, piece =>
            {
                // Turns world units into pixels; the small tolerance absorbs float rounding.
                Vector2 corner = piece.Area.Min * Sprite.DefaultPixelsPerUnit;
                Assert.True(Vector2.Distance(corner, Vector2.Round(corner)) < 0.01f);
            });
            // Two opposite corners, 52 units from the centre along both axes, stand for the reach
            // of the floor.
            Assert.Contains(pieces, piece => piece.Area.Contains(new Vector2(-52f, 52f)));
            Assert.Contains(pieces, piece => piece.Area.Contains(new Vector2(52f, -52f)));
        });
    }

    [Fact]
    public void FloorsStayDarkerThanWhatFightsOnThem()
    {
        // A square from -31 to 31 on both axes. A piece belongs to it by its position, not by its
        // overlap.
        var arena = new Rect(new Vector2(-31f), new Vector2(62f));
        Assert.All(Floors.All, floor =>
        {
            IEnumerable<Pixel> pixels = floor.Sprite.Collage!.Pieces
                .Where(piece => arena.Contains(piece.Position))
                .Select(piece => piece.Sprite.Bitmap)
                .Distinct()
                .SelectMany(bitmap => bitmap.Pixels);
            // The three channels of an opaque pixel must add up to less than 450 of a possible
            // 765. Max throws on an empty sequence, so a floor without opaque pixels in the arena
            // fails too.
            Assert.True(pixels.Where(pixel => pixel.A == byte.MaxValue).Max(pixel => pixel.R + pixel.G + pixel.B) < 3 * 150, floor.Name);
        });
    }

    [Fact]
    public void EveryFrameOfTheMenuClipShowsSomethingNew()
    {
        VideoClip clip = MenuClip.Clip;
        // The modulo compares the last frame with the first, so the loop's turn must also show a
        // change.
        for (int frame = 0; frame < clip.FrameCount; frame++)
            Assert.False(clip.Frame(frame).Bitmap.Pixels.SequenceEqual(clip.Frame((frame + 1) % clip.FrameCount).Bitmap.Pixels));
    }

    [Fact]
    public void ARunLetsTheMenuClipGoAndTheMenuPaintsItAgainTheSame()
    {
        using var game = TestGame.Start(SceneRoutes.Menu);
        game.Run(1f);
        Sprite shown = MenuClip.Clip.Frame(0);

        game.Load(SceneRoutes.Game);
        game.Load(SceneRoutes.Menu);
        game.Run(1f);
        Sprite again = MenuClip.Clip.Frame(0);
        // A different object proves that the frame was painted anew; the next line proves that the
        // result is identical.
        Assert.NotSame(shown, again);
        Assert.True(shown.Bitmap.Pixels.SequenceEqual(again.Bitmap.Pixels));
    }
}
