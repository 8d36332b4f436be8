using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Core;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Tests.Core;

public sealed class SoundManagerTests
{
    /// <summary>Writes what the channels ask of the platform.</summary>
    private sealed class SoundLog : ISoundOutput
    {
        public List<string> Calls { get; } = [];
        public void PlayOneShot(string i_ClipName, float i_VolumeScale) => Calls.Add($"shot {i_ClipName} {i_VolumeScale}");
        public void PlayMusic(string i_TrackName) => Calls.Add("music " + i_TrackName);
        public void StopMusic() => Calls.Add("stop music");
        public void SetMusicMuted(bool i_Muted) => Calls.Add("music muted " + i_Muted);
    }

    private sealed class SoundScene : IDisposable
    {
        public SoundScene(MemoryPreferences? preferences = null)
        {
            Scene = new GameManagerScene(preferences);
            Scene.World.SetService<ISoundOutput>(Output);
            Scene.AddManagers<GameManager>();
            SoundManager sound = SoundManager.Instance;
            sound.MusicSource = Channel("Music", isMusic: true);
            sound.SFXGameAudioSource = Channel("SFX Game", isMusic: false);
            sound.SFXUIAudioSource = Channel("SFX UI", isMusic: false);
            sound.UIClickSFX = "click";
            Scene.World.Start();
            Scene.Host.RunFrame();
        }

        public GameManagerScene Scene { get; }
        public SoundLog Output { get; } = new();
        public SoundManager Sound => SoundManager.Instance;

        private SoundChannel Channel(string name, bool isMusic)
        {
            SoundChannel channel = new GameObject(name, Scene.World).AddComponent<SoundChannel>();
            channel.IsMusic = isMusic;
            return channel;
        }

        public void PlayEverything()
        {
            Sound.PlayMusic("theme");
            Sound.PlaySFX("merge", 0.5f);
            Sound.PlayUIClickSound();
        }

        public void Dispose() => Scene.Dispose();
    }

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
        scene.Sound.PlayMusic("theme");
        scene.Output.Calls.Clear();

        scene.Sound.ToggleMusicMute();
        scene.Sound.ToggleMusicMute();
        scene.Sound.ToggleSFXMute();
        scene.Sound.ToggleSFXMute();

        Assert.Equal(["music muted True", "music muted False"], scene.Output.Calls);
        Assert.False(scene.Sound.IsMusicMuted);
        Assert.False(scene.Sound.IsSFXMuted);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(-1f, 0)]
    [InlineData(0.01f, 1)]
    public void Effects_play_only_at_a_positive_volume(float volume, int expectedShots)
    {
        using var scene = new SoundScene();

        scene.Sound.PlaySFX("hatch", volume);

        Assert.Equal(expectedShots, scene.Output.Calls.Count);
    }
}
