/*
 * Replays one captured frame as plain textured rectangles, to give a lower bound for drawing it.
 * The constructor packs the frame's textures into one sheet, uploads it and turns each quad into a
 * ready rectangle, so that Show only has to draw. A raylib window must be open before
 * construction, because the upload needs its graphics context.
 */
using Raylib_cs;

namespace Marrowgate.Bench;

/// <summary>
/// The least that a frame can cost: the window library alone draws the background, sprites and glyphs of one of the
/// game's frames where they stood. There is no logic, and one unfiltered texture under the library's own shader.
/// </summary>
internal sealed class Floor : IDisposable
{
    private const int SheetSize = 2048;

    private readonly List<(Rectangle Source, Rectangle Place, float Degrees, Raylib_cs.Color Tint)> pictures = [];
    private readonly Dictionary<Texture, Vector2> corners = [];
    private readonly Texture2D sheet;

    public Floor(DrawList frame)
    {
        // Packing comes before the loop because Add looks up each texture's corner in the sheet.
        sheet = Upload(Pack(frame.Quads.ToArray().Select(quad => quad.Texture).Distinct()));
        foreach (Quad quad in frame.Quads)
            Add(quad);
    }

    public void Show()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        foreach ((Rectangle source, Rectangle place, float degrees, Raylib_cs.Color tint) in pictures)
            Raylib.DrawTexturePro(sheet, source, place, place.Size / 2f, degrees, tint);
        Raylib.EndDrawing();
    }

    public void Dispose() => Raylib.UnloadTexture(sheet);

    private static unsafe Texture2D Upload(Bitmap bitmap)
    {
        fixed (Pixel* pixels = bitmap.Pixels)
        {
            return Raylib.LoadTextureFromImage(new Raylib_cs.Image
            {
                Data = pixels,
                Width = bitmap.Width,
                Height = bitmap.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    private Bitmap Pack(IEnumerable<Texture> textures)
    {
        var packed = new Bitmap(SheetSize, SheetSize);
        (int x, int y, int rowHeight) = (0, 0, 0);
        // Rising height makes the latest texture the tallest in its row, so its height alone sets
        // the next row: after heights 16, 32 and 40, y moves down by 40.
        foreach (Texture texture in textures.OrderBy(texture => texture.Bitmap.Height))
        {
            if (x + texture.Bitmap.Width > SheetSize)
                (x, y) = (0, y + rowHeight);
            packed.Draw(texture.Bitmap, x, y);
            corners[texture] = new Vector2(x, y);
            (x, rowHeight) = (x + texture.Bitmap.Width, texture.Bitmap.Height);
        }

        return packed;
    }

    private void Add(Quad quad)
    {
        var size = new Vector2(quad.Texture.Bitmap.Width, quad.Texture.Bitmap.Height);
        Rect uv = Rect.Between(quad.A.Uv, quad.C.Uv);
        // Uv runs upward but sheet pixels run downward, hence the flip: in a texture 64 high, uv
        // 0.75 to 1 starts at pixel row 0 and is 16 high.
        var source = new Rectangle(corners[quad.Texture] + new Vector2(uv.X, 1f - uv.Max.Y) * size, uv.Size * size);

        (Vector2 across, Vector2 up) = (quad.B.Position - quad.A.Position, quad.D.Position - quad.A.Position);
        Vector2 center = (quad.A.Position + quad.C.Position) / 2f;
        // X and Y hold the center, which Show matches by passing half the size as origin. Flipping
        // y also reverses the turn, so the angle below is negated.
        var place = new Rectangle(center.X, Screen.Height - center.Y, across.Length(), up.Length());
        Pixel tint = quad.A.Tint;
        pictures.Add((source, place, -across.Angle(), new Raylib_cs.Color(tint.R, tint.G, tint.B, tint.A)));
    }
}
