namespace Marrowgate.Platform.Input;

/// <summary>The keyboard and the pointer as they stand this frame. A tap shorter than a frame counts for one.</summary>
public static class Input
{
    private static Devices next = new() { Pointer = new Vector2(-1f, -1f) };
    private static Devices now = next;

    /// <summary>The axes "Horizontal" and "Vertical", each -1, 0 or 1, from WASD and the arrow keys.</summary>
    public static Vector2 Axes => new(Axis(Key.A, Key.Left, Key.D, Key.Right), Axis(Key.S, Key.Down, Key.W, Key.Up));

    /// <summary>In screen pixels from the bottom left.</summary>
    public static Vector2 PointerPosition => now.Pointer;

    /// <summary>Notches of the wheel; positive is away from the user.</summary>
    public static float Scroll => now.Scroll;

    public static string TypedText => now.Typed ?? "";

    /// <summary>How the host reads the clipboard.</summary>
    public static Func<string> Clipboard { get; set; } = () => "";

    public static bool IsHeld(Key key) => Has(now.Held | now.Pressed, key);

    /// <summary>Whether the key went down this frame.</summary>
    public static bool WasPressed(Key key) => Has(now.Pressed, key);

    public static bool WasReleased(Key key) => Has(now.Released, key);

    /// <summary>Whether the key went down or, held, repeated this frame.</summary>
    public static bool WasStruck(Key key) => Has(now.Pressed | now.Repeated, key);

    /// <summary>Takes this frame's press, so that nobody after the caller sees it.</summary>
    public static bool TakePress(Key key)
    {
        bool pressed = WasPressed(key);
        now.Pressed &= ~Bit(key);
        return pressed;
    }

    // What follows is the host's side; it shows from the next frame on.
    public static void Press(Key key)
    {
        next.Pressed |= Bit(key) & ~next.Held;
        next.Held |= Bit(key);
    }

    public static void Release(Key key)
    {
        next.Released |= Bit(key) & next.Held;
        next.Held &= ~Bit(key);
    }

    public static void Repeat(Key key) => next.Repeated |= Bit(key);

    public static void MovePointer(Vector2 position) => next.Pointer = position;

    public static void TurnWheel(float notches) => next.Scroll += notches;

    public static void Type(string text) => next.Typed += text;

    internal static void ReleaseAll() => (next.Released, next.Held) = (next.Released | next.Held, 0);

    internal static void BeginFrame() => (now, next) = (next, new Devices { Held = next.Held, Pointer = next.Pointer });

    private static float Axis(Key less, Key lessToo, Key more, Key moreToo) =>
        (IsHeld(more) || IsHeld(moreToo) ? 1f : 0f) - (IsHeld(less) || IsHeld(lessToo) ? 1f : 0f);

    private static int Bit(Key key) => 1 << (int)key;

    private static bool Has(int keys, Key key) => (keys & Bit(key)) != 0;

    private record struct Devices(int Held, int Pressed, int Released, int Repeated, Vector2 Pointer, float Scroll, string? Typed);
}
