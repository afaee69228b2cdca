namespace Marrowgate.Platform.Input;

/// <summary>The keys that the game and its interface read, and the pointer's button.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    R,
    V,
    Up,
    Down,
    Left,
    Right,
    Space,
    Enter,
    KeypadEnter,
    Escape,
    Backspace,
    Delete,
    Home,
    End,

    /// <summary>Control, or Command on a Mac.</summary>
    Control,

    /// <summary>The primary mouse button.</summary>
    Pointer,
}
