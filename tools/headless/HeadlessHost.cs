using System.Runtime.CompilerServices;
using Marrowgate.Platform.Network;

namespace Marrowgate.Headless;

/// <summary>
/// Runs a fresh game without a window, as fast as it will go, on a clock that follows the frames. One runs at a
/// time; disposing it is the application's quit.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    private static readonly DateTimeOffset FirstMorning = new(2030, 1, 7, 9, 0, 0, TimeSpan.Zero);
    private static HeadlessHost? running;

    private readonly List<(LogLevel Level, string Message)> log = [];

    public HeadlessHost(HostOptions options)
    {
        running?.Quit();
        running = this;
        FreshStatics.Restore();
        Options = options;
        FramesPerSecond = options.FramesPerSecond;
        Log.Written += Record;
        Chance.Seed(options.Seed);
        Application.IsPhone = options.IsPhone;
        Clock.WallClock = () => FirstMorning + TimeAway + TimeSpan.FromSeconds(Seconds);
        OnlineServices.UseLocalNetwork = false;
        Preferences.Open(options.Store);

        Startup startup = options.Startup;
        Engine.Start(startup with { FirstScene = options.Scene ?? startup.FirstScene, BeforeAnything = startup.BeforeAnything + options.Prepare });
    }

    /// <summary>
    /// Notes the first values of the statics that each new game gets back. A program that also runs the game's code
    /// outside a headless game, as a test without one does, calls this before anything else.
    /// </summary>
    public static void NoteFreshStatics() => FreshStatics.Note();

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public HostOptions Options { get; }

    public float FramesPerSecond { get; set; }

    /// <summary>When set, every frame is drawn into it.</summary>
    public DrawList? DrawList { get; set; }

    /// <summary>How long the game has run, suspended or not.</summary>
    public double Seconds { get; private set; }

    /// <summary>Added to the wall clock.</summary>
    public TimeSpan TimeAway { get; set; }

    /// <summary>Off for long runs, where the chatter would only fill the memory.</summary>
    public bool KeepsInfoLines { get; set; } = true;

    public IReadOnlyList<string> Errors => Lines(LogLevel.Error);

    public IReadOnlyList<string> Lines(LogLevel level)
    {
        lock (log)
            return [.. log.Where(line => line.Level == level).Select(line => line.Message)];
    }

    /// <summary>The errors so far, which then no longer count.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        lock (log)
        {
            IReadOnlyList<string> errors = Errors;
            log.RemoveAll(line => line.Level == LogLevel.Error);
            return errors;
        }
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Seconds += 1f / FramesPerSecond;
            Engine.Frame(1f / FramesPerSecond, DrawList);
            Stepped?.Invoke();
        }
    }

    /// <summary>Steps through some seconds of real time.</summary>
    public void Run(float seconds) => Step(Maths.RoundToInt(seconds * FramesPerSecond));

    /// <summary>Steps until something is so, and tells whether it became so in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (double end = Seconds + seconds; !condition(); Step())
        {
            if (Seconds >= end)
                return false;
        }

        return true;
    }

    public void RunUntil(Func<bool> condition, float seconds = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException($"Not within {seconds} s: {what}\n{string.Join('\n', Errors.Take(3))}");
    }

    /// <summary>Changes scene and runs the new one's first frame.</summary>
    public void Load(string scene)
    {
        SceneManager.Load(scene);
        Step(2);
    }

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing) => Quit();

    private void Quit()
    {
        if (running != this)
            return;
        running = null;
        Engine.Stop();
        Log.Written -= Record;
    }

    private void Record(LogLevel level, string message)
    {
        lock (log)
        {
            if (level != LogLevel.Info || KeepsInfoLines)
                log.Add((level, message));
        }
    }
}
