/*
 * Checks the debug shortcuts and the simulate operations of the game manager behind them.
 * LaunchAtLevel brings up a running game at a chosen level with the shortcuts switched on or off;
 * the tests then press keys on the headless host or call the operations directly. Results are read
 * from the game state, the stored level and the event log. The direct calls work with the
 * shortcuts off, since that switch guards the keys and not the operations.
 */
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Ads;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Tests.Core;

public sealed class GameManagerShortcutTests
{
    private static GameManagerScene LaunchAtLevel(int level, bool shortcutsOn)
    {
        var preferences = new MemoryPreferences();
        // A launch resumes at the highest level reached, so storing that number is enough to
        // choose the level.
        preferences.SetInt("HighScoreLevel", level);
        var scene = new GameManagerScene(preferences);
        GameSettings settings = GameSettings.Load(ContentLoader.DefaultContentRoot);
        settings.Shortcuts.IsShortcutsEnabled = shortcutsOn;
        // Must come before the managers are added and the world starts, so that they find the
        // chosen switch from their first moment on.
        GameSettings.SetInstance(settings);
        scene.AddManagers<GameManager>();
        scene.World.Start();
        scene.Host.RunFrame();
        return scene;
    }

    /// <summary>
    /// Each row starts at level 3. Entry 0 wins and moves to 4, entries 1 and 2 fail and stay,
    /// entry 3 goes back to 2 and entry 4 on to 4, while 5 and 6 restart level 3. Entry numbers are
    /// positions in DebugShortcuts.Entries, so reordering that list breaks these rows.
    /// </summary>
    [Theory]
    [InlineData(0, eGameState.Finished, 4, "", false)]
    [InlineData(1, eGameState.GamePreOver, 3, "", false)]
    [InlineData(2, eGameState.GameOver, 3, "", false)]
    [InlineData(3, eGameState.Playing, 2, "OnGameReset", true)]
    [InlineData(4, eGameState.Playing, 4, "OnGameReset", true)]
    [InlineData(5, eGameState.Playing, 3, "OnLevelReset", true)]
    [InlineData(6, eGameState.Playing, 3, "OnGameReset", true)]
    public void Each_shortcut_runs_its_simulate_operation(int entry, eGameState state, int level, string reset, bool marksAds)
    {
        using GameManagerScene scene = LaunchAtLevel(3, shortcutsOn: true);
        scene.LogEvents();

        scene.Host.PressKey(DebugShortcuts.Entries[entry].Key);

        Assert.Equal(state, scene.Game.GameState);
        Assert.Equal(level, scene.Storage.CurrentLevel);
        // The log also holds starts, loads and screen requests, so just the two reset events are
        // kept for the comparison.
        string[] resets = [.. scene.Log.Where(e => e is "OnGameReset" or "OnLevelReset")];
        Assert.Equal(reset.Length == 0 ? [] : [reset], resets);
        Assert.Equal(marksAds, AdsManager.Instance.m_IsShortcutKeyPressed);
    }

    [Fact]
    public void Shortcuts_do_nothing_unless_switched_on()
    {
        using GameManagerScene scene = LaunchAtLevel(3, shortcutsOn: false);
        scene.LogEvents();

        foreach (DebugShortcuts.Entry entry in DebugShortcuts.Entries) scene.Host.PressKey(entry.Key);

        Assert.Empty(scene.Log);
        Assert.Equal(eGameState.Playing, scene.Game.GameState);
        Assert.Equal(3, scene.Storage.CurrentLevel);
    }

    [Fact]
    public void Every_shortcut_has_its_own_key_and_a_line()
    {
        using GameManagerScene scene = LaunchAtLevel(1, shortcutsOn: true);

        Assert.Equal(7, DebugShortcuts.Entries.Count);
        // Seven different keys among seven entries means no key press can trigger two operations.
        Assert.Equal(7, DebugShortcuts.Entries.Select(e => e.Key).Distinct().Count());
        Assert.All(DebugShortcuts.Entries, e => Assert.False(string.IsNullOrWhiteSpace(e.Description)));
    }

    /// <summary>
    /// From 3 the level drops to 2, while 1 stays at 1. The high score is left alone, so going back
    /// costs no recorded progress.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    public void Previous_level_stops_at_the_first_level(int from, int expected)
    {
        using GameManagerScene scene = LaunchAtLevel(from, shortcutsOn: false);

        scene.Game.SimulatePrevLevel();

        Assert.Equal(expected, scene.Storage.CurrentLevel);
        Assert.Equal(from, scene.Storage.HighScoreLevel);
    }

    /// <summary>
    /// Neither row has a continue left: the first has a limit of 0, the second has used its only
    /// one. The limit is raised from 0 to 1 in the first and stays 1 in the second, yet both must
    /// end in the revivable state.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void Simulated_revive_offers_a_revive(int maxContinues, int continuesUsed)
    {
        using GameManagerScene scene = LaunchAtLevel(1, shortcutsOn: false);
        scene.Game.MaxContinueAmount = maxContinues;
        scene.Game.CurrContinueAmount = continuesUsed;

        scene.Game.SimulateLevelFailedWithRevive();

        Assert.Equal(eGameState.GamePreOver, scene.Game.GameState);
        Assert.Equal(Math.Max(maxContinues, 1), scene.Game.MaxContinueAmount);
    }

    [Fact]
    public void Simulating_a_win_after_a_loss_restarts_the_level_first()
    {
        using GameManagerScene scene = LaunchAtLevel(2, shortcutsOn: false);
        // A forced, final loss, so the win can't simply be applied to a level in play.
        scene.Game.GameOver(true);
        scene.Log.Clear();
        scene.LogEvents();

        scene.Game.SimulateLevelCompleted();

        // The reset comes first and its load starts the level, which is why a start precedes the
        // loaded event. A second start follows before the completion, and level 2 is still current
        // until the win has been announced.
        Assert.Equal(
            ["OnGameReset", "OnLevelStarted", "OnLevelLoaded", "OnLevelStarted", "OnLevelCompleted level 2",
             "close Screen_Fight", "open Screen_LevelCompleted at level 2"],
            scene.Log);
        Assert.Equal(3, scene.Storage.CurrentLevel);
    }
}
