/*
 * Checks the bytes of an encoded WAV and the soft limiter behind its 16-bit samples. Below the
 * knee the limiter must leave a sample alone; above it, output has to keep rising without reaching
 * full scale.
 */
using System.Buffers.Binary;
using Hatchmerge.Engine.Audio;

namespace Hatchmerge.Engine.Tests.Audio;

public sealed class WavFileTests
{
    [Fact]
    public void Wav_header_describes_the_samples()
    {
        short[] samples = [0, 1000, -1000, short.MaxValue];
        byte[] wav = WavFile.Encode(samples, 22050);

        Assert.Equal(44 + samples.Length * 2, wav.Length);
        Assert.True(wav.AsSpan(0, 4).SequenceEqual("RIFF"u8) && wav.AsSpan(8, 4).SequenceEqual("WAVE"u8));
        // The RIFF size leaves out the first 8 bytes: 52 bytes in all give 44.
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        Assert.Equal(samples.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        // Offset 48 is the 44-byte header plus two 2-byte samples, so this is the third sample.
        Assert.Equal(-1000, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(48)));
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 16384)]
    [InlineData(-0.5f, -16384)]
    [InlineData(0.8f, 26214)]   // the knee: still unchanged
    public void Samples_below_the_knee_pass_unchanged(float sample, short expected)
    {
        // 0.5 * 32767 = 16383.5 comes out as 16384.
        Assert.Equal(expected, SoftLimiter.ToPcm16([sample])[0]);
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(1f)]
    [InlineData(1.6f)]
    [InlineData(10f)]
    public void Loud_samples_bend_below_full_scale_and_stay_in_order(float sample)
    {
        float limited = SoftLimiter.Apply(sample);
        // Even 10 and 11 must give different floats, so the curve may not flatten into a constant.
        float louder = SoftLimiter.Apply(sample * 1.1f);

        Assert.InRange(limited, SoftLimiter.Knee, 0.999f);
        Assert.True(louder > limited, $"{sample * 1.1f} came out quieter ({louder}) than {sample} ({limited})");
        Assert.Equal(-limited, SoftLimiter.Apply(-sample));
    }
}
