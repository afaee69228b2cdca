using System.Buffers.Binary;
using System.Net;
using System.Security.Cryptography;

namespace Marrowgate.Platform.Network;

/// <summary>
/// A ticket that the relay hands to whoever asks, and that only the asker's address ever receives. Holding one proves
/// the address is real, yet the relay keeps nothing to check it by but its own secret: a flood from forged addresses
/// leaves no trace.
/// </summary>
/// <remarks>
/// The proof that a greeting carries is the asker's own fresh value, which the answer gives back so that the asker takes
/// no answer but to its own question, then the ticket: its period, its number, and a hash of these, the address and
/// that value. Each ticket has a number of its own, so the relay can tell one it has already taken.
/// </remarks>
internal sealed class AddressProof
{
    public const int NonceSize = 16;
    public const int Size = NonceSize + TicketSize;

    private const int TicketSize = 1 + sizeof(uint) + MacSize;
    private const int MacSize = 16;

    /// <summary>A ticket is good for one to two of these, plenty for a peer that asks just before it connects.</summary>
    private const long PeriodMs = 10_000;

    private readonly byte[] secret = RandomNumberGenerator.GetBytes(32);
    private readonly Lock gate = new();

    /// <summary>The relay's halves of its lines' keys, a new one each period: the newest two, by their period.</summary>
    private (long Period, LineKeys Keys) current = (-1, new LineKeys());
    private (long Period, LineKeys Keys) previous = (-1, new LineKeys());

    private long issued;

    /// <summary>How many tickets were handed out: the number of the next one.</summary>
    public long Issued => Interlocked.Read(ref issued);

    /// <summary>The proof for a question with the given value, and the relay's half of the key of any line it opens.</summary>
    public byte[] Issue(IPEndPoint address, ReadOnlySpan<byte> nonce, out byte[] relayHalf)
    {
        var period = CurrentPeriod;
        relayHalf = KeysOf(period, create: true)!.Public;
        var serial = Interlocked.Increment(ref issued) - 1;
        Span<byte> ticket = stackalloc byte[TicketSize];
        ticket[0] = (byte)period;
        BinaryPrimitives.WriteUInt32LittleEndian(ticket[1..], (uint)serial);
        Mac(address, period, nonce, ticket);
        return [.. nonce, .. ticket];
    }

    /// <summary>
    /// Whether the proof was handed to this address in this period or the one before. Gives the ticket's number and the
    /// relay's keys for its line. The ticket names its period and number by their lowest bytes only, but the hash covers
    /// all of them, so no old one comes back.
    /// </summary>
    public bool Holds(IPEndPoint address, ReadOnlySpan<byte> proof, out long serial, out LineKeys? keys)
    {
        (serial, keys) = (0, null);
        if (proof.Length != Size)
            return false;

        var nonce = proof[..NonceSize];
        var ticket = proof[NonceSize..];
        var now = CurrentPeriod;
        var period = ticket[0] == (byte)now ? now : now - 1;
        var newest = Issued;
        var candidate = newest - (uint)((uint)newest - BinaryPrimitives.ReadUInt32LittleEndian(ticket[1..]));
        Span<byte> expected = stackalloc byte[TicketSize];
        expected[0] = (byte)period;
        BinaryPrimitives.WriteUInt32LittleEndian(expected[1..], (uint)candidate);
        Mac(address, period, nonce, expected);
        if (!CryptographicOperations.FixedTimeEquals(ticket, expected) || KeysOf(period, create: false) is not { } found)
            return false;
        (serial, keys) = (candidate, found);
        return true;
    }

    private static long CurrentPeriod => Environment.TickCount64 / PeriodMs;

    /// <summary>Each period's half is made when its first ticket is, and forgotten two periods on.</summary>
    private LineKeys? KeysOf(long period, bool create)
    {
        lock (gate)
        {
            if (current.Period == period)
                return current.Keys;
            if (previous.Period == period)
                return previous.Keys;
            if (!create)
                return null;
            (previous, current) = (current, (period, new LineKeys()));
            return current.Keys;
        }
    }

    /// <summary>Writes the hash behind the ticket's period and number.</summary>
    private void Mac(IPEndPoint address, long period, ReadOnlySpan<byte> nonce, Span<byte> ticket)
    {
        Span<byte> subject = stackalloc byte[16 + sizeof(ushort) + sizeof(long) + sizeof(uint) + NonceSize];
        address.Address.MapToIPv6().TryWriteBytes(subject, out _);
        BinaryPrimitives.WriteUInt16BigEndian(subject[16..], (ushort)address.Port);
        BinaryPrimitives.WriteInt64BigEndian(subject[18..], period);
        ticket[1..5].CopyTo(subject[26..]);
        nonce.CopyTo(subject[30..]);
        HMACSHA256.HashData(secret, subject)[..MacSize].CopyTo(ticket[5..]);
    }
}
