namespace Marrowgate.Content.Art;

/// <summary>A group of furniture: grids with the pixel of their top left corner, listed from back to front.</summary>
internal sealed record Island(bool OnRug, (string Grid, int X, int Y)[] Furniture)
{
    public const int Width = 168;
    public const int Height = 108;
}
