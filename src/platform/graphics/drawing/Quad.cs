namespace Marrowgate.Platform.Graphics;

/// <summary>Four corners in order round the edge; two may coincide to make a triangle.</summary>
public readonly record struct Quad(Texture Texture, Vertex A, Vertex B, Vertex C, Vertex D);
