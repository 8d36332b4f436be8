/*
 * Plays the whole game scene on a SQLite store wrapped in DiskFullPreferences, makes its commits
 * fail for two seconds, then lets them work again. During the failure the balance must stay right
 * in memory, with one notice and one error line; afterwards it must be found in the save on disk.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.UI.Hud;
using TovrelSDKSlim.Collectable;

namespace Hatchmerge.Game.Tests.Persistence;

/// <summary>Writes that fail during play (a full disk): the game goes on from memory and saves once it can.</summary>
public sealed class SaveFailureTests : IDisposable
{
    private readonly string m_Folder = Path.Combine(Path.GetTempPath(), "hatchmerge-full-" + Guid.NewGuid().ToString("N"));
    private readonly TextWriter m_StandardError = Console.Error;
    private readonly StringWriter m_Errors = new();

    public SaveFailureTests() => Console.SetError(m_Errors);

    public void Dispose()
    {
        Console.SetError(m_StandardError);
        Directory.Delete(m_Folder, recursive: true);
    }

    [Fact]
    public void A_full_disk_keeps_the_game_running_warns_once_and_saves_everything_when_space_returns()
    {
        var store = new DiskFullPreferences(SqlitePreferences.Open(m_Folder, out _));
        using (var host = new HeadlessHost(new WorldOptions { Seed = 1, Preferences = store }))
        {
            GameScene.Build(host.World, new GameSceneOptions { ContentRoot = ContentLoader.DefaultContentRoot, ShowSplash = false });
            host.World.Start();
            host.RunSeconds(1f);
            StorageManager.Instance.AddCollectable(eCollectableType.Coin, 500, false);
            // Gives the first 500 coins a frame to be saved while there is still room.
            host.RunFrame();

            store.IsFull = true;
            StorageManager.Instance.AddCollectable(eCollectableType.Coin, 250, false);
            host.RunSeconds(2f);

            // Two seconds are about 120 frames at 60 a second, so more than 60 failures leaves a
            // wide margin.
            Assert.True(store.FailedCommits > 60, "the store is tried again every frame");
            Assert.NotNull(host.World.SaveFailure);
            SaveFailureNotice notice = host.World.FindObjectOfType<SaveFailureNotice>()!;
            Assert.Equal(1, notice.TimesShown);
            Assert.Equal(SaveFailureNotice.k_Text, notice.m_Warning!.m_WarningText!.Content);
            Assert.Single(m_Errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries), l => l.Contains("could not be written", StringComparison.Ordinal));
            Assert.Equal(750, StorageManager.Instance.GetCollectable(eCollectableType.Coin));

            store.IsFull = false;
            // The failed writes are still pending in the inner store, so one frame with a working
            // commit saves them and clears SaveFailure.
            host.RunFrame();
            Assert.Null(host.World.SaveFailure);
        }
        // Closed before the folder is opened again, so the check below reads what reached the
        // disk.
        store.Dispose();

        using SqlitePreferences reopened = SqlitePreferences.Open(m_Folder, out _);
        Assert.Equal(750, reopened.GetInt("Coin", -1));
    }
}
