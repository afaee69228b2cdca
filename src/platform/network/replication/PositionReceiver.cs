namespace Marrowgate.Platform.Network;

/// <summary>Plays the host's position updates back a little late, so that there is always a next one to move towards.</summary>
internal sealed class PositionReceiver
{
    /// <summary>Rides out one lost update and some jitter.</summary>
    private const double Delay = 2.5 * PositionSender.Interval;

    /// <summary>The share of its error that the playback clock makes up with each update: little enough to go unseen.</summary>
    private const double Correction = 0.05;

    /// <summary>Beyond this error, after a stall on either side, the playback clock is set rather than steered.</summary>
    private const double LargestError = 0.25;

    private double playbackTime = double.NegativeInfinity;

    public void Receive(SecureLink host, IReadOnlyDictionary<int, NetworkObject> objects)
    {
        playbackTime += Clock.RealDelta;
        while (host.ReceiveUnreliable() is { } update)
            Read(new WireReader(update), objects);

        foreach (var spawned in objects.Values)
            spawned.Motion?.Show(playbackTime);
    }

    private void Read(WireReader update, IReadOnlyDictionary<int, NetworkObject> objects)
    {
        try
        {
            var hostTime = update.ReadUInt32() / 1000.0;
            Steer(hostTime - Delay);
            for (var id = 0; update.Remaining > 0;)
            {
                id += update.ReadInt();
                var position = new Vector2(update.ReadInt(), update.ReadInt()) / PositionSender.StepsPerUnit;
                objects.GetValueOrDefault(id)?.Motion?.Record(hostTime, position);
            }
        }
        catch (WireException)
        {
            // The next update replaces this one anyway.
        }
    }

    private void Steer(double target)
    {
        var error = target - playbackTime;
        playbackTime = Math.Abs(error) > LargestError ? target : playbackTime + error * Correction;
    }
}
