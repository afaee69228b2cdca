/*
 * Moves the keyboard's selection and submits what it rests on. HandleKeys runs at the end of
 * HandleInput, so a press of the pointer may just have changed the selection. It drops a selection
 * that can no longer be reached, then lets the arrows move it, then lets Enter submit it or, with
 * nothing selected, pick a first choice. Changes go through the setter of Selected, which tells
 * the old object and then the new one.
 */
using static Marrowgate.Platform.Input.Input;

namespace Marrowgate.Platform.Ui;

// The keyboard's side: arrow keys move the selection among what the pointer could reach, and Enter presses it.
public static partial class Interface
{
    private static readonly (Key Key, Vector2 Direction)[] Arrows =
        [(Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY), (Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX)];

    public static Selectable? Selected
    {
        get => field.Alive();
        set
        {
            // Setting the same value again tells nobody. A new value is stored before the handlers
            // run, so one that reads Selected already sees it.
            if (field == value)
                return;
            (Selectable? before, field) = (field, value);
            Tell<ISelectionHandler, bool>(before?.SceneObject, false, static (handler, _) => handler.OnDeselected());
            Tell<ISelectionHandler, bool>(value?.SceneObject, true, static (handler, _) => handler.OnSelected());
        }
    }

    private static void HandleKeys()
    {
        if (Selected is { IsReachable: false })
            Selected = null;

        foreach ((Key key, Vector2 direction) in Arrows)
        {
            // A selected control that uses this arrow itself keeps it, and the selection stays
            // put.
            if (WasPressed(key) && Selected?.UsesArrow(direction) != true)
                MoveSelection(direction);
        }

        if (!WasPressed(Key.Enter) && !WasPressed(Key.KeypadEnter))
            return;
        if (Selected is { } selected)
        {
            TakePress(Key.Enter);
            TakePress(Key.KeypadEnter);
            Log.Guard(selected.Submit);
        }
        else
        {
            MoveSelection(Vector2.Zero);
        }
    }

    private static void MoveSelection(Vector2 direction)
    {
        List<Selectable> choices = Selectable.Running.ToList().FindAll(choice => choice.Navigable && choice.IsReachable);
        // With no choice in that direction, the selection stays where it is.
        Selected = (Selected is { } from ? Nearest(choices, from.Center, direction) : First(choices)) ?? Selected;
        Selected?.SceneObject.GetInParent<ScrollView>()?.Reveal(Selected.SceneObject.Rect);
    }

    /// <summary>The choice that reading order reaches first.</summary>
    private static Selectable? First(List<Selectable> choices) => choices.MinBy(choice => choice.Center.X - 4f * choice.Center.Y);

    /// <summary>The nearest choice in a direction, where a step sideways counts double.</summary>
    private static Selectable? Nearest(List<Selectable> choices, Vector2 from, Vector2 direction)
    {
        float Ahead(Selectable choice) => Vector2.Dot(choice.Center - from, direction);
        float Aside(Selectable choice) => MathF.Abs(Vector2.Dot(choice.Center - from, direction.Perpendicular()));
        // The margin of 4 leaves out the current selection, which is 0 ahead, and its level
        // neighbours. A choice 100 ahead and 30 aside scores 160 and beats one 170 straight ahead.
        return choices.Where(choice => Ahead(choice) > 4f).MinBy(choice => Ahead(choice) + 2f * Aside(choice));
    }
}
