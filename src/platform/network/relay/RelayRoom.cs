using System.Net;

namespace Marrowgate.Platform.Network;

/// <summary>A host at the relay and the guests who joined it.</summary>
internal sealed class RelayRoom(string name, int capacity, IPAddress origin)
{
    public const byte HostSeat = 0;

    private byte lastSeat;
    private long carriedAt = Environment.TickCount64;

    public string Name => name;

    public IPAddress Origin => origin;

    /// <summary>Everyone in the room by seat, the host included.</summary>
    public Dictionary<byte, RelayMember> Members { get; } = [];

    public bool IsFull => Members.Count > capacity;

    public bool HasBeenIdleFor(TimeSpan limit) => Environment.TickCount64 - carriedAt > limit.TotalMilliseconds;

    public void MarkCarrying() => carriedAt = Environment.TickCount64;

    public int SeatsHeldBy(IPAddress origin) => Members.Values.Count(member => member.Origin.Equals(origin));

    /// <summary>Seats are handed out in turn, so that a late packet for a guest who left does not reach the next one.</summary>
    public byte NextSeat()
    {
        while (Members.ContainsKey(lastSeat))
            lastSeat++;
        return lastSeat++;
    }
}
