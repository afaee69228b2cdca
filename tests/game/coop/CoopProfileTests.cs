namespace Marrowgate.Tests.Game;

public sealed class CoopProfileTests
{
    [Theory]
    [InlineData("Ada\u0000\n\u001b\t\r\u202e", "Ada")]
    [InlineData("  Gus  ", "Gus")]
    [InlineData("Win\u0085i\u200efred\u2067", "Winifred")]
    [InlineData("\u202e\u2066\u200f\u061c \n", CoopProfile.DefaultName)]
    [InlineData("Zoë O'Brien-Łukasz", "Zoë O'Brien-Łukasz")]
    public void ANameIsSavedAsPlainTextOnOneLine(string typed, string saved)
    {
        using var game = TestGame.Start(SceneRoutes.CoopProfile, () => Preferences.SetString(CoopProfileManager.PlayerNameKey, typed));
        TextField field = World.Find<CoopProfileManager>()!.playerNameInput!;
        Assert.Equal(saved, field.Text);

        field.Text = typed;
        game.Click("CONTINUE");

        Assert.Equal(saved, Preferences.GetString(CoopProfileManager.PlayerNameKey));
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
}
