using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Marrowgate.Tests.Desktop;

/// <summary>The real program in a real window on a display of its own, played with a real keyboard and mouse.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>Longer than a frame, also on a slow machine that draws in software.</summary>
    private const string ClickSeconds = "0.25";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string dataHome;
    private readonly Process process;
    private readonly Task<string> errors;

    /// <summary>Starts the game with its data under <paramref name="dataHome"/>, and waits for the menu.</summary>
    public GameWindow(string dataHome, params (string Name, string Value)[] environment)
    {
        this.dataHome = dataHome;
        int menusBefore = Loads(SceneRoutes.Menu);
        process = Launch(dataHome, [("DISPLAY", Display.Name), .. environment]);
        errors = process.StandardError.ReadToEndAsync();
        try
        {
            Await(() => Loads(SceneRoutes.Menu) > menusBefore);
            string window = Display.Do("search", "--name", "^Marrowgate$");
            Display.Do("windowmove", window, "0", "0", "windowfocus", window);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public VirtualDisplay Display { get; } = new();

    public string LogText => ReadShared("log.txt");

    /// <summary>What the save on disk holds right now.</summary>
    public Dictionary<string, object> Save => new FileStore(Path.Combine(dataHome, "Marrowgate")).Load();

    public static Process Launch(string dataHome, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Marrowgate.dll")]) { RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = dataHome;
        foreach ((string name, string value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>How often the log tells of a scene's loading.</summary>
    public int Loads(string scene) => LogText.AsSpan().Count($"Loaded {scene}.");

    /// <summary>Clicks a point of the 1280 by 720 window, measured from its bottom left as the game measures it.</summary>
    public void Click(Vector2 point) => Display.Do(
        "mousemove", $"{(int)point.X}", $"{720 - (int)point.Y}", "sleep", ClickSeconds,
        "mousedown", "1", "sleep", ClickSeconds, "mouseup", "1", "sleep", ClickSeconds);

    /// <summary>What the window shows in an area measured as the game measures it.</summary>
    public Snapshot Shot(Rect area) => Display.Capture((int)area.X, 720 - (int)area.Max.Y, (int)area.Width, (int)area.Height);

    /// <summary>Sends the program a signal, as the system does when it asks a program to end.</summary>
    public void Signal(string name)
    {
        using Process kill = Process.Start("kill", [$"-{name}", $"{process.Id}"]);
        kill.WaitForExit();
    }

    public void Tap(string key) => Display.Do("key", key, "sleep", ClickSeconds);

    /// <summary>Types the text, handed over on the tool's input so that it shows on no command line.</summary>
    public void Type(string text) => Display.Feed(text, "type", "--delay", "60", "--file", "-");

    public void Hold(string key, float seconds) => Display.Do("keydown", key, "sleep", $"{seconds}", "keyup", key);

    public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(waited.Elapsed < Patience && !process.HasExited, $"Never happened: {what}\n{(process.HasExited ? errors.Result : LogText)}");
    }

    /// <summary>Waits for the program to end by itself, cleanly and without a word on the terminal.</summary>
    public void AwaitCleanExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not quit.");
        Assert.Equal("", errors.Result);
        Assert.Equal(0, process.ExitCode);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Display.Dispose();
    }

    private string ReadShared(string file)
    {
        string path = Path.Combine(dataHome, "Marrowgate", file);
        if (!File.Exists(path))
            return "";
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
