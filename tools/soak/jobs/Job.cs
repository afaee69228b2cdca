using System.Text.Json.Serialization;
using Marrowgate.Platform.Network;

namespace Marrowgate.Soak;

/// <summary>A stretch of play for one process. The same job always plays the same.</summary>
[JsonDerivedType(typeof(Breakdown), nameof(Breakdown))]
[JsonDerivedType(typeof(Career), nameof(Career))]
[JsonDerivedType(typeof(CoopFault), nameof(CoopFault))]
[JsonDerivedType(typeof(CoopPair), nameof(CoopPair))]
[JsonDerivedType(typeof(Monkey), nameof(Monkey))]
[JsonDerivedType(typeof(Trial), nameof(Trial))]
internal abstract record Job(int Seed)
{
    /// <summary>Drawing can go wrong too, but costs more than the frame's logic.</summary>
    private const int FramesPerDrawing = 17;

    public Outcome Run()
    {
        var outcome = new Outcome();
        try
        {
            Play(outcome);
        }
        catch (TimeoutException timeout)
        {
            outcome.Stuck.Add(timeout.Message);
        }
        catch (Exception exception)
        {
            outcome.Errors.Add(exception.ToString());
        }

        return outcome;
    }

    protected abstract void Play(Outcome outcome);

    /// <summary>
    /// The lobby logs each failure to host or join as an error and shows it in its status line: a blank or wrong code, or
    /// a network that refuses. The monkey brings those about on purpose. An unexpected exception comes with its stack, and
    /// counts.
    /// </summary>
    private static bool IsReportedToPlayer(string message) =>
        message.StartsWith("CoopRelayManager: ", StringComparison.Ordinal)
        && message.Contains(" failed: ", StringComparison.Ordinal)
        && !message.Contains('\n');

    /// <summary>Starts a game whose errors and dead ends go into the outcome, and whose co-op keeps to this machine.</summary>
    internal static HeadlessHost Launch(HostOptions options, Outcome outcome)
    {
        var host = new HeadlessHost(options with { Prepare = options.Prepare + Observe }) { KeepsInfoLines = false };
        var drawing = new DrawList();
        host.Stepped += () => host.DrawList = Clock.Frame % FramesPerDrawing == 0 ? drawing : null;
        _ = new StuckWatch(host, outcome.Stuck);
        return host;

        void Observe()
        {
            OnlineServices.RelayAddress = "";
            Log.Written += (level, message) =>
            {
                if (level == LogLevel.Error && !IsReportedToPlayer(message))
                    outcome.Errors.Add(message);
            };
        }
    }
}
