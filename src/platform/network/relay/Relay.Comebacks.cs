using System.Net;

namespace Marrowgate.Platform.Network;

// A player whose socket did not know the relay yet when its welcome came, as happens when its machine is busy, has its
// line dropped at once and asks again from the same address and port, with the same greeting, byte for byte. That
// return, and only that, is free, and it is let in on the very line it lost. Whether it came back in time and whether
// its line is still kept are decided under the relay's one lock, so the two always agree. Its greeting is the same as
// before, and so is one recorded off the path: the guest holds a place, and the host hears of it, only once the line
// has carried a datagram tagged by it.
public sealed partial class Relay
{
    /// <summary>How soon such a player asks again; later, or from anywhere else, an attempt is an attempt.</summary>
    private const int ComebackMs = 5000;

    /// <summary>
    /// How soon after its welcome such a player loses its line: one that holds its place longer and then drops it has
    /// been there all along, and gets no free return.
    /// </summary>
    private const int LostAtOnceMs = 1000;

    private readonly Dictionary<(IPAddress, int), Comeback> comebacks = [];

    /// <summary>A player let in on its return gets no second one, so that going and coming costs every other time.</summary>
    private void AwaitComeback(RelayMember member)
    {
        if (!member.CameBack)
            comebacks[Place(member.Peer)] = new Comeback(Environment.TickCount64 + ComebackMs, member.Greeting);
    }

    /// <summary>
    /// The line that the player lost a moment ago, when this is that player coming straight back with the greeting it
    /// was let in with; otherwise null. Any other proved greeting from there ends the wait, since only the player itself
    /// can prove it is there: only the next one may be the return. One that proves nothing ends nothing.
    /// </summary>
    private TaggedLine? TakeComeback(IPEndPoint player, ReadOnlySpan<byte> bytes, in ProvedGreeting greeting, out long ownWaitEnds)
    {
        ownWaitEnds = 0;
        if (!comebacks.TryGetValue(Place(player), out var comeback))
            return null;
        var line = MayBeComingBack(player, greeting.PlayerHalf) && bytes.SequenceEqual(comeback.Greeting) ? tags.Line(player) : null;
        if (line is null && !greeting.IsProved)
            return null;
        comebacks.Remove(Place(player));
        if (comeback.Until < Environment.TickCount64 || line is null)
            return null;
        ownWaitEnds = comeback.OwnWaitEnds;
        return line;
    }

    /// <summary>Whether the greeting is the one that opened the line the relay dropped at this place.</summary>
    private bool MayBeComingBack(IPEndPoint player, ReadOnlySpan<byte> playerHalf) =>
        tags.Line(player) is { ClosedAt: not 0 } line && line.PlayerKey.AsSpan().SequenceEqual(playerHalf);

    private void ForgetLateComebacks()
    {
        foreach (var (place, comeback) in comebacks)
        {
            if (comeback.Until < Environment.TickCount64)
                comebacks.Remove(place);
        }
    }

    private static (IPAddress, int) Place(IPEndPoint player) => (player.Address, player.Port);

    /// <summary>A return awaited until then, with the greeting that alone makes it, and the end of the wait its lost join earned.</summary>
    private readonly record struct Comeback(long Until, byte[] Greeting, long OwnWaitEnds = 0);
}
