/*
 * Reads typed values off a message from front to back, with one cursor shared by all reads. Each
 * read ends in ReadBytes, which checks the bounds and moves the cursor; ReadLowBytes builds
 * integers on it. Nothing in the message marks a value's type, so calls must match the writer's in
 * kind and order.
 */
using System.Text;

namespace Marrowgate.Platform.Network;

/// <summary>Reads what <see cref="WireWriter"/> wrote on no trust: a bad value throws <see cref="WireException"/>.</summary>
public sealed class WireReader(ReadOnlyMemory<byte> message)
{
    private int position;

    public int Remaining => message.Length - position;

    /// <summary>
    /// Checks before moving the cursor, so a refused count consumes nothing. The span is a view of
    /// the message's memory, not a copy.
    /// </summary>
    public ReadOnlySpan<byte> ReadBytes(int count)
    {
        if (count < 0 || count > Remaining)
            throw new WireException("The message is cut short.");
        position += count;
        return message.Span.Slice(position - count, count);
    }

    public byte ReadByte() => ReadBytes(1)[0];

    public bool ReadBool() => ReadByte() != 0;

    public ushort ReadUInt16() => (ushort)ReadLowBytes(sizeof(ushort));

    public uint ReadUInt32() => (uint)ReadLowBytes(sizeof(uint));

    public ulong ReadUInt64() => ReadLowBytes(sizeof(ulong));

    /// <summary>Reads a packed integer.</summary>
    public int ReadInt()
    {
        var first = ReadByte();
        var count = first & ((1 << WireWriter.CountBits) - 1);
        // The count includes the first byte, except at 5, where four whole bytes follow. Bytes 194
        // and 18 give count 2, then (18 << 8 | 194) >> 3 = 600.
        var folded = count switch
        {
            WireWriter.LongestPacked => ReadUInt32(),
            > 0 and < WireWriter.LongestPacked => (uint)((ReadLowBytes(count - 1) << 8 | first) >> WireWriter.CountBits),
            _ => throw new WireException("A packed integer has an impossible length."),
        };
        // The lowest bit holds the sign: 600 gives 300, and 5 gives 2 ^ -1 = -3.
        return (int)(folded >> 1) ^ -(int)(folded & 1);
    }

    public float ReadFloat() => BitConverter.UInt32BitsToSingle(ReadUInt32());

    /// <summary>Reads a vector; one that is not finite counts as zero.</summary>
    public Vector2 ReadVector2()
    {
        // Both parts are read before either is judged, so the next value still starts at the right
        // byte.
        var (x, y) = (ReadFloat(), ReadFloat());
        return float.IsFinite(x) && float.IsFinite(y) ? new Vector2(x, y) : Vector2.Zero;
    }

    /// <inheritdoc cref="ReadVector2"/>
    public Vector3 ReadVector3()
    {
        var (x, y, z) = (ReadFloat(), ReadFloat(), ReadFloat());
        return float.IsFinite(x) && float.IsFinite(y) && float.IsFinite(z) ? new Vector3(x, y, z) : Vector3.Zero;
    }

    public string? ReadText()
    {
        if (!ReadBool())
            return null;

        var length = ReadUInt32();
        // Checked before the string is allocated, so a false length cannot claim more memory than
        // the message could fill.
        if (length > Remaining / sizeof(char))
            throw new WireException("A text is longer than its message.");
        return string.Create((int)length, this, static (units, reader) =>
        {
            foreach (ref var unit in units)
                unit = (char)reader.ReadUInt16();
        });
    }

    public FixedText ReadFixedText()
    {
        var length = ReadByte();
        if (length > FixedText.MaxBytes)
            throw new WireException("A fixed text is over its capacity.");
        // Malformed bytes decode to replacement characters of three bytes each, so the conversion
        // to FixedText trims again: 64 bad bytes leave 21 characters.
        return Encoding.UTF8.GetString(ReadBytes(length));
    }

    public T ReadRecord<T>() where T : struct, IWireRecord
    {
        var record = default(T);
        record.Serialize(new WireFields(this));
        return record;
    }

    private ulong ReadLowBytes(int count)
    {
        var bytes = ReadBytes(count);
        var value = 0UL;
        for (var i = 0; i < count; i++)
            value |= (ulong)bytes[i] << (8 * i);
        return value;
    }
}
