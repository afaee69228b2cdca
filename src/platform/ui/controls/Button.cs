namespace Marrowgate.Platform.Ui;

/// <summary>A control that calls its listeners when clicked, or when Enter is pressed on it.</summary>
public sealed class Button : Selectable
{
    private readonly List<Action> listeners = [];

    /// <summary>What the scene's content binds to the button, such as its click sound. Removing listeners leaves it.</summary>
    public Action? Bound { get; set; }

    /// <summary>Adds a listener; adding the same one again does not double it.</summary>
    public void AddListener(Action listener)
    {
        listeners.Remove(listener);
        listeners.Add(listener);
    }

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Does what a click does, if the button is usable.</summary>
    public void Press()
    {
        if (!IsUsable)
            return;
        Action[] called = [.. listeners];
        Bound?.Invoke();
        foreach (Action listener in called)
            listener();
    }

    public override void OnPointerClick(PointerEvent pointer) => Press();

    internal override void Submit() => Press();
}
