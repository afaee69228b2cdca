using static Marrowgate.Platform.Input.Input;

namespace Marrowgate.Platform.Ui;

/// <summary>One line of typed text, with a caret and paste. It takes the keyboard while it is selected.</summary>
public sealed class TextField : Selectable
{
    private const float BlinkSeconds = 1f;
    private const int LongestText = 256;

    private Image? caretImage;
    private int caret;
    private float lastEdit;

    /// <summary>Raised when the player changes the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when Enter is pressed in the field.</summary>
    public event Action<string>? Submitted;

    public Label? TextLabel { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; set; }

    public int CharacterLimit { get; set; } = LongestText;

    public string Text
    {
        get;
        set
        {
            field = value;
            caret = value.Length;
        }
    } = "";

    private bool HasKeyboard => Interface.Selected == this;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (TextLabel is not { } label)
            return;
        float x = label.Rect.ToLocal(pointer.Position).X;
        caret = Enumerable.Range(0, Text.Length + 1).MinBy(place => MathF.Abs(label.CaretOffset(place) - x));
    }

    internal override void Submit() => Submitted?.Invoke(Text);

    internal override bool UsesArrow(Vector2 direction) => direction.X != 0f;

    protected override void OnFrame()
    {
        if (!HasKeyboard)
            return;
        Insert(IsHeld(Key.Control) && WasPressed(Key.V) ? Clipboard().Trim() : TypedText);
        if (WasStruck(Key.Backspace) && caret > 0)
            Edit(Text.Remove(caret - 1, 1), caret - 1);
        if (WasStruck(Key.Delete) && caret < Text.Length)
            Edit(Text.Remove(caret, 1), caret);

        int moved = caret + (WasStruck(Key.Right) ? 1 : 0) - (WasStruck(Key.Left) ? 1 : 0);
        caret = WasPressed(Key.Home) ? 0 : WasPressed(Key.End) ? Text.Length : Maths.Clamp(moved, 0, Text.Length);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Placeholder?.Enabled = Text.Length == 0 && !HasKeyboard;
        if (TextLabel is not { } label)
            return;
        (label.Text, label.RichText, label.Wraps, label.MinFontSize) = (Text, false, false, label.FontSize / 2f);

        caretImage ??= SceneObject.Ui("Caret", label.Transform).Add(new Image { TakesPointer = false });
        caretImage.Enabled = HasKeyboard && (Clock.RealTime - lastEdit) % BlinkSeconds < BlinkSeconds / 2f;
        caretImage.Color = label.Color;
        caretImage.Rect.SizeDelta = new Vector2(3f, label.FontSize);
        caretImage.Rect.LocalPosition = new Vector2(label.CaretOffset(caret), label.Rect.Area.Center.Y);
    }

    private void Insert(string typed)
    {
        if (typed.Length == 0)
            return;
        string kept = new([.. typed.Where(character => !char.IsControl(character)).Take(CharacterLimit - Text.Length)]);
        Edit(Text.Insert(caret, kept), caret + kept.Length);
    }

    private void Edit(string text, int newCaret)
    {
        Text = text;
        (caret, lastEdit) = (newCaret, Clock.RealTime);
        Changed?.Invoke(text);
    }
}
