namespace Marrowgate.Platform.Ui;

/// <summary>Cuts everything below its object to the object's rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>Whether the object's own graphic is drawn. It takes the pointer either way.</summary>
    public bool ShowsGraphic { get; set; } = true;

    private protected override bool TakesSteps => false;
}
