using Marrowgate.Content.Art;

namespace Marrowgate.Shots;

/// <summary>Lays pictures out in labelled rows, like a page of a sketchbook, at a whole-number zoom.</summary>
public sealed class ContactSheet(int width, int zoom)
{
    private const int Gap = 12;
    private const int LabelGap = 4;

    private readonly List<(int X, int Y, Bitmap Picture, string? Caption)> placed = [];
    private int penX = Gap;
    private int penY = Gap;
    private int rowHeight;

    /// <summary>How big the sheet is once painted, in pixels.</summary>
    public Vector2 Size => new(width, penY);

    /// <summary>Where each picture and each caption lies on the sheet, in pixels from its top left; a picture has no caption.</summary>
    public IEnumerable<(string? Caption, Rect Area)> Parts =>
        placed.Select(part => (part.Caption, new Rect(part.X, part.Y, part.Picture.Width, part.Picture.Height)));

    public void Heading(string title)
    {
        NewRow();
        Bitmap text = Scaled(PixelFont.Font.Paint(title, Palette.Of('y')), 2);
        placed.Add((Gap, penY, text, title));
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
            placed.Add((x, bottom - picture.Height, picture, null));
            x += picture.Width + LabelGap;
        }

        placed.Add((penX + (cellWidth - text.Width) / 2, bottom + LabelGap, text, label));
        penX += cellWidth + 2 * Gap;
        rowHeight = Math.Max(rowHeight, cellHeight);
    }

    /// <summary>The sheet as it stands; <see cref="Studio.Save(string, ContactSheet, Pixel)"/> paints it and writes it.</summary>
    internal Bitmap Paint(Pixel paper)
    {
        NewRow();
        var sheet = new Bitmap(width, penY).Fill(0, 0, width, penY, paper);
        foreach ((int x, int y, Bitmap picture, _) in placed)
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
