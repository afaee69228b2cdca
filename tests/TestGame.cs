// The game keeps its state in statics, so one runs at a time.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Marrowgate.Tests;

/// <summary>A headless game that fails its test when an error was logged and not taken.</summary>
public sealed class TestGame(HostOptions options) : HeadlessHost(options)
{
    private const string StageName = "TestStage";

    /// <summary>The whole game in one of its scenes, after that scene's first frame.</summary>
    public static TestGame Start(string scene, Action? prepare = null, IPreferenceStore? store = null, int seed = 1)
    {
        var game = new TestGame(new HostOptions { Scene = scene, Prepare = prepare, Store = store ?? new MemoryStore(), Seed = seed });
        game.Step();
        return game;
    }

    /// <summary>The whole game installed, in a scene that holds only what <paramref name="build"/> puts there.</summary>
    public static TestGame Stage(Action? build = null, Action? prepare = null, string name = StageName) =>
        Start(name, prepare + (() => SceneManager.Register(name, () => build?.Invoke())));

    /// <summary>The platform alone, with the game's font and nothing else of it.</summary>
    public static TestGame Bare(Action? build = null) => new(new HostOptions
    {
        Startup = new Startup(StageName)
        {
            BeforeAnything = () =>
            {
                Font.Default = Marrowgate.Content.Art.PixelFont.Font;
                SceneManager.Register(StageName, () => build?.Invoke());
            },
        },
    });

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (Errors is [_, ..] errors)
            Assert.Fail($"{errors.Count} error(s) were logged:\n{string.Join('\n', errors.Distinct().Take(5))}");
    }
}
