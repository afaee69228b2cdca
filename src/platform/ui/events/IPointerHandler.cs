namespace Marrowgate.Platform.Ui;

/// <summary>
/// A component that hears the pointer. Enter and exit reach every handler above the graphic under the pointer; a
/// press, with its drag, release and click, goes to the handlers of the nearest object that has any.
/// </summary>
public interface IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer)
    {
    }

    void OnPointerDown(PointerEvent pointer)
    {
    }

    void OnPointerDrag(PointerEvent pointer)
    {
    }

    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>A release over the object that was pressed.</summary>
    void OnPointerClick(PointerEvent pointer)
    {
    }
}
