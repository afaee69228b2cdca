using System.Buffers.Binary;
using System.Net;
using System.Security.Cryptography;

namespace Marrowgate.Platform.Network;

/// <summary>
/// A ticket that the relay hands to whoever asks, and that only the asker's address ever receives. Holding one proves
/// the address is real, yet the relay keeps nothing to check it by but its own secret: a flood from forged addresses
/// leaves no trace.
/// </summary>
internal sealed class AddressProof
{
    public const int Size = 1 + MacSize;

    private const int MacSize = 16;

    /// <summary>A ticket is good for one to two of these, plenty for a peer that asks just before it connects.</summary>
    private const long PeriodMs = 30_000;

    private readonly byte[] secret = RandomNumberGenerator.GetBytes(32);

    public byte[] Issue(IPEndPoint address) => Ticket(address, CurrentPeriod);

    /// <summary>The ticket names its period by the lowest byte only, but the hash covers all of it, so none comes back.</summary>
    public bool Holds(IPEndPoint address, ReadOnlySpan<byte> ticket)
    {
        var now = CurrentPeriod;
        var period = ticket.Length == Size && ticket[0] == (byte)now ? now : now - 1;
        return ticket.Length == Size && ticket[0] == (byte)period && CryptographicOperations.FixedTimeEquals(ticket, Ticket(address, period));
    }

    private static long CurrentPeriod => Environment.TickCount64 / PeriodMs;

    private byte[] Ticket(IPEndPoint address, long period)
    {
        Span<byte> subject = stackalloc byte[16 + sizeof(ushort) + sizeof(long)];
        address.Address.MapToIPv6().TryWriteBytes(subject, out _);
        BinaryPrimitives.WriteUInt16BigEndian(subject[16..], (ushort)address.Port);
        BinaryPrimitives.WriteInt64BigEndian(subject[18..], period);
        return [(byte)period, .. HMACSHA256.HashData(secret, subject)[..MacSize]];
    }
}
