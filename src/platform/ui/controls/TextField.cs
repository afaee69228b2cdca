using System.Text;
using static Marrowgate.Platform.Input.Input;

namespace Marrowgate.Platform.Ui;

/// <summary>
/// One line of typed text, with a caret and paste. It takes the keyboard while it is selected, and only the letters that
/// its font draws.
/// </summary>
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

    /// <summary>Raised with what was typed or pasted that the font cannot draw, which the field leaves out.</summary>
    public event Action<string>? Refused;

    /// <summary>Raised with the letters typed or pasted past <see cref="CharacterLimit"/>, which the field leaves out.</summary>
    public event Action<string>? TooLong;

    public Label? TextLabel { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>The most letters that the text holds, as a reader counts them.</summary>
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
        caret = PlainText.Boundaries(Text).MinBy(place => MathF.Abs(label.CaretOffset(place) - x));
    }

    internal override void Submit() => Submitted?.Invoke(Text);

    internal override bool UsesArrow(Vector2 direction) => direction.X != 0f;

    protected override void OnFrame()
    {
        if (!HasKeyboard)
            return;
        Insert(IsHeld(Key.Control) && WasPressed(Key.V) ? Clipboard().Trim() : TypedText);
        if (WasStruck(Key.Backspace) && caret > 0)
            Edit(Text.Remove(LetterBefore(), caret - LetterBefore()), LetterBefore());
        if (WasStruck(Key.Delete) && caret < Text.Length)
            Edit(Text.Remove(caret, LetterAfter() - caret), caret);

        int moved = WasStruck(Key.Right) ? LetterAfter() : WasStruck(Key.Left) ? LetterBefore() : caret;
        caret = WasPressed(Key.Home) ? 0 : WasPressed(Key.End) ? Text.Length : moved;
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

    /// <summary>Where the letter before the caret starts; the caret only ever stands between whole letters.</summary>
    private int LetterBefore() => PlainText.Boundaries(Text).LastOrDefault(place => place < caret);

    private int LetterAfter() => PlainText.Boundaries(Text).FirstOrDefault(place => place > caret, Text.Length);

    private void Insert(string typed)
    {
        if (typed.Length == 0)
            return;
        Font? font = TextLabel?.Font ?? Font.Default;
        var (kept, refused, overflow) = (new StringBuilder(), new StringBuilder(), new StringBuilder());
        int room = CharacterLimit - PlainText.Count(Text);
        foreach (string letter in PlainText.Letters(PlainText.Tidy(typed)))
        {
            string drawn = font?.DrawnPart(letter) ?? letter;
            refused.Append(letter[drawn.Length..]);
            if (drawn.Length > 0)
                (room-- > 0 ? kept : overflow).Append(drawn);
        }

        if (kept.Length > 0)
            Edit(Text.Insert(caret, kept.ToString()), caret + kept.Length);
        if (refused.Length > 0)
            Refused?.Invoke(refused.ToString());
        if (overflow.Length > 0)
            TooLong?.Invoke(overflow.ToString());
    }

    private void Edit(string text, int newCaret)
    {
        Text = text;
        (caret, lastEdit) = (newCaret, Clock.RealTime);
        Changed?.Invoke(text);
    }
}
