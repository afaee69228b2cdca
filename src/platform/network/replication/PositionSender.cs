namespace Marrowgate.Platform.Network;

/// <summary>
/// Sends every replicated position twenty times a second, moved or not, so that a lost update needs no repair.
/// An update is the host's time in milliseconds, then for each object the step from the previous id, x and y, all packed.
/// </summary>
internal sealed class PositionSender
{
    public const float Interval = 0.05f;

    /// <summary>Finer than a pixel, and two bytes a coordinate within 64 units of the origin.</summary>
    public const float StepsPerUnit = 64f;

    private const int LargestEntry = 3 * WireWriter.LongestPacked;

    private double time;
    private double dueAt;

    public void SendWhenDue(IEnumerable<NetworkObject> objects, IReadOnlyCollection<SecureLink> links)
    {
        time += Clock.RealDelta;
        if (time < dueAt || links.Count == 0)
            return;

        dueAt = Math.Max(dueAt + Interval, time + Interval / 2);
        foreach (var update in Updates(objects))
        {
            foreach (var link in links)
                link.SendUnreliable(update);
        }
    }

    private IEnumerable<WireWriter> Updates(IEnumerable<NetworkObject> objects)
    {
        WireWriter? update = null;
        var previousId = 0;
        foreach (var spawned in objects.Where(spawned => spawned.Motion is not null))
        {
            var steps = Vector2.Round(spawned.Motion!.Position * StepsPerUnit);
            update ??= new WireWriter().WriteUInt32((uint)(time * 1000));
            update.WriteInt(spawned.Id - previousId).WriteInt((int)steps.X).WriteInt((int)steps.Y);
            previousId = spawned.Id;
            if (update.Bytes.Length + LargestEntry > SecureLink.LargestRecord)
            {
                yield return update;
                (update, previousId) = (null, 0);
            }
        }

        if (update is not null)
            yield return update;
    }
}
