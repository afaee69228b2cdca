using Marrowgate.Content.Art;

namespace Marrowgate.Tests.Desktop;

/// <summary>Reads a line of the game's own lettering off a snapshot, as a player reads it off the screen.</summary>
/// <param name="scale">How many screen pixels wide one pixel of the font is drawn: a whole number, so that each is exact.</param>
public sealed class Lettering(Color ink, int scale)
{
    private static readonly Font Font = PixelFont.Font;

    /// <summary>The characters after <paramref name="lead"/>, when the snapshot shows it, each one of <paramref name="characters"/>.</summary>
    public string? ReadAfter(Snapshot shot, string lead, string characters)
    {
        Bitmap leading = Font.Paint(lead, Color.White);
        for (int phaseY = 0; phaseY < scale; phaseY++)
        {
            for (int phaseX = 0; phaseX < scale; phaseX++)
            {
                bool[,] inked = Grid(shot, phaseX, phaseY);
                for (int top = -Font.LineHeight; top < inked.GetLength(1); top++)
                {
                    for (int left = 0; left < inked.GetLength(0); left++)
                    {
                        if (Matches(inked, leading, left, top))
                            return ReadOn(inked, left + leading.Width + 1, top, characters);
                    }
                }
            }
        }

        return null;
    }

    private static string ReadOn(bool[,] inked, int pen, int top, string characters)
    {
        var read = new System.Text.StringBuilder();
        while (pen < inked.GetLength(0) && characters.FirstOrDefault(character => Matches(inked, Font[character].Shape, pen, top)) is var next and not '\0')
        {
            read.Append(next);
            pen += Font[next].Advance;
        }

        return read.ToString().TrimEnd();
    }

    /// <summary>Whether the grid holds the picture at that place, with a clear column after it to end the character.</summary>
    private static bool Matches(bool[,] inked, Bitmap picture, int left, int top)
    {
        for (int x = 0; x <= picture.Width; x++)
        {
            for (int y = 0; y < picture.Height; y++)
            {
                bool drawn = x < picture.Width && picture[x, y].A > 0;
                if (drawn != At(inked, left + x, top + y))
                    return false;
            }
        }

        return true;
    }

    private static bool At(bool[,] inked, int x, int y) =>
        x >= 0 && y >= 0 && x < inked.GetLength(0) && y < inked.GetLength(1) && inked[x, y];

    /// <summary>The snapshot in font pixels, each taken from the middle of its square of screen pixels.</summary>
    private bool[,] Grid(Snapshot shot, int phaseX, int phaseY)
    {
        var inked = new bool[(shot.Width - phaseX) / scale, (shot.Height - phaseY) / scale];
        for (int x = 0; x < inked.GetLength(0); x++)
        {
            for (int y = 0; y < inked.GetLength(1); y++)
                inked[x, y] = shot.Shows(phaseX + x * scale + scale / 2, phaseY + y * scale + scale / 2, ink);
        }

        return inked;
    }
}
