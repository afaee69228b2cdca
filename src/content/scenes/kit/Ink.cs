using Marrowgate.Content.Art;

namespace Marrowgate.Content.Scenes;

/// <summary>The colours of text: the first four on paper, the others on slate and over the arena.</summary>
public static class Ink
{
    public static Color Dark => Palette.Of('K');
    public static Color Pencil => Palette.Of('E');
    public static Color Stamp => Palette.Of('r');
    public static Color Approved => Palette.Of('f');

    public static Color Light => Palette.Of('h');
    public static Color Gold => Palette.Of('y');
}
