using System.Buffers.Binary;

namespace Hatchmerge.Engine.Audio;

/// <summary>
/// Mono 16-bit samples in a RIFF/WAVE container: the format the music decoder reads from memory and the
/// format of audio recordings.
/// </summary>
public static class WavFile
{
    public const int HeaderSize = 44;

    public static byte[] Encode(ReadOnlySpan<short> i_Samples, int i_SampleRate)
    {
        var bytes = new byte[HeaderSize + i_Samples.Length * 2];
        WriteHeader(bytes, i_SampleRate, i_Samples.Length);
        WriteSamples(i_Samples, bytes.AsSpan(HeaderSize));
        return bytes;
    }

    /// <summary>The 44-byte header of a file that holds <paramref name="i_SampleCount"/> samples.</summary>
    public static void WriteHeader(Span<byte> o_Header, int i_SampleRate, int i_SampleCount)
    {
        int dataBytes = checked(i_SampleCount * 2);
        "RIFF"u8.CopyTo(o_Header);
        BinaryPrimitives.WriteInt32LittleEndian(o_Header[4..], checked(36 + dataBytes));
        "WAVE"u8.CopyTo(o_Header[8..]);
        "fmt "u8.CopyTo(o_Header[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(o_Header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(o_Header[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(o_Header[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(o_Header[24..], i_SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(o_Header[28..], i_SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(o_Header[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(o_Header[34..], 16);
        "data"u8.CopyTo(o_Header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(o_Header[40..], dataBytes);
    }

    /// <summary>Samples as little-endian bytes, two a sample.</summary>
    public static void WriteSamples(ReadOnlySpan<short> i_Samples, Span<byte> o_Bytes)
    {
        for (int i = 0; i < i_Samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(o_Bytes[(i * 2)..], i_Samples[i]);
    }
}
