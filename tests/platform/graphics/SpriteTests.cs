/*
 * Draws small scenes for one frame and inspects the quads in the draw list, to pin down drawing
 * order, culling, sizes, flips and nine-slices. Place puts a sprite into the scene and Draw steps
 * the game once. Square makes a new bitmap at each call, so a quad's texture tells which object it
 * came from.
 */
namespace Marrowgate.Tests.Platform;

public sealed class SpriteTests
{
    /// <summary>At 1280 by 720 and a half-height of 7.5 units, a unit is 48 pixels of the screen.</summary>
    private const float PixelsPerUnit = 48f;

    [Fact]
    public void SpritesAreDrawnByLayerThenOrderThenFromTheBackOfTheRoom()
    {
        Dictionary<Texture, string> names = [];
        using var game = TestGame.Bare(() =>
        {
            void Named(string name, Vector2 position, Action<SpriteRenderer>? setUp = null)
            {
                SpriteRenderer renderer = Place(name, position);
                setUp?.Invoke(renderer);
                names[renderer.Sprite!.Texture] = name;
            }

            // Position alone would draw the lamp first, at y = 3, and the poster last, at y = -4.
            // The layer moves the poster to the front of the list and the order of 5 moves the
            // lamp to its end, which leaves y to decide between cabinet and printer.
            Named("Filing cabinet", new Vector2(0f, 2f));
            Named("Printer", new Vector2(0f, -2f));
            Named("Poster", new Vector2(0f, -4f), poster => poster.SortingLayer = SortingLayer.Background);
            Named("Lamp", new Vector2(0f, 3f), lamp => lamp.SortingOrder = 5);
        });

        Assert.Equal(["Poster", "Filing cabinet", "Printer", "Lamp"], Draw(game).Select(quad => names[quad.Texture]));
    }

    [Fact]
    public void OnlyWhatLiesWhollyOutsideTheViewIsLeftOut()
    {
        Dictionary<Texture, string> names = [];
        using var game = TestGame.Bare(() =>
        {
            void Named(string name, Vector2 position, Vector2 size, float scale = 1f)
            {
                SpriteRenderer renderer = Place(name, position);
                renderer.Size = size;
                renderer.Transform.LocalScale = new Vector2(scale);
                names[renderer.Sprite!.Texture] = name;
            }

            // The view is 26.7 by 15 units around the origin.
            Named("Far coin", new Vector2(30f, 0f), Vector2.One);
            // Half the view is 13.3 wide, and the banner spans 12 to 20, so its near end shows.
            Named("Banner reaching in", new Vector2(16f, 0f), new Vector2(8f, 1f));
            // The carpet spans -100 to 100 across and -10 to 90 upwards: it covers the view
            // although its centre and all four corners lie outside, so a test of points would lose
            // it.
            Named("Carpet under it all", new Vector2(0f, 40f), new Vector2(200f, 100f));
            // Scaled to 6 units, it spans -13 to -7 and crosses the lower edge at -7.5. Unscaled
            // it would end at -9.5, out of view.
            Named("Grown in from the side", new Vector2(0f, -10f), Vector2.One, scale: 6f);

            // A collage counts a small square as its bounds, far out of view, and has a piece well beyond them.
            Sprite corner = Square();
            names[corner.Texture] = "Rug's far corner";
            // The piece lands at 30 - 25 = 5, well in view, while the collage's own square covers
            // only 29.5 to 30.5. The quad carries the piece's texture, so that is the one named
            // above.
            Place("Rug", new Vector2(30f, 0f)).Sprite = new Collage(Vector2.One, () => [new Collage.Piece(corner, new Vector2(-25f, 0f))]).ToSprite("Rug");
        });

        // Both sides are in alphabetical order, as this test asks what is drawn and not in which
        // order.
        Assert.Equal(
            ["Banner reaching in", "Carpet under it all", "Grown in from the side", "Rug's far corner"],
            Draw(game).Select(quad => names[quad.Texture]).Order());
    }

    [Fact]
    public void ADrawnSizeIsInWorldUnitsAndAFlipMirrorsAroundThePivot()
    {
        SpriteRenderer? desk = null;
        using var game = TestGame.Bare(() => desk = Place("Desk", new Vector2(1f, 0f)));
        desk!.Size = new Vector2(3f, 1f);
        Quad upright = Assert.Single(Draw(game));
        desk.FlipX = true;
        Quad flipped = Assert.Single(Draw(game));

        Assert.Equal(3f * PixelsPerUnit, upright.B.Position.X - upright.A.Position.X, 0.01f);
        Assert.Equal(1f * PixelsPerUnit, upright.D.Position.Y - upright.A.Position.Y, 0.01f);
        // The desk is 3 wide around x = 1, so its ends lie at -0.5 and 2.5. Mirrored, corner A
        // takes B's old place and keeps its texture coordinates: the flip moves corners, not the
        // picture's coordinates.
        Assert.Equal(upright.B.Position, flipped.A.Position);
        Assert.Equal(upright.A.Uv, flipped.A.Uv);
    }

    [Fact]
    public void ANineSliceStretchesItsMiddleAndKeepsItsBorderAtItsOwnPixels()
    {
        SpriteRenderer? panel = null;
        using var game = TestGame.Bare(() => panel = Place("Panel", Vector2.Zero));
        panel!.Sprite = panel.Sprite! with { Border = new Edges(3f) };
        panel.Size = new Vector2(4f, 2f);
        Quad[] slices = Draw(game);

        // Three sprite pixels become world units, then screen pixels. The panel's size has no part
        // in it, which is the rule under test.
        float border = 3f / Sprite.DefaultPixelsPerUnit * PixelsPerUnit;
        Assert.Equal(9, slices.Length);
        Assert.Equal(border, slices[0].B.Position.X - slices[0].A.Position.X, 0.01f);
        // Index 4 is the middle of nine slices, whether they run by rows or by columns. It takes
        // what the two borders leave of 4 * 48 = 192 pixels across and 96 down.
        Assert.Equal(4f * PixelsPerUnit - 2f * border, slices[4].B.Position.X - slices[4].A.Position.X, 0.01f);
        Assert.Equal(2f * PixelsPerUnit - 2f * border, slices[4].D.Position.Y - slices[4].A.Position.Y, 0.01f);
    }

    /// <summary>A sprite of twelve pixels square, with a camera on the scene to see it by.</summary>
    private static SpriteRenderer Place(string name, Vector2 position)
    {
        // Only the first call in a scene should add a camera. Its half-height must stay at 7.5, or
        // PixelsPerUnit no longer holds.
        if (Camera.Main is null)
            new SceneObject("Camera").Add(new Camera { OrthographicSize = 7.5f });
        var holder = new SceneObject(name);
        holder.Transform.Position = position;
        return holder.Add(new SpriteRenderer { Sprite = Square() });
    }

    private static Sprite Square() => new(new Bitmap(12, 12).Fill(0, 0, 12, 12, Color.White));

    private static Quad[] Draw(TestGame game)
    {
        // A fresh list for every frame keeps the quads of an earlier Draw out of the count, as the
        // flip test draws twice.
        game.DrawList = new DrawList();
        game.Step();
        return [.. game.DrawList.Quads];
    }
}
