namespace Marrowgate.Platform.Graphics;

/// <summary>A texture with a size in the world and a point to hold it by.</summary>
public sealed record Sprite(Texture Texture, float PixelsPerUnit = Sprite.DefaultPixelsPerUnit)
{
    public const float DefaultPixelsPerUnit = 24f;

    public Sprite(Bitmap bitmap, float pixelsPerUnit = DefaultPixelsPerUnit, TextureFilter filter = TextureFilter.Point)
        : this(new Texture(bitmap, filter), pixelsPerUnit)
    {
    }

    /// <summary>A white square, one unit wide.</summary>
    public static Sprite White { get; } = new(Texture.White, 1f) { Name = "White" };

    public string Name { get; init; } = "";

    /// <summary>The point that sits on the object's position, as a fraction of the size from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>The nine-slice border in pixels, which keeps its width when the sprite is stretched.</summary>
    public Edges Border { get; init; }

    /// <summary>When set, the world shows this in place of the texture.</summary>
    public Collage? Collage { get; init; }

    public Bitmap Bitmap => Texture.Bitmap;

    public Vector2 PixelSize => new(Bitmap.Width, Bitmap.Height);

    /// <summary>The size in world units.</summary>
    public Vector2 Size => Collage?.Size ?? PixelSize / PixelsPerUnit;
}
