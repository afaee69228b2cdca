namespace Marrowgate.Content.Art;

/// <summary>Paints the pieces of one floor in that floor's colours.</summary>
internal sealed class FloorPainter(Decor decor)
{
    public const int TileSize = 96;

    private const int KnotSize = 4;

    /// <summary>The floor covering, repeated to fill a tile.</summary>
    public Bitmap Tile()
    {
        Pixel darkLetter = Palette.Of('K'), lightLetter = Palette.Of('D');
        Pixel dark = decor.Shade(decor.Ground, 0.93f), middle = decor.Shade(decor.Ground, 1f);
        Pixel light = decor.Shade(decor.Ground, 1.05f);
        Bitmap motif = Sheets.Grid("tiles/" + decor.Tile)
            .Recolored(pixel => pixel == darkLetter ? dark : pixel == lightLetter ? light : middle);
        return Bitmap.Generate(TileSize, TileSize, (x, y) => motif[x % motif.Width, y % motif.Height]);
    }

    public Bitmap Rug()
    {
        Pixel pile = decor.Shade(decor.Rug, 1f), hem = decor.Shade(decor.Rug, 0.82f), stitch = decor.Shade(decor.Rug, 1.16f);
        return Bitmap.Generate(Island.Width, Island.Height, (x, y) =>
            Math.Min(Math.Min(x, Island.Width - 1 - x), Math.Min(y, Island.Height - 1 - y)) switch
            {
                0 => hem,
                3 => stitch,
                6 when (x + y) % 4 < 2 => stitch,
                _ => pile,
            });
    }

    /// <summary>The emblem and the floor's name, to lie on a rug.</summary>
    public Bitmap Crest()
    {
        Pixel thread = decor.Shade(decor.Rug, 1.2f);
        Bitmap knots = Sheets.Grid("emblems/" + decor.Emblem).Recolored(pixel => pixel.A > 0 ? thread : default);
        Bitmap emblem = knots.Resized(knots.Width * KnotSize, knots.Height * KnotSize);
        Bitmap name = PixelFont.Font.Paint(decor.Name, thread);
        int width = Math.Max(emblem.Width, name.Width);
        return new Bitmap(width, emblem.Height + KnotSize * 2 + name.Height)
            .Draw(emblem, (width - emblem.Width) / 2, 0)
            .Draw(name, (width - name.Width) / 2, emblem.Height + KnotSize * 2);
    }

    /// <summary>The pool of light under a lamp that somebody left on.</summary>
    public static Bitmap LampLight() => Bitmap.Generate(Island.Width, Island.Height, (x, y) =>
    {
        float reach = new Vector2(2f * x / Island.Width - 1f, 2f * y / Island.Height - 1f).LengthSquared();
        return Pixel.Hex(0xffe9b0, (byte)(reach < 0.45f ? 18 : reach < 0.72f ? 12 : reach < 0.98f ? 6 : 0));
    });

    public Bitmap Furniture(string grid) => Recolored(grid, decor.Dimmed);

    public Bitmap Wall(string name) => Recolored("walls/" + name, decor.Walled);

    /// <summary>Grids are mostly runs of one colour, so a colour is worked out once for each run.</summary>
    private static Bitmap Recolored(string grid, Func<Pixel, Pixel> change)
    {
        (Pixel From, Pixel To) run = default;
        return Sheets.Grid(grid).Recolored(pixel => pixel == run.From ? run.To : (run = (pixel, change(pixel))).To);
    }
}
