/*
 * Follows storage values across launches of a scene that holds just the storage part. A second
 * launch is imitated by disposing the first scene and starting another on the same
 * MemoryPreferences, so whatever survives has passed through the store. The scenes start without a
 * first frame, which means the values checked are those set up at creation.
 */
using System.Text.RegularExpressions;
using Hatchmerge.Engine.Preferences;

namespace Hatchmerge.Game.Tests.Persistence;

public sealed partial class StorageLaunchTests
{
    /// <summary>
    /// The form of a version 4 UUID in lower case: the third group starts with 4 and the fourth
    /// with 8, 9, a or b. The anchors refuse extra text around it.
    /// </summary>
    [GeneratedRegex("^[0-9a-f]{8}-[0-9a-f]{4}-4[0-9a-f]{3}-[89ab][0-9a-f]{3}-[0-9a-f]{12}$")]
    private static partial Regex UuidForm();

    [Fact]
    public void The_first_launch_counts_one_and_creates_an_identifier_that_the_second_launch_keeps()
    {
        var store = new MemoryPreferences();
        string id;
        // The block disposes the first scene before the second starts, leaving the store as the
        // link between them.
        using (var first = new SceneFixture(SceneOptions.StorageOnly with { Store = store }).Start(i_RunFirstFrame: false))
        {
            Assert.Equal(1, first.Storage.GameLaunchCount);
            Assert.True(first.Storage.IsFirstLaunch);
            id = first.Storage.InstallationID;
            Assert.Matches(UuidForm(), id);
        }

        // The identifier follows the seed when it is created, so an unchanged one under this seed
        // has to come from the store.
        using var second = new SceneFixture(SceneOptions.StorageOnly with { Store = store, Seed = 2 }).Start(i_RunFirstFrame: false);

        Assert.Equal(2, second.Storage.GameLaunchCount);
        Assert.False(second.Storage.IsFirstLaunch);
        Assert.Equal(id, second.Storage.InstallationID);
    }

    [Fact]
    public void The_identifier_comes_from_the_world_seed_and_regenerating_replaces_it()
    {
        string a, b;
        // These launches are given no common store; equal identifiers therefore come from the
        // equal seed, and seed 8 has to give a different one.
        using (var launch = new SceneFixture(SceneOptions.StorageOnly with { Seed = 7 }).Start(i_RunFirstFrame: false)) a = launch.Storage.InstallationID;
        using (var launch = new SceneFixture(SceneOptions.StorageOnly with { Seed = 7 }).Start(i_RunFirstFrame: false)) b = launch.Storage.InstallationID;
        using var other = new SceneFixture(SceneOptions.StorageOnly with { Seed = 8 }).Start(i_RunFirstFrame: false);

        Assert.Equal(a, b);
        Assert.NotEqual(a, other.Storage.InstallationID);
        other.Storage.RegenerateInstallationID();
        Assert.Matches(UuidForm(), other.Storage.InstallationID);
        Assert.NotEqual(a, other.Storage.InstallationID);
    }

    [Fact]
    public void A_launch_resumes_at_the_highest_level_and_keeps_the_attempts_counted_there()
    {
        var store = new MemoryPreferences();
        // Assigning a different level number clears the attempts. That the 2 survives shows that
        // resuming at level 4 does not count as a change of level.
        store.SetInt("HighScoreLevel", 4);
        store.SetInt("CurrentLevelAttempts", 2);

        using var launch = new SceneFixture(SceneOptions.StorageOnly with { Store = store }).Start(i_RunFirstFrame: false);
        // What the game manager does at creation.
        launch.Storage.CurrentLevel = launch.Storage.HighScoreLevel;

        Assert.Equal(4, launch.Storage.CurrentLevel);
        Assert.Equal(2, launch.Storage.CurrentLevelAttempts);
    }

    [Fact]
    public void Per_launch_values_start_over_while_stored_ones_survive()
    {
        var store = new MemoryPreferences();
        using (var first = new SceneFixture(SceneOptions.StorageOnly with { Store = store }).Start(i_RunFirstFrame: false))
        {
            // This rise from 0 to 1 also counts one total attempt. The total is stored, so the
            // second launch reads 1 while the session's own counter is back at 0.
            first.Storage.GameOverSessionAttempts = 1;
            first.Storage.InterstitialCoolDownCounter = 5;
            Assert.False(first.Storage.IsFirstAttempt);
        }

        using var second = new SceneFixture(SceneOptions.StorageOnly with { Store = store }).Start(i_RunFirstFrame: false);

        Assert.Equal(0, second.Storage.GameOverSessionAttempts);
        Assert.Equal(0, second.Storage.InterstitialCoolDownCounter);
        Assert.True(second.Storage.IsFirstAttempt);
        Assert.Equal(1, second.Storage.TotalAttempts);
    }

    [Fact]
    public void Clearing_the_preferences_removes_every_key()
    {
        using var launch = new SceneFixture(SceneOptions.StorageOnly).Start(i_RunFirstFrame: false);
        // A board key, written past the storage manager, shows that clearing is not limited to the
        // manager's own values.
        launch.Store.SetString("Cell: (0,0)", "x");

        launch.Storage.ClearPreferences();

        Assert.Empty(launch.Store.Keys);
        // The count was 1 after the start; reading 0 now shows that it comes from the store and
        // not from a copy kept in memory.
        Assert.Equal(0, launch.Storage.GameLaunchCount);
    }
}
