using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Tests.Scene;

public class SceneSoundTests
{
    private sealed class RecordingOutput : ISoundOutput
    {
        public List<string> Log { get; } = [];
        public List<string> Loaded { get; } = [];
        public void Load(SoundClip i_Clip) => Loaded.Add(i_Clip.Name);
        public void PlayOneShot(SoundClip i_Clip, float i_VolumeScale, float i_Pitch) => Log.Add($"shot:{i_Clip.Name}");
        public void PlayMusic(SoundClip i_Track) => Log.Add($"music:{i_Track.Name}");
        public void StopMusic() => Log.Add("stop");
        public void SetMusicMuted(bool i_Muted) => Log.Add($"muted:{i_Muted}");
    }

    [Theory]
    [InlineData(0, "muted:False")]
    [InlineData(1, "muted:True")]
    public void The_music_loop_starts_on_the_first_frame_and_honours_the_stored_mute(int storedMute, string expectedMute)
    {
        var store = new Hatchmerge.Engine.Preferences.MemoryPreferences();
        store.SetInt("IsMusicMuted", storedMute);
        using var scene = new SceneFixture(store, showSplash: false);
        var output = new RecordingOutput();
        scene.World.SetService<ISoundOutput>(output);
        scene.Start();
        scene.Host.RunFrame();
        Assert.Equal(["music:theme", expectedMute], output.Log);
    }
}
