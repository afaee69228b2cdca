namespace Marrowgate.Platform.Ui;

/// <summary>Text in a rectangle: centred and wrapping unless told otherwise, with size and colour tags.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout layout = new();

    public string Text { get; set; } = "";

    /// <summary>Unset, the default font.</summary>
    public Font? Font { get; set; }

    public float FontSize { get; set; } = 36f;

    /// <summary>When above 0, the text shrinks from <see cref="FontSize"/> as far as this to fit its rectangle.</summary>
    public float MinFontSize { get; set; }

    /// <summary>The weight asked for. A pixel font has only the one that it was drawn in.</summary>
    public bool Bold { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Center;
    public bool Wraps { get; set; } = true;

    /// <summary>Ends a text that does not fit with "..." in place of letting it spill.</summary>
    public bool Ellipsis { get; set; }

    /// <summary>Turn it off for text that a player wrote.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>Extra space between lines, in hundredths of the font size.</summary>
    public float LineSpacing { get; set; }

    public float ParagraphSpacing { get; set; }

    /// <summary>Unset, light text is outlined and dark text is not.</summary>
    public bool? Outlined { get; set; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 TextSize => Arranged().Size;

    /// <summary>What the lines cover, in the units of <see cref="LayoutRect.WorldArea"/>.</summary>
    public Rect TextArea => Arranged().Extent.Transformed(Rect.WorldMatrix);

    internal override void Draw(DrawList list, in Matrix3x2 toScreen, float alpha) => Arranged().Draw(list, toScreen, DrawnColor(alpha), Outlined);

    /// <summary>How far from the pivot a caret stands after some characters of a single line.</summary>
    internal float CaretOffset(int characters)
    {
        Font? font = Font ?? Font.Default;
        int pixels = font is null ? 0 : Text.Take(characters).Sum(character => font[character].Advance);
        return Arranged().Extent.X + pixels * layout.FontSize / Font.NativeSize;
    }

    private TextLayout Arranged()
    {
        var format = new TextFormat
        {
            Font = Font,
            FontSize = FontSize,
            MinFontSize = MinFontSize,
            Alignment = Alignment,
            Wraps = Wraps,
            Ellipsis = Ellipsis,
            RichText = RichText,
            LineSpacing = LineSpacing,
            ParagraphSpacing = ParagraphSpacing,
        };
        layout.Arrange(Text, format, Rect.Area);
        return layout;
    }
}
