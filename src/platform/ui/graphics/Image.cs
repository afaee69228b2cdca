namespace Marrowgate.Platform.Ui;

/// <summary>A sprite, or without one a plain rectangle. A sprite with a border is nine-sliced.</summary>
public sealed class Image : Graphic
{
    /// <summary>Canvas units that one world unit of a sprite's border takes: three to a pixel of the game's art.</summary>
    private const float UnitsPerWorldUnit = 3f * Sprite.DefaultPixelsPerUnit;

    public Image() => TakesPointer = true;

    public Sprite? Sprite { get; set; }
    public bool PreserveAspect { get; set; }
    public FillMode Fill { get; set; }
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1f;

    internal override void Draw(DrawList list, in Matrix3x2 toScreen, float alpha)
    {
        Sprite sprite = Sprite ?? Sprite.White;
        Rect area = PreserveAspect && Sprite is not null ? Fitted(Rect.Area, sprite.PixelSize) : Rect.Area;
        Pixel tint = DrawnColor(alpha);
        var filled = new Rect(0f, 0f, Fill == FillMode.Horizontal ? FillAmount : 1f, 1f);
        if (Fill is FillMode.Clockwise or FillMode.CounterClockwise)
            DrawSweep(list, sprite.Texture, area, toScreen, tint);
        else if (sprite.Border == default)
            list.Add(sprite.Texture, area.Part(filled), filled, toScreen, tint);
        else
            list.Add(sprite, area.Part(filled), UnitsPerWorldUnit / sprite.PixelsPerUnit, toScreen, tint);
    }

    private static Rect Fitted(Rect area, Vector2 shape)
    {
        Vector2 room = area.Size / shape;
        return Platform.Rect.Around(area.Center, shape * MathF.Min(room.X, room.Y));
    }

    /// <summary>Draws the sweep as up to eight triangles, each within one eighth of the square.</summary>
    private void DrawSweep(DrawList list, Texture texture, Rect area, Matrix3x2 toScreen, Pixel tint)
    {
        Vertex At(Vector2 uv) => new(Vector2.Transform(area.At(uv), toScreen), uv, tint);
        Vertex OnEdge(float eighths)
        {
            Vector2 ray = Maths.Direction(90f + eighths * (Fill == FillMode.Clockwise ? -45f : 45f));
            return At(new Vector2(0.5f) + ray / (2f * MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y))));
        }

        Vertex middle = At(new Vector2(0.5f));
        for (int eighth = 0; eighth < FillAmount * 8f; eighth++)
            list.Add(new Quad(texture, middle, OnEdge(eighth), OnEdge(MathF.Min(eighth + 1f, FillAmount * 8f)), middle));
    }
}
