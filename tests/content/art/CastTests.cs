/*
 * Checks the drawn characters and their animation controllers without running a game. The first
 * two tests go through all the workers and foes, comparing frames, parameters and states. The
 * others put one controller on an Animator with Playing, set parameters as the rules would, and
 * step time by hand with StateAfter. Time and parameters carry over between the calls within a
 * test, so their order matters.
 */
using Marrowgate.Content.Art;
using Marrowgate.Content.Art.Cast;

namespace Marrowgate.Tests.Content;

public sealed class CastTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so no case sees
    /// another's animator; Dispose destroys the object afterwards.
    /// </summary>
    private readonly SceneObject actor = new("Actor");

    private static IEnumerable<(string Name, Look Look)> Foes => [.. EnemyArt.All, .. MiniBossArt.All, .. BossArt.All];

    public void Dispose() => actor.Destroy();

    [Fact]
    public void EveryFrameFitsItsCharactersCanvas()
    {
        foreach ((string name, Look look) in WorkerArt.All.Concat(Foes))
        {
            foreach (AnimationClip clip in look.Animator.Clips)
            {
                // Frames share the still's size and pivot, so that changing frames does not shift
                // the figure.
                Assert.All(clip.Frames, frame => Assert.Equal((look.Still.Size, look.Still.Pivot), (frame.Size, frame.Pivot)));
                Assert.False(clip.Frames.Any(frame => IsCutOff(frame.Bitmap)), $"{name} is cut off in \"{clip.Name}\".");
            }
        }
    }

    [Fact]
    public void EveryControllerHasTheParametersAndStatesTheRulesDrive()
    {
        (string, ParameterKind)[] worker =
        [
            ("MoveX", ParameterKind.Float), ("MoveY", ParameterKind.Float), ("LastMoveX", ParameterKind.Float),
            ("LastMoveY", ParameterKind.Float), ("IsMoving", ParameterKind.Bool), ("Dead", ParameterKind.Bool),
            ("Attack", ParameterKind.Trigger), ("Drink", ParameterKind.Trigger), ("DrinkRelief", ParameterKind.Trigger),
            ("Relax", ParameterKind.Trigger), ("Phone", ParameterKind.Trigger),
        ];
        (string, ParameterKind)[] foe =
        [
            ("Speed", ParameterKind.Float), ("Dead", ParameterKind.Bool), ("Attack", ParameterKind.Trigger),
            ("Hit", ParameterKind.Trigger), ("Death", ParameterKind.Trigger),
        ];

        // Superset takes the required set first, so a controller may have more parameters than
        // these. Each name is paired with its kind, and a trigger declared as a bool fails.
        Assert.All(WorkerArt.All, cast => Assert.Superset(worker.ToHashSet(), Parameters(cast.Look)));
        Assert.All(Foes, cast =>
        {
            Assert.Superset(foe.ToHashSet(), Parameters(cast.Look));
            Assert.Superset(new HashSet<string> { "attack", "hit", "death" }, cast.Look.Animator.States.Keys.ToHashSet());
        });
    }

    [Fact]
    public void AFoeRecoversFromAttacksAndHitsButNotFromDeath()
    {
        Animator animator = Playing(EnemyArt.Stapler);
        // The second round starts from "move", which the first has just proved the animator
        // returned to.
        foreach ((string trigger, string state) in new[] { ("Attack", "attack"), ("Hit", "hit") })
        {
            animator.SetTrigger(trigger);
            Assert.Equal(state, StateAfter(animator, 0.04f));
            Assert.Equal("move", StateAfter(animator, 0.6f));
        }

        // All three are set before any time passes, so this also checks that death wins over a
        // waiting hit and attack.
        animator.SetTrigger("Hit");
        animator.SetTrigger("Attack");
        animator.SetBool("Dead", true);
        Assert.Equal("death", StateAfter(animator, 0.04f));
        // Two more seconds are longer than the 0.6 that was enough to recover from an attack or a
        // hit.
        Assert.Equal("death", StateAfter(animator, 2f));
    }

    [Theory]
    [InlineData("Phone")]
    [InlineData("Relax")]
    [InlineData("DrinkRelief")]
    public void WalkingOffEndsABreak(string gesture)
    {
        Animator animator = Playing(WorkerArt.Rank(0));
        animator.SetTrigger(gesture);
        // Each of these triggers shares its name with the state that it leads to.
        Assert.Equal(gesture, StateAfter(animator, 0.2f));

        animator.SetBool("IsMoving", true);
        // Two steps must be enough to leave, so the gesture cannot play on while the worker walks.
        Assert.Equal("Walk", StateAfter(animator, 0.04f));
    }

    [Fact]
    public void AWorkerStaysDownUntilRevived()
    {
        Animator animator = Playing(WorkerArt.Colleague(0));
        animator.SetBool("Dead", true);
        // Moving and attacking are both asked for while the worker is down, and neither may lift
        // it out of "Dead".
        animator.SetBool("IsMoving", true);
        animator.SetTrigger("Attack");
        Assert.Equal("Dead", StateAfter(animator, 2f));

        animator.SetBool("Dead", false);
        // IsMoving is still true from above, so the revived worker ends up in "Walk".
        Assert.Equal("Walk", StateAfter(animator, 0.5f));
    }

    private static HashSet<(string, ParameterKind)> Parameters(Look look) =>
        [.. look.Animator.Parameters.Select(parameter => (parameter.Key, parameter.Value))];

    private Animator Playing(Look look) => actor.Add(new Animator { Controller = look.Animator });

    /// <summary>
    /// Advances in steps of 0.02 seconds, as a game would frame by frame, and returns the state at
    /// the end: 0.04 makes two steps. The time adds to what earlier calls have already played.
    /// </summary>
    private static string? StateAfter(Animator animator, float seconds)
    {
        const float Frame = 0.02f;
        for (float elapsed = 0f; elapsed < seconds; elapsed += Frame)
            animator.Advance(Frame);
        return animator.State;
    }

    /// <summary>A whole figure can only touch the edge of its canvas with its outline.</summary>
    private static bool IsCutOff(Bitmap frame) =>
        Enumerable.Range(0, frame.Width).SelectMany(x => new[] { frame[x, 0], frame[x, frame.Height - 1] })
            .Concat(Enumerable.Range(0, frame.Height).SelectMany(y => new[] { frame[0, y], frame[frame.Width - 1, y] }))
            .Any(pixel => pixel.A == byte.MaxValue && pixel != Palette.Ink);
}
