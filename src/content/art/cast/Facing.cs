namespace Marrowgate.Content.Art.Cast;

/// <summary>The three views of a worker. The side view faces right, and is mirrored for left.</summary>
internal enum Facing
{
    Down,
    Side,
    Up,
}
