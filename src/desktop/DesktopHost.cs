using System.Runtime.InteropServices;
using Marrowgate.Content;
using Marrowgate.Content.Art;

namespace Marrowgate.Desktop;

/// <summary>The game as a player runs it: in a window, with speakers, and with the save and the log in a folder.</summary>
public static class DesktopHost
{
    /// <summary>Plays until the window is closed or the game quits.</summary>
    public static void Run(string dataFolder, Action? afterEachFrame = null)
    {
        // The art is painted while the window opens, so that nothing has to be painted in the middle of a fight.
        _ = Task.Run(() => Log.Guard(ArtAssets.WarmUp));

        // Ctrl+C and the system's request to end are quits like the window's own, so the last save reaches the disk.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnce);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnce);
        using var log = new LogFile(dataFolder);
        using var window = new Window();
        using var speakers = new Speakers();
        var devices = new Devices();
        var pacer = new Pacer();
        var drawList = new DrawList();

        Preferences.Open(new FileStore(dataFolder));
        Screen.Resize(window.Width, window.Height);
        Engine.Start(MarrowgateGame.Startup);
        try
        {
            while (!devices.CloseRequested && !Application.QuitRequested)
            {
                Screen.Resize(window.Width, window.Height);
                Engine.Frame(pacer.FrameSeconds, drawList);
                window.Show(drawList);
                devices.Read();
                afterEachFrame?.Invoke();
                pacer.AwaitNextFrame(whileWaiting: devices.Poll);
            }
        }
        finally
        {
            Engine.Stop();
        }
    }

    /// <summary>A second request, should the first go unheard, ends the program at once.</summary>
    private static void QuitOnce(PosixSignalContext context)
    {
        context.Cancel = !Application.QuitRequested;
        Application.Quit();
    }
}
