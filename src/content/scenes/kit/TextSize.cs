namespace Marrowgate.Content.Scenes;

/// <summary>The type scale. These sizes put the font on whole or half pixels at 720p and at 1080p.</summary>
public static class TextSize
{
    public const float Small = 27f;
    public const float Body = 36f;
    public const float Heading = 54f;
    public const float Title = 72f;
}
