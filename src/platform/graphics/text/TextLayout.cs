/*
 * Arranges text in stages: read the tags into letters, break them into lines, shrink or shorten
 * until they fit, then place the glyphs. Arrange runs the stages and returns early when text,
 * format and box are all unchanged. Letters and Lines are scratch lists shared by all layouts, so
 * they hold this text only until another layout arranges. What must last is kept in the instance.
 */
namespace Marrowgate.Platform.Graphics;

/// <summary>Breaks a text into lines and places its glyphs in a box. It works again only when something has changed.</summary>
internal sealed partial class TextLayout
{
    /// <summary>
    /// Shared without a lock, so arrange on one thread at a time.
    /// </summary>
    private static readonly List<RichText.Letter> Letters = [];
    private static readonly List<Line> Lines = [];

    private string? text;
    private TextFormat format;
    private Rect box;

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The font size in use, after shrinking to fit.</summary>
    public float FontSize { get; private set; }

    /// <summary>The part of the box's space that the lines cover.</summary>
    public Rect Extent => new(box.Min + (box.Size - Size) * format.Alignment.Fraction(), Size);

    private Font Font => format.Font!;

    private bool Fits => Size.X <= box.Width + 0.01f && Size.Y <= box.Height + 0.01f;

    public void Arrange(string newText, TextFormat newFormat, Rect newBox)
    {
        // The default is filled in before the comparison, so that a change of Font.Default also
        // causes a new layout.
        newFormat = newFormat with { Font = newFormat.Font ?? Font.Default };
        if (newText == text && newFormat == format && newBox == box)
            return;
        (text, format, box) = (newText, newFormat, newBox);
        glyphs.Clear();
        if (format.Font is null)
            return;

        Break(format.FontSize);
        // Goes down a point at a time and ends exactly on the minimum: 10 with a minimum of 7.5
        // tries 9, 8 and 7.5. Letters are read again each time because percentage sizes follow the
        // font size.
        while (!Fits && format.MinFontSize > 0f && FontSize > format.MinFontSize)
            Break(MathF.Max(format.MinFontSize, FontSize - 1f));
        if (format.Ellipsis && !Fits)
            CutShort();
        Place();
    }

    private void Break(float fontSize)
    {
        FontSize = fontSize;
        RichText.Read(text!, fontSize, format.RichText, Letters);
        BreakLines();
    }

    private void BreakLines()
    {
        Lines.Clear();
        // Reaching Count itself gives empty text one line, and text ending in a line break an
        // empty last one, so Lines[^1] exists below.
        for (int start = 0; start <= Letters.Count;)
            start = AddLine(start);
        Size = Vector2.Zero;
        foreach (Line line in Lines)
            Size = new Vector2(MathF.Max(Size.X, line.Width), Size.Y + line.Height + line.GapBelow);
        Size -= new Vector2(0f, Lines[^1].GapBelow);
    }

    /// <summary>Adds the line that starts at a letter, and tells where the next one starts.</summary>
    private int AddLine(int start)
    {
        int end = start;
        int lastBlank = -1;
        for (float width = 0f; end < Letters.Count && Letters[end].Character != '\n'; end++)
        {
            width += Advance(Letters[end]);
            // A space never causes a break, so it may hang over the edge. The break drops the last
            // space, and a word with no space before it in its line overflows whole.
            if (Letters[end].Character == ' ')
            {
                lastBlank = end;
            }
            else if (format.Wraps && width > box.Width + 0.01f && lastBlank > start)
            {
                Lines.Add(Measure(start, lastBlank, format.LineSpacing));
                return lastBlank + 1;
            }
        }

        Lines.Add(Measure(start, end, format.LineSpacing + format.ParagraphSpacing));
        return end + 1;
    }

    private Line Measure(int start, int end, float spacing)
    {
        float width = 0f;
        // An empty line has no letters to measure, so it takes the height of the current font
        // size.
        float tallest = end > start ? 0f : FontSize;
        for (int i = start; i < end; i++)
            (width, tallest) = (width + Advance(Letters[i]), MathF.Max(tallest, Letters[i].Size));
        return new Line(start, end, width, tallest * Font.LineHeight / Font.NativeSize, FontSize * spacing / 100f);
    }

    private void CutShort()
    {
        const int dots = 3;
        for (int i = 0; i < dots; i++)
            Letters.Add(new RichText.Letter('.', FontSize, null));
        // Removes the letter before the dots and breaks again, as wrapping may change. Height
        // alone does not shorten a single line.
        while (Letters.Count > dots && (Size.X > box.Width || (Size.Y > box.Height && Lines.Count > 1)))
        {
            Letters.RemoveAt(Letters.Count - dots - 1);
            BreakLines();
        }

        // "Winifred ..." reads as two words; the dots belong against the last letter kept.
        while (Letters.Count > dots && Letters[^(dots + 1)].Character == ' ')
        {
            Letters.RemoveAt(Letters.Count - dots - 1);
            BreakLines();
        }
    }

    private float Advance(RichText.Letter letter) => Font[letter.Character].Advance * letter.Size / Font.NativeSize;

    private readonly record struct Line(int Start, int End, float Width, float Height, float GapBelow);
}
