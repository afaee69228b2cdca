/*
 * Builds the file as a signature followed by header, pixel and end chunks, in that order. Save
 * packs the rows in memory first, because each chunk states its length before its data.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Marrowgate.Platform.Graphics;

/// <summary>Writes a bitmap as a PNG file.</summary>
public static class Png
{
    public static void Save(Bitmap bitmap, string path)
    {
        // The first eight bytes receive width and height; 8 and 6 mean eight bits per channel and
        // RGBA.
        byte[] header = [0, 0, 0, 0, 0, 0, 0, 0, 8, 6, 0, 0, 0];
        BinaryPrimitives.WriteInt32BigEndian(header, bitmap.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), bitmap.Height);

        using FileStream file = File.Create(path);
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]);
        WriteChunk(file, [.. "IHDR"u8, .. header]);
        WriteChunk(file, [.. "IDAT"u8, .. Compress(bitmap)]);
        WriteChunk(file, "IEND"u8);
    }

    private static byte[] Compress(Bitmap bitmap)
    {
        using var packed = new MemoryStream();
        // This stream must be closed before ToArray, or the end of the compressed data would be
        // missing.
        using (var rows = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            for (int y = 0; y < bitmap.Height; y++)
            {
                // Each row starts with its filter type; 0 means the bytes are stored unfiltered.
                rows.WriteByte(0);
                rows.Write(MemoryMarshal.AsBytes(bitmap.Pixels.AsSpan(y * bitmap.Width, bitmap.Width)));
            }
        }

        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> typeAndData)
    {
        Span<byte> number = stackalloc byte[4];
        // The length leaves out the four type bytes, though the checksum covers them.
        BinaryPrimitives.WriteInt32BigEndian(number, typeAndData.Length - 4);
        file.Write(number);
        file.Write(typeAndData);
        BinaryPrimitives.WriteUInt32BigEndian(number, Checksum(typeAndData));
        file.Write(number);
    }

    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        uint crc = uint.MaxValue;
        foreach (byte value in bytes)
        {
            crc ^= value;
            // The multiplication applies the CRC-32 polynomial only when the bit shifted out is 1.
            for (int bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320u);
        }

        return ~crc;
    }
}
