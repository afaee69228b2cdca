namespace Marrowgate.Platform.Ui;

/// <summary>Where a pointer is and how far it has just moved, in screen pixels. The mouse is pointer 0.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, int PointerId = 0);
