/*
 * Checks how AudioMixdown places, scales, stretches, loops and sums clips, and what it writes as a
 * WAV. Tests build clips of known content, add them to a mix at a time in seconds, and then read
 * single samples back. RenderAll gives the mix as floats, while WavSamples goes through WriteWav,
 * so its values are limited and 16-bit. Flat clips show level and extent; ramps show which clip
 * position was read. The static helpers also serve the recording device's tests.
 */
using System.Buffers.Binary;
using Hatchmerge.Engine.Audio;

namespace Hatchmerge.Engine.Tests.Audio;

public sealed class AudioMixdownTests
{
    /// <summary>
    /// At 1000 samples a second one sample lasts a millisecond, so 0.25 s is sample 250.
    /// </summary>
    private const int k_Rate = 1000;

    /// <summary>A clip of <paramref name="i_Length"/> samples at one level, at the mix's rate unless told.</summary>
    internal static SampleClip Flat(int i_Length, float i_Level = 0.5f, int i_Rate = k_Rate, bool i_Loops = false)
    {
        var samples = new float[i_Length];
        Array.Fill(samples, i_Level);
        return new SampleClip("flat", i_Rate, samples, i_Loops);
    }

    /// <summary>A clip whose sample n is n / 1000: its values tell where in it the mix read.</summary>
    internal static SampleClip Ramp(int i_Length, int i_Rate = k_Rate, bool i_Loops = false)
    {
        var samples = new float[i_Length];
        for (int i = 0; i < samples.Length; i++) samples[i] = i / 1000f;
        return new SampleClip("ramp", i_Rate, samples, i_Loops);
    }

    internal static float[] RenderAll(AudioMixdown i_Mix, int i_Samples)
    {
        var block = new float[i_Samples];
        i_Mix.Render(block, 0);
        return block;
    }

    /// <summary>
    /// Gives -1 when the whole buffer is silent. A ramp begins with a zero, so its start would be
    /// found one sample late; use a flat clip here.
    /// </summary>
    internal static int FirstSound(float[] i_Samples) => Array.FindIndex(i_Samples, s => s != 0f);

    [Theory]
    [InlineData(44100, 0.0, 0)]
    [InlineData(44100, 1.0 / 60.0, 735)]
    [InlineData(44100, 7.0 / 60.0, 5145)]
    [InlineData(44100, 2.5, 110250)]
    [InlineData(22050, 1.0 / 60.0, 368)]   // 367.5 rounds up
    [InlineData(1000, 0.0004, 0)]          // 0.4 rounds down
    public void A_clip_started_at_t_lands_at_sample_t_times_rate(int i_Rate, double i_Time, int i_Sample)
    {
        var mix = new AudioMixdown(i_Rate);
        int clip = mix.AddClip(Flat(10, 0.5f, i_Rate));

        mix.AddSound(clip, i_Time, 1f);
        // The clip covers 10 samples; the extra 50 leave room to see its last sample at +9 and the
        // silence from +10 on.
        float[] samples = RenderAll(mix, i_Sample + 50);

        Assert.Equal(i_Sample, FirstSound(samples));
        Assert.Equal(0.5f, samples[i_Sample + 9]);
        Assert.Equal(0f, samples[i_Sample + 10]);
    }

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(0f, 0f)]
    [InlineData(-1f, 0f)]
    public void A_sound_plays_at_its_volume(float i_Volume, float i_Level)
    {
        // Sample 5 lies in the middle of the ten. A negative volume must come out as silence, not
        // as an inverted wave.
        var mix = new AudioMixdown(k_Rate);
        mix.AddSound(mix.AddClip(Flat(10)), 0.0, i_Volume);

        Assert.Equal(i_Level, RenderAll(mix, 10)[5]);
    }

    [Theory]
    // Pitch 2 reads every other sample and ends in half the time; pitch 0.5 reads between them.
    [InlineData(2f, 1000, 3, 0.006f, 50)]
    [InlineData(0.5f, 1000, 3, 0.0015f, 200)]
    // A clip made at half the mix's rate is stretched to keep its own speed.
    [InlineData(1f, 500, 3, 0.0015f, 200)]
    public void Pitch_and_sample_rate_set_how_fast_a_clip_is_read(float i_Pitch, int i_ClipRate, int i_At, float i_Value, int i_Length)
    {
        // Each output sample advances the read position by pitch times clip rate over mix rate.
        // Output 3 at pitch 2 reads position 6, or 0.006; at pitch 0.5 it reads 1.5, blended to
        // 0.0015. The 100 samples then last 100 / 2 = 50 or 100 / 0.5 = 200 outputs.
        var mix = new AudioMixdown(k_Rate);
        mix.AddSound(mix.AddClip(Ramp(100, i_ClipRate)), 0.0, 1f, i_Pitch);
        float[] samples = RenderAll(mix, 400);

        Assert.Equal(i_Value, samples[i_At], 6);
        // The tolerance of one sample covers the end of a stretched clip, where output 199 falls
        // at position 99.5, past the last stored sample.
        Assert.InRange(Array.FindLastIndex(samples, s => s != 0f) + 1, i_Length - 1, i_Length + 1);
    }

    [Fact]
    public void Blocks_render_the_same_mix_as_one_long_buffer()
    {
        var mix = new AudioMixdown(k_Rate);
        int clip = mix.AddClip(Ramp(300));
        // Out of order, overlapping, and across every block edge below.
        mix.AddSound(clip, 0.25, 1f);
        // Pitch 1.5 makes the read positions fractional, so a block that restarted or rounded them
        // at its edge would differ from the long render.
        mix.AddSound(clip, 0.05, 0.5f, 1.5f);
        mix.AddSound(clip, 0.4, 1f);
        float[] whole = RenderAll(mix, 800);

        var pieces = new float[800];
        // Twelve blocks of 64 reach sample 768 and Math.Min cuts the last to 32. Each call passes
        // its own first sample, which tells the mix where in time the block lies.
        for (int first = 0; first < 800; first += 64) mix.Render(pieces.AsSpan(first, Math.Min(64, 800 - first)), first);

        Assert.Equal(whole, pieces);
    }

    [Fact]
    public void Music_loops_from_its_offset_for_its_stretch_only()
    {
        var mix = new AudioMixdown(k_Rate);
        int clip = mix.AddClip(Ramp(100, i_Loops: true));
        // From 0.1 s to 0.35 s, entering the loop 0.02 s in.
        mix.AddMusic(clip, 0.1, 0.35, 1f, 0.02);
        // Sample 100 reads loop position 20, sample 179 reads 99, and sample 349 reads (20 + 249)
        // % 100 = 69. The end time is exclusive, so sample 350 is silent.
        float[] samples = RenderAll(mix, 500);

        Assert.Equal(0f, samples[99]);
        Assert.Equal(0.020f, samples[100], 6);
        Assert.Equal(0.099f, samples[179], 6);
        Assert.Equal(0.000f, samples[180], 6);   // wrapped to the loop's start
        Assert.Equal(0.069f, samples[349], 6);
        Assert.Equal(0f, samples[350]);
    }

    [Theory]
    [InlineData(0.4f, 2, 26214)]    // two quiet sounds add up exactly
    [InlineData(0.7f, 2, -1)]       // 1.4: bent below full scale
    [InlineData(0.7f, 6, -1)]       // 4.2: still below full scale
    public void Sounds_add_up_and_the_limiter_keeps_a_pile_from_clipping(float i_Level, int i_Count, int i_Expected)
    {
        var mix = new AudioMixdown(k_Rate);
        int clip = mix.AddClip(Flat(100, i_Level));
        for (int i = 0; i < i_Count; i++) mix.AddSound(clip, 0.0, 1f);

        // Two sounds at 0.4 sum to 0.8, and 0.8 * 32767 = 26213.6 rounds to 26214. An expected
        // value of -1 marks the cases where only the range from the knee to below full scale is
        // checked.
        short[] pcm = WavSamples(mix, 100);

        if (i_Expected >= 0) Assert.Equal(i_Expected, pcm[50]);
        else Assert.InRange(pcm[50], (short)(SoftLimiter.Knee * short.MaxValue), (short)(short.MaxValue - 1));
    }

    [Fact]
    public void The_limiter_keeps_louder_piles_louder()
    {
        // The sums run from 0.3 to 2.4, so the count of three is the first to pass the knee. Each
        // step must still differ after rounding to 16 bits.
        short previous = 0;
        for (int count = 1; count <= 8; count++)
        {
            var mix = new AudioMixdown(k_Rate);
            int clip = mix.AddClip(Flat(100, 0.3f));
            for (int i = 0; i < count; i++) mix.AddSound(clip, 0.0, 1f);
            short level = WavSamples(mix, 100)[50];
            Assert.True(level > previous, $"{count} sounds ({level}) are not louder than {count - 1} ({previous})");
            previous = level;
        }
    }

    [Fact]
    public void The_wav_holds_exactly_the_samples_asked_for()
    {
        var mix = new AudioMixdown(k_Rate);
        // The clip is twice as long as the 5000 samples requested, so the file has to cut it. In
        // the header, offset 24 holds the sample rate and offset 40 the data size in bytes; the
        // last sample is 0.5 * 32767, rounded to 16384.
        mix.AddSound(mix.AddClip(Flat(10_000)), 0.0, 1f);
        using var stream = new MemoryStream();

        mix.WriteWav(stream, 5000);

        byte[] wav = stream.ToArray();
        Assert.Equal(WavFile.HeaderSize + 5000 * 2, wav.Length);
        Assert.Equal(5000 * 2, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        Assert.Equal(k_Rate, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        Assert.Equal(16384, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(wav.Length - 2)));
    }

    internal static short[] WavSamples(AudioMixdown i_Mix, int i_Count)
    {
        using var stream = new MemoryStream();
        i_Mix.WriteWav(stream, i_Count);
        return ReadWav(stream.ToArray());
    }

    internal static short[] ReadWav(byte[] i_Wav)
    {
        var samples = new short[(i_Wav.Length - WavFile.HeaderSize) / 2];
        for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(i_Wav.AsSpan(WavFile.HeaderSize + i * 2));
        return samples;
    }
}
