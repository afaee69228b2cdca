namespace Marrowgate.Platform.Graphics;

/// <summary>A finished picture. The renderer holds it weakly, and frees its copy when nothing draws it.</summary>
public sealed class Texture(Bitmap bitmap, TextureFilter filter = TextureFilter.Point)
{
    public static Texture White { get; } = new(new Bitmap(1, 1).Fill(0, 0, 1, 1, Color.White));

    /// <summary>The pixels, which must not change once the texture has been drawn.</summary>
    public Bitmap Bitmap => bitmap;

    public TextureFilter Filter => filter;
}
