namespace Marrowgate.Platform.Graphics;

/// <summary>The coarse drawing order of the world.</summary>
public enum SortingLayer
{
    Background = -1,
    Default = 0,
}
