/*
 * Records the calls made to the sound output while the scene starts and compares the full list,
 * order included.
 */
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Tests.Feedback;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Tests.Scene;

public class SceneSoundTests
{
    [Theory]
    [InlineData(0, "music muted False")]
    [InlineData(1, "music muted True")]
    public void Every_clip_is_loaded_then_the_music_loop_starts_on_the_first_frame_honouring_the_stored_mute(int storedMute, string expectedMute)
    {
        var store = new Hatchmerge.Engine.Preferences.MemoryPreferences();
        store.SetInt("IsMusicMuted", storedMute);
        using var scene = new SceneFixture(new SceneOptions { Store = store });
        var output = new SoundLog();
        // The log has to be registered before Start, because loading begins there and earlier
        // calls would be missed.
        scene.World.SetService<ISoundOutput>(output);
        scene.Start();
        scene.Host.RunFrame();

        // Exact equality also rules out a second load or a music start before the last clip.
        List<string> expected = [.. GameSounds.All.Select(c => "load " + c.Name), "music theme", expectedMute];
        Assert.Equal(expected, output.Calls);
    }
}
