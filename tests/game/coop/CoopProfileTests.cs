/*
 * Follows a co-op name from the keyboard, the clipboard or the save to the screen. The name is
 * tidied when the profile scene loads it, filtered while it is typed or pasted, and tidied when
 * CONTINUE saves it. Its length limit is what lets the profile field and the lobby's list show it
 * without shrinking, which the layout theories check in each of the window sizes from Windows.
 */
namespace Marrowgate.Tests.Game;

public sealed class CoopProfileTests
{
    public static TheoryData<int, int> Windows() => new() { { 1280, 720 }, { 1024, 768 }, { 1920, 1080 }, { 800, 600 } };

    /// <summary>
    /// The limit counts letters as they are seen, sixteen of them: "Fifteen letters" is 15 long, so
    /// one dart fits although it takes two chars. Trimming comes after the cut: "ABCDEFGHIJKLMNO
    /// PQ" is cut behind its space, which then goes too. A name of which nothing drawable is left
    /// becomes the default.
    /// </summary>
    [Theory]
    [InlineData("Ada\u0000\n\u001b\t\r\u202e", "Ada")]
    [InlineData("  Gus  ", "Gus")]
    [InlineData("Win\u0085i\u200efred\u2067", "Win ifred")]
    [InlineData("\u202e\u2066\u200f\u061c \n", CoopProfile.DefaultName)]
    [InlineData("Zoë O'Brien-Łukasz", "Zoë O'Brien-Łuka")]
    [InlineData("Ad\u200ba\u00ad Lo\u2028ve\u2029lace", "Ada Lo ve lace")]
    [InlineData("Ana Maria\r\nSmith", "Ana Maria Smith")]
    [InlineData("Ana\tMaria\nSmith", "Ana Maria Smith")]
    [InlineData("Ad\u034fa", "Ada")]
    [InlineData("Ze\u0301\u0301lia", "Zélia")]
    [InlineData("\u0301Zo\u0308\u0323e\u20dd", "Zöe")]
    [InlineData("🎯\U0001F3FB🧲\u200d🎯", "🎯🧲🎯")]
    [InlineData("Zoe\u0308\u00a0Ñúñez", "Zoë Ñúñez")]
    [InlineData("Дмитрий 李 🙂", CoopProfile.DefaultName)]
    [InlineData("Søren李 Ødegård", "Søren Ødegård")]
    [InlineData("Fifteen letters🎯🎯", "Fifteen letters🎯")]
    [InlineData("ABCDEFGHIJKLMNO PQ", "ABCDEFGHIJKLMNO")]
    [InlineData("Ann\ud83e", "Ann")]
    public void ANameIsSavedAsDrawableLettersOnOneLineAndNoLongerThanALobbyLineHolds(string typed, string saved)
    {
        using var game = TestGame.Start(SceneRoutes.CoopProfile, () => Preferences.SetString(CoopProfileManager.PlayerNameKey, typed));
        TextField field = World.Find<CoopProfileManager>()!.playerNameInput!;
        Assert.Equal(saved, field.Text);

        // The raw text is put back, so what CONTINUE saves comes from it and not from the name
        // tidied on loading.
        field.Text = typed;
        game.Click("CONTINUE");

        Assert.Equal(saved, Preferences.GetString(CoopProfileManager.PlayerNameKey));
    }

    [Fact]
    public void TheNameFieldTakesWholeLettersThatTheFontDrawsAndSaysWhatItRefused()
    {
        using var game = TestGame.Start(SceneRoutes.CoopProfile);
        TextField field = World.Find<CoopProfileManager>()!.playerNameInput!;
        field.Text = "";
        game.Click(field);
        game.Type("Zoë Дима");
        Assert.Equal("Zoë ", field.Text);
        Assert.True(game.Shows(CoopProfileManager.RefusedMessage));

        // "Zoë " and "Kovač-Æsirm" make 15 letters, so the first dart is the sixteenth and the
        // second finds no room. Backspace must then take the whole dart, both its chars, for "!"
        // to fit.
        game.Type("Kovač-Æsirm🎯🎯");
        Assert.Equal("Zoë Kovač-Æsirm🎯", field.Text);
        game.Tap(Key.Backspace);
        game.Type("!");
        Assert.False(game.Shows(CoopProfileManager.RefusedMessage));
        Assert.Equal("Zoë Kovač-Æsirm!", field.Text);

        // The field is full here, yet the message is about the font: a letter that cannot be drawn
        // is reported as such before room is considered.
        game.Type("🙂");
        Assert.True(game.Shows(CoopProfileManager.RefusedMessage));
        game.Run(5f);
        Assert.False(game.Shows(CoopProfileManager.RefusedMessage));
    }

    [Fact]
    public void TheNameFieldPastesBreaksAsSpacesKeepsTheLettersOfStrayMarksAndSaysWhenItIsFull()
    {
        using var game = TestGame.Start(SceneRoutes.CoopProfile);
        TextField field = World.Find<CoopProfileManager>()!.playerNameInput!;
        field.Text = "";
        game.Click(field);
        // Control is held only around the V, since the typing that follows would otherwise be read
        // as shortcuts.
        void Paste(string text)
        {
            Input.Clipboard = () => text;
            Input.Press(Key.Control);
            game.Tap(Key.V);
            Input.Release(Key.Control);
            game.Step();
        }

        Paste("Ana\tMaria\r\nSmith");
        Assert.Equal("Ana Maria Smith", field.Text);
        Assert.False(game.Shows(CoopProfileManager.RefusedMessage) || game.Shows(CoopProfileManager.TooLongMessage));

        field.Text = "";
        // The second accent and the joiner are dropped while their letters stay, and that loss is
        // reported, unlike the breaks turned into spaces above.
        Paste("Ze\u0301\u0301lia Ad\u034fa");
        Assert.Equal("Zélia Ada", field.Text);
        Assert.True(game.Shows(CoopProfileManager.RefusedMessage));

        // Nine letters are there and nine more are typed, so the last two are lost at sixteen.
        game.Type(" Lovelace");
        Assert.Equal("Zélia Ada Lovela", field.Text);
        Assert.True(game.Shows(CoopProfileManager.TooLongMessage));
        game.Tap(Key.Backspace);
        Assert.False(game.Shows(CoopProfileManager.TooLongMessage));
        game.Type("c");
        Assert.False(game.Shows(CoopProfileManager.TooLongMessage));
        game.Type("🎯");
        Assert.Equal("Zélia Ada Lovelc", field.Text);
        Assert.True(game.Shows(CoopProfileManager.TooLongMessage));
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void ALongNameFromTheSaveStaysInsideItsFieldAtFullSize(int width, int height)
    {
        using var game = TestGame.Start(SceneRoutes.CoopProfile, () =>
        {
            Screen.Resize(width, height);
            Preferences.SetString(CoopProfileManager.PlayerNameKey, new string('Æ', 60));
        });
        game.Step();
        Label name = World.Find<CoopProfileManager>()!.playerNameInput!.TextLabel!;

        Assert.Equal(new string('Æ', CoopProfile.LongestName), name.Text);
        Assert.True(Inside(name.TextArea, name.Rect.WorldArea), $"{name.TextArea} spills from {name.Rect.WorldArea}.");
        // The height of exactly one line at the set font size shows that the name was neither
        // shrunk nor wrapped.
        Assert.Equal(name.FontSize * Font.LineHeight / Font.NativeSize, name.TextSize.Y, 0.01f);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheLobbysListKeepsItsSizeForTheLongestNameOfTheWidestLetters(int width, int height)
    {
        using var game = TestGame.Start(SceneRoutes.CoopLobby, () => Screen.Resize(width, height));
        Label list = World.Find<CoopLobbyManager>()!.playerListText!;
        Vector2 ListSize(string name)
        {
            list.Text = $"PLAYERS\n{name}  TYPE 5  NOT READY\nAda  TYPE 1  READY\n";
            game.Step();
            Assert.True(Inside(list.TextArea, list.Rect.WorldArea), $"{list.TextArea} spills from {list.Rect.WorldArea}.");
            return list.TextSize;
        }

        Vector2 shortOne = ListSize("Gus");
        Vector2 longest = ListSize(new string('Æ', CoopProfile.LongestName));
        // A wrapped or shrunken line would change the height of the list, so equal heights rule
        // out both.
        Assert.Equal(shortOne.Y, longest.Y, 0.01f);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("MENU")]
    public void EscapeOrMenuLeavesForTheTitleWithoutTheNameTypedSince(string? button)
    {
        using var game = TestGame.Start(SceneRoutes.CoopProfile, () => Preferences.SetString(CoopProfileManager.PlayerNameKey, "Ada"));
        World.Find<CoopProfileManager>()!.playerNameInput!.Text = "Bo";
        if (button is null)
            game.Tap(Key.Escape);
        else
            game.Click(button);
        game.Step(2);

        Assert.Equal(SceneRoutes.Menu, SceneManager.ActiveScene);
        Assert.Equal("Ada", Preferences.GetString(CoopProfileManager.PlayerNameKey));
    }

    /// <summary>
    /// Half a unit of slack on each side absorbs rounding in the layout.
    /// </summary>
    internal static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.Max.X <= outer.Max.X + 0.5f && inner.Max.Y <= outer.Max.Y + 0.5f;
}
