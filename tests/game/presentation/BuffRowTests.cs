/*
 * Checks the row of buff icons: what an icon writes, how a timed one runs out, and how a level-up
 * is announced on it. Each test works on an empty stage and asks for the row through
 * EnsureInstance, then shows buffs by id. Showing the same id again updates the existing icon
 * instead of adding a second, and OnlyIcon relies on that, since it fails unless exactly one icon
 * exists.
 */
namespace Marrowgate.Tests.Game;

public class BuffRowTests
{
    private static BuffIconManager Row => BuffIconManager.EnsureInstance();

    private static BuffIconUI OnlyIcon => Assert.Single(World.FindAll<BuffIconUI>());

    /// <summary>
    /// Level 0 and a single stack are left blank, and an active buff says ON in place of its stack
    /// count. A remainder of 0.0005 counts as nothing left, so no sweep is drawn.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0.0005f, false, "Lv3", "", false)]
    [InlineData(0, 2, 0.5f, false, "", "2", true)]
    [InlineData(1, 2, 1f, true, "Lv1", "ON", true)]
    public void AnIconShowsOnlyWhatThereIsToSay(
        int level, int stacks, float left, bool active, string levelText, string stackText, bool sweep)
    {
        using TestGame game = TestGame.Stage();
        // The first call fills the icon with other numbers, so the second has to clear them as
        // well as set its own. The label keeps its first text, DMG.
        Row.ShowRuntime("stat_damage", "DMG", Color.Red, level: 9, stacks: 9);
        Row.ShowRuntime("stat_damage", "NEW", Color.Red, level, stacks, left, active);
        BuffIconUI icon = OnlyIcon;

        Assert.Equal((levelText, stackText, "DMG"), (icon.levelText!.Text, icon.stackText!.Text, icon.labelText!.Text));
        Assert.Equal(sweep, icon.cooldownFill!.Enabled);
        Assert.Equal("BuffIconCanvas", icon.Transform.Root.SceneObject.Name);
    }

    [Fact]
    public void ATimedIconRunsDownInGameTimeAndStartsAfreshWhenShownAgain()
    {
        using TestGame game = TestGame.Stage();
        void Drink() => Row.ShowTimedRuntime("interactable_coffee", "COF", Color.Yellow, duration: 2f);
        Drink();
        game.Run(1.5f);
        Drink();
        game.Run(1f);
        PlayFreeze.SetTimeScale(0f);
        game.Run(3f);
        // The second drink restarted the 2 seconds, and 1 of them has been played, so half is
        // left; the 3 frozen seconds do not count.
        Assert.Equal(0.5f, OnlyIcon.cooldownFill!.FillAmount, 0.02f);

        PlayFreeze.SetTimeScale(1f);
        game.Run(1.1f);
        Assert.Empty(World.FindAll<BuffIconUI>());
    }

    [Fact]
    public void ABoostBorrowsTheLookOfItsStat()
    {
        using TestGame game = TestGame.Stage();
        Row.iconLibrary = [new BuffIconData { buffId = "stat_speed", shortLabel = "RUN", icon = Shapes.Disc() }];
        // The id has no library entry of its own and takes the label and picture of stat_speed, so
        // RUN replaces MOV while the icon keeps its own id.
        Row.ShowRuntime("ad_boost_move", "MOV", Color.Cyan);

        Assert.Equal(("ad_boost_move", "RUN", Shapes.Disc()), (OnlyIcon.BuffId, OnlyIcon.labelText!.Text, OnlyIcon.iconImage!.Sprite));
    }

    [Theory]
    [InlineData("stat_hp")]
    [InlineData("stat_speed")]
    public void ALevelUpIsAnnouncedWithOrWithoutAnIconEvenWhileFrozen(string buffId)
    {
        using TestGame game = TestGame.Stage();
        PlayFreeze.SetTimeScale(0f);
        Row.ShowRuntime("stat_hp", "HP", Color.Green);
        Row.PlayLevelUpFeedback(buffId, "BETTER", Color.Green);
        game.Run(0.5f);
        Assert.True(game.Shows("BETTER"));
        // Only an icon with the announced id swells. For stat_speed, which has none here, the text
        // still appears and the HP icon keeps its size.
        Assert.Equal(buffId == "stat_hp", OnlyIcon.Transform.LocalScale.X > 1.5f);

        game.Run(2f);
        Assert.False(game.Shows("BETTER"));
    }
}
