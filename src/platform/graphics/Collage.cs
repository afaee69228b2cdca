namespace Marrowgate.Platform.Graphics;

/// <summary>
/// A picture too large for one texture, such as a whole floor: small sprites laid out around its centre and drawn
/// in order. The pieces are arranged when first drawn, and only those in view cost anything.
/// </summary>
public sealed class Collage(Vector2 size, Func<IEnumerable<Collage.Piece>> arrange)
{
    private readonly Lazy<Piece[]> pieces = new(() => [.. arrange()]);

    /// <summary>The size in world units that counts as its bounds. Pieces may lie beyond it.</summary>
    public Vector2 Size => size;

    public Piece[] Pieces => pieces.Value;

    /// <summary>The collage as a sprite that any sprite renderer can show.</summary>
    public Sprite ToSprite(string name) => new(Texture.White) { Name = name, Collage = this };

    /// <summary>A sprite, and where its pivot lies in world units from the centre.</summary>
    public readonly record struct Piece(Sprite Sprite, Vector2 Position)
    {
        public Rect Area { get; } = new(Position - Sprite.Size * Sprite.Pivot, Sprite.Size);
    }
}
