/*
 * Appends values to one growing buffer, which Bytes exposes and Clear empties for reuse. Numbers
 * pass through WriteLowBytes and raw bytes through WriteBytes, and each write returns the writer
 * so that calls chain. A change to any form here needs the same change in WireReader.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Marrowgate.Platform.Network;

/// <summary>Writes values in the little-endian forms that <see cref="WireReader"/> reads.</summary>
public sealed class WireWriter
{
    /// <summary>A packed integer keeps its byte count in this many low bits.</summary>
    internal const int CountBits = 3;

    /// <summary>The byte count of a packed integer too large to share its first byte with the count.</summary>
    internal const int LongestPacked = 5;

    private readonly ArrayBufferWriter<byte> buffer = new(64);

    /// <summary>
    /// A view, not a copy: a later write may move to a larger array, and writes after Clear
    /// overwrite what it shows.
    /// </summary>
    public ReadOnlySpan<byte> Bytes => buffer.WrittenSpan;

    public WireWriter WriteBytes(ReadOnlySpan<byte> bytes)
    {
        buffer.Write(bytes);
        return this;
    }

    public WireWriter WriteByte(byte value) => WriteBytes([value]);

    public WireWriter WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public WireWriter WriteUInt16(ushort value) => WriteLowBytes(value, sizeof(ushort));

    public WireWriter WriteUInt32(uint value) => WriteLowBytes(value, sizeof(uint));

    public WireWriter WriteUInt64(ulong value) => WriteLowBytes(value, sizeof(ulong));

    /// <summary>Writes an integer packed: the nearer to zero, the fewer bytes.</summary>
    public WireWriter WriteInt(int value)
    {
        // Folds the sign into the lowest bit, so that small negatives stay short: -3 becomes 5,
        // and 300 becomes 600.
        var folded = (uint)((value << 1) ^ (value >> 31));
        if (folded >= 1u << (32 - CountBits))
            return WriteByte(LongestPacked).WriteUInt32(folded);

        var shifted = folded << CountBits;
        // For 300, shifted is 4800, whose top bit is 12, so two bytes hold it. Zero has a Log2 of
        // 0 here and takes one byte.
        var count = BitOperations.Log2(shifted) / 8 + 1;
        return WriteLowBytes(shifted | (uint)count, count);
    }

    public WireWriter WriteFloat(float value) => WriteUInt32(BitConverter.SingleToUInt32Bits(value));

    public WireWriter WriteVector2(Vector2 value) => WriteFloat(value.X).WriteFloat(value.Y);

    public WireWriter WriteVector3(Vector3 value) => WriteFloat(value.X).WriteFloat(value.Y).WriteFloat(value.Z);

    public WireWriter WriteText(string? value)
    {
        // Null is a lone zero byte, while an empty text is a one and a zero length, so the two
        // stay distinct.
        WriteBool(value is not null);
        if (value is null)
            return this;

        WriteUInt32((uint)value.Length);
        foreach (var unit in value)
            WriteUInt16(unit);
        return this;
    }

    public WireWriter WriteFixedText(FixedText value)
    {
        var bytes = Encoding.UTF8.GetBytes(value.ToString());
        // The length fits a byte because FixedText never holds more than MaxBytes.
        return WriteByte((byte)bytes.Length).WriteBytes(bytes);
    }

    public WireWriter WriteRecord<T>(T record) where T : struct, IWireRecord
    {
        record.Serialize(new WireFields(this));
        return this;
    }

    internal void Clear() => buffer.ResetWrittenCount();

    private WireWriter WriteLowBytes(ulong value, int count)
    {
        // Writes all eight bytes but advances by count, so the next write covers the surplus. Bits
        // of the value above count bytes are lost.
        BinaryPrimitives.WriteUInt64LittleEndian(buffer.GetSpan(sizeof(ulong)), value);
        buffer.Advance(count);
        return this;
    }
}
