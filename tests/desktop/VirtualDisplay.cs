using System.Diagnostics;

namespace Marrowgate.Tests.Desktop;

/// <summary>An X server of the test's own, so that no window opens on anybody's screen.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window tests drive an X server.");
        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool on this display, and gives what it printed.</summary>
    public string Do(params string[] arguments) => Feed(null, arguments);

    /// <summary>Runs xdotool on this display with the given input, and gives what it printed.</summary>
    public string Feed(string? input, params string[] arguments)
    {
        using Process tool = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardInput = input is not null,
            RedirectStandardOutput = true,
        })!;
        if (input is not null)
        {
            tool.StandardInput.Write(input);
            tool.StandardInput.Close();
        }

        string output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return output;
    }

    /// <summary>What the display shows in a rectangle measured from its top left corner.</summary>
    public Snapshot Capture(int left, int top, int width, int height)
    {
        using Process import = Process.Start(new ProcessStartInfo("import", ["-window", "root", "-crop", $"{width}x{height}+{left}+{top}", "-depth", "8", "rgb:-"])
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        })!;
        using var pixels = new MemoryStream();
        import.StandardOutput.BaseStream.CopyTo(pixels);
        import.WaitForExit();
        Assert.True(import.ExitCode == 0 && pixels.Length == 3L * width * height, $"No snapshot of {Name}.");
        return new Snapshot(width, height, pixels.ToArray());
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
