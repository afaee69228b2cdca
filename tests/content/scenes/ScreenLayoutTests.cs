/*
 * Stages moments of the game at several window sizes and compares the rectangles of passing texts
 * with those of the fixed parts of the screen. Stage brings a game to the named moment,
 * PassingTexts and Landmarks then collect the two sides, and the test reports each pair that
 * overlaps. The moment names are plain strings shared by Moments, Stage and Landmarks, so a new
 * one has to be added to all three. Two further tests follow texts that move: the level-up word
 * frame by frame, and the status line before, during and after a pause.
 */
using Marrowgate.Content.Catalogues;

namespace Marrowgate.Tests.Content;

/// <summary>
/// The short texts that come and go over a screen (the status line, a hint, a shop's toast) never lie over what the
/// screen is made of: its title, its tabs, its bars and the signs in the office.
/// </summary>
public sealed class ScreenLayoutTests
{
    /// <summary>Text that comes closer than this share of the screen's height seems to touch.</summary>
    private const float Clearance = 0.01f;

    /// <summary>
    /// Six moments at four sizes make 24 cases.
    /// </summary>
    public static TheoryData<string, int, int> Moments()
    {
        var moments = new TheoryData<string, int, int>();
        foreach (string moment in new[] { "pause", "armory", "first hint", "second hint", "boss", "break room" })
        {
            foreach ((int width, int height) in new[] { (1280, 720), (1920, 1080), (2560, 1080), (1024, 768) })
                moments.Add(moment, width, height);
        }

        return moments;
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void NoPassingTextCoversWhatTheScreenIsMadeOf(string moment, int width, int height)
    {
        using TestGame game = Stage(moment, () => Screen.Resize(width, height));
        game.Step();

        (string Name, Rect Area)[] notes = [.. PassingTexts()];
        (string Name, Rect Area)[] landmarks = [.. Landmarks(moment)];
        // With either list empty there could be no clash, and the test would pass without
        // comparing anything.
        Assert.NotEmpty(notes);
        Assert.NotEmpty(landmarks);
        // Only the note is grown, by a hundredth of the height on each side: 7.2 at a height of
        // 720.
        string[] clashes =
        [
            .. notes.SelectMany(note => landmarks.Where(landmark => Grown(note.Area, Clearance * height).Overlaps(landmark.Area))
                .Select(landmark => $"{note.Name} {note.Area} covers {landmark.Name} {landmark.Area}")),
        ];
        Assert.True(clashes.Length == 0, string.Join('\n', clashes));
    }

    /// <summary>While a level-up's word rises under its buff icon, which swells, it lies clear of the icon's label and of all else.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void ALevelUpWordRisesClearOfItsIcon(int width, int height)
    {
        using TestGame game = StartRun(() => Screen.Resize(width, height), stage: 3);
        game.Run(1f);
        PlayerXP.Instance!.GrantAdExtraChoiceReward();
        List<string> faults = [];
        int shown = 0;
        // The word moves and the icon swells, so a clash may last a single frame; each of the 60
        // frames is read.
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            shown += Visible("LevelUpText") is not null ? 1 : 0;
            ShownScreen screen = ShownScreen.Read();
            faults.AddRange(screen.Clashes().Concat(screen.Overhangs()));
        }

        // Guards against a pass in which the word hardly appeared and there was nothing to clash.
        Assert.True(shown > 30, $"The level-up word showed for {shown} frames.");
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Fact]
    public void TheStatusLineGoesBackToItsPlaceOnceThePauseMenuCloses()
    {
        using TestGame game = StartRun(() => Screen.Resize(1280, 720), stage: 3);
        // Shows the same text each time, so that the centres differ only through the line's place
        // and not through its length.
        Vector2 StatusShownAt()
        {
            GameplayFeedback.ShowStatus("DMG +0.15", Color.White);
            game.Step();
            return Visible("StatusText")!.Get<Label>()!.TextArea.Center;
        }

        game.Run(2f);
        Vector2 usual = StatusShownAt();
        game.Tap(Key.Escape);
        Vector2 paused = StatusShownAt();
        // Has to be read while the menu is still open, since the panel is looked up among the
        // visible objects.
        Rect file = Visible("PausePanel")!.Transform.Find("Dialog")!.SceneObject.Rect.WorldArea;
        game.Run(0.5f);
        game.Tap(Key.Escape);
        Vector2 resumed = StatusShownAt();

        // Y grows upwards, so a smaller Y than the dialog's lower edge means below it.
        Assert.True(paused.Y < file.Y, $"The status line at {paused} is not under the pause menu's file {file}.");
        Assert.Equal(usual, resumed);
    }

    /// <summary>
    /// "boss" has no arm of its own and falls to the last one, as would a misspelt moment. The
    /// caller owns the game that is returned and disposes of it.
    /// </summary>
    private static TestGame Stage(string moment, Action resize) => moment switch
    {
        "pause" => PauseWithAStatus(resize),
        "armory" => ArmoryWithoutCoins(resize),
        "first hint" => FirstRun(resize, "Move"),
        "second hint" => FirstRun(resize, "Attacks"),
        "break room" => BreakRoomAfterAReward(resize),
        _ => BossEntrance(resize),
    };

    /// <summary>
    /// The status is shown last, after the menu has had half a second to open, so that it is still
    /// fresh when the test measures it.
    /// </summary>
    private static TestGame PauseWithAStatus(Action resize)
    {
        TestGame game = StartRun(resize, stage: 3);
        game.Run(2f);
        game.Tap(Key.Escape);
        game.Run(0.5f);
        GameplayFeedback.ShowStatus("LEVEL UP  DMG +0.15", RunBuffLook.Damage.Tint);
        return game;
    }

    /// <summary>The break room that opens after a miniboss's reward, while the status line still tells what it brought.</summary>
    private static TestGame BreakRoomAfterAReward(Action resize)
    {
        // The status must be shown before the reward is closed, because the moment under test is
        // the room opening while that text is still up.
        TestGame game = StartRun(resize, stage: 5);
        game.Run(1f);
        GameplayFeedback.ShowStatus("Received: Fire Aura", Color.White);
        GameLevelSystem.Instance!.OnMiniBossRewardClosed();
        game.Run(0.5f);
        return game;
    }

    /// <summary>
    /// Leaves 20 coins in the purse and tries to buy the item after the first, so that the shop
    /// answers with a refusal over its panels.
    /// </summary>
    private static TestGame ArmoryWithoutCoins(Action resize)
    {
        TestGame game = TestGame.Start(SceneRoutes.Shop, resize + (() => MetaProgression.Coins = 20));
        game.Run(0.5f);
        game.Click("NextButton");
        game.Click("BuyButton");
        return game;
    }

    /// <summary>
    /// Unlike StartRun, this leaves the tutorial unmarked, so its hints appear. The hint is
    /// recognised by how its text begins.
    /// </summary>
    private static TestGame FirstRun(Action resize, string hint)
    {
        TestGame game = TestGame.Start(SceneRoutes.Game, resize);
        // The panel is checked first; the text is looked up only once the panel is there, which
        // keeps the lookup from failing on null.
        game.RunUntil(() => Visible("TutorialPanel") is not null && Visible("TutorialText")!.Get<Label>()!.Text.StartsWith(hint));
        game.Run(0.5f);
        return game;
    }

    /// <summary>
    /// Follows the way to a boss in order: clear the stage, stand at the elevator door, wait for
    /// the cutscene, skip it with Space, then wait until the boss's bar and the status line are on
    /// the screen together.
    /// </summary>
    private static TestGame BossEntrance(Action resize)
    {
        TestGame game = StartRun(resize, stage: 9);
        GameLevelSystem.Instance!.HandleStageCleared();
        game.Run(2f);
        // Placing the player on the door replaces the walk to it; the cutscene is awaited only
        // afterwards.
        PlayerController.Instance!.Position = World.Find<ElevatorDoor>()!.Position;
        game.RunUntil(() => BossCutsceneManager.Instance?.IsPlaying == true);
        game.Tap(Key.Space);
        game.RunUntil(() => Visible("BossHp") is not null && Visible("StatusText") is not null);
        return game;
    }

    /// <summary>
    /// The combined action runs the resize first, then marks the tutorial as done and saves the
    /// stage to start from.
    /// </summary>
    private static TestGame StartRun(Action resize, int stage) => TestGame.Start(SceneRoutes.Game, resize + (() =>
    {
        Preferences.SetInt("TutorialCompleted", 1);
        MetaProgression.SaveRunStage(stage);
    }));

    /// <summary>
    /// Gives only the texts that are up at this moment, which may be several; the caller insists on
    /// at least one.
    /// </summary>
    private static IEnumerable<(string, Rect)> PassingTexts()
    {
        if (Visible("StatusText")?.Get<Label>() is { } status)
            yield return ("the status line", status.TextArea);
        if (Visible("TutorialPanel") is { } hint)
            yield return ("the hint", hint.Rect.WorldArea);
        if (Visible("ShopMessageToast") is { } toast)
            yield return ("the toast", toast.Rect.WorldArea);
    }

    /// <summary>
    /// Named throws if a landmark is missing, while Titles simply finds no tape, so a panel that is
    /// not open adds nothing and raises no error.
    /// </summary>
    private static IEnumerable<(string, Rect)> Landmarks(string moment) => moment switch
    {
        "pause" => Areas([.. Titles("PausePanel"), .. Named("Stats")]),
        "armory" => Areas([.. Titles("ShopMainPanel"), .. Titles("NotEnoughCoinsPanel"), .. Named("WeaponsTab", "ArmorsTab", "Purse")]),
        "break room" => Areas([.. Titles("ShopPanel"), .. Named("Prompt", "Purse")]),
        "first hint" or "second hint" => [.. Areas(Named("HPBar", "XPBar", "StressBar", "StageTape", "Money")), .. Signs()],
        _ => Areas(Named("BossHp", "StageTape")),
    };

    /// <summary>The tape across the top of each dialog under <paramref name="root"/>, which carries its heading.</summary>
    private static IEnumerable<SceneObject> Titles(string root) =>
        World.Objects().Where(thing => thing.Name == "Tape" && Under(thing, root));

    private static IEnumerable<SceneObject> Named(params string[] names) =>
        names.Select(name => Visible(name) ?? throw new InvalidOperationException($"{name} is not on the screen."));

    /// <summary>
    /// Puts the parent's name before the thing's own, because several landmarks are called "Tape"
    /// and a clash must tell them apart.
    /// </summary>
    private static IEnumerable<(string, Rect)> Areas(IEnumerable<SceneObject> things) =>
        things.Select(thing => ($"{thing.Transform.Parent?.SceneObject.Name}/{thing.Name}", thing.Rect.WorldArea));

    /// <summary>Each sign that stands in the office, where the camera shows it, in the units of the screens.</summary>
    private static IEnumerable<(string, Rect)> Signs() => World.Objects()
        .Where(thing => thing.Name == "ReliefZone_Sign")
        .Select(sign =>
        {
            // The sign stands in the world, so two opposite corners of its bounds are projected
            // through the camera to make it comparable with the screen's rectangles.
            Rect plate = sign.Get<SpriteRenderer>()!.Bounds;
            Rect shown = Rect.Between(Camera.Main!.WorldToScreen(plate.Min), Camera.Main.WorldToScreen(plate.Max));
            return ("the relief zone's sign", shown);
        });

    /// <summary>
    /// Moves the lower corner out by the margin and adds it twice to the size, so the centre stays:
    /// a margin of 7.2 makes the area 14.4 wider and higher.
    /// </summary>
    private static Rect Grown(Rect area, float by) => new(area.Min - new Vector2(by), area.Size + new Vector2(2f * by));

    /// <summary>
    /// Searches without asking for inactive objects and gives the first match, or null if there is
    /// none.
    /// </summary>
    private static SceneObject? Visible(string name) =>
        World.Objects().Find(thing => thing.Name == name);

    /// <summary>
    /// Climbs the parents starting at the thing itself, so a thing that bears the root's name
    /// counts as under it.
    /// </summary>
    private static bool Under(SceneObject thing, string root)
    {
        for (Transform? at = thing.Transform; at is not null; at = at.Parent)
        {
            if (at.SceneObject.Name == root)
                return true;
        }

        return false;
    }
}
