namespace Marrowgate.Platform.Graphics;

/// <summary>Draws a sprite at its object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>A passing colour that is blended over <see cref="Color"/>, by its weight, without changing it.</summary>
    public (Color Color, float Weight) Wash { get; set; }

    public Color DrawnColor => Wash.Weight > 0f ? Color.Lerp(Color, Wash.Color, Wash.Weight) : Color;

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>The drawn size in world units, before the object's scale; unset, the sprite's own. A border is nine-sliced.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The upright box of the world that the sprite covers.</summary>
    public Rect Bounds => Sprite is null ? new Rect(Position, Vector2.Zero) : Area(Sprite).Transformed(Placement);

    private Matrix3x2 Placement =>
        FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1f : 1f, FlipY ? -1f : 1f) * Transform.WorldMatrix : Transform.WorldMatrix;

    /// <summary>A collage may reach beyond its bounds, and picks the pieces in view itself.</summary>
    internal override bool MayShowIn(Rect view) => Sprite is not null && (Sprite.Collage is not null || Bounds.Overlaps(view));

    internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Sprite is null)
            return;
        Matrix3x2 toScreen = Placement * worldToScreen;
        if (Sprite.Collage is { } collage)
            DrawPieces(list, collage, toScreen);
        else
            list.Add(Sprite, Area(Sprite), 1f / Sprite.PixelsPerUnit, toScreen, DrawnColor);
    }

    private Rect Area(Sprite sprite)
    {
        Vector2 size = Size ?? sprite.Size;
        return new Rect(-size * sprite.Pivot, size);
    }

    private void DrawPieces(DrawList list, Collage collage, in Matrix3x2 toScreen)
    {
        if (!Matrix3x2.Invert(toScreen, out Matrix3x2 toLocal))
            return;
        Rect view = Screen.Area.Transformed(toLocal);
        Pixel tint = DrawnColor;
        foreach (ref readonly Collage.Piece piece in collage.Pieces.AsSpan())
        {
            if (piece.Area.Overlaps(view))
                list.Add(piece.Sprite.Texture, piece.Area, DrawList.WholeTexture, toScreen, tint);
        }
    }
}
