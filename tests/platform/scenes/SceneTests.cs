/*
 * Checks the order and timing that components can rely on: creation, frames, destruction,
 * routines, scene changes, input and animation. Most tests attach Probe components, advance a bare
 * TestGame by single steps or by seconds, and compare the shared diary with an exact sequence.
 * Several assertions sit deliberately before a step, because they show what a call does at once
 * and what waits for the frame.
 */
namespace Marrowgate.Tests.Platform;

public sealed class SceneTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void ATemplateIsBuiltWholeAndCreatedInsideTheCallAndItsPrototypeNeverWakes()
    {
        using var game = TestGame.Bare();
        Vector2 seenAtCreation = default;
        var template = new Template("Desk", root =>
        {
            // Reading the lamp from the desk's own creation step proves that children and
            // placement are complete before any OnCreate runs.
            root.Add(new Probe("desk", diary) { WhenCreated = () => seenAtCreation = root.Transform.Find("Lamp")!.Position });
            root.Child("Lamp", Vector2.UnitX).Add(new Probe("lamp", diary));
        });

        Assert.NotNull(template.Prototype.Get<Probe>());
        // The prototype holds a Probe, yet even a search that includes inactive objects must not
        // find it.
        Assert.Null(World.Find<Probe>(includeInactive: true));
        template.Spawn(new Vector2(3f, 4f), rotation: 90f);

        // No step has run, so these lines come from within Spawn. Both objects are created before
        // either is enabled, and the prototype adds no lines of its own.
        Assert.Equal(["desk create", "lamp create", "desk enabled", "lamp enabled"], diary);
        // The rotation of 90 degrees turns the lamp's offset (1, 0) into (0, 1), and (3, 4) + (0,
        // 1) = (3, 5).
        Assert.True(Vector2.Distance(new Vector2(3f, 5f), seenAtCreation) < 0.001f);
    }

    [Fact]
    public void AnObjectGoesThroughItsStepsInOrderAndCountsAsAbsentAfterTheFrameOfItsDestruction()
    {
        using var game = TestGame.Bare();
        var desk = new SceneObject("Desk");
        desk.SetActive(false);
        Probe probe = desk.Add(new Probe("a", diary) { Enabled = false });
        game.Step();
        // An inactive object is not even created. Activating it later brings just "create", as the
        // probe itself is still disabled; enabling that brings the rest.
        Assert.Empty(diary);

        desk.SetActive(true);
        game.Step();
        probe.Enabled = true;
        game.Step();
        desk.Destroy();
        // Destroy leaves the object alive until the next step has run. That step brings no second
        // "a frame", so a doomed object gets no further frame.
        Assert.NotNull(probe.Alive());
        game.Step();

        Assert.Equal(["a create", "a enabled", "a first", "a frame", "a late", "a disabled", "a destroyed"], diary);
        Assert.Null(probe.Alive());
    }

    [Fact]
    public void AStepThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        using var game = TestGame.Bare(() =>
        {
            new SceneObject("Broken").Add(new Probe("broken", diary) { EachFrame = () => throw new InvalidOperationException("jam") });
            new SceneObject("Sound").Add(new Probe("sound", diary));
        });
        game.Step();

        Assert.Contains("jam", Assert.Single(game.TakeErrors()));
        // The late step comes after the frame step that threw, so this line shows that the failure
        // stopped neither the other object nor the rest of the frame.
        Assert.Contains("sound late", diary);
    }

    [Fact]
    public void RoutinesWaitOnTheirOwnClocksAndEndWithTheirObject()
    {
        using var game = TestGame.Bare();
        // The probe writes to a list of its own, leaving the diary to the routine's lines alone.
        Probe host = new SceneObject("Host").Add(new Probe("host", []));
        IEnumerator<Wait> Steps()
        {
            diary.Add("at once");
            yield return Wait.For(Tween.OverRealTime(0.5f, _ => { }));
            diary.Add("real");
            yield return Wait.Seconds(0.5f);
            diary.Add("game");
            yield return Wait.Seconds(0.5f);
            diary.Add("too late");
        }

        Clock.TimeScale = 0f;
        host.StartRoutine(Steps());
        // StartRoutine runs up to the first yield within the call.
        Assert.Equal(["at once"], diary);
        // With game time stopped, the wait on real time ends but the following Wait.Seconds
        // cannot, however long the game runs.
        game.Run(3f);
        Assert.Equal(["at once", "real"], diary);

        Clock.TimeScale = 1f;
        game.Run(0.6f);
        // The second game wait has begun by now. Deactivating the host ends the routine for good:
        // one more second would be enough to finish the wait, but activating the host again does
        // not resume it.
        host.SceneObject.SetActive(false);
        host.SceneObject.SetActive(true);
        game.Run(1f);
        Assert.Equal(["at once", "real", "game"], diary);
    }

    [Fact]
    public void ASceneChangeWaitsForTheEndOfTheFrameAndSparesWhatIsKept()
    {
        using var game = TestGame.Bare();
        SceneManager.Register("Next", () => _ = new SceneObject("New"));
        _ = new SceneObject("Old");
        new SceneObject("Kept").KeepAcrossScenes();

        SceneManager.Load("Next");
        // Load merely requests the change, so the old scene's objects can still be found until the
        // step is over.
        Assert.NotNull(World.FindNamed("Old"));
        game.Step();

        Assert.Equal("Next", SceneManager.ActiveScene);
        Assert.Equal(["Kept", "New"], World.Objects().Select(found => found.Name));
    }

    [Fact]
    public void AShortTapCountsForOneFrameAndLosingFocusLetsGoOfTheKeys()
    {
        using var game = TestGame.Bare(() => new SceneObject("Ear").Add(new Probe("ear", diary)));
        // Pressed and released before any step: the tap must still count in the next frame, and
        // there only, while W stays held.
        Input.Press(Key.Left);
        Input.Release(Key.Left);
        Input.Press(Key.W);
        game.Step();
        Assert.Equal(new Vector2(-1f, 1f), Input.Axes);
        game.Step();
        Assert.Equal(Vector2.UnitY, Input.Axes);

        // Losing focus releases W without a Release call. Frames go on afterwards, as the probe's
        // lines show.
        Engine.SetFocus(false);
        game.Step();
        Assert.Equal(Vector2.Zero, Input.Axes);
        Assert.Equal(["ear paused", "ear frame", "ear late"], diary[^3..]);
    }

    [Fact]
    public void AnAnimatorFollowsTriggersReturnsAfterTheClipAndStartsAfreshWithANewController()
    {
        using var game = TestGame.Bare();
        // Pictures differ by name alone, which tells which controller and state is showing.
        Sprite Picture(string name) => Sprite.White with { Name = name };
        AnimatorController Controller(string who) => new AnimatorController(who)
            .State("idle", new AnimationClip("idle", [Picture(who + " idle")], 1f))
            .State("hit", new AnimationClip("hit", [Picture(who + " hit")], 5f, Loops: false))
            .OnTrigger("Hit", "hit")
            .AfterClip("hit", "idle");
        var body = new SceneObject("Body");
        SpriteRenderer shown = body.Add<SpriteRenderer>();
        Animator animator = body.Add(new Animator { Controller = Controller("intern") });

        // "Hit" is declared as a trigger, so setting it as a bool is refused.
        Assert.False(animator.SetBool("Hit", true));
        Assert.True(animator.SetTrigger("Hit"));
        game.Run(0.1f);
        Assert.Equal("intern hit", shown.Sprite!.Name);
        game.Run(0.2f);
        Assert.Equal("intern idle", shown.Sprite.Name);

        animator.SetTrigger("Hit");
        // The trigger is still pending when the controller is replaced, and it must not carry over
        // into the new one.
        animator.Controller = Controller("manager");
        game.Step();
        Assert.Equal("manager idle", shown.Sprite.Name);
    }
}
