namespace Marrowgate.Tests.Content;

/// <summary>
/// The layout check on small screens of its own, one fault each: it finds what leaves the window or its panel, what runs
/// over a panel's edge and a nameplate over the HUD, and finds nothing on a screen that is laid out well.
/// </summary>
public sealed class ShownScreenTests
{
    private const int Width = 800, Height = 600;

    public static TheoryData<string, string> Faults() => new()
    {
        { "a text off the window", "leaves the window" },
        { "a caption wider than its button", "leaves the button Wide [" },
        { "a text wider than its panel", "leaves the panel Hud/Card" },
        { "a button over a panel's corner", "the button Menu [100, 70 to 220, 120] runs over the edge of the panel Hud/Folder" },
        { "a nameplate over the HUD", "\"SCORE\" (Score [" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultIsFound(string fault, string found)
    {
        using TestGame game = Show(fault);
        var screen = ShownScreen.Read();
        string[] faults = [.. screen.Clashes(), .. screen.Overhangs()];

        Assert.True(faults.Any(each => each.Contains(found)), string.Join('\n', [.. faults, .. screen.Texts]));
        Assert.NotEmpty(screen.Texts);
    }

    [Fact]
    public void AScreenLaidOutWellHasNoFaultAndEveryTextIsRead()
    {
        using TestGame game = Show("well laid out");
        var screen = ShownScreen.Read();

        Assert.Empty(screen.Clashes().Concat(screen.Overhangs()));
        Assert.Equal(["Ada", "PAUSED", "RESUME", "Key: Esc"], screen.Texts);
    }

    [Fact]
    public void AScreenWithoutTextsGivesNothingToRead()
    {
        using TestGame game = Show("no texts");

        Assert.Empty(ShownScreen.Read().Texts);
    }

    /// <summary>A screen of 800 by 600 pixels with a camera over the office, and what <paramref name="fault"/> puts on it.</summary>
    private static TestGame Show(string fault)
    {
        TestGame game = TestGame.Stage(() => Build(fault), () => Screen.Resize(Width, Height));
        game.Step();
        return game;
    }

    private static void Build(string fault)
    {
        new SceneObject("Main Camera").Add(new Camera());
        Transform hud = SceneObject.Ui("Hud").Add(new Canvas()).Transform;
        Image folder = Panel("Folder", hud, 150f, 100f, 500f, 400f);
        switch (fault)
        {
            case "a text off the window":
                Text("Far", hud, "FAR OUT", 740f, 300f, 200f);
                break;
            case "a caption wider than its button":
                Text("Caption", ButtonOn(folder.Transform, "Wide", 200f, 200f, 100f, 50f).Transform, "A VERY LONG CAPTION", 0f, 0f, 400f);
                break;
            case "a text wider than its panel":
                Image card = Panel("Card", hud, 300f, 300f, 100f, 100f);
                Text("Blurb", card.Transform, "Far too many words for one card", 0f, 0f, 500f);
                break;
            case "a button over a panel's corner":
                Text("Caption", ButtonOn(hud, "Menu", 100f, 70f, 120f, 50f).Transform, "MENU", 0f, 0f, 120f);
                break;
            case "a nameplate over the HUD":
                // Beside the folder, over the office: a player stands under it, 5.5 units right of the camera.
                Text("Score", hud, "SCORE", 680f, 280f, 100f);
                SceneObject plate = SceneObject.Ui("Plate");
                plate.Add(new Canvas { InWorld = true });
                (plate.Rect.LocalPosition, plate.Rect.LocalScale, plate.Rect.SizeDelta) = (new Vector2(5.5f, 0f), new Vector2(0.01f), new Vector2(300f, 60f));
                Text("Name", plate.Transform, "Ada", 0f, 0f, 300f).Rect.Stretch();
                break;
            case "well laid out":
                Text("Heading", folder.Transform, "PAUSED", 0f, 300f, 500f);
                Button resume = ButtonOn(folder.Transform, "Resume", 150f, 100f, 200f, 60f);
                Text("Caption", resume.Transform, "RESUME", 0f, 0f, 200f);

                // The key that presses it, written under it: off the button, on the folder.
                Text("KeyHint", resume.Transform, "Key: Esc", 0f, -50f, 200f);
                SceneObject name = SceneObject.Ui("Plate");
                name.Add(new Canvas { InWorld = true });
                (name.Rect.LocalPosition, name.Rect.LocalScale, name.Rect.SizeDelta) = (new Vector2(-3.5f, -4f), new Vector2(0.01f), new Vector2(300f, 60f));
                Text("Name", name.Transform, "Ada", 0f, 0f, 300f).Rect.Stretch();
                break;
        }
    }

    /// <summary>An opaque panel with its bottom left corner at (x, y) of its parent's.</summary>
    private static Image Panel(string name, Transform parent, float x, float y, float width, float height) =>
        Placed(UiKit.Image(name, parent, Color.White), x, y, width, height);

    private static Button ButtonOn(Transform parent, string name, float x, float y, float width, float height)
    {
        Image face = Placed(UiKit.Image(name, parent, Color.White), x, y, width, height);
        return face.SceneObject.Add(new Button());
    }

    private static Label Text(string name, Transform parent, string text, float x, float y, float width)
    {
        Label label = UiKit.Label(name, parent, text, 24f);
        label.Wraps = false;
        return Placed(label, x, y, width, 40f);
    }

    private static T Placed<T>(T graphic, float x, float y, float width, float height)
        where T : Graphic
    {
        graphic.Rect.Place(Vector2.Zero, new Vector2(x, y), new Vector2(width, height));
        return graphic;
    }
}
