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

    public byte[] Issue(IPEndPoint address) => Ticket(address, Period(0));

    public bool Holds(IPEndPoint address, ReadOnlySpan<byte> ticket) =>
        ticket.Length == Size
        && (ticket[0] == Period(0) || ticket[0] == Period(-1))
        && CryptographicOperations.FixedTimeEquals(ticket, Ticket(address, ticket[0]));

    private static byte Period(int offset) => (byte)((Environment.TickCount64 / PeriodMs) + offset);

    private byte[] Ticket(IPEndPoint address, byte period)
    {
        Span<byte> subject = stackalloc byte[16 + 2 + 1];
        address.Address.MapToIPv6().TryWriteBytes(subject, out _);
        BinaryPrimitives.WriteUInt16BigEndian(subject[16..], (ushort)address.Port);
        subject[^1] = period;
        return [period, .. HMACSHA256.HashData(secret, subject)[..MacSize]];
    }
}
