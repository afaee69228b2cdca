/// <summary>Finds the game's pixel font once and puts it on texts.</summary>
public static class PixelFontUtility
{
    public const string PixelFontName = "BoldPixels SDF";

    private static Font? cachedFont;

    public static Font? Font => cachedFont ??= Assets.LoadAll<Font>().FirstOrDefault(font => font.Name == PixelFontName) ?? Font.Default;

    public static void Apply(Label? text, bool forceBold = true)
    {
        text?.Font = Font ?? text.Font;
        text?.Bold |= forceBold;
    }
}
