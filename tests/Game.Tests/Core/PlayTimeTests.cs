/*
 * Runs scripted play sessions against an in-memory preference store and checks the whole seconds
 * added to the saved total. Play turns a text such as "play 5, pause" into calls on the scene, and
 * the tests then compare the store. The store is created outside the scene, so it outlives a
 * launch and can carry the total into the next one.
 */
using Hatchmerge.Engine.Preferences;

namespace Hatchmerge.Game.Tests.Core;

/// <summary>Play time is counted whenever play stops, and only the seconds actually played.</summary>
public sealed class PlayTimeTests
{
    /// <summary>Steps of a session: "play S" runs S seconds; the others are the events that stop or resume play.</summary>
    private static void Play(GameManagerScene i_Scene, string i_Session)
    {
        foreach (string step in i_Session.Split(", "))
        {
            string[] words = step.Split(' ');
            switch (words[0])
            {
                // Parsing with the invariant culture keeps "12.5" the same number on a machine
                // that writes decimals with a comma.
                case "play": i_Scene.Host.RunSeconds(float.Parse(words[1], System.Globalization.CultureInfo.InvariantCulture)); break;
                case "win": i_Scene.Game.LevelCompleted(); break;
                case "fail": i_Scene.Game.LevelFailedNoContinue(); break;
                case "pause": i_Scene.Game.PauseGame(); break;
                case "resume": i_Scene.Game.UnPauseGame(); break;
                case "minimise": i_Scene.World.SetApplicationPaused(true); break;
                case "restore": i_Scene.World.SetApplicationPaused(false); break;
                // A misspelt step fails the test instead of being skipped.
                default: throw new ArgumentException(step);
            }
        }
    }

    /// <summary>
    /// Fractions carry over between counts: 12.5 + 0.7 = 13.2 saves 13, where rounding each stretch
    /// down would save 12. Time spent paused is left out. The last row has no stopping event, yet
    /// 120 of its 125 seconds are already stored, so saving also happens during play.
    /// </summary>
    [Theory]
    [InlineData("play 12.5, win", 12)]
    [InlineData("play 12.5, win, play 0.7, fail", 13)]
    [InlineData("play 5, pause, play 100, resume, play 5, pause", 10)]
    [InlineData("play 8, minimise", 8)]
    [InlineData("play 8, minimise, restore, play 3.5, win", 11)]
    [InlineData("play 125", 120)]
    public void Play_time_is_saved_when_play_stops(string i_Session, int i_Seconds)
    {
        var store = new MemoryPreferences();
        using GameManagerScene scene = GameManagerScene.Launch(store);
        // Read after the launch, so that anything stored while launching is not counted as played
        // time.
        int atLaunch = store.GetInt("TotalPlayTimeSeconds", 0);

        Play(scene, i_Session);

        Assert.Equal(i_Seconds, store.GetInt("TotalPlayTimeSeconds", 0) - atLaunch);
    }

    [Theory]
    [InlineData("play 30", 30)]
    [InlineData("play 30, pause, play 60", 30)]
    public void Quitting_saves_the_seconds_played_since_the_last_count(string i_Session, int i_Seconds)
    {
        var store = new MemoryPreferences();
        store.SetInt("TotalPlayTimeSeconds", 1000);
        // The block has to end before the assertion, because disposing the scene is what ends the
        // session and saves the remaining seconds.
        using (GameManagerScene scene = GameManagerScene.Launch(store))
            Play(scene, i_Session);

        Assert.Equal(1000 + i_Seconds, store.GetInt("TotalPlayTimeSeconds", 0));
    }

    [Fact]
    public void Five_launches_of_twenty_minutes_count_one_hundred_minutes()
    {
        var store = new MemoryPreferences();
        double played = 0;
        for (int launch = 0; launch < 5; launch++)
        {
            using GameManagerScene scene = GameManagerScene.Launch(store);
            // A quarter second is exact in binary, so adding up thousands of frames brings in no
            // rounding error.
            scene.Host.FrameTime = 0.25f;
            scene.Host.RunSeconds(20 * 60);
            played += scene.World.Time.Time;
        }

        Assert.InRange(played, 100 * 60, 100 * 60 + 1);
        // Each launch may lose a fraction below one second when its total is cut to whole seconds,
        // so five launches may lose up to 5.
        Assert.InRange(store.GetInt("TotalPlayTimeSeconds", 0), 100 * 60 - 5, 100 * 60);
    }
}
