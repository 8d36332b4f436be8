/*
 * Listens to the clips a fight plays, through a SoundLog that replaces the world's sound output.
 * The log is installed before the fight starts, and the tests then deal damage by hand so that the
 * number and spacing of blows is known. Hits are throttled, while faints are not.
 */
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Tests.Feedback;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Tests.Fight;

public class FightSoundTests
{
    [Fact]
    public void A_fight_sounds_its_blows_no_faster_than_the_throttle_and_every_fall_then_the_win_stinger()
    {
        using var scene = new FightScene([(1, 3), (2, 3)], [(3, 0), (4, 0), (5, 0)]);
        // Shots are stamped from the world's unscaled clock, so they follow the simulated time
        // that Run advances.
        var sounds = new SoundLog(() => scene.World.Time.UnscaledTime);
        scene.World.SetService<ISoundOutput>(sounds);
        scene.EnterAndGo();

        foreach (FightMonster monster in scene.Opponent.Monsters) monster.TakeDamage(1e7f);
        // The result comes k_ResultDelay after the last fall; the extra 0.2 s lets the stinger be
        // logged as the final clip.
        scene.Run(FightController.k_ResultDelay + 0.2f);

        List<string> clips = sounds.ShotClips;
        Assert.Equal(1, clips.Count(c => c == "hit"));   // three blows in one frame: one thwack
        Assert.Equal(3, clips.Count(c => c == "faint"));
        Assert.Equal("win", clips[^1]);
    }

    [Fact]
    public void Blows_spread_over_time_are_each_heard_at_a_wandering_pitch()
    {
        using var scene = new FightScene([(1, 3)], [(3, 7)]);
        var sounds = new SoundLog(() => scene.World.Time.UnscaledTime);
        scene.World.SetService<ISoundOutput>(sounds);
        scene.EnterAndGo();
        FightMonster target = scene.Opponent.Monsters[0];

        // Blows 0.1 s apart clear the throttle, so three blows must give three shots, each at a
        // different pitch.
        for (int i = 0; i < 3; i++)
        {
            target.TakeDamage(1f);
            scene.Run(0.1f);
        }

        List<SoundLog.Shot> hits = [.. sounds.Shots.Where(s => s.Clip == "hit")];
        Assert.Equal(3, hits.Count);
        Assert.Equal(3, hits.Select(h => h.Pitch).Distinct().Count());
    }
}
