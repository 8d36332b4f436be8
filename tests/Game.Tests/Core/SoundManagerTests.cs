/*
 * Checks what SoundManager sends to its sound output under mute settings, volumes, pitches and a
 * missing manager, and that playing effects allocates nothing. SoundScene builds and starts a
 * scene with three channels and three clips, keeps the start-up calls in Loads and clears the log,
 * so a test sees the calls it causes itself. The manager is reached through its static Instance,
 * which is why a test disposes its scene when it ends.
 */
using Hatchmerge.Engine.Audio;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Tests.Feedback;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Tests.Core;

public sealed class SoundManagerTests
{
    private static readonly SoundClip s_Click = Clip("click");
    private static readonly SoundClip s_Merge = Clip("merge");
    private static readonly SoundClip s_Theme = Clip("theme");

    private static SoundClip Clip(string name) => new(name, () => new SampleClip(name, 8000, new float[8]));

    private sealed class SoundScene : IDisposable
    {
        public SoundScene(MemoryPreferences? preferences = null)
        {
            Scene = new GameManagerScene(preferences);
            // The output has to be registered before the scene starts, or the clip loads made
            // during start-up would not be recorded. Output is set by a property initializer, so
            // it already exists when this constructor body runs.
            Scene.World.SetService<ISoundOutput>(Output);
            Scene.AddManagers<GameManager>();
            SoundManager sound = SoundManager.Instance;
            sound.MusicSource = Channel("Music", isMusic: true);
            sound.SFXGameAudioSource = Channel("SFX Game", isMusic: false);
            sound.SFXUIAudioSource = Channel("SFX UI", isMusic: false);
            sound.UIClickSFX = s_Click;
            sound.Clips = [s_Click, s_Merge, s_Theme];
            Scene.World.Start();
            Scene.Host.RunFrame();
            // Copied into a new list before Clear wipes the log.
            Loads = [.. Output.Calls];
            Output.Clear();
        }

        public GameManagerScene Scene { get; }
        public SoundLog Output { get; } = new();
        /// <summary>What reached the output while the scene started.</summary>
        public List<string> Loads { get; }
        public SoundManager Sound => SoundManager.Instance;

        private SoundChannel Channel(string name, bool isMusic)
        {
            SoundChannel channel = new GameObject(name, Scene.World).AddComponent<SoundChannel>();
            channel.IsMusic = isMusic;
            return channel;
        }

        public void PlayEverything()
        {
            Sound.PlayMusic(s_Theme);
            Sound.PlaySFX(s_Merge, 0.5f);
            Sound.PlayUIClickSound();
        }

        public void Dispose() => Scene.Dispose();
    }

    /// <summary>
    /// The two mutes work differently. Muted music still starts, and the output is told that it is
    /// muted; a muted effect is not sent at all, so its shots are missing from the log. Muting
    /// before a track plays leaves no entry, which is why the mute state appears once, after the
    /// theme.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { "music theme", "music muted False", "shot merge 0.5", "shot click 1" })]
    [InlineData(true, false, new[] { "music theme", "music muted True", "shot merge 0.5", "shot click 1" })]
    [InlineData(false, true, new[] { "music theme", "music muted False" })]
    [InlineData(true, true, new[] { "music theme", "music muted True" })]
    public void Mute_settings_silence_their_channels_only(bool musicMuted, bool sfxMuted, string[] expected)
    {
        using var scene = new SoundScene();

        scene.Sound.SetMusicMute(musicMuted);
        scene.Sound.SetSFXMute(sfxMuted);
        scene.PlayEverything();

        Assert.Equal(expected, scene.Output.Calls);
        Assert.Equal(sfxMuted, scene.Sound.SFXGameAudioSource!.Mute);
        Assert.Equal(sfxMuted, scene.Sound.SFXUIAudioSource!.Mute);
        Assert.Equal(musicMuted ? 1 : 0, scene.Scene.Preferences.GetInt("IsMusicMuted"));
        Assert.Equal(sfxMuted ? 1 : 0, scene.Scene.Preferences.GetInt("IsSFXMuted"));
    }

    [Fact]
    public void Stored_settings_apply_at_creation()
    {
        var preferences = new MemoryPreferences();
        preferences.SetInt("IsMusicMuted", 1);
        preferences.SetInt("IsSFXMuted", 2); // only 1 means true

        using var scene = new SoundScene(preferences);

        Assert.True(scene.Sound.MusicSource!.Mute);
        Assert.False(scene.Sound.SFXGameAudioSource!.Mute);
    }

    [Fact]
    public void Muting_playing_music_silences_it_and_toggling_twice_restores()
    {
        using var scene = new SoundScene();
        scene.Sound.PlayMusic(s_Theme);
        // Drops the entries made by PlayMusic. The effect toggles send nothing to the output, so
        // the two music entries are the whole log.
        scene.Output.Clear();

        scene.Sound.ToggleMusicMute();
        scene.Sound.ToggleMusicMute();
        scene.Sound.ToggleSFXMute();
        scene.Sound.ToggleSFXMute();

        Assert.Equal(["music muted True", "music muted False"], scene.Output.Calls);
        Assert.False(scene.Sound.IsMusicMuted);
        Assert.False(scene.Sound.IsSFXMuted);
    }

    /// <summary>
    /// The bound is exclusive at zero: 0 and -1 send nothing, while 0.01 still gives one shot.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(-1f, 0)]
    [InlineData(0.01f, 1)]
    public void Effects_play_only_at_a_positive_volume(float volume, int expectedShots)
    {
        using var scene = new SoundScene();

        scene.Sound.PlaySFX(s_Merge, volume);

        Assert.Equal(expectedShots, scene.Output.Calls.Count);
    }

    [Fact]
    public void Every_clip_is_loaded_at_creation_before_anything_plays()
    {
        using var scene = new SoundScene();

        Assert.Equal(["load click", "load merge", "load theme"], scene.Loads);
    }

    /// <summary>
    /// The log leaves out a pitch of 1, so the first row shows an ordinary effect and the second a
    /// raised one.
    /// </summary>
    [Theory]
    [InlineData(1f, "shot merge 0.5")]
    [InlineData(1.5f, "shot merge 0.5 x1.5")]
    public void Effects_carry_their_pitch_to_the_output(float pitch, string expected)
    {
        using var scene = new SoundScene();

        SoundManager.PlaySFXIfPresent(s_Merge, 0.5f, pitch);

        Assert.Equal([expected], scene.Output.Calls);
    }

    [Fact]
    public void Emitters_in_a_scene_without_sound_stay_silent_and_create_no_manager()
    {
        using var scene = new GameManagerScene();
        var output = new SoundLog();
        scene.World.SetService<ISoundOutput>(output);
        scene.World.Start();

        SoundManager.PlaySFXIfPresent(s_Merge, 1f);
        SoundManager.PlayUIClickSoundIfPresent();

        Assert.Empty(output.Calls);
        Assert.True(SoundManager.IsInstanceNull);
        // The search includes inactive objects, so a manager that was created but switched off
        // would also be caught.
        Assert.Null(scene.World.FindObjectOfType<SoundManager>(includeInactive: true));
    }

    /// <summary>Counts plays without keeping anything, so that only the sound manager's own work is measured.</summary>
    private sealed class CountingOutput : ISoundOutput
    {
        public int Plays;
        public void Load(SoundClip i_Clip) { }
        public void PlayOneShot(SoundClip i_Clip, float i_VolumeScale, float i_Pitch) => Plays++;
        public void PlayMusic(SoundClip i_Track) { }
        public void StopMusic() { }
        public void SetMusicMuted(bool i_Muted) { }
    }

    [Fact]
    public void Playing_effects_allocates_nothing()
    {
        using var scene = new SoundScene();
        var output = new CountingOutput();
        scene.Scene.World.SetService<ISoundOutput>(output);
        var run = new ThrottledSFX { m_Clip = s_Merge, m_MinInterval = 0f, m_Pitches = [1f, 1.5f] };
        // First calls may allocate for one-time work such as compiling, so each path runs once
        // before the measurement begins. These three plays count towards the total.
        SoundManager.PlaySFXIfPresent(s_Merge, 1f, 1.5f);
        SoundManager.PlayUIClickSoundIfPresent();
        run.Play(0.0);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            // The pitch differs on each pass, from 1 to 1.99, so a cost paid per new pitch would
            // show.
            SoundManager.PlaySFXIfPresent(s_Merge, 1f, 1f + i * 0.01f);
            SoundManager.PlayUIClickSoundIfPresent();
            run.Play(i + 1.0);
        }
        // Read before the asserts, whose own allocations would otherwise be counted.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Three warm-up plays plus 100 passes of three: 3 + 300 = 303. Without this check, calls
        // that did nothing would also pass as free of allocation.
        Assert.Equal(303, output.Plays);
    }
}
