/*
 * Turns the state of the pointer into calls on the components of interface objects. HandleInput
 * finds the object under the pointer, then updates hovering, the button, scrolling and the keys,
 * in that order. Hovered and pressed carry over from one call to the next, so that exits, drags
 * and releases reach the objects that heard the enter or the press. Calls to handlers go through
 * Tell, which logs what a handler throws and carries on.
 */
using static Marrowgate.Platform.Input.Input;

namespace Marrowgate.Platform.Ui;

/// <summary>The event system, always present: hands the pointer and the keys to the overlay canvases.</summary>
public static partial class Interface
{
    private static readonly List<SceneObject> Hovered = [];
    /// <summary>
    /// The object that took the last press, kept until the button is up; null when the press met no
    /// handler.
    /// </summary>
    private static SceneObject? pressed;
    private static Vector2 lastPointer;

    /// <summary>While this is active, nothing drawn before it takes the pointer or the keys.</summary>
    public static SceneObject? Modal { get => field.Alive(); set; }

    /// <summary>The object of the topmost graphic that takes the pointer at a point of the screen.</summary>
    public static SceneObject? HitTest(Vector2 point)
    {
        SceneObject? hit = null;
        foreach (Canvas canvas in Canvas.SortedOverlays())
        {
            // Each canvas may overwrite the hit of those before it, so the last one walked wins.
            if (!canvas.InWorld)
                HitTest(canvas.Transform, point, reachable: true, ref hit);
        }

        return hit;
    }

    internal static void HandleInput()
    {
        var pointer = new PointerEvent(PointerPosition, PointerPosition - lastPointer);
        lastPointer = PointerPosition;
        // Outside the screen nothing is hit, so Hover tells whatever was hovered that the pointer
        // left.
        SceneObject? hit = Screen.Area.Contains(pointer.Position) ? HitTest(pointer.Position) : null;
        Hover(hit, pointer);
        HandleButton(hit, pointer);
        if (Scroll != 0f)
            hit?.GetInParent<ScrollView>()?.Turn(Scroll);
        HandleKeys();
    }

    private static void HitTest(Transform node, Vector2 point, bool reachable, ref SceneObject? hit)
    {
        SceneObject sceneObject = node.SceneObject;
        // Reaching the modal object forgets every hit found earlier in the walk; it and what
        // follows can still be hit.
        if (sceneObject == Modal)
            hit = null;
        reachable &= sceneObject.Get<CanvasGroup>()?.TakesPointer != false;

        bool Inside() => sceneObject.Rect.Area.Contains(node.ToLocal(point));
        if (reachable && sceneObject.Get<Graphic>() is { Enabled: true, TakesPointer: true } && Inside())
            hit = sceneObject;
        // A mask limits its children only where the point lies outside it. The walk goes on even
        // when nothing below is reachable, since the modal object may be there and must still
        // clear the hit.
        reachable = reachable && (sceneObject.Get<Mask>() is null || Inside());

        for (int i = 0; i < node.Children.Count; i++)
        {
            Transform child = node.Children[i];
            if (child.SceneObject is { IsActive: true, IsDoomed: false } && child is not LayoutRect { Canvas: not null })
                HitTest(child, point, reachable, ref hit);
        }
    }

    private static void Hover(SceneObject? hit, PointerEvent pointer)
    {
        // Runs backwards because entries are removed on the way. Moving between two buttons of one
        // panel ends the first button's hover but not the panel's, as the new hit still lies
        // within the panel.
        for (int i = Hovered.Count - 1; i >= 0; i--)
        {
            SceneObject left = Hovered[i];
            if (hit?.Transform.IsWithin(left.Transform) == true)
                continue;
            Hovered.RemoveAt(i);
            Tell(left, pointer, static (handler, at) => handler.OnPointerExit(at));
        }

        // Ancestors are noted whether or not they have handlers; those already in the list are not
        // told again.
        for (SceneObject? entered = hit; entered is not null; entered = entered.Transform.Parent?.SceneObject)
        {
            if (Hovered.Contains(entered))
                continue;
            Hovered.Add(entered);
            Tell(entered, pointer, static (handler, at) => handler.OnPointerEnter(at));
        }
    }

    private static void HandleButton(SceneObject? hit, PointerEvent pointer)
    {
        SceneObject? target = (hit?.GetInParent<IPointerHandler>() as Component)?.SceneObject;
        if (WasPressed(Key.Pointer))
        {
            // A press on anything but a text field clears the selection.
            Selected = target?.Get<TextField>();
            pressed = target;
            Tell(pressed, pointer, static (handler, at) => handler.OnPointerDown(at));
        }
        else if (pointer.Delta != Vector2.Zero)
        {
            // Drags go to the pressed object even when the pointer has moved off it.
            Tell(pressed, pointer, static (handler, at) => handler.OnPointerDrag(at));
        }

        // Goes on when the button was released or is simply not held, so a press and release seen
        // in one call still ends here. Without a release, the object hears the pointer go up but
        // gets no click.
        if (!WasReleased(Key.Pointer) && IsHeld(Key.Pointer))
            return;
        (SceneObject? released, pressed) = (pressed, null);
        Tell(released, pointer, static (handler, at) => handler.OnPointerUp(at));
        if (released == target && WasReleased(Key.Pointer))
            Tell(released, pointer, static (handler, at) => handler.OnPointerClick(at));
    }

    private static void Tell<THandler, TArgument>(SceneObject? listener, TArgument argument, Action<THandler, TArgument> tell)
    {
        // A null listener makes the comparison false, so nothing runs. The count is read afresh on
        // each turn because a handler may add or remove components.
        for (int i = 0; i < listener?.Components.Count; i++)
        {
            try
            {
                if (listener.Components[i] is { IsRunning: true } and THandler handler)
                    tell(handler, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static void Tell(SceneObject? listener, PointerEvent pointer, Action<IPointerHandler, PointerEvent> tell) =>
        Tell<IPointerHandler, PointerEvent>(listener, pointer, tell);
}
