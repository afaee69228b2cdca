/*
 * Covers the stress meter: how it fills and empties, what the player sees at high stress, and the
 * breakdown at the top. Tests set the level with Meter.SetStress and let the game run, then read
 * the meter, the clock's scale and the texts on screen. The arithmetic is checked on a stage that
 * has just the meter, the rest in the run scene without enemies. Breakdown tests depend on exact
 * running times, as the limit at the top is 2 seconds.
 */
namespace Marrowgate.Tests.Game;

public sealed class StressTests : RunTest
{
    /// <summary>
    /// A gain of 10 counts as 8.4 on an empty meter and as 6.8 at 50, while relief of 10 takes off
    /// the full 10. The ends hold: 100 stays 100, and 3 less 5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 8.4f)]
    [InlineData(50f, 10f, 56.8f)]
    [InlineData(100f, 10f, 100f)]
    [InlineData(50f, -10f, 40f)]
    [InlineData(3f, -5f, 0f)]
    public void GainsShrinkAsTheMeterFillsAndReliefDoesNot(float from, float amount, float to)
    {
        using TestGame game = TestGame.Stage(() => new SceneObject("Stress").Add<StressSystem>());
        Meter.SetStress(from);
        Meter.AddStress(amount);
        Assert.Equal(to, Meter.stress, 0.001f);
    }

    /// <summary>
    /// The waits run one after the other, so the stress hint is looked for once the movement hint
    /// has been seen.
    /// </summary>
    [Fact]
    public void AFirstRunHearsOfStressOnlyAfterHowToMove()
    {
        using TestGame game = StartQuietly();
        game.RunUntil(() => game.Shows("Move with WASD"), seconds: 3f);
        game.RunUntil(() => game.Shows("High stress makes movement harder."), seconds: 40f);
    }

    [Fact]
    public void HighStressWarnsNarrowsTheViewAndBringsAnxiousThoughts()
    {
        using TestGame game = StartQuietly();
        game.DrawList = new DrawList();
        Meter.SetStress(80f);
        game.Run(1f);
        Assert.True(game.Shows("Overload") && game.Shows("80"));
        // The view has narrowed from the 7.5 that it returns to at the end of this test.
        Assert.InRange(Camera.Main!.OrthographicSize, 4.6f, 4.8f);
        Assert.InRange(Meter.ActivePanicTexts.Count, 3, 4);
        Assert.Equal(0.8f, World.Find<StressUI>()!.fillImage!.FillAmount, 0.01f);

        // 60 is a lower band with a warning of its own, and one step is enough to change the text.
        Meter.SetStress(60f);
        game.Step();
        Assert.True(game.Shows("Controls Unstable"));

        Meter.SetStress(0f);
        // Leaves time for thoughts already on screen to run out and for the camera to widen again.
        game.Run(2.5f);
        Assert.Empty(Meter.ActivePanicTexts);
        Assert.Equal(7.5f, Camera.Main.OrthographicSize, 0.01f);
    }

    [Fact]
    public void OnlyTwoUnbrokenSecondsAtTheTopBreakThePlayerDown()
    {
        using TestGame game = StartQuietly();
        // Two rounds spend 3.8 seconds at the top in all, but the single step at 95 starts the
        // count again, so neither reaches 2.
        for (int round = 0; round < 2; round++)
        {
            Meter.SetStress(95f);
            game.Step();
            Meter.SetStress(100f);
            game.Run(1.9f);
        }

        Assert.Equal(1f, Clock.TimeScale);
        // Now 1.9 + 0.2 = 2.1 unbroken seconds, just past the limit.
        game.Run(0.2f);
        Assert.True(game.Shows("BREAKDOWN"));
        Assert.Equal(0.1f, Clock.TimeScale);

        game.Run(0.6f);
        Assert.True(Player.IsDead);
        // The breakdown empties the meter, so a revived player doesn't fall straight into another.
        Assert.InRange(Meter.stress, 0f, 1f);
    }

    [Fact]
    public void ABreakdownEndingUnderAScreenLeavesPlayFrozen()
    {
        using TestGame game = StartQuietly();
        Meter.SetStress(100f);
        game.RunUntil(() => Clock.TimeScale < 1f);
        // Pauses during the slowdown. When the breakdown is over it must not set the scale back to
        // 1 while the menu is open.
        game.Tap(Key.Escape);
        game.Run(2f);
        Assert.Equal(0f, Clock.TimeScale);

        game.Click("RESUME");
        // The death is put off by the menu and not cancelled.
        game.RunUntil(() => GameManager.Instance!.gameOverActive, seconds: 2f);
    }

    [Fact]
    public void AReliefZoneCalmsThePlayerWhileInside()
    {
        using TestGame game = StartQuietly();
        Meter.SetStress(50f);
        Visit<ReliefZone>();
        game.Run(2f);
        // From 50 to 14 in 2 seconds is relief of about 18 a second.
        Assert.Equal(14f, Meter.stress, 1f);
        Assert.Null(World.FindNamed("ReliefSparkle"));

        // Another second inside would have emptied the meter, so staying near 14 shows that relief
        // stops outside the zone.
        Player.Position = Vector2.Zero;
        game.Run(1f);
        Assert.Equal(14f, Meter.stress, 1.5f);
    }

    [Fact]
    public void AnxiousThoughtsFadeWhileTheyCrossAReliefZonesSign()
    {
        using TestGame game = StartQuietly();
        Visit<ReliefZone>();
        game.Step();
        Camera camera = Camera.Main!;
        Rect sign = World.FindNamed("ReliefZone_Sign")!.Get<SpriteRenderer>()!.Bounds;
        // Screen positions count up from the bottom and the overlay counts down from the top, so
        // on a height of 720 a y of 100 becomes 620.
        Vector2 FromTop(Vector2 world) => new(camera.WorldToScreen(world).X, Screen.Height - camera.WorldToScreen(world).Y);
        Overlay overlay = new DrawList().Overlay;
        var overSign = new PanicTextInstance("INBOX FULL", FromTop(sign.Center), Vector2.Zero, Clock.RealTime, 2f, 0f, 12);
        Vector2 size = overlay.Measure(overSign.message, overSign.fontSize);
        // Puts the text's left edge a quarter of its height inside the sign's right edge. For a
        // text of 100 by 12 the centre lies 50 - 3 = 47 beyond that edge, so 3 overlap.
        Vector2 quarterIn = FromTop(sign.Center with { X = sign.Max.X }) + new Vector2(size.X / 2f - size.Y / 4f, 0f);

        Assert.Equal(0f, Meter.OpacityOf(overSign, overlay), 0.001f);
        // Half of the full 0.45, between hidden over the sign and the full value far from it, so
        // the text fades and doesn't blink out.
        Assert.Equal(0.45f / 2f, Meter.OpacityOf(overSign with { startPosition = quarterIn }, overlay), 0.01f);
        Assert.Equal(0.45f, Meter.OpacityOf(overSign with { startPosition = new Vector2(60f, 60f) }, overlay), 0.001f);
    }
}
