namespace Marrowgate.Content.Art;

/// <summary>Makes sprites out of grids and keeps them by name, so that all of a kind can be shown together.</summary>
internal sealed class SpriteSet(TextureFilter filter)
{
    private readonly List<(string Name, Sprite Sprite)> made = [];

    public IReadOnlyList<(string Name, Sprite Sprite)> All => made;

    public Sprite Add(string gridPath, Edges border = default) => Add(Path.GetFileName(gridPath), Sheets.Grid(gridPath), border);

    public Sprite Add(string name, Bitmap bitmap, Edges border = default)
    {
        var sprite = new Sprite(bitmap, filter: filter) { Name = name, Border = border };
        made.Add((name, sprite));
        return sprite;
    }

    /// <summary>The grids "path-0", "path-1" and so on. Only the first is listed.</summary>
    public Sprite[] AddFrames(string gridPath, int count) =>
    [
        Add(Path.GetFileName(gridPath), Sheets.Grid(gridPath + "-0")),
        .. Enumerable.Range(1, count - 1).Select(frame => new Sprite(Sheets.Grid($"{gridPath}-{frame}"), filter: filter)),
    ];
}
