/*
 * Carries Raylib's input over to Input and Engine. The host's loop calls Read once a frame after
 * showing the window, and the pacer calls Poll while it waits, so several reads can fall between
 * two frames. Keys are pressed from Raylib's queue but released by their current state, so a tap
 * that is already over still arrives as a press followed by a release.
 */
using Raylib_cs;

namespace Marrowgate.Desktop;

/// <summary>Hands the keyboard, the mouse and the window's focus to the platform.</summary>
internal sealed class Devices
{
    /// <summary>
    /// The first code of each entry is the only one asked for key repeats; the others count for
    /// press and release.
    /// </summary>
    private static readonly Dictionary<Key, KeyboardKey[]> Keys = new()
    {
        [Key.W] = [KeyboardKey.W],
        [Key.A] = [KeyboardKey.A],
        [Key.S] = [KeyboardKey.S],
        [Key.D] = [KeyboardKey.D],
        [Key.R] = [KeyboardKey.R],
        [Key.V] = [KeyboardKey.V],
        [Key.Up] = [KeyboardKey.Up],
        [Key.Down] = [KeyboardKey.Down],
        [Key.Left] = [KeyboardKey.Left],
        [Key.Right] = [KeyboardKey.Right],
        [Key.Space] = [KeyboardKey.Space],
        [Key.Enter] = [KeyboardKey.Enter],
        [Key.KeypadEnter] = [KeyboardKey.KpEnter],
        [Key.Escape] = [KeyboardKey.Escape],
        [Key.Backspace] = [KeyboardKey.Backspace],
        [Key.Delete] = [KeyboardKey.Delete],
        [Key.Home] = [KeyboardKey.Home],
        [Key.End] = [KeyboardKey.End],
        [Key.Control] = [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper],
    };

    private bool focused = true;

    public Devices() => Input.Clipboard = () => Raylib.GetClipboardText_() ?? "";

    public bool CloseRequested { get; private set; }

    /// <summary>Fetches new events. Between frames this catches clicks that are shorter than one.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        Read();
    }

    /// <summary>Reads the events that were fetched last; the next fetch forgets them.</summary>
    public void Read()
    {
        // Once set it stays set, so a request seen during a wait is not lost to a later read.
        CloseRequested |= Raylib.WindowShouldClose();
        ReadKeys();
        ReadMouse();
        if (focused != Raylib.IsWindowFocused())
            Engine.SetFocus(focused = !focused);
    }

    private static void ReadKeys()
    {
        // The queue also holds presses that are already over.
        for (int code; (code = Raylib.GetKeyPressed()) != 0;)
        {
            foreach ((Key key, KeyboardKey[] codes) in Keys)
            {
                if (Array.IndexOf(codes, (KeyboardKey)code) >= 0)
                    Input.Press(key);
            }
        }

        foreach ((Key key, KeyboardKey[] codes) in Keys)
        {
            // Control is let go only when none of its four keys is down.
            if (!Array.Exists(codes, code => Raylib.IsKeyDown(code)))
                Input.Release(key);
            if (Raylib.IsKeyPressedRepeat(codes[0]))
                Input.Repeat(key);
        }

        // Each value is a code point, and one above 0xFFFF becomes two chars in the string.
        for (int character; (character = Raylib.GetCharPressed()) != 0;)
            Input.Type(char.ConvertFromUtf32(character));
    }

    private static void ReadMouse()
    {
        Vector2 mouse = Raylib.GetMousePosition();
        // Raylib counts Y from the top, the game from the bottom: in a window 720 high, 100
        // becomes 620.
        Input.MovePointer(mouse with { Y = Raylib.GetScreenHeight() - mouse.Y });
        Input.TurnWheel(Raylib.GetMouseWheelMove());
        if (Raylib.IsMouseButtonDown(MouseButton.Left))
            Input.Press(Key.Pointer);
        else
            Input.Release(Key.Pointer);
    }
}
