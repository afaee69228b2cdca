using System.Net;

namespace Marrowgate.Platform.Network;

// A player whose socket did not know the relay yet when its welcome came, as happens when its machine is busy, has its
// line dropped at once and asks again from the same address and port. That return, and only that, is free.
public sealed partial class Relay
{
    /// <summary>How soon such a player asks again; later, or from anywhere else, an attempt is an attempt.</summary>
    private const int ComebackMs = 5000;

    private readonly Dictionary<(IPAddress, int), long> comebacks = [];

    /// <summary>A player let in on its return gets no second one, so that going and coming costs every other time.</summary>
    private void AwaitComeback(RelayMember member)
    {
        if (!member.CameBack)
            comebacks[Place(member.Peer)] = Environment.TickCount64 + ComebackMs;
    }

    /// <summary>Whether the player may try, and whether it tries for free, coming straight back.</summary>
    private bool MayAttempt(IPEndPoint player, out bool cameBack)
    {
        cameBack = comebacks.Remove(Place(player), out var until) && until >= Environment.TickCount64;
        return cameBack || attempts.Allows(player.Address);
    }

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
