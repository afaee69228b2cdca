using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Marrowgate.Platform.Network;

/// <summary>
/// One player's line to a relay, as both ends see it: each datagram carries its number and a short tag keyed by a
/// secret that only the two hold, so that nobody else can speak on the line, and nobody can say again what was said.
/// </summary>
internal sealed class TaggedLine
{
    public const int TagSize = sizeof(uint) + MacSize;

    private const int MacSize = 8;

    /// <summary>How far behind the newest a datagram may arrive and still be read, as one that overtook it on the way.</summary>
    private const int WindowSize = 64;

    private readonly byte[] sendKey;
    private readonly byte[] receiveKey;
    private readonly Lock gate = new();
    private long sent;
    private uint newest;
    private ulong heard;
    private long read;

    public TaggedLine(byte[] sendKey, byte[] receiveKey, byte[] playerKey) =>
        (this.sendKey, this.receiveKey, PlayerKey) = (sendKey, receiveKey, playerKey);

    /// <summary>The player's half of the agreement, which names this line when the player asks again.</summary>
    public byte[] PlayerKey { get; }

    /// <summary>The untagged request that opened the line, which the player sends again until it is answered.</summary>
    public byte[]? Request { get; set; }

    /// <summary>
    /// On a player's end, the value it chose for its question to the relay. The relay turns a player away before any
    /// line is open, without a tag, and carries that value back at the end of its refusal, which nobody who did not see
    /// the question can do.
    /// </summary>
    public byte[]? RefusalMark { get; set; }

    /// <summary>How many tagged datagrams the line has read: each one, the other end speaking on it.</summary>
    public long Read
    {
        get
        {
            lock (gate)
                return read;
        }
    }

    /// <summary>When the relay stopped using the line, or 0 while it does.</summary>
    public long ClosedAt { get; set; }

    /// <summary>Writes the number and the tag behind the datagram, and gives its new length; 0 once the numbers run out.</summary>
    public int Seal(Span<byte> buffer, int length)
    {
        var number = Interlocked.Increment(ref sent);
        if (number > uint.MaxValue)
            return 0;
        BinaryPrimitives.WriteUInt32LittleEndian(buffer[length..], (uint)number);
        Mac(sendKey, buffer[..(length + sizeof(uint))], buffer.Slice(length + sizeof(uint), MacSize));
        return length + TagSize;
    }

    /// <summary>Whether an untagged datagram is the relay's refusal of this player's own request.</summary>
    public bool IsRefusal(ReadOnlySpan<byte> datagram) =>
        RefusalMark is { } mark && datagram.Length > mark.Length && CryptographicOperations.FixedTimeEquals(datagram[^mark.Length..], mark);

    /// <summary>Checks the tag and the number of a datagram and gives the length without them, or -1 when it is not to be read.</summary>
    public int Open(ReadOnlySpan<byte> datagram)
    {
        var length = datagram.Length - TagSize;
        if (length < 0)
            return -1;

        Span<byte> mac = stackalloc byte[MacSize];
        Mac(receiveKey, datagram[..(length + sizeof(uint))], mac);
        if (!CryptographicOperations.FixedTimeEquals(mac, datagram[^MacSize..]))
            return -1;

        lock (gate)
        {
            if (!TakeNumber(BinaryPrimitives.ReadUInt32LittleEndian(datagram[length..])))
                return -1;
            read++;
            return length;
        }
    }

    /// <summary>A number is read once: newer than all before it, or a recent one not yet heard.</summary>
    private bool TakeNumber(uint number)
    {
        if (number > newest)
        {
            var ahead = number - newest;
            heard = ahead >= WindowSize ? 1 : heard << (int)ahead | 1;
            newest = number;
            return true;
        }

        var behind = newest - number;
        var bit = 1UL << (int)behind;
        if (number == 0 || behind >= WindowSize || (heard & bit) != 0)
            return false;
        heard |= bit;
        return true;
    }

    private static void Mac(byte[] key, ReadOnlySpan<byte> source, Span<byte> tag)
    {
        Span<byte> whole = stackalloc byte[HMACSHA256.HashSizeInBytes];
        HMACSHA256.HashData(key, source, whole);
        whole[..MacSize].CopyTo(tag);
    }
}
