/*
 * Turns the lines that Arrange has broken into placed glyphs, and draws them. Place runs last in
 * an arrangement, while the shared Letters and Lines still hold this text, and copies what it
 * needs into glyphs. Draw reads only that list, so it can be repeated without a new layout.
 */
namespace Marrowgate.Platform.Graphics;

// Placing and drawing the glyphs of the broken lines.
internal sealed partial class TextLayout
{
    private const float DescenderShare = 3f / Font.LineHeight;

    private static readonly Color OutlineInk = Pixel.Hex(0x14121f);

    private readonly List<PlacedGlyph> glyphs = [];

    /// <summary>Draws the text. Unless told, light text gets an outline and dark text does not.</summary>
    public void Draw(DrawList list, Matrix3x2 toScreen, Color color, bool? outlined)
    {
        if (glyphs.Count == 0)
            return;

        // Starting on a whole pixel keeps the stems crisp.
        Vector2 start = Vector2.Transform(glyphs[0].Area.Min, toScreen);
        toScreen.Translation += Vector2.Round(start) - start;

        if (outlined ?? MathF.Max(color.R, MathF.Max(color.G, color.B)) > 0.75f)
        {
            // Squaring the alpha makes the outline fade ahead of the face: at 0.5 it has 0.25.
            // Outlines get a pass of their own first, so that none covers a neighbour's face.
            Pixel ink = OutlineInk.WithAlpha(color.A * color.A);
            foreach (PlacedGlyph placed in glyphs)
                list.Add(placed.Glyph.Outline, placed.Area, DrawList.WholeTexture, toScreen, ink);
        }

        Pixel face = color;
        foreach (PlacedGlyph placed in glyphs)
        {
            // A tag's colour still fades with the whole text: alphas of 128 and 128 give 64.
            Pixel tint = placed.Color is { } own ? own with { A = (byte)(own.A * face.A / 255) } : face;
            list.Add(placed.Glyph.Face, placed.Area, DrawList.WholeTexture, toScreen, tint);
        }
    }

    private void Place()
    {
        glyphs.EnsureCapacity(Letters.Count);
        float top = Extent.Max.Y;
        foreach (Line line in Lines)
        {
            float pen = box.X + (box.Width - line.Width) * format.Alignment.Fraction().X;
            float baseline = top - line.Height * (1f - DescenderShare);
            for (int i = line.Start; i < line.End; i++)
            {
                if (Letters[i].Character != ' ')
                    glyphs.Add(Place(Letters[i], pen, baseline));
                pen += Advance(Letters[i]);
            }

            top -= line.Height + line.GapBelow;
        }
    }

    private PlacedGlyph Place(RichText.Letter letter, float pen, float baseline)
    {
        Glyph glyph = Font[letter.Character];
        float pixel = letter.Size / Font.NativeSize;
        // The texture has a pixel of padding all round, hence one more pixel down. To the left it
        // is only half, which splits the one-pixel gap in the advance evenly between both sides of
        // the letter.
        var corner = new Vector2(pen - pixel / 2f, baseline - (Font.LineHeight * DescenderShare + 1f) * pixel);
        return new PlacedGlyph(glyph, new Rect(corner, new Vector2(glyph.Face.Bitmap.Width, glyph.Face.Bitmap.Height) * pixel), letter.Color);
    }

    private readonly record struct PlacedGlyph(Glyph Glyph, Rect Area, Pixel? Color);
}
