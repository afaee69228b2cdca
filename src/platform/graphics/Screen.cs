namespace Marrowgate.Platform.Graphics;

/// <summary>The window's drawing area in pixels, with (0, 0) at the bottom left.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);
    public static Rect Area => new(0f, 0f, Width, Height);

    /// <summary>What a notch or rounded corners take away; set by the host.</summary>
    public static Edges UnsafeEdges { get; set; }

    public static Rect SafeArea => UnsafeEdges.Shrink(Area);

    /// <summary>Called by the host.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
