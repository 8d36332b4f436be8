/*
 * Turns a WAV file into samples the sound tests can measure. Read walks the file's chunks in
 * order, takes the sample rate from the format chunk and returns as soon as it meets the data
 * chunk, so the format must come first. Other chunks are skipped.
 */
using System.Buffers.Binary;

namespace Hatchmerge.Smoke;

/// <summary>Reads a mono 16-bit PCM WAV file, checking its format, into samples of -1..1.</summary>
internal static class WavReader
{
    public sealed record Sound(int SampleRate, float[] Samples)
    {
        public double Seconds => (double)Samples.Length / SampleRate;
        /// <summary>
        /// Rounds to the nearest sample and does not clamp, so a time outside the recording gives
        /// an index outside Samples; callers must limit it.
        /// </summary>
        public int SampleAt(double i_Time) => (int)Math.Round(i_Time * SampleRate);
    }

    public static Sound Read(string i_Path)
    {
        byte[] bytes = File.ReadAllBytes(i_Path);
        ReadOnlySpan<byte> s = bytes;
        if (!s[..4].SequenceEqual("RIFF"u8) || !s[8..12].SequenceEqual("WAVE"u8)) throw new InvalidDataException($"{i_Path} is not a WAV file");
        int rate = 0;
        for (int at = 12; at + 8 <= s.Length;)
        {
            ReadOnlySpan<byte> id = s.Slice(at, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(s[(at + 4)..]);
            // A chunk that claims more bytes than the file has left is cut at the end of the file.
            ReadOnlySpan<byte> body = s.Slice(at + 8, Math.Min(size, s.Length - at - 8));
            if (id.SequenceEqual("fmt "u8))
            {
                short format = BinaryPrimitives.ReadInt16LittleEndian(body);
                short channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                short bits = BinaryPrimitives.ReadInt16LittleEndian(body[14..]);
                if (format != 1 || channels != 1 || bits != 16) throw new InvalidDataException($"{i_Path}: format {format}, {channels} channels, {bits} bits; expected mono 16-bit PCM");
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (rate == 0) throw new InvalidDataException($"{i_Path}: data before format");
                var samples = new float[body.Length / 2];
                // Dividing by 32768 maps -32768 to exactly -1, while 32767 stays just below 1.
                for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(i * 2)..]) / 32768f;
                return new Sound(rate, samples);
            }
            // Chunks are padded to an even length: a size of 5 moves on by 8 + 5 + 1 = 14 bytes.
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"{i_Path} holds no samples");
    }
}
