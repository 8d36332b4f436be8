/*
 * Checks that RecordingAudioDevice passes calls on to the device it wraps while building a mix of
 * what was heard. A Session joins the recorder, an InnerLog standing as the wrapped device, and a
 * clock the test moves by hand through Now. Tests set Now, make a call, and finally render the mix
 * or save it, so the time of each call can be read off as a sample index. InnerLog's call list
 * shows what was passed on.
 */
using Hatchmerge.Engine.Audio;
using static Hatchmerge.Engine.Tests.Audio.AudioMixdownTests;

namespace Hatchmerge.Engine.Tests.Audio;

public sealed class RecordingAudioDeviceTests
{
    private const int k_Rate = 1000;

    /// <summary>The device that really plays: writes down what reaches it.</summary>
    private sealed class InnerLog : IAudioDevice
    {
        private int m_Loaded;
        public List<string> Calls { get; } = [];
        public bool IsAvailable => false;
        public bool Muted { get; set; }
        public float MasterVolume { get; set; } = 1f;
        // Ids of its own, far from the recorder's, so a mix-up would show.
        public SoundId Load(SampleClip i_Clip) => new(100 + ++m_Loaded);
        public void Play(SoundId i_Sound, float i_Volume = 1f, float i_Pitch = 1f) => Calls.Add($"play {i_Sound.Value}");
        public void PlayMusic(SoundId i_Track, float i_Volume = 1f) => Calls.Add($"music {i_Track.Value}");
        public void StopMusic() => Calls.Add("stop");
    }

    private sealed class Session
    {
        /// <summary>
        /// The recorder's clock reads this field through a lambda, so set it before the call that
        /// should carry that time.
        /// </summary>
        public double Now;
        public InnerLog Inner { get; } = new();
        public RecordingAudioDevice Device { get; }
        public SoundId Shot { get; }
        public SoundId Loop { get; }

        public Session()
        {
            Device = new RecordingAudioDevice(Inner, () => Now, k_Rate);
            // The load order fixes the inner ids that the tests expect: the shot becomes 101 and
            // the loop 102. One clip loops and the other does not, which the test of wrong kinds
            // relies on.
            Shot = Device.Load(Flat(50));
            Loop = Device.Load(Ramp(100, i_Loops: true));
        }

        public float[] Mixed(double i_Until) => RenderAll(Device.Mix, (int)(i_Until * k_Rate));
    }

    [Theory]
    // volume, master volume, muted at the play, level heard
    [InlineData(1f, 1f, false, 0.5f)]
    [InlineData(0.5f, 1f, false, 0.25f)]
    [InlineData(1f, 0.5f, false, 0.25f)]
    [InlineData(2f, 1f, false, 0.5f)]
    [InlineData(1f, 1f, true, 0f)]
    public void A_play_is_recorded_at_the_frame_time_with_its_volume_and_passed_on(float i_Volume, float i_Master, bool i_IsMuted, float i_Level)
    {
        var s = new Session();
        s.Device.MasterVolume = i_Master;
        s.Device.Muted = i_IsMuted;
        s.Now = 0.2;

        s.Device.Play(s.Shot, i_Volume);
        float[] mixed = s.Mixed(0.5);

        // The play at 0.2 s starts at sample 200, so 199 is still silent and 220 lies inside the
        // 50-sample shot. A volume of 2 is heard at the clip's own 0.5, and a muted play is silent
        // in the mix yet still reaches the inner device.
        Assert.Equal(0f, mixed[199]);
        Assert.Equal(i_Level, mixed[220], 6);
        Assert.Equal(["play 101"], s.Inner.Calls);
        Assert.Equal(i_IsMuted, s.Inner.Muted);
    }

    [Fact]
    public void Ids_that_name_no_clip_of_the_right_kind_are_ignored()
    {
        var s = new Session();

        // In turn: the default id, an id beyond the two loaded clips, a looping clip played as a
        // sound, and a one-shot played as music. None may reach the inner device or the mix.
        s.Device.Play(default);
        s.Device.Play(new SoundId(9));
        s.Device.Play(s.Loop);
        s.Device.PlayMusic(s.Shot);

        Assert.Empty(s.Inner.Calls);
        Assert.Equal(0, s.Device.Mix.SoundCount);
        Assert.Equal(0, s.Device.Mix.MusicStretchCount);
    }

    [Fact]
    public void Music_is_heard_while_it_plays_and_unmuted_and_keeps_its_place_in_the_loop()
    {
        var s = new Session();
        s.Now = 0.1;
        s.Device.PlayMusic(s.Loop);
        s.Now = 0.13;
        s.Device.Muted = true;
        s.Now = 0.15;
        s.Device.Muted = false;
        s.Now = 0.18;
        // The same track again only changes its volume; it does not start over.
        s.Device.PlayMusic(s.Loop, 0.5f);
        s.Now = 0.2;
        s.Device.StopMusic();
        float[] mixed = s.Mixed(0.3);

        // The loop position stays at sample minus 100 throughout: 129 reads 29, 150 reads 50, and
        // 180 reads 80, which half volume turns into 0.040. Muting silences samples 130 to 149
        // without moving that position.
        Assert.Equal(0f, mixed[99]);
        Assert.Equal(0.000f, mixed[100], 6);
        Assert.Equal(0.029f, mixed[129], 6);
        Assert.Equal(0f, mixed[140]);          // muted
        Assert.Equal(0.050f, mixed[150], 6);   // the loop went on meanwhile
        Assert.Equal(0.040f, mixed[180], 6);   // half volume, still in place
        Assert.Equal(0f, mixed[200]);          // stopped
        // Muting reaches the inner device as a property, so it leaves no entry here; the repeated
        // PlayMusic is passed on like the first.
        Assert.Equal(["music 102", "music 102", "stop"], s.Inner.Calls);
    }

    [Fact]
    public void Another_track_starts_from_its_own_beginning()
    {
        var s = new Session();
        SoundId other = s.Device.Load(Flat(100, 0.25f, i_Loops: true));
        s.Now = 0.0;
        s.Device.PlayMusic(s.Loop);
        s.Now = 0.05;
        s.Device.PlayMusic(other);
        s.Now = 0.1;
        s.Device.StopMusic();
        float[] mixed = s.Mixed(0.12);

        // The levels tell the tracks apart: the ramp has reached 0.049 at sample 49, and the flat
        // track holds 0.25 from the switch at sample 50 until the stop.
        Assert.Equal(0.049f, mixed[49], 6);
        Assert.Equal(0.25f, mixed[50], 6);
        Assert.Equal(0.25f, mixed[99], 6);
        Assert.Equal(0f, mixed[100]);
    }

    [Fact]
    public void Saving_writes_the_session_up_to_its_end_with_the_music_still_playing()
    {
        var s = new Session();
        s.Now = 0.0;
        s.Device.PlayMusic(s.Loop);
        s.Now = 0.5;
        s.Device.Play(s.Shot);
        // The test does not create this folder, so TrySave has to; the Guid keeps parallel runs
        // from sharing it.
        string path = Path.Combine(Path.GetTempPath(), $"hatchmerge-recording-{Guid.NewGuid():N}", "session.wav");
        try
        {
            Assert.True(s.Device.TrySave(path, 1.25, out string? error), error);

            short[] pcm = ReadWav(File.ReadAllBytes(path));
            // The music is never stopped, so the end time of 1.25 s alone sets the length of 1250
            // samples. Sample 1199 reads loop position 99.
            Assert.Equal(1250, pcm.Length);
            Assert.Equal((short)Math.Round(0.099 * short.MaxValue), pcm[1199]);   // the loop's 12th time round
            Assert.Equal((short)Math.Round((0.5 + 0.0) * short.MaxValue), pcm[500]); // the shot over the loop's start
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }
    }

    [Fact]
    public void A_recording_that_cannot_be_written_says_why()
    {
        var s = new Session();
        string blocker = Path.GetTempFileName();
        try
        {
            // A file stands where the path needs a folder, so the write must fail and be reported
            // through the result and the error text, not by an exception.
            Assert.False(s.Device.TrySave(Path.Combine(blocker, "session.wav"), 1.0, out string? error));
            Assert.StartsWith("could not write the audio recording", error, StringComparison.Ordinal);
        }
        finally
        {
            File.Delete(blocker);
        }
    }

    [Fact]
    public void Recording_a_play_allocates_nothing()
    {
        // SilentAudioDevice replaces InnerLog, whose strings and list would count as allocations.
        var device = new RecordingAudioDevice(new SilentAudioDevice(), static () => 1.0, k_Rate);
        SoundId shot = device.Load(Flat(50));
        // One play before the measurement keeps first-call costs out of it, and makes the final
        // count 1001.
        device.Play(shot);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) device.Play(shot, 0.5f, 1f + i * 0.001f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(1001, device.Mix.SoundCount);
    }
}
