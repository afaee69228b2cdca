using System.Net;
using System.Net.Sockets;

namespace Marrowgate.Platform.Network;

/// <summary>
/// How many rooms one holder may keep open. An IPv6 subscriber is given a /64 at least, and often a /56 or a /48, so
/// each wider block has a share of its own beside each /64's: a whole /48 cannot take the table from everyone else.
/// </summary>
internal static class RoomShares
{
    /// <summary>The wider blocks, by the bytes of their prefix, and the rooms each may hold.</summary>
    private static readonly (int PrefixBytes, int MostRooms)[] WiderBlocks = [(7, 8), (6, 32)];

    /// <param name="holders">The origin of every open room.</param>
    /// <param name="origin">The origin that asks for one more.</param>
    public static bool Allow(IEnumerable<IPAddress> holders, IPAddress origin, int perAddress)
    {
        var all = holders.ToList();
        return all.Count(holder => holder.Equals(origin)) < perAddress
            && (origin.AddressFamily != AddressFamily.InterNetworkV6
                || WiderBlocks.All(block => all.Count(holder => SharesPrefix(holder, origin, block.PrefixBytes)) < block.MostRooms));
    }

    private static bool SharesPrefix(IPAddress holder, IPAddress origin, int bytes) =>
        holder.AddressFamily == origin.AddressFamily
        && holder.GetAddressBytes().AsSpan(0, bytes).SequenceEqual(origin.GetAddressBytes().AsSpan(0, bytes));
}
