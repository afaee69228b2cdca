using System.Diagnostics;
using Raylib_cs;

namespace Marrowgate.Desktop;

/// <summary>Times the frames. The display paces them; where it does not, this sleeps to its refresh rate.</summary>
internal sealed class Pacer
{
    private const int UsualRefreshRate = 60;
    private const int NapMilliseconds = 2;

    /// <summary>A frame within this share of the display's period counts as exactly one, so that motion does not judder.</summary>
    private const double Jitter = 0.12;

    private long frameStart = Stopwatch.GetTimestamp();
    private double period = 1.0 / UsualRefreshRate;
    private double owed;
    private int frames;

    /// <summary>How long the last frame took.</summary>
    public float FrameSeconds { get; private set; } = 1f / UsualRefreshRate;

    private double Elapsed => Stopwatch.GetElapsedTime(frameStart).TotalSeconds;

    public void AwaitNextFrame(Action whileWaiting)
    {
        if (frames++ % UsualRefreshRate == 0)
            period = 1.0 / (Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is > 0 and int rate ? rate : UsualRefreshRate);

        while (Elapsed + owed < period * (1.0 - Jitter))
        {
            Thread.Sleep(NapMilliseconds);
            whileWaiting();
        }

        // What rounding gains or loses is carried over, so that the game's clock keeps true time.
        double due = Elapsed + owed;
        frameStart = Stopwatch.GetTimestamp();
        double counted = Math.Abs(due - period) <= period * Jitter ? period : due;
        (FrameSeconds, owed) = ((float)counted, due - counted);
    }
}
