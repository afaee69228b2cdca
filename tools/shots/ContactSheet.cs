using Marrowgate.Content.Art;

namespace Marrowgate.Shots;

/// <summary>Lays pictures out in labelled rows, like a page of a sketchbook, at a whole-number zoom.</summary>
internal sealed class ContactSheet(int width, int zoom)
{
    private const int Gap = 12;
    private const int LabelGap = 4;

    private readonly List<(int X, int Y, Bitmap Picture)> placed = [];
    private int penX = Gap;
    private int penY = Gap;
    private int rowHeight;

    public void Heading(string title)
    {
        NewRow();
        Bitmap text = Scaled(PixelFont.Font.Paint(title, Palette.Of('y')), 2);
        placed.Add((Gap, penY, text));
        penY += text.Height + Gap;
    }

    /// <summary>Several pictures side by side over one label, such as the frames of one character.</summary>
    public void Entry(string label, params Bitmap[] pictures)
    {
        Bitmap[] zoomed = [.. pictures.Select(picture => Scaled(picture, zoom))];
        Bitmap text = PixelFont.Font.Paint(label, Palette.Of('W'));
        int pictureWidth = zoomed.Sum(picture => picture.Width) + (zoomed.Length - 1) * LabelGap;
        int cellWidth = Math.Max(pictureWidth, text.Width);
        int cellHeight = zoomed.Max(picture => picture.Height) + LabelGap + text.Height;
        if (penX + cellWidth > width - Gap)
            NewRow();

        int x = penX + (cellWidth - pictureWidth) / 2;
        int bottom = penY + zoomed.Max(picture => picture.Height);
        foreach (Bitmap picture in zoomed)
        {
            placed.Add((x, bottom - picture.Height, picture));
            x += picture.Width + LabelGap;
        }

        placed.Add((penX + (cellWidth - text.Width) / 2, bottom + LabelGap, text));
        penX += cellWidth + 2 * Gap;
        rowHeight = Math.Max(rowHeight, cellHeight);
    }

    public Bitmap Paint(Pixel paper)
    {
        NewRow();
        var sheet = new Bitmap(width, penY).Fill(0, 0, width, penY, paper);
        foreach ((int x, int y, Bitmap picture) in placed)
            sheet.Draw(picture, x, y);
        return sheet;
    }

    public static Bitmap Scaled(Bitmap picture, int times) => picture.Resized(picture.Width * times, picture.Height * times);

    private void NewRow()
    {
        if (rowHeight > 0)
            penY += rowHeight + Gap;
        penX = Gap;
        rowHeight = 0;
    }
}
