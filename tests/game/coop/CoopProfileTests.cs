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
}
