/// <summary>White shapes for effects and warnings, one world unit wide, each made once and then shared.</summary>
public static class Shapes
{
    private static readonly Dictionary<(string, int, float, float), Sprite> Made = [];

    public static Sprite Square => Sprite.White;

    public static Sprite Disc(int pixels = 64) => Ring(pixels, 0f, pixels / 2f);

    /// <summary>A hard ring between two radii, given in pixels.</summary>
    public static Sprite Ring(int pixels, float inner, float outer) =>
        Shared(("ring", pixels, inner, outer), () => Radial(pixels, distance => distance >= inner && distance <= outer ? 1f : 0f));

    /// <summary>A soft spot that fades to nothing at a radius given in pixels.</summary>
    public static Sprite Glow(int pixels, float radius, float falloff = 2f) => Shared(
        ("glow", pixels, radius, falloff),
        () => Radial(pixels, distance => MathF.Pow(Maths.Clamp01(1f - distance / radius), falloff), TextureFilter.Smooth));

    /// <summary>A new sprite whose opacity depends on the distance from its centre, in pixels.</summary>
    public static Sprite Radial(int pixels, Func<float, float> alphaAt, TextureFilter filter = TextureFilter.Point)
    {
        var center = new Vector2((pixels - 1) / 2f);
        return Painted(pixels, (x, y) => alphaAt(Vector2.Distance(new Vector2(x, y), center)), filter);
    }

    /// <summary>A new square sprite from the opacity of each pixel, counted from the top left.</summary>
    public static Sprite Painted(int pixels, Func<int, int, float> alphaAt, TextureFilter filter = TextureFilter.Point) =>
        new(Bitmap.Generate(pixels, pixels, (x, y) => Color.White.WithAlpha(alphaAt(x, y))), pixels, filter);

    private static Sprite Shared((string, int, float, float) key, Func<Sprite> make) =>
        Made.TryGetValue(key, out Sprite? sprite) ? sprite : Made[key] = make();
}
