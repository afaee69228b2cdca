/*
 * Checks how the worker moves, dashes, faces and trembles. Most tests steer or tap keys through
 * Walk and Dash, which advance the game themselves and return the displacement, so calls can be
 * chained and compared. Stress is set directly through StressAt, and handlers on Stepped watch
 * values that must hold during a whole run.
 */
namespace Marrowgate.Tests.Game;

public sealed class MovementTests : EmptyOffice
{
    [Fact]
    public void DiagonalsAreNoFasterAndTheArenaEnds()
    {
        Start();
        float straight = Walk(Vector2.UnitX).Length();
        Assert.InRange(straight, 4f, 4.5f);
        Assert.Equal(straight, Walk(new Vector2(-1f, 1f)).Length(), 0.1f);

        // Starts one unit inside the right edge and eight beyond the lower one: walking stops at
        // 32 and the height is pulled back to −32.
        Player.Position = new Vector2(31f, -40f);
        Walk(Vector2.UnitX);
        Assert.Equal(32f, Player.Position.X, 0.2f);
        Assert.Equal(-32f, Player.Position.Y, 0.2f);
    }

    [Fact]
    public void AStandingDashGoesTheWayHeFacesAndThenCoolsDown()
    {
        Start();
        // The walk only turns him left; the dash that follows gets no direction and must use his
        // facing.
        Walk(-Vector2.UnitX);
        Assert.InRange(Dash().X, -2.6f, -1.6f);
        Assert.False(Player.IsDashReady);
        Assert.Equal(Vector2.Zero, Dash());

        Game.Run(1f);
        Assert.True(Dash().X < -1f);
    }

    [Fact]
    public void KeysPressedUnderAScreenDoNotReachHim()
    {
        Start();
        Action close = OpenAnotherScreen();
        Game.Tap(Key.Left);
        Game.Tap(Key.Space);
        close();
        Game.Run(0.5f);

        Assert.True(Player.isFacingRight);
        Assert.Equal(Vector2.Zero, Player.Position);
    }

    [Fact]
    public void TheStandingSweepHitsOnlyToTheRight()
    {
        Start();
        (EnemyController right, EnemyController left, EnemyController beside) = (Dummy(1.2f, 0.3f), Dummy(-1.2f, 0f), Dummy(0f, 1.2f));
        Game.Run(0.7f);
        // The dummy on the right loses 2, while those to the left and above, at similar distances,
        // lose nothing.
        Assert.Equal([2, 0, 0], new[] { right, left, beside }.Select(DamageTo));
    }

    /// <summary>
    /// On a tie the horizontal axis wins, and no movement at all faces down. The body is mirrored
    /// only when facing left.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f, -1f, 0f, true)]
    [InlineData(0.5f, 0.5f, 1f, 0f, false)]
    [InlineData(-0.2f, 0.7f, 0f, 1f, false)]
    [InlineData(0f, 0f, 0f, -1f, false)]
    public void TheBodyFacesTheDominantDirection(float x, float y, float faceX, float faceY, bool mirrored)
    {
        Start();
        Player.Get<PlayerDirectionalAnimator>()!.SetMovementVector(new Vector2(x, y));
        Animator animator = Player.Get<Animator>()!;
        Assert.Equal((faceX, faceY), (animator.GetFloat("LastMoveX"), animator.GetFloat("LastMoveY")));
        Assert.Equal(mirrored, animator.Target!.FlipX);
    }

    [Fact]
    public void CalmHandsAreLeftAloneAndOverloadMovesHimByItself()
    {
        Start();
        StressAt(30f);
        Assert.Equal(0f, Walk(Vector2.UnitX).Y);

        // From here on each step checks that overload never pushes the movement beyond full
        // strength.
        Game.Stepped += () => Assert.InRange(Player.CurrentMovement.Length(), 0f, 1.001f);
        Vector2 before = Player.Position;
        StressAt(80f);
        Game.Step(2);
        Assert.False(Player.IsDashReady, "Overload starts with a panic dash.");
        Game.Run(2f);
        Assert.NotEqual(before, Player.Position);
    }

    [Fact]
    public void TheBodyTremblesAboutItsRestAndHoldsStillWhileFrozen()
    {
        Start();
        Transform body = Player.stressVisualRoot!;
        var rest = new Vector2(0.5f, 0f);
        StressAt(90f);
        Game.Step(5);
        // Moves the rest position while he is already trembling; the tremble has to centre on the
        // new place and finally return to it.
        body.LocalPosition = rest;
        HashSet<Vector2> seen = [];
        Game.Stepped += () => seen.Add(body.LocalPosition);
        Game.Run(3f);
        Assert.True(seen.Count > 100);
        Assert.All(seen, place => Assert.InRange(Vector2.Distance(place, rest), 0f, 0.08f));

        Action close = OpenAnotherScreen();
        seen.Clear();
        Game.Run(0.5f);
        // One distinct position in half a second means the body did not move while frozen.
        Assert.Single(seen);

        close();
        StressAt(0f);
        Game.Step(2);
        Assert.Equal(rest, body.LocalPosition);
    }

    /// <summary>
    /// The last 0.1 seconds without input let him come to rest, so the next measurement starts
    /// clean.
    /// </summary>
    private Vector2 Walk(Vector2 direction) => Displacement(() =>
    {
        Game.Steer(direction);
        Game.Run(1f);
        Game.Steer(Vector2.Zero);
        Game.Run(0.1f);
    });

    /// <summary>
    /// Runs long enough for the dash to finish but not for its cooldown, so a second call directly
    /// after yields zero.
    /// </summary>
    private Vector2 Dash() => Displacement(() =>
    {
        Game.Tap(Key.Space);
        Game.Run(0.6f);
    });

    private static Vector2 Displacement(Action move)
    {
        Vector2 before = Player.Position;
        move();
        return Player.Position - before;
    }
}
