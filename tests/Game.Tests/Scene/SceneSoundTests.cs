using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Tests.Scene;

public class SceneSoundTests
{
    private sealed class RecordingOutput : ISoundOutput
    {
        public List<string> Log { get; } = [];
        public void PlayOneShot(string i_ClipName, float i_VolumeScale) => Log.Add($"shot:{i_ClipName}");
        public void PlayMusic(string i_TrackName) => Log.Add($"music:{i_TrackName}");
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
        using var scene = new SceneFixture(new SceneOptions { Store = store });
        var output = new RecordingOutput();
        scene.World.SetService<ISoundOutput>(output);
        scene.Start();
        scene.Host.RunFrame();
        Assert.Equal(["music:theme", expectedMute], output.Log);
    }
}
