using System.Runtime.InteropServices;

namespace Marrowgate.Platform.Graphics;

/// <summary>One frame as textured quads in screen pixels, back to front. It is all that a host needs to show the game.</summary>
public sealed class DrawList
{
    internal static readonly Rect WholeTexture = new(0f, 0f, 1f, 1f);

    private readonly List<Quad> quads = [];

    public DrawList() => Overlay = new Overlay(this);

    public Color Background { get; private set; }

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    internal Overlay Overlay { get; }

    /// <summary>Upright pictures are cut to this part of the screen, and others outside it are dropped.</summary>
    internal Rect Clip { get; set; }

    internal void Reset(Color background)
    {
        quads.Clear();
        Background = background;
        Clip = Screen.Area;
    }

    internal void Add(in Quad quad) => quads.Add(quad);

    /// <summary>Draws the part <paramref name="uv"/> of a texture over a rectangle of some local space.</summary>
    internal void Add(Texture texture, Rect area, Rect uv, in Matrix3x2 toScreen, Pixel tint)
    {
        Rect onScreen = area.Transformed(toScreen);
        if (tint.A == 0 || area.Width <= 0f || area.Height <= 0f || !onScreen.Overlaps(Clip))
            return;
        if (toScreen is { M12: 0f, M21: 0f, M11: > 0f, M22: > 0f } && !(Clip.Contains(onScreen.Min) && Clip.Contains(onScreen.Max)))
        {
            Rect shown = onScreen.Intersect(Clip);
            var kept = new Rect((shown.Min - onScreen.Min) / onScreen.Size, shown.Size / onScreen.Size);
            (area, uv) = (area.Part(kept), uv.Part(kept));
        }

        Vector2 corner = Vector2.Transform(area.Min, toScreen);
        Vector2 across = new Vector2(toScreen.M11, toScreen.M12) * area.Width;
        Vector2 up = new Vector2(toScreen.M21, toScreen.M22) * area.Height;
        quads.Add(new Quad(
            texture,
            new Vertex(corner, uv.Min, tint),
            new Vertex(corner + across, new Vector2(uv.Max.X, uv.Y), tint),
            new Vertex(corner + across + up, uv.Max, tint),
            new Vertex(corner + up, new Vector2(uv.X, uv.Max.Y), tint)));
    }

    /// <summary>Draws a sprite over a rectangle. Its border, if any, keeps <paramref name="pixelSize"/> units to a pixel.</summary>
    internal void Add(Sprite sprite, Rect area, float pixelSize, in Matrix3x2 toScreen, Pixel tint)
    {
        if (sprite.Border == default)
        {
            Add(sprite.Texture, area, WholeTexture, toScreen, tint);
            return;
        }

        Vector2 scale = Vector2.Min(new Vector2(pixelSize), area.Size / Vector2.Max(sprite.Border.Total, Vector2.One));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + sprite.Border.Low * scale, area.Max - sprite.Border.High * scale, area.Max];
        ReadOnlySpan<Vector2> uvs =
            [Vector2.Zero, sprite.Border.Low / sprite.PixelSize, Vector2.One - sprite.Border.High / sprite.PixelSize, Vector2.One];
        for (int slice = 0; slice < 9; slice++)
            Add(sprite.Texture, Slice(cuts, slice % 3, slice / 3), Slice(uvs, slice % 3, slice / 3), toScreen, tint);
    }

    /// <summary>Draws a stretch of a plain band between two points of the world.</summary>
    internal void AddBand(BandEnd from, BandEnd to, in Matrix3x2 toScreen)
    {
        Vector2 side = (to.Point - from.Point).Normalized().Perpendicular() / 2f;
        Matrix3x2 matrix = toScreen;
        Vertex Corner(BandEnd end, float sign) =>
            new(Vector2.Transform(end.Point + side * end.Width * sign, matrix), new Vector2(0.5f), end.Tint);
        quads.Add(new Quad(Texture.White, Corner(from, -1f), Corner(to, -1f), Corner(to, 1f), Corner(from, 1f)));
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);

    internal readonly record struct BandEnd(Vector2 Point, float Width, Color Tint);
}
