namespace Marrowgate.Platform.Graphics;

/// <summary>A corner of a quad: where it is on screen, and in its texture as a fraction from the bottom left.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Pixel Tint);
