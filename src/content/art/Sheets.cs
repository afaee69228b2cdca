using System.Collections.Concurrent;

namespace Marrowgate.Content.Art;

/// <summary>
/// The embedded <c>.pix</c> sheets. In a sheet, <c>@name</c> starts a grid, the rows under it hold one
/// <see cref="Palette"/> letter for each pixel, and <c>#</c> starts a comment. The grid <c>@stapler</c> of
/// <c>enemies.pix</c> is addressed as "enemies/stapler".
/// </summary>
public static class Sheets
{
    private static readonly ConcurrentDictionary<string, OrderedDictionary<string, Bitmap>> Loaded = [];

    /// <summary>The grid at a path. It is shared: copy it before painting on it.</summary>
    public static Bitmap Grid(string path)
    {
        string[] names = path.Split('/', 2);
        return Sheet(names[0]).TryGetValue(names[1], out Bitmap? grid) ? grid : throw new ArgumentException($"No grid \"{path}\".");
    }

    /// <summary>Every grid of a sheet, by name.</summary>
    public static IReadOnlyDictionary<string, Bitmap> Sheet(string name) => Loaded.GetOrAdd(name, Read);

    private static OrderedDictionary<string, Bitmap> Read(string sheet)
    {
        using var reader = new StreamReader(typeof(Sheets).Assembly.GetManifestResourceStream(sheet + ".pix")
            ?? throw new ArgumentException($"No sheet \"{sheet}\"."));
        var grids = new OrderedDictionary<string, Bitmap>();
        foreach (string block in ("\n" + reader.ReadToEnd()).Split("\n@").Skip(1))
        {
            string[] lines = block.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            grids.Add(lines[0], Parse([.. lines.Skip(1).Where(line => line[0] != '#')]));
        }

        return grids;
    }

    private static Bitmap Parse(string[] rows) =>
        Bitmap.Generate(rows.Max(row => row.Length), rows.Length, (x, y) => x < rows[y].Length ? Palette.Of(rows[y][x]) : default);
}
