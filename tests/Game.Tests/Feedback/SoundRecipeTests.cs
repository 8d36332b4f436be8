/*
 * Checks the generated sounds by rendering them to samples and measuring loudness, length and
 * edges, with no audio device involved. The effects share one set of limits, while the looping
 * theme has its own. The remaining tests cover the parts the sounds build on: notes that wrap in a
 * sample buffer, the pentatonic steps, and the pitches that rise with merge level and tap
 * progress.
 */
using Hatchmerge.Engine.Audio;
using Hatchmerge.Game.Feedback.Sounds;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Tests.Feedback;

public sealed class SoundRecipeTests
{
    public static TheoryData<string> EffectNames()
    {
        var names = new TheoryData<string>();
        // The theme is left out because it loops and lasts 15 to 20 seconds, which the limits for
        // effects (no loop, at most 2 seconds) would reject.
        foreach (SoundClip clip in GameSounds.All)
            if (clip != GameSounds.Theme) names.Add(clip.Name);
        return names;
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void Every_effect_is_audible_short_and_ends_in_silence(string name)
    {
        // Single also throws if two clips share the name, so a duplicate cannot be tested in place
        // of the other.
        SampleClip clip = GameSounds.All.Single(c => c.Name == name).MakeSamples();
        float[] samples = clip.Samples.ToArray();

        Assert.Equal(name, clip.Name);
        Assert.False(clip.Loops);
        Assert.Equal(GameSounds.k_SampleRate, clip.SampleRate);
        Assert.InRange(samples.Max(MathF.Abs), 0.2f, SoftLimiter.Knee);
        Assert.InRange(clip.Seconds, 0.03, 2.0);
        // The first and last milliseconds are quiet, so a clip never starts or ends on a click.
        Assert.True(MathF.Abs(samples[0]) < 0.05f, $"{name} starts at {samples[0]}");
        // The loudest of the last 20 samples is taken, since one sample alone could be a wave
        // crossing zero.
        float tail = samples[^20..].Max(MathF.Abs);
        Assert.True(tail < 0.02f, $"{name} ends at {tail}");
    }

    [Fact]
    public void Clip_names_are_unique_and_the_theme_is_the_only_loop()
    {
        Assert.Equal(GameSounds.All.Count, GameSounds.All.Select(c => c.Name).Distinct().Count());
        SampleClip theme = GameSounds.Theme.MakeSamples();

        Assert.True(theme.Loops);
        Assert.InRange(theme.Seconds, 15.0, 20.0);
        Assert.InRange(theme.Samples.ToArray().Max(MathF.Abs), 0.3f, 0.55f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_note_past_the_end_continues_at_the_start_only_in_a_loop(bool wraps)
    {
        var b = new SampleBuffer(1000, 1f, wraps);
        b.AddNote(0.9f, 0.2f, 50f, eWaveform.Sine, 1f, i_Attack: 0f, i_Decay: 0f);

        // The note runs from 0.9 s to 1.1 s in a buffer of 1 s, so 0.1 s lies past the end. At
        // 1000 samples a second the first 50 samples span 0.05 s, or two and a half periods of the
        // 50 Hz wave, enough to meet a peak if the tail wrapped.
        float start = b.Samples[..50].Max(MathF.Abs);
        if (wraps) Assert.True(start > 0.5f, "the tail was dropped");
        else Assert.Equal(0f, start);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    [InlineData(3, 7)]
    [InlineData(4, 9)]
    [InlineData(5, 12)]
    [InlineData(7, 16)]
    public void Pentatonic_steps_walk_c_d_e_g_a_and_on_an_octave_up(int step, int semitones)
    {
        // Five steps make an octave: step 7 is step 2 (4 semitones) plus 12, giving 16. Steps
        // below zero are held at 0.
        Assert.Equal(semitones, KeyOfC.PentatonicSemitones(step));
        Assert.Equal(MathF.Pow(2f, semitones / 12f), KeyOfC.PentatonicPitch(step), 5);
    }

    [Fact]
    public void The_merge_chime_and_the_hatch_tap_climb_without_going_down()
    {
        Assert.Equal(1f, GameSounds.MergePitch(1));
        for (int level = 2; level <= 7; level++) Assert.True(GameSounds.MergePitch(level) > GameSounds.MergePitch(level - 1), $"level {level}");
        Assert.Equal(1f, GameSounds.TapPitch(0f));
        Assert.Equal(KeyOfC.PentatonicPitch(GameSounds.k_TapSteps), GameSounds.TapPitch(1f));
        // Neighbouring progress values may share a pitch here, whereas each merge level above must
        // be strictly higher than the last.
        for (float p = 0.1f; p <= 1f; p += 0.1f) Assert.True(GameSounds.TapPitch(p) >= GameSounds.TapPitch(p - 0.1f), $"progress {p}");
    }
}
