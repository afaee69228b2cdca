namespace Marrowgate.Platform.Graphics;

/// <summary>How a texture's pixels are spread over the screen's.</summary>
public enum TextureFilter
{
    /// <summary>Hard pixels, for art drawn at a whole-number zoom.</summary>
    Point,

    /// <summary>Hard pixels of even width at any zoom, for lettering and interface art.</summary>
    Sharp,

    /// <summary>Blended pixels, for glows.</summary>
    Smooth,
}
