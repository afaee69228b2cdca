/*
 * Builds the whole WAV file in one array, a 44-byte header and then the samples, and writes it to
 * disk in one call.
 */
using System.Buffers.Binary;

namespace Marrowgate.Shots;

/// <summary>Writes mono sound as 16-bit PCM, for listening to and measuring outside the game.</summary>
internal static class Wav
{
    public static void Save(float[] samples, string path)
    {
        const int HeaderBytes = 44;
        byte[] file = new byte[HeaderBytes + 2 * samples.Length];
        Span<byte> header = file;
        "RIFF"u8.CopyTo(header);
        // The RIFF size leaves out its own tag and this field, 8 bytes: 3 samples make a 50-byte
        // file, which stores 42.
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], file.Length - 8);
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], Mixer.SampleRate);
        // Bytes per second, at 2 bytes a sample on one channel.
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], 2 * Mixer.SampleRate);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], 2 * samples.Length);
        for (int i = 0; i < samples.Length; i++)
        {
            // Clamped before the cast, which a louder sample would overflow; -1 becomes -32767.
            short sample = (short)Math.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(header[(HeaderBytes + 2 * i)..], sample);
        }

        File.WriteAllBytes(path, file);
    }
}
