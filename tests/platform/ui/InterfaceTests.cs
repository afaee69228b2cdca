/*
 * Checks layout, input routing, text and drawing of the interface on a canvas in a bare TestGame.
 * Tests build controls below the shared canvas, drive them with simulated pointer and keys, and
 * read back positions, text sizes or drawn quads. AddButton makes buttons that note their name in
 * pressed when used, so an expected list also shows which presses were ignored. Y grows upwards
 * throughout.
 */
namespace Marrowgate.Tests.Platform;

public sealed class InterfaceTests : IDisposable
{
    /// <summary>
    /// Field initializers run in the order written, so the game is set up before the canvas is
    /// created in it.
    /// </summary>
    private readonly TestGame game = TestGame.Bare();
    private readonly Transform canvas = Canvas.CreateOverlay("Canvas").Transform;
    private readonly List<string> pressed = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnchorsFollowTheScreenAndStacksLineUpTheirActiveChildren()
    {
        LayoutRect column = SceneObject.Ui("Column", canvas).Rect.Place(Alignment.TopRight, -30f, -60f, 300f, 0f);
        column.SceneObject.Add(new LayoutStack { Spacing = 30f, FitsHeight = true, ChildAlignment = Alignment.Top });
        AddButton("First", column);
        AddButton("Hidden", column).SceneObject.SetActive(false);
        Button last = AddButton("Last", column);

        game.Step();
        // Two active buttons of 90 and one gap of 30 make 210; the hidden button takes neither
        // height nor spacing.
        Assert.Equal(210f, column.Size.Y);
        AssertNear(new Vector2(1160f, 570f), last.Center);

        Screen.Resize(1920, 1080);
        // At this size the units are pixels: 1920 - 30 - 150 = 1740 and 1080 - 60 - 210 + 45 =
        // 855. The earlier position is two thirds of both figures. No step follows the resize, so
        // positions must already be up to date when read.
        AssertNear(new Vector2(1740f, 855f), last.Center);
    }

    [Fact]
    public void OnlyWhatIsOnTopTakesClicksAndKeys()
    {
        Button behind = AddButton("Behind", canvas);
        // Moved clear of the dialog, so that the ignored click is owed to Modal and not to being
        // covered.
        behind.SceneObject.Rect.AnchoredPosition = new Vector2(0f, 400f);
        SceneObject dialog = SceneObject.Ui("Dialog", canvas);
        UiKit.Row(dialog, 30f);
        AddButton("Yes", dialog.Transform);
        AddButton("Off", dialog.Transform).Interactable = false;
        AddButton("No", dialog.Transform);
        Interface.Modal = dialog;
        game.Step();

        game.Click(behind);
        // Down and Up must not lead out of the dialog, so Enter presses "Yes". Right then skips
        // the disabled "Off" and lands on "No".
        foreach (Key key in (Key[])[Key.Down, Key.Up, Key.Enter, Key.Right, Key.KeypadEnter])
            game.Tap(key);
        // Modal still refers to the dialog, but once hidden it no longer blocks what lies behind.
        dialog.SetActive(false);
        game.Click(behind);

        Assert.Equal(["Yes", "No", "Behind"], pressed);
    }

    [Fact]
    public void APressThatSlidesOffIsNoClick()
    {
        Input.MovePointer(AddButton("Button", canvas).Center);
        Input.Press(Key.Pointer);
        // The press gets a frame of its own, so the button has registered it before the pointer
        // leaves.
        game.Step();
        Input.MovePointer(Vector2.One);
        Input.Release(Key.Pointer);
        game.Step();

        Assert.Empty(pressed);
    }

    [Fact]
    public void ATextFieldTypesAtItsCaretPastesAndKeepsItsLimit()
    {
        Image box = UiKit.Image("Field", canvas, Color.White);
        TextField field = box.SceneObject.Add(new TextField { CharacterLimit = 8, TextLabel = UiKit.Label("Text", box.Transform, "", 20f) });
        // The field has no focus yet, so this text must go nowhere.
        game.Type("ignored");
        game.Click(field);
        game.Type("Bb!");
        game.Tap(Key.Backspace);
        // "Bb" with the caret between the letters, so "o" makes "Bob".
        game.Tap(Key.Left);
        game.Type("o");
        game.Tap(Key.End);

        Input.Clipboard = () => "<b>\nand more";
        Input.Press(Key.Control);
        game.Tap(Key.V);

        // The pasted line break becomes a blank, and 3 + 5 = 8 characters reach the limit.
        Assert.Equal("Bob<b> a", field.Text);
        // Typed text must show its tags as they are, not obey them.
        Assert.False(field.TextLabel!.RichText);
    }

    [Fact]
    public void AScrollViewHidesWhatIsOutsideItAndRevealsTheSelection()
    {
        Image view = UiKit.Image("View", canvas, Color.Black);
        view.Rect.SizeDelta = new Vector2(300f, 200f);
        LayoutRect content = SceneObject.Ui("Content", view.Transform).Rect.Place(Alignment.Top, 0f, 0f, 300f, 0f);
        content.SceneObject.Add(new LayoutStack { FitsHeight = true });
        view.SceneObject.Add<Mask>();
        view.SceneObject.Add(new ScrollView { Content = content });
        Button[] rows = [.. Enumerable.Range(0, 5).Select(row => AddButton($"Row {row}", content))];
        game.DrawList = new DrawList();
        game.Step();

        // Five rows of 90 are taller than the view's 200, so unclipped quads would reach below its
        // lower edge.
        Assert.True(game.DrawList.Quads.ToArray().All(quad => quad.A.Position.Y >= view.Rect.WorldArea.Y - 0.01f));
        // Row 3 starts 270 below the top, outside the view, so this click must do nothing. The
        // Down keys then scroll it into view, and the same click works.
        game.Click(rows[3]);
        for (int i = 0; i < 4; i++)
            game.Tap(Key.Down);
        game.Click(rows[3]);
        // Far more than the content allows: scrolling stops at 450 - 200 = 250.
        Input.TurnWheel(-20f);
        game.Step();

        Assert.Equal(["Row 3"], pressed);
        Assert.Equal(250f, content.AnchoredPosition.Y);
    }

    [Fact]
    public void ALabelWrapsShrinksOrCutsToFitAndReadsTagsOnlyWhenAllowed()
    {
        Label label = UiKit.Label("Label", canvas, "Please find the minutes of the meeting attached", 24f);
        label.Rect.SizeDelta = new Vector2(200f, 60f);
        void AssertFits(bool fits) => Assert.Equal(fits, label.TextSize is { X: <= 200f, Y: <= 60f });

        // Wrapping alone keeps the width but makes the text too tall. Cutting and shrinking are
        // then tried one at a time, each having to make it fit.
        Assert.True(label.TextSize.X <= 200f);
        AssertFits(false);
        label.Ellipsis = true;
        AssertFits(true);
        (label.Ellipsis, label.MinFontSize) = (false, 8f);
        AssertFits(true);

        (label.MinFontSize, label.Text) = (0f, "Hi");
        Vector2 plain = label.TextSize;
        label.Text = "<size=200%><color=#FF0000>Hi</color></size>";
        AssertNear(plain * 2f, label.TextSize);
        label.RichText = false;
        // Taken literally, the tags make 43 characters out of two.
        Assert.True(label.TextSize.X > plain.X * 10f);
    }

    [Fact]
    public void ACutTextKeepsNoBlankBeforeItsDots()
    {
        Label measure = UiKit.Label("Measure", canvas, "Ab...", 24f);
        measure.Rect.SizeDelta = new Vector2(1000f, 60f);
        float dotted = measure.TextSize.X;
        measure.Text = "Ab ...";
        // The blank's width comes from the difference of two measured texts, so the test holds for
        // any font.
        float blank = measure.TextSize.X - dotted;

        // Room for "Ab ..." but not for "Ab c...": the cut falls on the blank.
        Label label = UiKit.Label("Label", canvas, "Ab cdefgh", 24f);
        (label.Rect.SizeDelta, label.Wraps, label.Ellipsis) = (new Vector2(dotted + blank * 1.2f, 60f), false, true);

        // The width of "Ab..." and not of "Ab ...", although the latter would have fitted.
        Assert.Equal(dotted, label.TextSize.X, 0.01f);
    }

    [Theory]
    [InlineData(FillMode.Horizontal, 0.3f)]
    [InlineData(FillMode.Clockwise, 0.25f)]
    [InlineData(FillMode.CounterClockwise, 0.625f)]
    public void AFilledImageCoversItsShareOfTheRectangle(FillMode fill, float amount)
    {
        Image image = SceneObject.Ui("Dial", canvas).Add(new Image { Fill = fill, FillAmount = amount });
        var frame = new DrawList();
        Engine.Draw(frame);

        // Half the cross product of the diagonals is a quad's area, which also holds for slanted
        // quads and for those collapsed into triangles.
        float covered = frame.Quads.ToArray().Sum(quad =>
            MathF.Abs(Vector2.Dot(quad.C.Position - quad.A.Position, (quad.D.Position - quad.B.Position).Perpendicular())) / 2f);
        Assert.Equal(amount, covered / (image.Rect.WorldArea.Width * image.Rect.WorldArea.Height), 0.001f);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");

    /// <summary>
    /// The name serves as object name, caption and entry in pressed. The size of 300 by 90 enters
    /// the figures expected by the layout and scroll tests.
    /// </summary>
    private Button AddButton(string name, Transform parent) =>
        UiKit.Button(name, parent, name, new Vector2(300f, 90f), 30f, () => pressed.Add(name));
}
