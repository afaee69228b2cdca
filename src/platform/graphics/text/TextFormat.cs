namespace Marrowgate.Platform.Graphics;

/// <summary>Everything but the words and the box that decides where glyphs go.</summary>
internal readonly record struct TextFormat()
{
    public Font? Font { get; init; }
    public float FontSize { get; init; }

    /// <summary>When above 0, the size shrinks as far as this to make the text fit.</summary>
    public float MinFontSize { get; init; }

    public Alignment Alignment { get; init; } = Alignment.Center;
    public bool Wraps { get; init; }
    public bool Ellipsis { get; init; }
    public bool RichText { get; init; }

    /// <summary>Extra space between lines, in hundredths of the font size.</summary>
    public float LineSpacing { get; init; }

    public float ParagraphSpacing { get; init; }
}
