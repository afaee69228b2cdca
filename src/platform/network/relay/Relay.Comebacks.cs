using System.Net;

namespace Marrowgate.Platform.Network;

// A player whose socket did not know the relay yet when its welcome came, as happens when its machine is busy, has its
// line dropped at once and asks again from the same address and port, with the same greeting. That return, and only
// that, is free, and it is let in on the very line it lost. Whether it came back in time and whether its line is still
// kept are decided under the relay's one lock, so the two always agree. Its greeting is the same as before, and so is
// one recorded off the path: the host hears of the guest only once the line has carried a datagram tagged by it.
public sealed partial class Relay
{
    /// <summary>How soon such a player asks again; later, or from anywhere else, an attempt is an attempt.</summary>
    private const int ComebackMs = 5000;

    /// <summary>
    /// How soon after its welcome such a player loses its line: one that holds its place longer and then drops it has
    /// been there all along, and gets no free return.
    /// </summary>
    private const int LostAtOnceMs = 1000;

    private readonly Dictionary<(IPAddress, int), long> comebacks = [];

    /// <summary>A player let in on its return gets no second one, so that going and coming costs every other time.</summary>
    private void AwaitComeback(RelayMember member)
    {
        if (!member.CameBack)
            comebacks[Place(member.Peer)] = Environment.TickCount64 + ComebackMs;
    }

    /// <summary>
    /// The line that the player lost a moment ago, when this is that player coming straight back; otherwise null. Any
    /// other proved greeting from there ends the wait: only the next one may be the return.
    /// </summary>
    private TaggedLine? TakeComeback(IPEndPoint player, ReadOnlySpan<byte> playerHalf, bool proved)
    {
        var line = MayBeComingBack(player, playerHalf) ? tags.Line(player) : null;
        if ((line is null && !proved) || !comebacks.Remove(Place(player), out var until) || until < Environment.TickCount64)
            return null;
        return line;
    }

    /// <summary>Whether the greeting is the one that opened the line the relay dropped at this place.</summary>
    private bool MayBeComingBack(IPEndPoint player, ReadOnlySpan<byte> playerHalf) =>
        tags.Line(player) is { ClosedAt: not 0 } line && line.PlayerKey.AsSpan().SequenceEqual(playerHalf);

    private void ForgetLateComebacks()
    {
        foreach (var (place, until) in comebacks)
        {
            if (until < Environment.TickCount64)
                comebacks.Remove(place);
        }
    }

    private static (IPAddress, int) Place(IPEndPoint player) => (player.Address, player.Port);
}
