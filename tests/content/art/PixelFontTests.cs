using Marrowgate.Content.Art;

namespace Marrowgate.Tests.Content;

public class PixelFontTests
{
    private static Font Font => PixelFont.Font;

    [Fact]
    public void EveryCharacterOfTheGamesTextsHasAShapeOfItsOwn()
    {
        string ascii = string.Concat(Enumerable.Range('!', '~' - '!' + 1).Select(code => (char)code));
        string characters = ascii + "ÀÉÎÕÜÅÇŠİŐĄàéîõüåçšőąßÆøŁ…×•—’←→★⚡";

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
