namespace Marrowgate.Platform.Ui;

/// <summary>How an image shows a fraction of itself.</summary>
public enum FillMode
{
    /// <summary>Always whole.</summary>
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>A sweep from the top, like a clock's hand.</summary>
    Clockwise,

    CounterClockwise,
}
