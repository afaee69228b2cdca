using Marrowgate.Desktop;

namespace Marrowgate.Shots;

/// <summary>
/// Where a script stages a moment of a headless game and has the real renderer take its picture. A studio made by
/// <see cref="Inspecting"/> takes no pictures and opens no window: it hands each moment to whoever looks at it instead.
/// </summary>
public sealed class Studio(string folder, int width, int height) : IDisposable
{
    private readonly Lazy<Window> window = new(() => new Window(Raylib_cs.ConfigFlags.HiddenWindow));
    private readonly DrawList frame = new();
    private Action<Moment>? look;
    private IReadOnlyDictionary<string, string>? kept;
    private HeadlessHost? game;
    private (int Width, int Height)? fixedSize;
    private string script = "";
    private int unnamed;

    /// <summary>
    /// A studio for the same scripts that, at each moment they draw (snapped, photographed, laid out on a sheet, or where a
    /// timed stretch of frames ends), and at each sound they record, lets <paramref name="look"/> see it.
    /// </summary>
    public static Studio Inspecting(int width, int height, Action<Moment> look) => new("", width, height) { look = look };

    /// <summary>A studio that writes only the pictures named in <paramref name="pictures"/>, each under its new name.</summary>
    public static Studio Keeping(string folder, int width, int height, IReadOnlyDictionary<string, string> pictures) =>
        new(folder, width, height) { kept = pictures };

    private (int Width, int Height) Size => fixedSize ?? (width, height);

    /// <summary>A fresh game in a scene, after its first frame. <paramref name="prepare"/> may write a save first.</summary>
    public HeadlessHost Start(string scene, Action? prepare = null, int seed = 1) =>
        Start(new HostOptions { Scene = scene, Prepare = prepare, Seed = seed });

    public HeadlessHost Start(HostOptions options)
    {
        (int wide, int high) = Size;
        game = new HeadlessHost(options with { Prepare = (() => Screen.Resize(wide, high)) + options.Prepare }) { DrawList = frame };
        game.Step();
        return game;
    }

    /// <summary>
    /// Plays <paramref name="scene"/> in a window of one size, whatever the studio's, and names each of its pictures
    /// after that size, as "level-up-hint-1024x768": for a screen that is hardest to lay out at that size.
    /// </summary>
    public void InWindow(int wide, int high, Action<Studio> scene)
    {
        fixedSize = (wide, high);
        try
        {
            scene(this);
        }
        finally
        {
            fixedSize = null;
        }
    }

    /// <summary>Writes the game as it stands to <paramref name="name"/>.png.</summary>
    public void Snap(string name)
    {
        name = Sized(name);
        look?.Invoke(new Moment(name));
        if (Keeps(name))
            Save(name, Draw());
    }

    /// <summary>The game as it stands, drawn by the real renderer; blank in a studio that only inspects.</summary>
    public Bitmap Photograph(string? moment = null)
    {
        look?.Invoke(new Moment(moment ?? $"{script}, picture {++unnamed}"));
        return Draw();
    }

    /// <summary>Lays <paramref name="sheet"/> out on <paramref name="paper"/> and writes it to <paramref name="name"/>.png.</summary>
    public void Save(string name, ContactSheet sheet, Pixel paper)
    {
        Bitmap picture = sheet.Paint(paper);
        look?.Invoke(new Moment(name, sheet));
        Save(name, picture);
    }

    /// <summary>Writes a picture made without the game, such as a cut of a photograph, to <paramref name="name"/>.png.</summary>
    public void Save(string name, Bitmap picture)
    {
        if (!Keeps(name))
            return;
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, (kept?[name] ?? name) + ".png");
        Png.Save(picture, path);
        Console.WriteLine(path);
    }

    /// <summary>Writes mono sound to <paramref name="name"/>.wav, which may lie in a subfolder.</summary>
    public void Save(string name, float[] sound)
    {
        look?.Invoke(new Moment(name, Heard: true));
        if (!Keeps(name))
            return;
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".wav");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Wav.Save(sound, path);
        Console.WriteLine(path);
    }

    /// <summary>
    /// The frames while <paramref name="script"/> plays, each one stepped and then drawn by the real renderer: how long the
    /// longest and the usual one took, in milliseconds, from the end of one frame to the end of the next.
    /// </summary>
    public (double Longest, double Usual) FrameTimes(HeadlessHost host, Action script)
    {
        List<double> laps = [];
        var watch = System.Diagnostics.Stopwatch.StartNew();
        host.Stepped += Lap;
        script();
        host.Stepped -= Lap;
        Look();
        laps.Sort();
        return (laps[^1], laps[laps.Count / 2]);

        void Lap()
        {
            Show();
            laps.Add(watch.Elapsed.TotalMilliseconds);
            watch.Restart();
        }
    }

    /// <summary>What <paramref name="work"/> made, and how long it took in milliseconds, shown once drawn.</summary>
    public (T Result, double Milliseconds) Timed<T>(Func<T> work)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        T result = work();
        Show();
        Look();
        return (result, watch.Elapsed.TotalMilliseconds);
    }

    /// <summary>Writes a line of findings to <paramref name="name"/>.txt, and to the terminal.</summary>
    public void Note(string name, string line)
    {
        if (!Keeps(name))
            return;
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".txt"), line + "\n");
        Console.WriteLine(line);
    }

    /// <summary>Runs a script, and tells whether it went without an error.</summary>
    public bool Shoot(string name, Action<Studio> script)
    {
        List<string> errors = [];
        (this.script, unnamed) = (name, 0);
        try
        {
            script(this);
        }
        catch (Exception exception)
        {
            errors.Add(exception.ToString());
        }

        errors.AddRange(game?.TakeErrors().Distinct() ?? []);
        game?.Dispose();
        errors.ForEach(error => Console.Error.WriteLine($"{name}: {error}"));
        return errors.Count == 0;
    }

    public void Dispose()
    {
        if (window.IsValueCreated)
            window.Value.Dispose();
    }

    /// <summary>Whether a picture, sound or note of this name is to be written at all.</summary>
    private bool Keeps(string name) => look is null && (kept is null || kept.ContainsKey(name));

    private string Sized(string name) => fixedSize is { } size ? $"{name}-{size.Width}x{size.Height}" : name;

    private Bitmap Draw()
    {
        Engine.Draw(frame);
        return look is null ? window.Value.Photograph(frame) : new Bitmap(Screen.Width, Screen.Height);
    }

    private void Show()
    {
        if (look is null)
            window.Value.Show(frame);
    }

    /// <summary>Lets the looker see where a stretch of shown frames has come to.</summary>
    private void Look() => look?.Invoke(new Moment($"{script}, shown {++unnamed}"));
}
