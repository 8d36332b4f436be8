/*
 * Writes a fixed 44-byte header followed by the samples, with every number little-endian as RIFF
 * requires, whatever the machine's byte order.
 */
using System.Buffers.Binary;

namespace Hatchmerge.Engine.RaylibHost.Audio;

/// <summary>Wraps mono 16-bit samples in a RIFF/WAVE container, the format the music decoder reads from memory.</summary>
public static class WavFile
{
    private const int k_HeaderSize = 44;

    public static byte[] Encode(ReadOnlySpan<short> samples, int sampleRate)
    {
        int dataBytes = samples.Length * 2;
        var bytes = new byte[k_HeaderSize + dataBytes];
        Span<byte> s = bytes;
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out its own 8-byte tag and size field, hence 44 - 8 = 36. Three
        // samples give 6 data bytes, a size of 42 and a 50-byte array.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], sampleRate);
        // Bytes per second, at 2 bytes per mono sample; it must agree with the block size and bit
        // depth below.
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataBytes);
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(s[(k_HeaderSize + i * 2)..], samples[i]);
        return bytes;
    }
}
