using Marrowgate.Content.Art;

namespace Marrowgate.Tests.Content;

public class PixelFontTests
{
    private static Font Font => PixelFont.Font;

    /// <summary>
    /// Every sign and letter of Latin-1 and of Latin Extended-A, which the names of Europe are written in, but the soft
    /// hyphen, which never shows, and the Icelandic eth, which is drawn as the Croatian D with a stroke.
    /// </summary>
    private static readonly string EuropeanLetters =
        string.Concat(Enumerable.Range('¡', 'ſ' - '¡' + 1).Select(code => (char)code).Where(character => character is not ('\u00ad' or 'Ð')));

    [Fact]
    public void EveryCharacterOfTheGamesTextsAndOfEuropeanNamesHasAShapeOfItsOwn()
    {
        string ascii = string.Concat(Enumerable.Range('!', '~' - '!' + 1).Select(code => (char)code));
        string characters = ascii + EuropeanLetters + "…•—’←→★⚡";

        Assert.All(characters, character => Assert.True(Font.Covers(character), $"'{character}' is missing."));
        Assert.Empty(characters.GroupBy(ShapeOf).Where(twins => twins.Count() > 1).Select(twins => string.Concat(twins)));
    }

    [Fact]
    public void AnEmojiIsOnePictureAndAnUnknownCharacterIsABox()
    {
        Assert.All(["🧲", "🎯"], emoji =>
        {
            Assert.Equal(0, Font[emoji[0]].Shape.Width);
            Assert.True(Font.Covers(emoji[1]));
        });
        Assert.Contains(Font['中'].Shape.Pixels, pixel => pixel.A > 0);
    }

    [Fact]
    public void ACounterKeepsItsWidthAsItTicks() => Assert.Single("0123456789".Select(digit => Font[digit].Advance).Distinct());

    private static string ShapeOf(char character) => string.Concat(Font[character].Shape.Pixels.Select(pixel => pixel.A > 0 ? '#' : '.'));
}
