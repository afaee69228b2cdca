namespace Marrowgate.Platform.Ui;

/// <summary>Fades and switches off everything at and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through.</summary>
    public bool TakesPointer { get; set; } = true;

    private protected override bool TakesSteps => false;
}
