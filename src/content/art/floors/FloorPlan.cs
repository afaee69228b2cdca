namespace Marrowgate.Content.Art;

/// <summary>Lays out one floor. Places are in pixels from the middle of the arena, with y running down.</summary>
internal sealed class FloorPlan(Decor decor)
{
    private const int Tile = FloorPainter.TileSize;

    /// <summary>Tiles from the middle one to the walls, and to the edge of the picture.</summary>
    private const int IndoorTiles = 8, AllTiles = 13;

    /// <summary>Where the walls begin: half a worker beyond the 32 units that the player may walk.</summary>
    private const int WallFace = 784;

    /// <summary>The side of a floor's bounds in world units. Co-op takes them, less a margin of 1.2 all round, as its arena.</summary>
    private const float Side = 66.4f;

    private const int WallThickness = 32;
    private const int NorthWallHeight = 66;

    /// <summary>The floor is divided into plots that hold one island each, so that several are always in view.</summary>
    private const int PlotWidth = 216, PlotHeight = 168, PlotColumns = 3, PlotRows = 4;

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly string[] Litter = [.. Sheets.Sheet("litter").Keys.Select(name => "litter/" + name)];

    private readonly FloorPainter painter = new(decor);
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly List<Collage.Piece> pieces = [];

    public static Sprite Of(Decor decor, string name) =>
        new Collage(new Vector2(Side), () => new FloorPlan(decor).Arrange()).ToSprite(name);

    private static IEnumerable<(int Column, int Row)> Cells(int columns, int rows)
    {
        for (int row = -rows; row <= rows; row++)
        {
            for (int column = -columns; column <= columns; column++)
                yield return (column, row);
        }
    }

    private static Sprite Pinned(Bitmap bitmap) => new(bitmap) { Pivot = TopLeft };

    private List<Collage.Piece> Arrange()
    {
        LayTiles();
        foreach ((int column, int row) in Cells(PlotColumns, PlotRows))
            DropLitter(column, row);
        foreach ((int column, int row) in Cells(PlotColumns, PlotRows))
            Furnish(column, row);
        RaiseWalls();
        return pieces;
    }

    private void LayTiles()
    {
        Sprite ground = Pinned(painter.Tile()), city = Pinned(Sheets.Grid("walls/city"));
        foreach ((int column, int row) in Cells(AllTiles, AllTiles))
        {
            bool indoors = Math.Max(Math.Abs(column), Math.Abs(row)) <= IndoorTiles;
            Place(indoors ? ground : city, column * Tile - Tile / 2, row * Tile - Tile / 2);
        }
    }

    /// <summary>Litter gathers in the aisle under each plot.</summary>
    private void DropLitter(int column, int row)
    {
        for (int half = 0; half < 2; half++)
        {
            int x = column * PlotWidth + (half - 1) * PlotWidth / 2 + Pick(column, row, half, PlotWidth / 4);
            int y = row * PlotHeight + Island.Height / 2 + 12 + Pick(column, row, half + 2, 24);
            Place(Furniture(Litter[Pick(column, row, half + 4, Litter.Length)]), x, y);
        }
    }

    private void Furnish(int column, int row)
    {
        int x = column * PlotWidth - Island.Width / 2, y = row * PlotHeight - Island.Height / 2;
        if (decor.Ceremonial ? (column + row) % 2 == 0 : (column, row) == (0, 0))
        {
            Sprite crest = Cached("crest", painter.Crest);
            Place(Cached("rug", painter.Rug), x, y);
            Place(crest, x + (Island.Width - crest.Bitmap.Width) / 2, y + (Island.Height - crest.Bitmap.Height) / 2);
            return;
        }

        // Stepping by two and three keeps an island from standing beside its twin. The first is just left of the start.
        int count = decor.Islands.Length;
        Island island = decor.Islands[((2 * (column + 1) + 3 * row) % count + count) % count];
        x += Pick(column, row, 6, 25) - 12;
        y += Pick(column, row, 7, 17) - 8;
        if (island.OnRug)
            Place(Cached("rug", painter.Rug), x, y);
        if (decor.AfterHours && Pick(column, row, 8, 2) == 0)
            Place(Cached("light", FloorPainter.LampLight), x, y + 12);
        foreach ((string grid, int left, int top) in island.Furniture)
            Place(Furniture(grid), x + left, y + top);
    }

    private void RaiseWalls()
    {
        Bitmap side = painter.Wall("side");
        Sprite west = Pinned(side), east = Pinned(side.Mirrored()), pillar = Pinned(painter.Wall("pillar"));
        Sprite south = Pinned(Bitmap.Generate(Tile, side.Width, (x, y) => side[side.Width - 1 - y, x]));
        Sprite window = Pinned(painter.Wall("window")), notices = Pinned(painter.Wall("notices"));
        int shadow = side.Width - WallThickness;
        for (int tile = -IndoorTiles; tile <= IndoorTiles; tile++)
        {
            int along = tile * Tile - Tile / 2;
            Place(west, -WallFace - WallThickness, along);
            Place(east, WallFace - shadow, along);
            Place(south, along, WallFace - shadow);
        }

        for (int tile = -IndoorTiles; tile <= IndoorTiles; tile++)
            Place(tile % 3 == 0 ? notices : window, tile * Tile - Tile / 2, -WallFace - NorthWallHeight);
        Place(pillar, -WallFace - WallThickness, WallFace);
        Place(pillar, WallFace, WallFace);
    }

    /// <summary>A number below <paramref name="count"/> that looks random, but is the same for a plot in every run.</summary>
    private int Pick(int column, int row, int question, int count)
    {
        uint hash = (uint)(column * 7919 + row * 104729 + question * 1299709 + decor.Ground) * 2654435761u;
        return (int)(((hash ^ (hash >> 15)) * 2246822519u >> 8) % count);
    }

    private Sprite Furniture(string grid) => Cached(grid, () => painter.Furniture(grid));

    private Sprite Cached(string name, Func<Bitmap> paint) =>
        sprites.TryGetValue(name, out Sprite? sprite) ? sprite : sprites[name] = Pinned(paint());

    private void Place(Sprite sprite, int left, int top) =>
        pieces.Add(new Collage.Piece(sprite, new Vector2(left, -top) / Sprite.DefaultPixelsPerUnit));
}
