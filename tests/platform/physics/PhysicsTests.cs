/*
 * Plays small physics scenes in a bare TestGame and compares where bodies end up, and which
 * contacts were reported, with figures worked out by hand. Ball builds the moving circles, while
 * Probe components write contacts into the diary that Contacts filters. The query test never steps
 * the game, because queries must reflect transforms as they stand at the moment of the call.
 */
namespace Marrowgate.Tests.Platform;

public sealed class PhysicsTests
{
    private readonly List<string> diary = [];

    /// <summary>
    /// Evaluated afresh on each use, so it shows the diary as it is then. The second word of a line
    /// is the step, which requires probe names without blanks. Distinct folds the repeated "stay"
    /// lines, so the order of first appearance is compared and not the number of contacts.
    /// </summary>
    private IEnumerable<string> Contacts => diary.Where(line => line.Split(' ')[1] is "enter" or "stay" or "exit" or "bump").Distinct();

    [Theory]
    [InlineData(true, "zone enter", "zone stay", "zone exit")]
    [InlineData(false)]
    public void ATriggerReportsWhatPassesThroughUnlessTheirLayersAreKeptApart(bool layersMeet, params string[] expected)
    {
        using var game = TestGame.Bare();
        Physics.SetLayersMeet(0, 3, layersMeet);
        var zone = new SceneObject("Zone") { Layer = 3 };
        zone.Add(new BoxCollider { IsTrigger = true });
        zone.Add(new Probe("zone", diary));
        Body walker = Ball(new Vector2(-3f, 0f), new Vector2(6f, 0f));

        game.Run(1f);

        Assert.Equal(expected, Contacts);
        // -3 + 6 * 1 s = 3: the ball crosses the zone without being slowed in either case.
        Assert.Equal(3f, walker.Position.X, 0.15f);
    }

    [Fact]
    public void SolidsPushEachOtherByTheirMassAndAWallStopsThem()
    {
        using var game = TestGame.Bare();
        new SceneObject("Wall") { Transform = { Position = new Vector2(4f, 0f) } }.Add(new BoxCollider { Size = new Vector2(1f, 9f) });
        Body heavy = Ball(new Vector2(-2f, 0f), new Vector2(4f, 0f));
        heavy.Mass = 3f;
        Body light = Ball(Vector2.Zero, Vector2.Zero);
        light.SceneObject.Add(new Probe("light", diary));

        game.Run(0.5f);
        // Momentum is shared without a bounce: 3 * 4 / (3 + 1) = 3, the light ball counting as
        // mass 1.
        Assert.Equal(3f, light.Velocity.X, 0.1f);
        // Renewing the speed keeps the heavy ball pressing, so the positions below also show that
        // sustained pressure does not squeeze the bodies into each other or into the wall.
        game.Stepped += () => heavy.Velocity = new Vector2(4f, 0f);
        game.Run(3f);

        Assert.Equal(["light bump"], Contacts);
        // The wall's near face is at 4 - 0.5 = 3.5. With radii of 0.5 the light ball rests at 3
        // and the heavy one behind it at 2.
        Assert.Equal(3f, light.Position.X, 0.05f);
        Assert.Equal(2f, heavy.Position.X, 0.05f);
    }

    [Fact]
    public void ADoomedObjectGetsNoMoreContacts()
    {
        using var game = TestGame.Bare();
        Ball(Vector2.Zero, Vector2.Zero);
        Ball(Vector2.UnitX, Vector2.Zero);
        var shot = new SceneObject("Shot");
        // Radius 2 overlaps both balls from the start, so two contacts are due at once. The first
        // one destroys the shot, and the second must then be withheld although destruction is
        // completed only later.
        shot.Add(new CircleCollider { IsTrigger = true, Radius = 2f });
        OneHit hit = shot.Add<OneHit>();

        game.FramesPerSecond = 10f;
        game.Step(2);

        Assert.Equal(1, hit.Hits);
    }

    [Theory]
    [InlineData(60f)]
    [InlineData(144f)]
    public void ABodyIsDrawnAtAnEvenPaceBetweenStepsAndFollowsItsTransform(float framesPerSecond)
    {
        using var game = TestGame.Bare();
        game.FramesPerSecond = framesPerSecond;
        Body body = Ball(Vector2.Zero, new Vector2(5f, 0f));
        game.Run(0.2f);

        for (int frame = 0; frame < 30; frame++)
        {
            // Writing the position back also writes the drawn X. The test thus shows that moving a
            // body by its transform neither disturbs its pace along X (5 / 60 or 5 / 144 a frame)
            // nor loses the Y offset, which adds up to 30 * 0.1 = 3.
            Vector2 before = body.Position += new Vector2(0f, 0.1f);
            game.Step();
            Assert.Equal(5f / framesPerSecond, body.Position.X - before.X, 0.001f);
        }

        Assert.Equal(3f, body.Position.Y, 0.001f);
    }

    [Fact]
    public void QueriesSeeScaledAndTurnedCollidersWhereTheyAreNow()
    {
        using var game = TestGame.Bare();
        // The plank is 4 long and 0.2 thick, rising at 45 degrees through (5, 0). The point (6, 1)
        // lies on its axis, while (6, -1) is about 1.41 away from it: a circle of radius 1 there
        // misses, though it would touch the plank's upright bounding box.
        var plank = new SceneObject("Plank") { Transform = { Position = new Vector2(5f, 0f), Rotation = 45f, LocalScale = new(4f, 0.2f) } };
        plank.Add(new BoxCollider { IsTrigger = true });
        Ball(new Vector2(2f, 0.4f), Vector2.Zero);
        static string[] Names(List<Collider> hits) => [.. hits.Select(hit => hit.SceneObject.Name)];

        Assert.Equal(["Plank"], Names(Physics.OverlapCircle(new Vector2(6f, 1f), 0.1f)));
        Assert.Empty(Physics.OverlapCircle(new Vector2(6f, -1f), 1f));
        Assert.Empty(Physics.OverlapBox(new Vector2(6f, -1f), Vector2.One, 0f));
        // Hits come nearest first: the ray meets the ball at about x = 1.7 and the plank at about
        // 4.86, so a length of 4 reaches just the ball.
        Assert.Equal(["Ball", "Plank"], Names(Physics.Raycast(Vector2.Zero, Vector2.UnitX, 9f)));
        Assert.Equal(["Ball"], Names(Physics.Raycast(Vector2.Zero, Vector2.UnitX, 4f)));
        // The box's lower edge runs at 1.2 - 0.5 = 0.7, below the ball's top at 0.9, though a ray
        // along its centre would pass over.
        Assert.Equal(["Ball"], Names(Physics.BoxCast(new Vector2(0f, 1.2f), Vector2.One, 0f, Vector2.UnitX, 3f)));
    }

    private static Body Ball(Vector2 position, Vector2 velocity)
    {
        var ball = new SceneObject("Ball") { Transform = { Position = position } };
        ball.Add<CircleCollider>();
        return ball.Add(new Body { Velocity = velocity });
    }

    private sealed class OneHit : Component
    {
        public int Hits { get; private set; }

        protected override void OnTriggerEnter(Collider other)
        {
            Hits++;
            SceneObject.Destroy();
        }
    }
}
