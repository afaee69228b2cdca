/*
 * Checks the visual effects laid over objects, the floating texts and the camera's focus, above
 * all that each gives back what it changed. The test class is created anew for every test, so each
 * gets its own stage with a following camera and its own worker object, and Dispose ends that
 * stage. Effects on one object may overlap and must still end at its own colour and size. Damage
 * numbers follow game time, while celebrations and status texts follow real time.
 */
namespace Marrowgate.Tests.Game;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// The stage is listed before the worker because fields are initialized in this order, and the
    /// worker has to be created in a running stage.
    /// </summary>
    private readonly TestGame game = TestGame.Stage(() => new SceneObject("Camera").Add(new Camera()).SceneObject.Add<CameraFollow>());
    private readonly SceneObject worker = new("Worker");

    public void Dispose() => game.Dispose();

    [Fact]
    public void OverlappingEffectsLeaveTheObjectItsOwnColourAndSize()
    {
        SpriteRenderer body = worker.Add(new SpriteRenderer { Color = Color.Green });
        ScalePunchEffect punch = worker.Add<ScalePunchEffect>();
        worker.Transform.LocalScale = new Vector2(2f);

        worker.Add<FlashEffect>().Play(Color.Red);
        punch.Play();
        LevelUpJuiceController.PlayLevelUp(worker.Transform);
        game.Step(2);
        Assert.Equal(Color.Red, body.DrawnColor);
        // The world matrix is read because it holds the size as drawn, effects included: above
        // 2.24 means more than 12 percent over the worker's own 2.
        Assert.True(worker.Transform.WorldMatrix.M11 > 2.24f);

        worker.Add<GlowEffect>().PlayPulse();
        // The effects start again while the first round is still playing. Taking the swollen size
        // or the red tint as the object's own would leave it wrong at the end.
        punch.Play();
        LevelUpJuiceController.PlayLevelUp(worker.Transform);
        game.Run(0.5f);

        Assert.Equal(Color.Green, body.DrawnColor);
        Assert.Equal(2f, worker.Transform.WorldMatrix.M11);
    }

    [Fact]
    public void ADamageNumberHoldsStillWhilePlayIsFrozen()
    {
        WorldText text = worker.Add<WorldText>();
        worker.Add<DamageText>().SetText(40f, isCrit: true);
        game.Run(0.2f);
        PlayFreeze.SetTimeScale(0f);
        Vector2 frozenAt = text.Position;
        game.Run(2f);

        Assert.Equal(("40!", frozenAt), (text.Text, text.Position));
        PlayFreeze.SetTimeScale(1f);
        // With the 0.2 seconds before the freeze this makes 1.1 seconds of play, after which the
        // number removes its whole object.
        game.Run(0.9f);
        Assert.True(worker.IsDestroyed);
    }

    [Fact]
    public void CelebrationsAndTextsPlayOutInRealTimeAndLeaveNothingBehind()
    {
        worker.Add(new SpriteRenderer { SortingOrder = 120 });
        PlayFreeze.SetTimeScale(0f);
        Assert.Equal(0f, LevelUpJuiceController.PlayLevelUp(null));
        Assert.Equal(0.95f, LevelUpJuiceController.PlayPromotion(worker.Transform));
        // The text is sorted 12 above the worker's 120, so it is drawn in front of him.
        Assert.Equal(("PROMOTED!", 132), (World.Find<WorldText>()!.Text, World.Find<WorldText>()!.SortingOrder));
        GameplayFeedback.ShowWorldText(Vector2.Zero, "COFFEE", Color.Red);
        GameplayFeedback.ShowStatus("FIRST", Color.Red);
        game.Run(0.5f);
        GameplayFeedback.ShowStatus("SECOND", Color.Red);

        game.Run(1.2f);
        // The second status has been up for 1.2 seconds and is alone, so it replaced the first
        // instead of joining it. It is gone after 1.4.
        Assert.Equal(["SECOND"], game.Labels.Select(label => label.Text));
        // Apart from canvases, only the worker's own sprite may be left.
        Assert.Single(World.FindAll<Renderer>(), renderer => renderer is not Canvas);
        Assert.True(Camera.Main!.Position.Length() < 0.001f);
        game.Run(0.2f);
        Assert.Empty(game.Labels);
    }

    [Fact]
    public void AFocusZoomsInAndGivesTheCameraBackAsItWas()
    {
        Camera camera = Camera.Main!;
        worker.Transform.Position = new Vector2(6f, 2f);
        camera.Get<CameraFollow>()!.FocusOn(worker.Transform);

        game.Run(0.75f);
        // The lock is held for as long as the focus owns the zoom and must be released with it,
        // together with the old position and size.
        Assert.Equal((worker.Transform.Position, 3.5f, true), (camera.Position, camera.OrthographicSize, StressSystem.LockCameraZoom));
        game.Run(0.9f);
        Assert.Equal((Vector2.Zero, 5f, false), (camera.Position, camera.OrthographicSize, StressSystem.LockCameraZoom));
    }
}
