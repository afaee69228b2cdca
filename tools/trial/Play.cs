namespace Marrowgate.Trial;

/// <summary>
/// A host and a guest trading what a game sends, as often as it sends it: the players' places many times a second on
/// the unreliable lane, and their calls on the reliable one. The link is up while each end keeps hearing the other.
/// </summary>
internal sealed class Play(SecureLink host, SecureLink guest)
{
    private const int FrameMs = 50;
    private const int FramesPerCall = 10;

    /// <summary>Longer than the networking's own silence limit: by then a lost line is known to be lost.</summary>
    private static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(5);

    private static readonly byte[] Call = new byte[48];

    private readonly Stopwatch clock = new();
    private TimeSpan hostHeardAt;
    private TimeSpan guestHeardAt;

    /// <summary>Plays for the seconds given, or until the link drops, and tells how long it stayed up.</summary>
    public double For(double seconds)
    {
        clock.Start();
        for (var frame = 0; clock.Elapsed.TotalSeconds < seconds; frame++)
        {
            Send(host, frame);
            Send(guest, frame);
            hostHeardAt = Hear(host, hostHeardAt);
            guestHeardAt = Hear(guest, guestHeardAt);
            if (HasDropped)
            {
                var held = TimeSpan.FromTicks(Math.Min(hostHeardAt.Ticks, guestHeardAt.Ticks)).TotalSeconds;
                Trials.Note($"play: the link dropped, the last word of both ends at {held:0.0} s");
                return held;
            }
            Thread.Sleep(FrameMs);
        }
        return seconds;
    }

    private bool HasDropped =>
        host.IsLost || guest.IsLost || clock.Elapsed - hostHeardAt > SilenceLimit || clock.Elapsed - guestHeardAt > SilenceLimit;

    private static void Send(SecureLink end, int frame)
    {
        end.SendUnreliable(new WireWriter().WriteInt(frame).WriteVector2(new Vector2(frame, -frame)));
        if (frame % FramesPerCall == 0)
        {
            end.Send(Call);
            end.Flush();
        }
    }

    /// <summary>Reads all that came, and gives the time of the last word heard.</summary>
    private TimeSpan Hear(SecureLink end, TimeSpan heardAt)
    {
        while (end.Receive() is not null || end.ReceiveUnreliable() is not null)
            heardAt = clock.Elapsed;
        return heardAt;
    }
}
