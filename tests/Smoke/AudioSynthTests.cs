/*
 * Checks generated audio as plain sample data, without playing it: the effect clips, the looping
 * theme, the wrapping of notes in a buffer and the bytes of the WAV encoding. Limits on peak and
 * length stand in for listening, so a change to the synthesis may need them adjusted. The last two
 * tests cover detection of an output device.
 */
using System.Buffers.Binary;
using Hatchmerge.Engine.RaylibHost.Audio;
using Xunit;

namespace Hatchmerge.Smoke;

public sealed class AudioSynthTests
{
    [Fact]
    public void Every_clip_is_audible_short_and_within_range()
    {
        IReadOnlyList<(string Name, SampleBuffer Buffer)> clips = SynthClips.BuildClips();

        Assert.Equal(7, clips.Count);
        foreach ((string name, SampleBuffer b) in clips)
        {
            // The largest absolute sample: below 0.3 a clip counts as too faint, above 1 it would
            // clip.
            float peak = b.Samples.Max(MathF.Abs);
            Assert.InRange(peak, 0.3f, 1f);
            Assert.InRange(b.Seconds, 0.03f, 2f);
            // The last milliseconds are quiet, so a clip never ends on a click.
            float tail = b.Samples[^20..].Max(MathF.Abs);
            Assert.True(tail < 0.02f, $"{name} ends at {tail}");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_note_past_the_end_continues_at_the_start_only_in_a_loop(bool wraps)
    {
        var b = new SampleBuffer(1000, 1f, wraps);
        // The tone starts at 0.9 s and lasts 0.2 s in a buffer of 1 s, so its last 0.1 s, 100
        // samples, runs over the end.
        b.AddTone(0.9f, 0.2f, 50f, 50f, Waveform.Sine, 1f, attack: 0f, decay: 0f);

        // Looks at 50 samples, two and a half periods of 50 Hz at 1000 samples a second, so a
        // wrapped tail must show a peak here.
        float start = b.Samples[..50].Max(MathF.Abs);
        if (wraps) Assert.True(start > 0.5f, "the tail was dropped");
        else Assert.Equal(0f, start);
    }

    [Fact]
    public void Theme_is_a_bar_aligned_loop_that_stays_below_clipping()
    {
        SampleBuffer theme = ThemeComposer.Compose(SynthClips.SampleRate);

        Assert.True(theme.Wraps);
        Assert.InRange(theme.Seconds, 15f, 20f);
        Assert.InRange(theme.Samples.Max(MathF.Abs), 0.3f, 0.55f);
    }

    [Fact]
    public void Wav_header_describes_the_samples()
    {
        short[] samples = [0, 1000, -1000, short.MaxValue];
        byte[] wav = WavFile.Encode(samples, 22050);

        // A 44-byte header and two bytes per sample: 44 + 4 × 2 = 52.
        Assert.Equal(44 + samples.Length * 2, wav.Length);
        Assert.True(wav.AsSpan(0, 4).SequenceEqual("RIFF"u8) && wav.AsSpan(8, 4).SequenceEqual("WAVE"u8));
        // The RIFF size leaves out the tag and the size field itself, 8 bytes: 52 − 8 = 44.
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        Assert.Equal(samples.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        // Samples start at byte 44, so byte 48 holds the third; a negative value also proves the
        // sign survives.
        Assert.Equal(-1000, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(48)));
    }

    [Theory]
    [InlineData("--- no soundcards ---\n", false)]
    [InlineData(" 0 [PCH            ]: HDA-Intel - HDA Intel PCH\n", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Sound_cards_are_read_from_the_card_list(string? content, bool expected)
    {
        using var temp = new TempFolder();
        string file = temp.File("cards");
        if (content is not null) File.WriteAllText(file, content);

        Assert.Equal(expected, AudioProbe.HasSoundCard(file));
    }

    [Fact]
    public void A_sound_server_socket_counts_as_output()
    {
        using var temp = new TempFolder();
        Assert.False(AudioProbe.HasSoundServer(null, temp.Path));
        Assert.True(AudioProbe.HasSoundServer("unix:/run/pulse", null));
        Directory.CreateDirectory(temp.File("pulse"));
        File.WriteAllText(Path.Combine(temp.Path, "pulse", "native"), "");
        Assert.True(AudioProbe.HasSoundServer(null, temp.Path));
    }
}
