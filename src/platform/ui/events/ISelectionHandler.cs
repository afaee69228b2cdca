namespace Marrowgate.Platform.Ui;

/// <summary>A component that hears when its object gains or loses the keyboard's selection.</summary>
public interface ISelectionHandler
{
    void OnSelected();

    void OnDeselected();
}
